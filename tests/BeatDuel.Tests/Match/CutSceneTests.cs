using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Animation;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The intro before the song: each item shows for its animator's first clip at its state's speed, and an item that
/// cannot play is skipped with an error rather than holding the match. Skipping ends it at once.
/// </summary>
[Collection("Global state")]
public sealed class CutSceneTests
{
    static readonly TestNote[] Notes = [new(0.5f, 0)];

    /// <summary>
    /// Starts the stage's intro the way the stage loader does, in the frame the match starts and before the song's
    /// audio has come in, so that the intro is what holds play back.
    /// </summary>
    sealed class IntroOnStart : Component
    {
        public GameObject[] items = [];
        public MatchStage? stage;

        protected override void Start()
        {
            var match = GameController.instance!;
            stage = new MatchStage(match);
            stage.Map.introAnimations.AddRange(items);
            match.ready = false;
            match.animationRoutine = match.StartRoutine(match.PlayIntroAnimationsCor());
        }
    }

    static MatchStage StartWithIntro(TestMatch match, params GameObject[] items)
    {
        var intro = new GameObject("intro").AddComponent<IntroOnStart>(i => i.items = items);
        match.Step();
        return intro.stage!;
    }

    /// <summary>Hidden items whose animators play the test dance clip (4 frames at 12 fps) at the given state speeds.</summary>
    static GameObject[] Dances(params float[] speeds)
    {
        // The test animator's files are read at once; the match's own resources are back before it plays on.
        using var files = new AnimationFiles();
        return speeds.Select(speed =>
        {
            var animator = AnimationFiles.AddCharacter(AnimationFiles.DancePath);
            animator.SetFloat("DanceSpeed", speed);
            animator.GameObject.SetActive(false);
            return animator.GameObject;
        }).ToArray();
    }

    // one item at speed 0.5: shown for 4 / 12 / 0.5 s, then hidden, then play starts
    [Fact]
    public void The_intro_holds_play_for_its_items_length()
    {
        using var match = new TestMatch(Notes, songSeconds: 2);
        var item = Dances(0.5f)[0];
        var stage = StartWithIntro(match, item);

        Assert.True(item.ActiveSelf);
        Assert.False(stage.Playing.ActiveSelf);
        Assert.True(stage.Skip.ActiveSelf);
        match.Step(38);
        Assert.False(match.Match.started);
        match.Step(4);
        Assert.False(item.ActiveSelf);
        Assert.True(match.Match.ready);
        Assert.True(match.Match.started);
    }

    // The song's audio never comes, so play cannot start: the intro runs out all the same and its skip button goes.
    [Fact]
    public void An_intro_that_runs_out_takes_its_skip_button_away_while_play_cannot_start()
    {
        using var match = new TestMatch(Notes, songSeconds: 2, withAudio: false);
        var item = Dances(1f)[0];
        var stage = StartWithIntro(match, item);
        Assert.True(stage.Skip.ActiveSelf);

        match.Step(25);

        Assert.False(item.ActiveSelf);
        Assert.True(match.Match.ready);
        Assert.False(match.Match.started);
        Assert.False(stage.Skip.ActiveSelf);
    }

    [Fact]
    public void Skipping_the_intro_hides_it_restores_the_playing_hud_and_starts_play()
    {
        using var match = new TestMatch(Notes, songSeconds: 2);
        var items = Dances(0.1f, 1f);
        var stage = StartWithIntro(match, items);
        match.Step(10);
        Assert.True(match.Match.music!.CanStartGame());
        Assert.False(match.Match.started);

        match.Match.SkipAnimation();

        Assert.All(items, item => Assert.False(item.ActiveSelf));
        Assert.True(stage.Playing.ActiveSelf);
        Assert.False(stage.Skip.ActiveSelf);
        Assert.True(match.Match.ready);
        Assert.True(match.Match.started);
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 300);
        // Nothing of the intro comes back, and the skip button has nothing left to run.
        match.Step(60);
        Assert.All(items, item => Assert.False(item.ActiveSelf));
        Assert.Null(match.Match.onSkip);
    }

    public enum Broken { NoAnimator, NoController, StillState }

    [Theory]
    [InlineData(Broken.NoAnimator, "Co animation null hoac khong hop le")]
    [InlineData(Broken.NoController, "has no animation clip")]
    [InlineData(Broken.StillState, "plays at speed 0")]
    public void An_item_that_cannot_play_is_skipped_with_an_error(Broken broken, string error)
    {
        using var match = new TestMatch(Notes, songSeconds: 2);
        var dances = Dances(0, 1f);
        var item = broken switch
        {
            Broken.NoAnimator => MatchStage.PlainCutScene(),
            Broken.NoController => new GameObject("no controller").AddComponent<Animator>().GameObject,
            _ => dances[0],
        };
        item.SetActive(false);
        StartWithIntro(match, item, dances[1]);

        Assert.Contains(match.World.Logs, l => l.Level == LogLevel.Error && l.Message.Contains(error));
        Assert.False(item.ActiveSelf);
        match.Step(21);
        Assert.True(match.Match.started);
    }
}
