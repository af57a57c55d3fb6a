using BeatDuel.Data;
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The tutorial over a whole match at its song's slow speed (×0.8, the speed-down factor), played through the lane
/// keys: wherever it holds the match on a note, pressing the note's lane key takes it and lets the match go on.
/// </summary>
[Collection("Global state")]
public sealed class TutorialPlayTests
{
    // time ── long note falls ── it enters the hint's band: the match holds ── lane key ▼ ──► the note is held, play goes on
    //         short note falls ── untouched half a band past the line: the hand ── lane key ▼ ──► the note is hit
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(0f, 1)]
    public void At_the_tutorial_speed_a_lane_key_answers_the_hold_on_a_note(float length, int lane)
    {
        using var match = new TestMatch([new TestNote(3f, lane, Length: length)]);
        LevelController.instance!.boostSlow = true;
        match.Match.resetSpeed();
        var tutorial = match.Match.GameObject.AddComponent<TutorialController>();
        Assert.Equal(NoteSpeed.Base * 0.8f, match.Match.speed, 3);

        match.StepUntil(() => match.Match.state == GameState.PAUSE_TUTORIAL);
        var note = match.NoteAt(3f, lane);
        Assert.Equal(length > 0, tutorial.longHintShown);
        int health = match.Match.healthBar!.currentHealth;
        match.Device.PressLane(lane);
        match.Step();

        Assert.True(note.touched, $"The note {note.Transform.Position.Y - match.JudgeY:0.00} from the line was not taken.");
        Assert.Equal(GameState.PLAYING, match.Match.state);
        Assert.Equal(health + 1, match.Match.healthBar.currentHealth);
        Assert.Null(tutorial.hint);
    }
}
