using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Where the camera looks: the side whose notes reach the judge line, at most one switch a second, an early turn to
/// the next note's side when it is well above; a drift to the other singer through stretches without a hit; and the
/// vocals, muted while notes pass untouched.
/// </summary>
[Collection("Global state")]
public sealed class CameraFocusTests
{
    public enum Side { None, Player, Opponent }

    /// <summary>A match that never starts (it has no chart), for driving the focus by hand.</summary>
    static TestMatch Idle(out MatchStage stage)
    {
        var match = new TestMatch([], chart: "", withAudio: false);
        match.Step(2);
        stage = new MatchStage(match.Match);
        return match;
    }

    static BoxBase Note(GameController match, int index, bool opponent, float y)
    {
        var note = new GameObject("note " + index, match.noteRoot).AddComponent<BoxBase>();
        note.initBox(index, 0, 1, 0, [], [], new Vector3(0, y, 0), 0, 0, opponent, true);
        return note;
    }

    static Side Focused(MatchStage stage, GameController match) =>
        match.focusedCharacter == stage.Player ? Side.Player : match.focusedCharacter == stage.Opponent ? Side.Opponent : Side.None;

    // A player note at height 0 reaches the line; next: the note spawned after it, that far above, on that side.
    [Theory]
    [InlineData(true, Side.Opponent, 0.5f, 0f, false, Side.Opponent)]   // the first note looks ahead to the next at once
    [InlineData(true, Side.None, 0f, 0f, true, Side.Player)]           // a first note alone shows its own side
    [InlineData(false, Side.Opponent, 0.5f, 2f, false, Side.None)]     // the next is too close above to turn early
    [InlineData(false, Side.Opponent, 2f, 2f, false, Side.Opponent)]   // well above: the view turns to it early
    [InlineData(false, Side.Opponent, 2f, 0.5f, false, Side.None)]     // but not within 1 s of the last switch
    [InlineData(false, Side.Player, 2f, 2f, false, Side.None)]         // the next on the same side changes nothing
    [InlineData(false, Side.None, 0f, 2f, true, Side.Player)]          // the note's own side, once 1 s has passed
    [InlineData(false, Side.None, 0f, 0.5f, true, Side.None)]
    public void A_note_at_the_line_turns_the_view(bool first, Side next, float gap, float sinceLastSwitch, bool onOpponent, Side expected)
    {
        using var match = Idle(out var stage);
        var gc = match.Match;
        gc.focusOnOpponent = onOpponent;
        gc.lastFocusTime = Time.TimeSinceLevelLoad - sinceLastSwitch;
        var note = Note(gc, first ? 1 : 5, opponent: false, y: 0);
        if (next != Side.None) note.next = Note(gc, note.index + 1, next == Side.Opponent, gap);

        gc.OnBoxReachLine(note);

        Assert.Equal(expected, Focused(stage, gc));
        Assert.Equal(expected == Side.None ? onOpponent : expected == Side.Opponent, gc.focusOnOpponent);
        if (expected != Side.None) Assert.Equal(Time.TimeSinceLevelLoad, gc.lastFocusTime);
        Assert.True(note.focusHandled);

        // Once per note.
        gc.focusOnOpponent = !gc.focusOnOpponent;
        gc.lastFocusTime = -10;
        gc.OnBoxReachLine(note);
        Assert.Equal(expected, Focused(stage, gc));
    }

    // The player's focus point is its left one, anyone else's the right one, a focus marker's position beats both.
    [Theory]
    [InlineData(false, false, 4f, 0f)]
    [InlineData(true, false, -4f, 0f)]
    [InlineData(true, true, -2.5f, -1.5f)]
    public void Focusing_pans_the_singers_focus_point_to_the_centre(bool opponent, bool marker, float x, float y)
    {
        using var match = Idle(out var stage);
        var singer = opponent ? stage.Opponent : stage.Player;
        if (marker)
        {
            var point = new GameObject("focus", singer.Transform).Transform;
            point.Position = new Vector3(2.5f, 1.5f, 0);
            singer.focusCameraTranform = point;
        }

        match.Match.FocusCharacter(singer);
        match.Step(3);
        Assert.NotEqual(x, stage.Root.Position.X);
        match.Step(40);

        Assert.Equal(new Vector3(x, y, 0), stage.Root.Position);
    }

