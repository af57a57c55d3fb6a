/*
 * Starts matches with a missing chart, an unparsable chart or missing audio, gives them 2 s to
 * fail, and reads the result from the panel under gameUI. The small helpers look the panel up
 * afresh through the current match on each call, so they work only while a match is loaded. For
 * that reason the test of the way back checks just the active scene name once it has left.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>A match that cannot start shows the player why, in place of the playing HUD, and the way back out.</summary>
[Collection("Global state")]
public sealed class StartFailurePanelTests
{
    static readonly TestNote[] Chart = [new(2f, 0), new(3f, 1)];

    public enum Fault { NoChart, BrokenChart, NoAudio }

    static TestMatch Failed(Fault fault)
    {
        // An empty text makes TestMatch write no chart file, while null makes it write a valid one
        // from the notes, so NoAudio fails on the audio alone.
        string? chart = fault switch { Fault.NoChart => "", Fault.BrokenChart => "{ not json", _ => null };
        var match = new TestMatch(Chart, chart: chart, withAudio: fault != Fault.NoAudio);
        // A failed match stays in PREPARING, so there is no state change to wait for; a fixed 120
        // frames, 2 s, is stepped instead.
        match.Step(120);
        return match;
    }

    /// <summary>
    /// Inactive objects are searched too, because the panel must also be found in a match that
    /// started, where it is hidden.
    /// </summary>
    static StartFailurePanel Failure(TestMatch t) => t.Match.gameUI!.GetComponentInChildren<StartFailurePanel>(includeInactive: true)!;

    static GameObject Panel(TestMatch t) => Failure(t).panel!;

    static GameObject BackButton(TestMatch t) => Failure(t).backButton!.GameObject;

    [Theory]
    [InlineData(Fault.NoChart, "No chart \"test-song\"")]
    [InlineData(Fault.BrokenChart, "The chart \"test-song\" is not valid JSON")]
    [InlineData(Fault.NoAudio, "Song audio \"test-song.")]
    public void The_panel_says_the_song_cannot_be_played_and_why_in_place_of_the_playing_hud(Fault fault, string reason)
    {
        using var t = Failed(fault);

        Assert.True(Panel(t).ActiveInHierarchy);
        var texts = Panel(t).GetComponentsInChildren<Text>().Select(x => x.Value).ToList();
        Assert.Contains(StartFailurePanel.Title, texts);
        // The rows hold only the start of the reason; the rest may vary as long as the sentence
        // ends in a full stop.
        Assert.Contains(texts, x => x.StartsWith(reason, StringComparison.Ordinal) && x.EndsWith('.'));
        Assert.Contains(StartFailurePanel.BackToSongs, texts);
        Assert.All(t.Match.gameUI!.listStartGame, o => Assert.False(o.ActiveSelf, o.Name));
        Assert.Equal(GameState.PREPARING, t.Match.state);
    }

    [Fact]
    public void A_match_that_starts_never_shows_the_panel()
    {
        using var t = new TestMatch(Chart);
        t.StepUntil(() => t.Match.state == GameState.PLAYING);

        Assert.False(Panel(t).ActiveInHierarchy);
    }

    public enum Way { Click, Escape, Enter }

    // Free play goes back to the song list, a story run home, 1 s after the press, whichever way it is taken.
    [Theory]
    [InlineData(Fault.NoChart, GameMode.FreePlay, Way.Click, "LevelSelect")]
    [InlineData(Fault.NoAudio, GameMode.FreePlay, Way.Click, "LevelSelect")]
    [InlineData(Fault.NoChart, GameMode.StoryMode, Way.Click, "Home")]
    [InlineData(Fault.NoAudio, GameMode.StoryMode, Way.Escape, "Home")]
    [InlineData(Fault.NoChart, GameMode.FreePlay, Way.Enter, "LevelSelect")]
    public void The_way_back_leaves_to_the_song_list_in_free_play_and_home_in_a_story_run(Fault fault, GameMode mode, Way way, string scene)
    {
        // Builds the match itself because Failed has no way to choose the game mode.
        string? chart = fault == Fault.NoChart ? "" : null;
        using var t = new TestMatch(Chart, chart: chart, withAudio: fault != Fault.NoAudio, mode: mode);
        t.Step(120);
        Assert.Equal(mode == GameMode.StoryMode ? StartFailurePanel.BackHome : StartFailurePanel.BackToSongs,
            BackButton(t).GetComponentInChildren<Text>()!.Value);

        if (way == Way.Click) PointerClicks.Click(t.World, BackButton(t));
        else
        {
            var key = way == Way.Escape ? Key.Escape : Key.Enter;
            // The key is down for one whole frame and up for the next, so the press is seen before
            // it is released.
            t.Device.Press(key);
            t.Step();
            t.Device.Release(key);
            t.Step();
        }
        // The first press locks the button, before the scene changes.
        Assert.False(Failure(t).backButton!.interactable);
        // Brackets the 1 s wait: 50 frames are about 0.83 s, still in the match scene, and 20 more
        // make about 1.17 s, when the new scene must be active.
        t.Step(50);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene.Name);
        t.Step(20);

        Assert.Equal(scene, SceneManager.ActiveScene.Name);
    }
}
