using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>Fingers against notes in a running match: which note a touch takes, wrong taps, chords and holds.</summary>
[Collection("Global state")]
public sealed class TouchJudgementTests
{
    const float At = 2f;

    static float Hit(float time) => time + TestMatch.LineDelay;

    static TestMatch StartAt(float songTime, params TestNote[] notes)
    {
        var match = new TestMatch(notes);
        match.StepToSongTime(songTime - (float)match.FrameSeconds);
        return match;
    }

    // lane 1:  A ▼ on the line, B 0.64 above it (inside the early window)
    // press ──► A taken, B left; press again ──► B taken
    [Fact]
    public void A_tap_takes_the_lowest_note_it_covers_and_leaves_the_next()
    {
        using var match = StartAt(Hit(At), new TestNote(At, 1), new TestNote(At + 0.08f, 1));
        match.Device.PressLane(1);
        match.Step();
        Assert.True(match.NoteAt(At, 1).touched);
        Assert.False(match.NoteAt(At + 0.08f, 1).touched);

        match.Device.ReleaseLane(1);
        match.Step();
        match.Device.PressLane(1);
        match.Step();
        Assert.True(match.NoteAt(At + 0.08f, 1).touched);
    }

    // lanes 0 and 3 both ▼ on the line; both keys land in one frame ──► both notes hit, no wrong tap
    // lane 0 ▼ on the line, lane 2 empty; both keys land in one frame ──► the note is hit, the empty lane costs nothing
    [Theory]
    [InlineData(3, true, 17)]
    [InlineData(2, false, 16)]
    public void Fingers_landing_together_play_a_chord_and_an_empty_second_finger_is_no_wrong_tap(int secondLane, bool secondHasNote, int health)
    {
        var notes = secondHasNote ? new[] { new TestNote(At, 0), new TestNote(At, secondLane) } : new[] { new TestNote(At, 0) };
        using var match = StartAt(Hit(At), notes);
        match.Device.PressLane(0);
        match.Device.PressLane(secondLane);
        match.Step();

        Assert.All(match.Notes.Where(n => n.notes[0].startTime == At), n => Assert.True(n.touched));
        Assert.Equal(health, match.Match.healthBar!.currentHealth);
    }

    // a mouse tap on an empty lane, at a height above the judge line:
    //   0.5 above ──► in the band: a wrong tap, 2 health lost
    //   1.2 above ──► outside the band: nothing
    [Theory]
    [InlineData(0.5f, 13)]
    [InlineData(1.2f, 15)]
    public void A_tap_on_nothing_is_wrong_only_in_the_band_around_the_judge_line(float above, int health)
    {
        using var match = StartAt(Hit(At), new TestNote(At + 3, 0));
        match.PointAt(new Vector2(match.LaneX(2), match.JudgeY + above));
        match.Step();
        Assert.Equal(health, match.Match.healthBar!.currentHealth);
    }

    // a key on an empty lane 2 ──► one miss sound at volume 0.1, played for as long as a "missnote" clip lasts,
    //                             and lane 2's key dips 0.18 in 0.1 s and is back up 0.1 s later; the others stay
    [Fact]
    public void A_wrong_tap_sounds_quietly_and_dips_its_lane_key_once()
    {
        using var match = StartAt(Hit(At), new TestNote(At + 3, 0));
        var effects = new List<AudioSource>();
        var keyHeights = new List<float>();
        match.Device.PressLane(2);
        match.Step();
        match.Device.ReleaseLane(2);

        AudioManager2.Instance.GameObject.GetComponents(effects);
        var playing = Assert.Single(effects, e => e.IsPlaying && MathF.Abs(e.Volume - 0.1f) < 1e-3);
        float heard = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            keyHeights.Add(match.Match.laneKeys[2].Transform.LocalPosition.Y);
            if (playing.IsPlaying) heard += (float)match.FrameSeconds;
            match.Step();
        }