    [Fact]
    public void Centring_stops_a_pan_still_running()
    {
        using var match = Idle(out var stage);
        var point = new GameObject("focus", stage.Opponent.Transform).Transform;
        point.Position = new Vector3(3, 2, 0);
        stage.Opponent.focusCameraTranform = point;

        match.Match.FocusCharacter(stage.Opponent);
        match.Match.FocusCharacter(null);
        match.Step(40);

        Assert.Equal(Vector3.Zero, stage.Root.Position);
        Assert.Null(match.Match.focusedCharacter);
    }

    // bpm 120, 4 beats: 2 s.
    // song time  0.5 ▼  1.0 ▼ (player hits) ─── 2 s without a hit ─── view → opponent ─── player note 4.5 ▼ reaches
    //   the line: the view comes back to the player at once (the notes knew the view had left them)
    [Fact]
    public void Two_seconds_without_a_hit_turn_the_view_and_the_next_player_note_brings_it_back()
    {
        TestNote[] chart = [new(0.5f, 0), new(1.0f, 1), new(4.5f, 2)];
        using var match = new TestMatch(chart, songSeconds: 6, frameSeconds: 1.0 / 30);
        var bot = new PerfectBot(match, chart);
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 300);
        var gc = match.Match;
        var stage = new MatchStage(gc);
        Assert.Equal(2f, gc.focusInterval);
        float lastHit = 0;
        gc.onTouchBox += _ => lastHit = match.SongTime;

        void StepUntilFocused(Side side) => match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return Focused(stage, gc) == side;
        }, 400);

        StepUntilFocused(Side.Player);
        Assert.False(gc.focusOnOpponent);
        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return match.SongTime > 1.3f;
        });
        StepUntilFocused(Side.Opponent);
        float idle = match.SongTime - lastHit;
        Assert.InRange(idle, 2f, 2f + 2 * match.FrameSeconds);
        Assert.True(gc.focusOnOpponent);

        StepUntilFocused(Side.Player);
        Assert.InRange(match.SongTime, 4.5f + TestMatch.LineDelay - 0.01f, 4.5f + TestMatch.LineDelay + match.FrameSeconds);
        Assert.False(gc.focusOnOpponent);
    }

    // Two player notes reach the line untouched: the second finds the first untouched and mutes the vocals, also
    // when the first has long left the highway; a hit on the third brings them back. Hit the first (even after the
    // second has spawned) or both, and the vocals never drop.
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.1f)]
    [InlineData(0, 4f)]
    [InlineData(1, 4f)]
    [InlineData(2, 4f)]
    public void Notes_passing_untouched_mute_the_vocals_until_the_next_hit(int hitsOfFirstTwo, float gap)
    {
        float second = 0.5f + gap, third = second + 0.9f;
        TestNote[] chart = [new(0.5f, 0), new(second, 1), new(third, 2)];
        using var match = new TestMatch(chart, songSeconds: third + 1.6);
        var bot = new PerfectBot(match, chart.Where((_, i) => i < hitsOfFirstTwo || i == 2).ToArray());
        bool muted = hitsOfFirstTwo == 0;
        GameController.notDie = true;
        var voices = match.Match.music!.musicPlayer!.voiceSource!;
        var volumes = new List<float>();

        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            if (match.Match.state == GameState.PLAYING && match.SongTime > 0.5f + TestMatch.LineDelay) volumes.Add(voices.Volume);
            return match.SongTime > second + 0.4f;
        });
        Assert.Equal(muted ? 0f : 1f, voices.Volume);
        Assert.Equal(muted, volumes.Any(v => v != 1f));

        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return match.SongTime > third + 0.1f + TestMatch.LineDelay;
        });
        Assert.Equal(1f, voices.Volume);
    }
}
