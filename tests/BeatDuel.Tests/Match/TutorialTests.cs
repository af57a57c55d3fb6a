using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The tutorial over a match in play whose notes the tests place (judge line at −2.9, touch band 1, short notes 1.6
/// tall): where it holds the match, what it shows, and what lets the match go on.
/// </summary>
[Collection("Global state")]
public sealed class TutorialTests : IDisposable
{
    const float Short = 1.6f, Long = 4f;

    readonly NoteFixture f = new();
    readonly TutorialController tutorial;

    public TutorialTests()
    {
        GameScenes.Register();
        tutorial = f.Match.GameObject.AddComponent<TutorialController>();
        f.World.Step();
    }

    public void Dispose() => f.Dispose();

    GameController Match => f.Match;

    static float At(float offset) => NoteFixture.JudgeY + offset;

    /// <summary>The notes run at the base speed, or slowed by the speed-down factor (×0.8) as the tutorial song runs them.</summary>
    void RunAt(bool slow)
    {
        if (slow) new GameObject("level").AddComponent<LevelController>(l => l.boostSlow = true);
        Match.resetSpeed();
        Assert.Equal(NoteSpeed.Base * (slow ? 0.8f : 1f), Match.speed, 3);
    }

    /// <summary>A lane key held on the note's lane at the judge line, pressed in this frame.</summary>
    void PressLaneOf(BoxBase note)
    {
        new TouchJudge(Match, Match.Scoring).HandleFingers([new(TouchPhase.Began, new(note.Transform.Position.X, NoteFixture.JudgeY))]);
        f.World.Step();
    }

    static List<GameObject> Hints(string template) =>
        Component.FindObjectsOfType<SpriteRenderer>()
            .Select(r => r.Transform.Parent?.GameObject)
            .Where(o => o is not null && o.Name == template && o.IsAlive())
            .Select(o => o!)
            .ToList();

    /// <summary>Taps the box until it has closed: each tap finishes the line being typed or moves on.</summary>
    static void TapThrough(Dialog? dialog)
    {
        for (int taps = 0; dialog is not null && dialog.GameObject.ActiveSelf && taps < 20; taps++) dialog.Skip();
        Assert.False(dialog?.GameObject.ActiveSelf ?? false);
    }

    static Dialog? OpenDialogue() => Component.FindObjectsOfType<Dialog>().FirstOrDefault(d => d.GameObject.ActiveSelf);

    [Fact]
    public void Starting_hides_the_opponents_notes_until_a_hold_is_ended_by_a_touch()
    {
        Assert.Equal(0, GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL);
        var note = f.Spawn(Short, 2);
        f.MoveTo(note, At(-0.5f));
        Assert.Equal(GameState.PAUSE_TUTORIAL, Match.state);

        Match.RaiseTouchBox(note);
        Assert.Equal(GameState.PLAYING, Match.state);
        Assert.Equal(1, GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL);
    }

    // Half a band past the line the hand comes; a note further than a touch can reach gets none, so a long frame
    // cannot hold the match on a note nobody can take. Pressing the note's lane key takes it and ends the hold.
    [Theory]
    [InlineData(-0.49f, false, false)]
    [InlineData(-0.5f, false, true)]
    [InlineData(-1.0f, false, true)]
    [InlineData(-1.6f, false, true)]
    [InlineData(-1.61f, false, false)]
    [InlineData(-1.9f, false, false)]
    [InlineData(-0.49f, true, false)]
    [InlineData(-0.5f, true, true)]
    [InlineData(-1.6f, true, true)]
    [InlineData(-1.61f, true, false)]
    public void A_player_note_gone_by_untouched_holds_the_match_under_a_hand(float offset, bool slow, bool holds)
    {
        RunAt(slow);
        var note = f.Spawn(Short, 2, lane: 2);
        f.MoveTo(note, At(offset));

        Assert.Equal(holds ? GameState.PAUSE_TUTORIAL : GameState.PLAYING, Match.state);
        var hands = Hints(TutorialController.HandTemplate);
        Assert.Equal(holds ? 1 : 0, hands.Count);
        if (!holds) return;
        Assert.Equal(new(note.Transform.Position.X, NoteFixture.JudgeY), new System.Numerics.Vector2(hands[0].Transform.Position.X, hands[0].Transform.Position.Y));

        PressLaneOf(note);
        Assert.True(note.touched);
        Assert.Equal(GameState.PLAYING, Match.state);
        Assert.Empty(Hints(TutorialController.HandTemplate));
    }

    [Theory]
    [InlineData(1.01f, false)]
    [InlineData(1.0f, true)]
    [InlineData(0f, true)]
    [InlineData(-1.0f, true)]
    [InlineData(-1.01f, false)]
    public void The_first_opponent_note_at_the_line_is_explained(float offset, bool explained)
    {
        GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = 1;
        var note = f.Spawn(Short, 2, opponent: true);
        int order = note.headRenderer!.SortingOrder;
        f.MoveTo(note, At(offset));

        Assert.Equal(explained, tutorial.opponentHintShown);
        Assert.Equal(explained ? GameState.PAUSE_TUTORIAL : GameState.PLAYING, Match.state);
        Assert.Equal(explained ? 1 : 0, Hints(TutorialController.WarningTemplate).Count);
        if (!explained) return;
        Assert.Equal(TutorialController.RaisedArrowOrder, note.headRenderer.SortingOrder);

        TapThrough(OpenDialogue());
        f.World.Step();
        Assert.Equal(GameState.PLAYING, Match.state);
        Assert.Equal(order, note.headRenderer.SortingOrder);
        Assert.Empty(Hints(TutorialController.WarningTemplate));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Opponent_notes_are_explained_only_while_they_are_shown(int show, bool explained)
    {
        GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = show;
        var note = f.Spawn(Short, 2, opponent: true);
        f.MoveTo(note, At(0));
        Assert.Equal(explained, tutorial.opponentHintShown);
    }

    // Within a band of the line, but only where a lane key can take the note: at the tutorial's slow speed a touch
    // reaches less far above the line than the band, and a hold there would make the key a wrong tap.
    [Theory]
    [InlineData(1.01f, false, false)]
    [InlineData(1.0f, false, true)]
    [InlineData(0f, false, true)]
    [InlineData(-1.0f, false, true)]
    [InlineData(-1.01f, false, false)]
    [InlineData(1.01f, true, false)]
    [InlineData(1.0f, true, false)]
    [InlineData(0.81f, true, false)]
    [InlineData(0.8f, true, true)]
    [InlineData(-1.0f, true, true)]
    [InlineData(-1.01f, true, false)]
    public void The_first_long_note_of_the_player_at_the_line_is_explained(float offset, bool slow, bool explained)
    {
        RunAt(slow);
        var note = f.Spawn(Long, 6);
        f.MoveTo(note, At(offset));

        Assert.Equal(explained, tutorial.longHintShown);
        Assert.Equal(explained ? GameState.PAUSE_TUTORIAL : GameState.PLAYING, Match.state);
        if (!explained) return;
        var dialog = OpenDialogue();
        Assert.Equal(TutorialController.LongNoteText, dialog!.resourceName);
        Assert.Single(Hints(TutorialController.HandTemplate));

        PressLaneOf(note);
        Assert.True(note.holding);
        Assert.Equal(GameState.PLAYING, Match.state);
        Assert.Empty(Hints(TutorialController.HandTemplate));
    }

    [Fact]
    public void The_first_miss_or_wrong_tap_in_play_is_explained_once()
    {
        Match.RaiseMissOrWrongTap();
        Assert.Equal(GameState.PAUSE_TUTORIAL, Match.state);
        var dialog = OpenDialogue();
        Assert.Equal(TutorialController.WrongTapText, dialog!.resourceName);
        var warning = Assert.Single(Hints(TutorialController.WarningTemplate));
        Assert.Equal(0, warning.Transform.Position.X);
        Assert.Equal(NoteFixture.JudgeY, warning.Transform.Position.Y);

        TapThrough(dialog);
        f.World.Step();
        Assert.Equal(GameState.PLAYING, Match.state);
        Assert.Empty(Hints(TutorialController.WarningTemplate));

        Match.RaiseMissOrWrongTap();
        Assert.Equal(GameState.PLAYING, Match.state);
    }

    [Fact]
    public void A_wrong_tap_while_the_match_is_held_gives_no_hint()
    {
        var note = f.Spawn(Short, 2);
        f.MoveTo(note, At(-0.6f));
        Match.RaiseMissOrWrongTap();
        Assert.False(tutorial.wrongTapHintShown);
        Assert.Null(OpenDialogue());
    }

    [Fact]
    public void Each_dialogue_hint_comes_once_and_the_hand_every_time()
    {
        GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL = 1;
        for (int round = 0; round < 2; round++)
        {
            var opponent = f.Spawn(Short, 2, opponent: true, lane: 0);
            f.MoveTo(opponent, At(0));
            Assert.Equal(round == 0 ? GameState.PAUSE_TUTORIAL : GameState.PLAYING, Match.state);
            TapThrough(OpenDialogue());

            var hold = f.Spawn(Long, 6, lane: 3);
            f.MoveTo(hold, At(0));
            Assert.Equal(round == 0 ? GameState.PAUSE_TUTORIAL : GameState.PLAYING, Match.state);
            TapThrough(OpenDialogue());
            hold.touched = true;

            var missed = f.Spawn(Short, 2, lane: 1);
            f.MoveTo(missed, At(-0.5f));
            Assert.Equal(GameState.PAUSE_TUTORIAL, Match.state);
            Match.RaiseTouchBox(missed);
            missed.touched = true;
            f.World.Step();
        }
        Assert.Empty(Hints(TutorialController.HandTemplate));
    }

    [Fact]
    public void Touching_a_note_while_a_dialogue_shows_ends_the_hold_and_leaves_the_box()
    {
        var note = f.Spawn(Long, 6);
        f.MoveTo(note, At(0));
        Match.RaiseTouchBox(note);
        f.World.Step();

        Assert.Equal(GameState.PLAYING, Match.state);
        Assert.Empty(Hints(TutorialController.HandTemplate));
        var dialog = OpenDialogue();
        Assert.NotNull(dialog);
        TapThrough(dialog);
        Assert.Equal(GameState.PLAYING, Match.state);
    }

    [Fact]
    public void Hints_made_in_the_same_frame_all_go_when_the_hold_ends()
    {
        var left = f.Spawn(Short, 2, lane: 0);
        var right = f.Spawn(Short, 2, lane: 3);
        left.Transform.LocalPosition = left.Transform.LocalPosition with { Y = At(-0.6f) };
        f.MoveTo(right, At(-0.7f));
        Assert.Equal(2, Hints(TutorialController.HandTemplate).Count);

        // Both lanes pressed at once.
        left.touched = right.touched = true;
        Match.RaiseTouchBox(left);
        f.World.Step();
        Assert.Empty(Hints(TutorialController.HandTemplate));
        Assert.Null(tutorial.hint);
    }

    // A hitch carries a note from above the hand's mark to past the reach of any touch in one frame: the match must
    // not hold on it, since only a touch could end that hold.
    [Theory]
    [InlineData(-0.4f, -1.2f, true)]
    [InlineData(-0.4f, -1.7f, false)]
    [InlineData(0.5f, -1.95f, false)]
    public void A_long_frame_never_holds_the_match_on_a_note_out_of_reach(float before, float after, bool holds)
    {
        var note = f.Spawn(Short, 2);
        f.MoveTo(note, At(before));
        Assert.Equal(GameState.PLAYING, Match.state);
        f.MoveTo(note, At(after));

        Assert.Equal(holds ? GameState.PAUSE_TUTORIAL : GameState.PLAYING, Match.state);
        if (holds) Assert.True(HitWindows.InTouchRange(note.Transform.Position.X, note.Transform.Position.X, after, note.sizeY));
    }
}