        var lengths = Enumerable.Range(1, 3).Select(n => (float)Resources.Load<AudioClip>("Audio/missnote" + n)!.Length);
        Assert.Contains(lengths, length => MathF.Abs(length - heard) <= 2 * match.FrameSeconds);
        Assert.Equal(-0.18f, keyHeights.Min(), 4);
        Assert.InRange(keyHeights.IndexOf(keyHeights.Min()), 4, 7);
        Assert.Equal(0f, keyHeights[^1]);
        Assert.InRange(keyHeights.FindLastIndex(y => y != 0), 10, 13);
        Assert.All(new[] { 0, 1, 3 }, lane => Assert.Equal(0f, match.Match.laneKeys[lane].Transform.LocalPosition.Y));
    }

    // a perfect hit ──► a burst plays where the note was; 1 s later it is back in its pool, and the next perfect
    // hit (2 s on) plays the same burst again
    [Fact]
    public void A_perfect_hits_burst_goes_back_to_its_pool_after_a_second_and_is_played_again()
    {
        TestNote[] chart = [new(At, 1), new(At + 2, 2)];
        using var match = StartAt(Hit(At) - 0.5f, chart);
        var bot = new PerfectBot(match, chart);
        var pool = match.Match.touchEffectPool;
        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return pool.usedList.Count > 0;
        });
        var burst = Assert.Single(pool.usedList);
        Assert.True(burst.ActiveSelf);
        Assert.Equal(match.LaneX(1), burst.Transform.Position.X, 3);
        float playedAt = Time.CurrentTime;

        match.StepUntil(() => pool.usedList.Count == 0);
        Assert.InRange(Time.CurrentTime - playedAt, 1f, 1f + (float)match.FrameSeconds + 1e-3f);
        Assert.Equal([burst], pool.freeList);
        Assert.False(burst.ActiveSelf);

        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return pool.usedList.Count > 0;
        });
        Assert.Equal([burst], pool.usedList);
        Assert.Empty(pool.freeList);
        Assert.Equal(match.LaneX(2), burst.Transform.Position.X, 3);
    }

    // lane 1 ▼ on the line; the mouse lands 0.9 beside the lane's centre: outside the lane (0.79) but inside the
    // wide window (1.09), which is tried when nothing else is taken ──► hit
    [Fact]
    public void A_tap_beside_a_lane_takes_its_note_through_the_wide_window()
    {
        using var match = StartAt(Hit(At), new TestNote(At, 1));
        match.PointAt(new Vector2(match.LaneX(1) + 0.9f, match.JudgeY));
        match.Step();
        Assert.True(match.NoteAt(At, 1).touched);
        Assert.Equal(16, match.Match.healthBar!.currentHealth);
    }

    // long note in lane 1 (1 s), held by the mouse from its head:
    //   0.3 s later the mouse slides 1 unit aside (off the lane) ──► the hold ends in that frame
    //   0.3 s later the button lifts ──► the hold ends in that frame
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sliding_off_the_lane_or_lifting_the_finger_ends_a_hold_at_once(bool slide)
    {
        using var match = StartAt(Hit(At), new TestNote(At, 1, Length: 1f));
        var onLine = new Vector2(match.LaneX(1), match.JudgeY);
        match.PointAt(onLine);
        match.Step();
        var note = match.NoteAt(At, 1);
        Assert.True(note.holding);

        match.StepUntil(() => match.SongTime >= Hit(At) + 0.3f);
        Assert.False(note.finished);
        if (slide) match.PointAt(onLine + new Vector2(1f, 0));
        else match.Device.IsPointerDown = false;
        match.Step();

        Assert.True(note.finished);
        Assert.InRange(note.heldLength, 2.4f, 2.4f + 8 * 2 * (float)match.FrameSeconds);
    }

    // lane 1 ▼ on the line; the key pressed and let go inside one frame ──► the note is hit
    [Fact]
    public void A_key_tapped_inside_one_frame_hits_the_note()
    {
        using var match = StartAt(Hit(At), new TestNote(At, 1));
        match.Device.PressLane(1);
        match.Device.ReleaseLane(1);
        match.Step();
        Assert.True(match.NoteAt(At, 1).touched);
    }
}
