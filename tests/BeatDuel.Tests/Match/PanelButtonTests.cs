/*
 * Each test brings a match to a loss or a pause, clicks one button through the pointer, then steps
 * frames to see when and where the game goes. The delay is bracketed by two checks, one before it
 * runs out and one after. The active scene and the controller instances are static, so the class
 * belongs to an xUnit collection whose tests do not run in parallel with each other.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>The ways out of a match taken by clicking the panels' buttons: Replay and Home after a loss, Leave from the pause panel.</summary>
[Collection("Global state")]
public sealed class PanelButtonTests
{
    /// <summary>
    /// The first note is due at 4 s, so the loss or pause at 1 s comes before a note can be hit or
    /// missed.
    /// </summary>
    static readonly TestNote[] Chart = [new(4f, 0), new(6f, 1)];

    static TestMatch Lost(GameMode mode)
    {
        var t = new TestMatch(Chart, mode: mode);
        t.StepToSongTime(1f);
        t.Match.healthBar!.Decrease(t.Match.healthBar.currentHealth);
        t.Step();
        Assert.True(t.Match.gameUI!.gGameOver!.ActiveSelf);
        return t;
    }

    static GameObject Button(GameObject panel, string name) => panel.Transform.Find("Body")!.Find(name)!.GameObject;

    [Theory]
    [InlineData(GameMode.FreePlay)]
    [InlineData(GameMode.StoryMode)]
    public void Replay_on_the_game_over_panel_plays_the_song_again_a_second_later(GameMode mode)
    {
        using var t = Lost(mode);
        // Kept because the wait below ends only when a different controller has taken over as the
        // instance.
        var lost = t.Match;

        PointerClicks.Click(t.World, Button(lost.gameUI!.gGameOver!, "Replay"));
        t.Step(50);
        Assert.Equal(GameState.GAME_OVER, lost.state);
        t.Step(15);
        Assert.Equal(GameState.PRE_GAME_OVER, lost.state);
        t.StepUntil(() => GameController.instance is { } now && now != lost, 120);
        t.Step();

        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene.Name);
        Assert.Equal(TestMatch.SongId, t.Match.songId);
    }

    [Theory]
    [InlineData(GameMode.FreePlay, "LevelSelect")]
    [InlineData(GameMode.StoryMode, "Home")]
    public void Home_on_the_game_over_panel_leaves_for_the_menus_a_second_later(GameMode mode, string scene)
    {
        using var t = Lost(mode);

        PointerClicks.Click(t.World, Button(t.Match.gameUI!.gGameOver!, "Home"));
        // The click itself takes two frames, so the scene is checked 112 frames after the press
        // begins and again at 132.
        t.Step(110);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene.Name);
        t.Step(20);

        Assert.Equal(scene, SceneManager.ActiveScene.Name);
    }

    [Theory]
    [InlineData(GameMode.FreePlay, "LevelSelect")]
    [InlineData(GameMode.StoryMode, "Home")]
    public void Leave_on_the_pause_panel_ends_the_boosts_and_leaves_for_the_menus(GameMode mode, string scene)
    {
        using var t = new TestMatch(Chart, mode: mode);
        t.StepToSongTime(1f);
        var level = LevelController.instance!;
        // Both boosts are switched on first, otherwise the check that leaving ends them would pass
        // without any effect.
        level.boostSlow = level.boostDouble = true;
        var hud = t.Match.gameUI!;

        PointerClicks.Click(t.World, hud.listStartGame[2]);
        var pause = hud.Transform.Find("Pause Panel")!.GameObject;
        Assert.True(pause.ActiveSelf);
        Assert.Equal(GameState.PAUSE, t.Match.state);
        PointerClicks.Click(t.World, Button(pause, "Leave"));

        Assert.False(level.boostSlow || level.boostDouble);
        t.Step(50);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene.Name);
        t.Step(20);
        Assert.Equal(scene, SceneManager.ActiveScene.Name);
    }
}
