using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>The end of a song, the loss, and the ways out of a match that need no song to be played through.</summary>
[Collection("Global state")]
public sealed class EndOfMatchTests
{
    static readonly TestNote[] Notes = [new(0.3f, 0), new(0.6f, 1)];

    static TestMatch Playing(out MatchStage stage, double songSeconds = 2)
    {
        var match = new TestMatch(Notes, songSeconds, frameSeconds: 1.0 / 30);
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 300);
        stage = new MatchStage(match.Match);
        GameController.notDie = true;
        return match;
    }

    // countdown ─ notes ─ the song's end: in that very frame the result is up and the next "Game" is loading, held
    [Fact]
    public void Without_end_items_the_result_shows_in_the_frame_the_song_ends_and_the_next_match_loads_behind_it()
    {
        using var match = Playing(out var stage);
        match.StepUntil(() => match.Match.state != GameState.PLAYING, 300);

        var ended = match.Match;
        Assert.Equal(GameState.PRE_GAME_OVER, ended.state);
        Assert.True(stage.Result.ActiveSelf);
        Assert.True(ended.ready);
        Assert.NotNull(ended.preloadedScene);
        Assert.False(ended.preloadedScene!.AllowSceneActivation);

        // Held: the loaded scene waits for the player's choice.
        match.Step(60);
        Assert.Same(ended, GameController.instance);
        ended.StartLoadNextLevel();
        Assert.Same(ended.preloadedScene, match.Match.preloadedScene);
    }

    // Skipping stops the sequence, hides its item and ends it as running out would: on the result over a hidden
    // playing HUD, or on the revive offer.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_closing_sequence_skipped_or_run_out_ends_on_its_panel(bool loss, bool skip)
    {
        using var match = Playing(out var stage, songSeconds: loss ? 6 : 2);
        var item = MatchStage.PlainCutScene();
        (loss ? stage.Map.gameOverAnimations : stage.Map.endAnimations).Add(item);
        var gc = match.Match;
        if (loss) gc.PreGameOver();
        else match.StepUntil(() => gc.state != GameState.PLAYING, 300);

        var panel = loss ? stage.Revive : stage.Result;
        Assert.False(gc.ready);
        Assert.False(stage.Playing.ActiveSelf);
        Assert.False(panel.ActiveSelf);
        if (skip)
        {
            var sequence = gc.animationRoutine!;
            item.SetActive(true);
            gc.SkipAnimation();
            Assert.False(item.ActiveSelf);
            Assert.False(sequence.IsRunning);
        }
        else
        {
            match.Step(45);
        }

        Assert.True(gc.ready);
        Assert.True(panel.ActiveSelf);
        Assert.Null(gc.onSkip);
        Assert.Equal(loss ? GameState.GAME_OVER : GameState.PRE_GAME_OVER, gc.state);
        if (loss) return;
        Assert.False(stage.Playing.ActiveSelf);
        Assert.False(stage.Skip.ActiveSelf);
        Assert.NotNull(gc.preloadedScene);
        Assert.Single(match.World.Logs, l => l.Message == "Song end. Start bonus time");
    }

    /// <summary>Counts the times its object is shown.</summary>
    sealed class ShowCounter : Component
    {
        public int shown;

        protected override void OnEnable() => shown++;
    }

    // A skipped end or loss goes straight to its panel: the playing HUD and the judge line are not shown on the way,
    // and the banner the sequence put up stays.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_a_closing_sequence_never_brings_the_playing_hud_back(bool loss)
    {
        using var match = Playing(out var stage, songSeconds: loss ? 6 : 2);
        (loss ? stage.Map.gameOverAnimations : stage.Map.endAnimations).Add(MatchStage.PlainCutScene());
        var gc = match.Match;
        var hud = stage.Playing.AddComponent<ShowCounter>();
        var line = gc.judgeLine!.GameObject.AddComponent<ShowCounter>();
        if (loss) gc.PreGameOver();
        else match.StepUntil(() => gc.state != GameState.PLAYING, 300);
        var adverts = new ScriptedAdverts(interstitialShown: false);
        Adverts.Current = adverts;
        (int hudShown, int lineShown) = (hud.shown, line.shown);

        gc.SkipAnimation();

        Assert.True((loss ? stage.Revive : stage.Result).ActiveSelf);
        Assert.False(stage.Skip.ActiveSelf);
        Assert.Equal((hudShown, lineShown), (hud.shown, line.shown));
        Assert.DoesNotContain("hide banner", adverts.calls);
    }

    // The revive offer hid the playing HUD; play goes on with it, the judge line and the pause button back.
    [Fact]
    public void A_revive_takes_the_offer_away_and_brings_back_the_playing_hud_and_the_judge_line()
    {
        using var match = Playing(out var stage, songSeconds: 6);
        var gc = match.Match;
        gc.PreGameOver();
        Assert.True(stage.Revive.ActiveSelf);
        Assert.False(gc.judgeLine!.GameObject.ActiveSelf);

        gc.Revival();

        Assert.False(stage.Revive.ActiveSelf);
        Assert.True(stage.Playing.ActiveSelf);
        Assert.True(gc.judgeLine.GameObject.ActiveSelf);
        match.StepUntil(() => gc.state == GameState.PLAYING, 150);
        Assert.True(stage.Playing.ActiveSelf);
        Assert.True(gc.judgeLine.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_loss_acts_once_and_waits_for_its_sequence_before_the_revive_offer()
    {
        using var match = Playing(out var stage, songSeconds: 6);
        stage.Map.gameOverAnimations.Add(MatchStage.PlainCutScene());
        var lost = match.Match;

        lost.PreGameOver();
        lost.PreGameOver();
        Assert.Equal(GameState.GAME_OVER, lost.state);
        Assert.False(lost.ready);
        Assert.Single(match.World.Logs, l => l.Message == "PreGameOver");

        match.Step(20);
        Assert.False(stage.Revive.ActiveSelf);
        match.Step(20);
        Assert.True(stage.Revive.ActiveSelf);
        Assert.True(lost.ready);
        Assert.Equal(GameState.GAME_OVER, lost.state);
    }

    [Fact]
    public void The_tutorial_cannot_be_lost()
    {
        using var match = Playing(out var stage, songSeconds: 6);
        GameController.notDie = false;
        match.Match.songId = "tutorial";

        match.Match.healthBar!.Decrease(1000);
        match.Step(30);

        Assert.Equal(GameState.PLAYING, match.Match.state);
        Assert.False(stage.Revive.ActiveSelf);
        Assert.DoesNotContain(match.World.Logs, l => l.Message == "PreGameOver");
    }

    // Next on the catalogue's last song, or Previous on its first: a story run goes home, free play back to the song
    // list, 1 s later.
    [Theory]
    [InlineData(GameMode.StoryMode, "Home", false)]
    [InlineData(GameMode.FreePlay, "LevelSelect", false)]
    [InlineData(GameMode.StoryMode, "Home", true)]
    [InlineData(GameMode.FreePlay, "LevelSelect", true)]
    public void Next_on_the_last_song_or_Previous_on_the_first_leaves_the_match(GameMode mode, string scene, bool previous)
    {
        using var match = Playing(out _);
        LevelController.instance!.gameMode = mode;
        var last = match.Match;
        last.StartLoadNextLevel();
        var preload = last.preloadedScene!;
        // The test song follows the teaching one: stand on the catalogue's first song for Previous.
        if (previous) LevelController.instance.currentIndex = 0;

        if (previous) last.PreviousLevel();
        else last.NextLevel();
        // Next places the forced-update gate on its way out; Previous does not.
        Assert.Equal(previous ? 0 : 1, EngineObject.FindObjectsOfType<FrcUpdt>().Count);
        match.Step(25);
        Assert.Same(last, GameController.instance);
        match.Step(10);

        Assert.Equal(scene, SceneManager.ActiveScene.Name);
        Assert.Null(GameController.instance);
        // The next match loaded in the background is dropped with the one that asked for it.
        preload.AllowSceneActivation = true;
        match.Step(5);
        Assert.Equal(scene, SceneManager.ActiveScene.Name);
    }
}
