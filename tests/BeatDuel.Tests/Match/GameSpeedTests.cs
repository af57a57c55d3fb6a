using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>The speed queries of the highway and the game speed, which runs the whole match faster or slower.</summary>
[Collection("Global state")]
public sealed class GameSpeedTests
{
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1.5f, 5)]
    [InlineData(1.3f, 3)] // (1.3 − 1) × 10 is just under 3 in floats
    [InlineData(1.25f, 2)]
    [InlineData(2f, 10)]
    [InlineData(0.95f, 0)]
    [InlineData(0.5f, -5)]
    public void The_game_speed_bonus_is_a_point_per_tenth_above_1_truncated(float gameSpeed, int bonus) =>
        Assert.Equal(bonus, GameSpeed.ScoreBonus(gameSpeed));

    [Theory]
    [InlineData(8f, 0)]
    [InlineData(6.4f, 0)] // slower than the base speed earns nothing
    [InlineData(8.8f, 0)]
    [InlineData(9.6f, 1)]
    [InlineData(10.4f, 2)]
    [InlineData(16f, 8)]
    public void The_note_speed_bonus_is_a_point_per_whole_unit_a_second_above_the_base(float speed, int bonus) =>
        Assert.Equal(bonus, NoteSpeed.ScoreBonus(speed));

    [Fact]
    public void The_true_speed_is_the_base_with_the_charts_offset_and_the_bonus_counts_the_speed_in_play()
    {
        TestNote[] notes = [new(1f, 0)];
        using var match = new TestMatch(notes, chart: TestMatch.Chart(notes).Replace("\"speed_offset\": 0", "\"speed_offset\": 2"));
        match.StepToSongTime(0);
        Assert.Equal(10f, match.Match.GetTrueSpeed());
        Assert.Equal(10f, match.Match.speed);
        Assert.Equal(2, match.Match.GetScoreBonusBySpeed());
    }

    [Fact]
    public void Leaving_a_sped_up_match_puts_the_time_scale_back()
    {
        using var match = new TestMatch([new TestNote(1.5f, 0)], songSeconds: 4);
        match.StepToSongTime(0.5f);
        Assert.True(match.Match.changeGameSpeed(1.5f));

        SceneManager.LoadScene(SceneNames.Home);
        match.Step();
        match.Step();

        Assert.Equal(1f, Time.TimeScale);
    }

    // notes every 0.5 s; at song time 0.5 the game speed becomes 1.5:
    //   the time scale and both tracks' playback speed are 1.5; asking again, or for 0 or less, changes nothing
    //   the song runs 1.5 s a second, every head still crosses the line at its chart time + the output latency, and
    //   every beat comes when it is heard, each within one frame of song time
    [Fact]
    public void A_faster_game_speeds_up_time_and_the_song_together_and_keeps_notes_and_beats_on_the_music()
    {
        TestNote[] chart = Enumerable.Range(0, 12).Select(i => new TestNote(1.5f + 0.5f * i, i % 4)).ToArray();
        using var match = new TestMatch(chart, songSeconds: 9);
        GameController.notDie = true;
        match.StepToSongTime(0.5f);
        var gc = match.Match;
        var player = gc.music!.musicPlayer!;

        Assert.True(gc.changeGameSpeed(1.5f));
        Assert.False(gc.changeGameSpeed(1.5f));
        Assert.False(gc.changeGameSpeed(0f));
        Assert.False(gc.changeGameSpeed(-2f));
        Assert.Equal((1.5f, 1.5f, 1.5f, 1.5f), (gc.gameSpeed, Time.TimeScale, player.audioSource!.Pitch, player.voiceSource!.Pitch));
        Assert.Equal(5, gc.GetScoreBonusByGameSpeed());

        float songFrame = 1.5f * (float)match.FrameSeconds;
        var beats = new List<float>();
        gc.music.onBPMTick += _ => beats.Add(gc.music.Clock.HeardPosition);
        var crossings = new CrossingRecorder(match);
        float before = match.MusicTime;
        for (int frame = 0; frame < 60; frame++)
        {
            match.Step();
            crossings.AfterFrame();
        }
        Assert.InRange(match.MusicTime - before, 1.5f - songFrame, 1.5f + songFrame);
        match.StepUntil(() =>
        {
            crossings.AfterFrame();
            return gc.state == GameState.PRE_GAME_OVER;
        });

        Assert.Equal(chart.Length, crossings.Crossings.Count);
        foreach (var (chartTime, musicTime) in crossings.Crossings)
            Assert.InRange(musicTime - (chartTime + TestMatch.LineDelay), -1e-3, songFrame + 1e-3);
        Assert.True(beats.Count >= 12);
        foreach (float heard in beats)
            Assert.InRange(heard - MathF.Floor(heard / 0.5f) * 0.5f, 0, songFrame + 1e-3);
    }
}
