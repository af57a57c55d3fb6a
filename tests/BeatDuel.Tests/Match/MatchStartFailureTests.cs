/*
 * Runs matches whose chart or audio is missing or broken, and checks what they log and whether
 * they begin. A fault that rules out play leaves the match in PREPARING with startFailure set,
 * while a chart with some empty parts still starts. Chart text, where given, is used in place of
 * the note list.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>A match that cannot be played says why and stays put; one with empty chart parts plays the rest.</summary>
[Collection("Global state")]
public sealed class MatchStartFailureTests
{
    static readonly TestNote[] Chart = [new(2f, 0), new(3f, 1)];

    public enum Fault { NoChart, BrokenChart, NoAudio }

    [Theory]
    [InlineData(Fault.NoChart, "No chart")]
    [InlineData(Fault.BrokenChart, "not valid JSON")]
    [InlineData(Fault.NoAudio, "Song audio")]
    public void A_match_without_its_chart_or_audio_logs_the_reason_and_never_starts(Fault fault, string reason)
    {
        // Null, for NoAudio, keeps the chart made from the notes, so that only the audio is
        // missing.
        string? chart = fault switch { Fault.NoChart => "", Fault.BrokenChart => "{ not json", _ => null };
        using var match = new TestMatch(Chart, chart: chart, withAudio: fault != Fault.NoAudio);
        // Ten seconds at sixty frames a second, long enough for a late start to show.
        match.Step(600);

        Assert.Equal(GameState.PREPARING, match.Match.state);
        Assert.False(match.Match.started);
        Assert.Contains(reason, match.Match.startFailure);
        // Exactly one error over all those frames: the failure is not logged again each frame.
        Assert.Single(match.World.Logs, l => l.Level == LogLevel.Error && l.Message.StartsWith("The match cannot start: "));
    }

    // a group whose second row has no notes, then an empty group: the rows that can be played are, in time
    [Fact]
    public void Chart_parts_without_notes_are_passed_over_with_a_logged_line()
    {
        const string chart = """
            {"bpm": 120, "num_note": 3, "track_1": [
              {"speed": 1, "notes": [
                [{"num": 0, "note_id": 0, "mustHitSection": true, "start_time": 2, "notes": [{"note_id": 0, "start_time": 2}]},
                 {"num": 1, "note_id": 1, "mustHitSection": true, "start_time": 2, "notes": []}],
                [],
                [{"num": 2, "note_id": 2, "mustHitSection": true, "start_time": 3, "notes": [{"note_id": 2, "start_time": 3}]}]]}]}
            """;
        using var match = new TestMatch([], chart: chart);
        match.StepToSongTime(4f);

        // Of the three rows, those at 2 s and 3 s spawn. No key is pressed and both have passed by
        // 4 s, so the same two count as misses below.
        Assert.Equal(2, match.Match.spawnedNoteCount);
        Assert.Contains(match.World.Logs, l => l.Level == LogLevel.Warning && l.Message.Contains("has no notes; it is skipped"));
        Assert.Equal(2, match.Match.misses);
    }
}
