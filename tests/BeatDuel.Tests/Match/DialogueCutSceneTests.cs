using System.Numerics;
using System.Text;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;
using BeatDuel.Tests.PlatformLayer;

namespace BeatDuel.Tests.Match;

/// <summary>
/// A stage's intro that holds a dialogue box: play waits until the box has closed, and clicks released over the box
/// move the dialogue on, as the player taps it.
/// </summary>
[Collection("Global state")]
public sealed class DialogueCutSceneTests
{
    static readonly TestNote[] Notes = [new(0.5f, 0)];

    // The box stands on the bottom of the 1137.78-unit canvas: its middle is 240 + 125 units up from the bottom edge.
    static readonly Vector2 OnTheBox = new(0, -1137.78f / 2 + 365);
    static readonly Vector2 AboveTheBox = new(0, 300);

    sealed class IntroOnStart : Component
    {
        public GameObject? item;

        protected override void Start()
        {
            var match = GameController.instance!;
            new MatchStage(match).Map.introAnimations.Add(item!);
            match.ready = false;
            match.animationRoutine = match.StartRoutine(match.PlayIntroAnimationsCor());
        }
    }

    static Dialog StartWithDialogue(TestMatch match, string text)
    {
        UiPointer.SizeScreen(match.World);
        var item = DialogBoxTemplate.Build(new CutSceneItem("Intro", new DialogBoxData()), StageTemplate.DefaultOpponent);
        var dialog = item.GetComponent<Dialog>()!;
        // The test song has no dialogue of its own: the box's default text stands in for it.
        dialog.defaultText = new TextAsset("test", Encoding.UTF8.GetBytes(text));
        new GameObject("intro").AddComponent<IntroOnStart>(i => i.item = item);
        match.Step();
        return dialog;
    }

    [Fact]
    public void Play_waits_for_the_dialogue_and_clicks_over_the_box_finish_each_line_and_then_move_on()
    {
        using var match = new TestMatch(Notes, songSeconds: 2);
        const string first = "Ready for the lights? The whole arcade is watching us tonight.";
        var dialog = StartWithDialogue(match, ":vee:" + first + "\n:player:Always!\n");
        var mouse = new UiPointer(match.World);
        Assert.True(dialog.GameObject.ActiveSelf);
        // The match's loading overlay fades away over the first frames, taking clicks while it is up.
        match.Step(60);
        Assert.True(dialog.IsTyping);

        mouse.Tap(AboveTheBox);
        Assert.True(dialog.IsTyping);
        int sounds = match.World.Backend.Audio.VoicesCreated;
        mouse.Tap(OnTheBox);
        Assert.False(dialog.IsTyping);
        Assert.Equal(first, dialog.dialogText!.Value);
        Assert.True(match.World.Backend.Audio.VoicesCreated > sounds);

        match.Step(300);
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.False(match.Match.started);

        mouse.Tap(OnTheBox);
        match.StepUntil(() => !dialog.IsTyping, 300);
        Assert.Equal("Always!", dialog.dialogText.Value);
        mouse.Tap(OnTheBox);
        Assert.False(dialog.GameObject.ActiveSelf);
        match.StepUntil(() => match.Match.started, 60);
        Assert.True(match.Match.ready);
    }

    [Fact]
    public void Skipping_the_intro_closes_the_dialogue_and_starts_play()
    {
        using var match = new TestMatch(Notes, songSeconds: 2);
        var dialog = StartWithDialogue(match, ":vee:A long speech that nobody waits for.\n");
        match.Step(10);

        match.Match.SkipAnimation();

        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.True(match.Match.started);
        Assert.Null(match.Match.onSkip);
    }
}
