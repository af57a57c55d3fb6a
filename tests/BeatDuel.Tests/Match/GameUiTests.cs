/*
 * Drives a headless TestMatch frame by frame and checks what its HUD does to the panels, the match
 * state, the advert calls and the reported score. Each test steps to the moment it needs, the
 * start of the countdown or PLAYING, then acts through key taps or by calling the HUD and match
 * methods directly. The tests replace or read process-wide objects such as Adverts.Current and
 * LevelController.instance, which is why they belong to the "Global state" collection and must not
 * run beside its other tests.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>The match HUD in a headless match: the countdown under a pause, the pause flow, the panels at the end.</summary>
[Collection("Global state")]
public sealed class GameUiTests
{
    /// <summary>
    /// The first note is due 8 s into the song, later than the tests play, so no hit or miss
    /// disturbs the scores they set.
    /// </summary>
    static readonly TestNote[] Chart = [new(8f, 0), new(9f, 1)];

    /// <summary>A match whose countdown has just begun.</summary>
    static TestMatch Counting()
    {
        var t = new TestMatch(Chart);
        t.StepUntil(() => t.Match.started);
        return t;
    }

    static GameUI Hud(TestMatch t) => t.Match.gameUI!;

    static GameObject PausePanel(TestMatch t) => Hud(t).Transform.Find("Pause Panel")!.GameObject;

    /// <summary>
    /// Turns seconds into a count of frames at 60 a second: 1.25 s is 75 steps.
    /// </summary>
    static int Seconds(double seconds) => (int)Math.Round(seconds * 60);

    /// <summary>The countdown entry on screen, -1 for none.</summary>
    static int ShownEntry(GameUI hud) => Array.FindIndex(hud.listCountDown, e => e.ActiveInHierarchy);

    static bool AnEffectSounds()
    {
        var sources = new List<AudioSource>();
        AudioManager2.Instance.GameObject.GetComponents(sources);
        return sources.Exists(s => s.IsPlaying);
    }

    /// <summary>
    /// Takes two frames: the key is down for one and up for the next, so tapping the same key again
    /// counts as a new press.
    /// </summary>
    static void Tap(TestMatch t, Key key)
    {
        t.Device.Press(key);
        t.Step();
        t.Device.Release(key);
        t.Step();
    }

    [Fact]
    public void Escape_during_the_countdown_stops_it_silently_and_Escape_again_counts_down_afresh()
    {
        using var t = Counting();
        var hud = Hud(t);
        t.Step(Seconds(1.25));
        Assert.Equal(2, ShownEntry(hud));

        Tap(t, Key.Escape);
        Assert.True(PausePanel(t).ActiveSelf);
        Assert.Equal(GameState.PAUSE, t.Match.state);
        t.Step(Seconds(0.3)); // the "intro2" of 1.0 s has rung out
        for (int frame = 0; frame < Seconds(3); frame++)
        {
            t.Step();
            Assert.False(AnEffectSounds(), $"an effect sounds {frame} frames into the pause");
            Assert.False(hud.gStartGameCountDown!.ActiveSelf);
        }

        Tap(t, Key.Escape);
        Assert.False(PausePanel(t).ActiveSelf);
        t.Step(Seconds(0.6));
        // Entry 3 comes before the entry 2 seen ahead of the pause, so its return shows a fresh
        // countdown rather than a resumed one. At 0.6 + 1.5 = 2.1 s the last entry, 0, is up, and
        // by 2.6 s the countdown is hidden.
        Assert.Equal(3, ShownEntry(hud));
        t.Step(Seconds(1.5));
        Assert.Equal(0, ShownEntry(hud));
        t.Step(Seconds(0.5));
        Assert.False(hud.gStartGameCountDown!.ActiveSelf);
        t.StepUntil(() => t.Match.state == GameState.PLAYING, Seconds(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continue_resumes_once_at_once_without_an_interstitial_else_when_it_closes(bool interstitialShown)
    {
        using var t = new TestMatch(Chart);
        t.StepUntil(() => t.Match.state == GameState.PLAYING);
        var adverts = new ScriptedAdverts(interstitialShown);
        Adverts.Current = adverts;
        var hud = Hud(t);

        hud.OnPauseButtonClick(PausePanel(t));
        Assert.Equal(["show banner"], adverts.calls);
        hud.OnPauseScreenPlayButtonClick(PausePanel(t));

        Assert.Equal(["show banner", "interstitial", "hide banner"], adverts.calls);
        Assert.False(PausePanel(t).ActiveSelf);
        Assert.Equal(interstitialShown ? GameState.PAUSE : GameState.PREPARING, t.Match.state);
        if (interstitialShown)
        {
            // Waits longer than the 3.5 s allowed below for the whole return to play, which shows
            // that the pause ends by the advert's callback and not by time.
            t.Step(Seconds(4));
            Assert.Equal(GameState.PAUSE, t.Match.state);
            adverts.closeInterstitial!();
        }
        t.StepUntil(() => t.Match.state == GameState.PLAYING, Seconds(3.5));
    }

    [Fact]
    public void With_the_revive_unavailable_the_match_ends_at_once_and_the_pause_button_stays_inert()
    {
        using var t = new TestMatch(Chart);
        t.StepUntil(() => t.Match.state == GameState.PLAYING);
        t.Match.score = 700;
        // Sets the lost state by hand, so the replay screen is reached without running the loss
        // itself.
        t.Match.state = GameState.GAME_OVER;

        Hud(t).ShowReplayScreen();
        t.Step();

        Assert.False(Hud(t).gReplayScreen!.ActiveSelf);
        Assert.True(Hud(t).gGameOver!.ActiveSelf);
        Assert.Equal(700, LevelController.instance!.storyScore);

        // Tries both ways into a pause, the key and the button's handler; neither may open the
        // panel or replace GAME_OVER with PAUSE.
        Tap(t, Key.Escape);
        Hud(t).OnPauseButtonClick(PausePanel(t));
        Assert.False(PausePanel(t).ActiveSelf);
        Assert.Equal(GameState.GAME_OVER, t.Match.state);

        Hud(t).ShowAdsRewardToRevival(); // no advert: the panel stays, the score is not reported again
        Assert.Equal(700, LevelController.instance.storyScore);
        Assert.True(Hud(t).gGameOver!.ActiveSelf);
    }

    [Fact]
    public void Enter_takes_the_result_panel_s_next_song_once_so_the_score_is_reported_once()
    {
        using var t = new TestMatch(Chart);
        t.StepUntil(() => t.Match.state == GameState.PLAYING);
        t.Match.score = 1500;
        t.Match.ShowResult();
        t.Step();

        // The first tap takes the next song and reports 1500; the second arrives while the match
        // is still in PRE_GAME_OVER and must not report it again.
        Tap(t, Key.Enter);
        Tap(t, Key.Enter);

        Assert.Equal(1500, LevelController.instance!.storyScore);
        Assert.Equal(GameState.PRE_GAME_OVER, t.Match.state);
    }
}
