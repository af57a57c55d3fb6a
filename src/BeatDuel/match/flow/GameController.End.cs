using System.Collections;
using BeatDuel.Services;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// The end of a match: the result, the revive offer, the game-over panel, and the way out to the next match scene
// (loaded behind the result, shown after the interstitial) or home.
public sealed partial class GameController
{
    /// <summary>Seconds the way home waits under the loading overlay before the interstitial.</summary>
    const float HomeDelaySeconds = 1f;
    /// <summary>Seconds the reload waits under the loading overlay before the interstitial.</summary>
    const float ReloadDelaySeconds = 0.6f;

    /// <summary>The next match scene, loading in the background until it may activate.</summary>
    public SceneLoadOperation? preloadedScene { get; private set; }

    /// <summary>The stage is ready, its intro played or skipped: play starts once the audio is loaded too.</summary>
    public void OnIntroFinished()
    {
        AudioManager2.Instance.StopBGM();
        ready = true;
        // Play never starts on a stage still loading; the stage's loader starts it when it is done.
        if (!started && stageLoaded) startGame(1);
    }

    /// <summary>The song has played to its end: the end sequence, or at once the result.</summary>
    public void EndSong()
    {
        Log.Info("Song end. Start bonus time");
        // Play stops here: a hold still under a finger ends now, or its score and healing would never count.
        judge.EndHeldNotes();
        state = GameState.PRE_GAME_OVER;
        if (mapData is not { endAnimations.Count: > 0 })
        {
            ShowResult();
            return;
        }
        ready = false;
        animationRoutine = StartRoutine(PlayEndAnimationsCor());
    }

    public void ShowResult()
    {
        AudioManager2.Instance.StopBGM();
        ready = true;
        gameUI?.ShowResultScreen();
        StartLoadNextLevel();
        LevelController.instance?.ResetBoostEffect();
        Adverts.Current.showBannerView();
    }

    /// <summary>Health ran out. The tutorial cannot be lost, and a match already lost or over is not lost again.</summary>
    public void PreGameOver()
    {
        if (songId == NoteHighway.TutorialSongId) return;
        if (state is not (GameState.PLAYING or GameState.PAUSE_TUTORIAL)) return;
        Log.Info("PreGameOver");
        state = GameState.GAME_OVER;
        if (mapData is not { gameOverAnimations.Count: > 0 })
        {
            ShowRevivalOffer();
        }
        else
        {
            ready = false;
            animationRoutine = StartRoutine(PlayGameOverAnimationsCor());
        }
        music?.PauseMusic();
        Analytics.ProgressionEvent(ProgressionStatus.Fail, SongIndexName, score);
        Engine.Backend.Haptics.PlayImpact(HapticImpact.Heavy);
    }

    public void ShowRevivalOffer()
    {
        AudioManager2.Instance.StopBGM();
        ready = true;
        gameUI?.ShowReplayScreen();
    }

    /// <summary>The revive offer was declined or failed: the match is lost and its score counts.</summary>
    public void gameOver()
    {
        Log.Info("GameOver");
        state = GameState.GAME_OVER;
        gameUI?.gGameOver?.SetActive(true);
        var level = LevelController.instance;
        level?.AddScore(score);
        level?.ResetBoostEffect();
        Adverts.Current.showBannerView();
    }

    /// <summary>On to the next song, which a story run unlocks; home when the run has none left.</summary>
    public void NextLevel()
    {
        state = GameState.PRE_GAME_OVER;
        Analytics.ProgressionEvent(ProgressionStatus.Complete, SongIndexName, score);
        var level = LevelController.instance;
        level?.AddScore(score);
        if (level?.NextSong() is { } next)
        {
            if (level.CanUnlockSong()) GameStatic.setSongStatus(next.id, 1);
            StartRoutine(ReloadGameSceneCor());
        }
        else GoToHome();
        FrcUpdt.Place();
    }

    public void PreviousLevel()
    {
        state = GameState.PRE_GAME_OVER;
        var level = LevelController.instance;
        level?.AddScore(score);
        if (level?.PreviousSong() is null) GoToHome();
        else StartRoutine(ReloadGameSceneCor());
    }

    /// <summary>The song again (a story run goes back to its week's first song); the loss already counted the score.</summary>
    public void ReplayLevel()
    {
        state = GameState.PRE_GAME_OVER;
        if (LevelController.instance?.ReplaySong() is null) GoToHome();
        else StartRoutine(ReloadGameSceneCor());
    }

    public void GoToHome()
    {
        AudioManager2.Instance.StopBGM();
        LoadingOverlay.Current.StartLoading();
        Adverts.Current.showBannerView();
        StartRoutine(GoToHomeCor());
    }

    IEnumerator GoToHomeCor()
    {
        yield return new WaitForSeconds(HomeDelaySeconds);
        string sceneName = LevelController.instance?.gameMode == GameMode.StoryMode ? SceneNames.Home : SceneNames.LevelSelect;
        Adverts.Current.ShowAdsAndLoading(true, shown =>
        {
            if (!shown) SceneManager.LoadScene(sceneName);
        }, () => SceneManager.LoadScene(sceneName));
    }

    /// <summary>Starts loading the next match scene in the background, held until the reload lets it in; once.</summary>
    public void StartLoadNextLevel()
    {
        if (preloadedScene is not null) return;
        preloadedScene = SceneManager.LoadSceneAsync(SceneNames.Game);
        preloadedScene.AllowSceneActivation = false;
    }

    /// <summary>The same song again in a fresh match scene, through the loading overlay and the interstitial.</summary>
    internal void ReloadGameScene() => StartRoutine(ReloadGameSceneCor());

    IEnumerator ReloadGameSceneCor()
    {
        // The result has the next match loading already; the other ways here start it now.
        StartLoadNextLevel();
        LoadingOverlay.Current.StartLoading();
        yield return new WaitForSeconds(ReloadDelaySeconds);
        AudioManager2.Instance.StopBGM();
        Adverts.Current.ShowAdsAndLoading(true, OnReloadAdResult, ActivateLoadedScene);
    }

    void OnReloadAdResult(bool shown)
    {
        if (!shown && preloadedScene is not null) preloadedScene.AllowSceneActivation = true;
        LoadingOverlay.Current.StartLoading();
    }

    void ActivateLoadedScene()
    {
        if (preloadedScene is not null) preloadedScene.AllowSceneActivation = true;
        LoadingOverlay.Current.StartLoading();
    }

    string SongIndexName => "song_index_" + (LevelController.instance?.currentIndex ?? 0);
}
