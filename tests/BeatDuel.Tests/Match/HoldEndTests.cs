using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;
using static BeatDuel.Match.TouchJudge;

namespace BeatDuel.Tests.Match;

/// <summary>Holds that end other than by their own finger: the song running out under them, and a finger's neighbour lifting.</summary>
[Collection("Global state")]
public sealed class HoldEndTests
{
    const float J = NoteFixture.JudgeY;

    // time ── head on the line: key down ▼ ───────── the song ends (3.87 s), the note's top still 10 units above
    //                                                 ──► the hold ends there: it scores, heals, and its key comes up
    [Fact]
    public void A_hold_still_under_its_finger_when_the_song_ends_scores_heals_and_lets_its_key_up()
    {
        using var match = new TestMatch([new TestNote(2f, 1, Length: 3f)], songSeconds: 4);
        var haptics = RecordingHaptics.In(match.World);
        match.StepToSongTime(2f + TestMatch.LineDelay - (float)match.FrameSeconds);
        match.Device.PressLane(1);
        match.StepUntil(() => match.Match.state == GameState.PRE_GAME_OVER);
        var note = match.NoteAt(2f, 1);

        Assert.True(note.finished);
        Assert.InRange(note.heldLength, 12f, 16f); // 1.5 to 2 s held at 8 units a second: 3 hold units
        Assert.Equal(15 + 1 + 2, match.Match.healthBar!.currentHealth);
        Assert.Equal((int)MathF.Ceiling(note.heldLength / 1.6f) + 3 + 1, match.Match.score);
        Assert.Empty(match.Match.heldNotes);
        Assert.Equal(["Light", "continuous 0.05 0.1 5", "stop"], haptics.Played);
        // The result hides the judge line; shown again, its key is up.
        match.Match.judgeLine!.GameObject.SetActive(true);
        match.Step(15);
        Assert.Equal(0f, match.Match.laneKeys[1].Transform.LocalPosition.Y);
    }

    // two fingers hold long notes in lanes 0 and 2; in one frame one of them lifts and the other slides off its lane
    //   ──► both holds end in that frame
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_finger_lifting_while_another_slides_off_ends_both_holds_at_once(int lifting)
    {
        using var match = new NoteFixture();
        var judge = new TouchJudge(match.Match, match.Match.Scoring);
        BoxBase[] notes = [match.Spawn(5f, J, lane: 0), match.Spawn(5f, J, lane: 2)];
        judge.HandleFingers([new Finger(TouchPhase.Began, new Vector2(0, J)), new Finger(TouchPhase.Began, new Vector2(2, J))]);
        Assert.All(notes, n => Assert.True(n.holding));

        var lift = new Finger(TouchPhase.Ended, new Vector2(2 * lifting, J));
        var slide = new Finger(TouchPhase.Moved, new Vector2(3.5f, J));
        judge.HandleFingers(lifting == 0 ? [lift, slide] : [slide, lift]);

        Assert.All(notes, n => Assert.True(n.finished));
        Assert.Empty(judge.HeldNotes);
    }
}
