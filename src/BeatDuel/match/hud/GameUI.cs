using System.Collections;
using BeatDuel.Services;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// The match overlay: the score text, the start countdown, the playing HUD around cut-scenes, the pause panel, the
/// result, game-over and revive panels. It keeps no match state: it reads the match controller and the level hand-off.
/// </summary>
public sealed class GameUI : Component
{
    const float StepSeconds = 0.5f;
    /// <summary>Five steps, 4 down to 0: one before each of the four pictures and one that takes the last away.</summary>
    const int FirstStep = 4;
    const float LeaveSeconds = 1f;
    const string ConfirmTrigger = "Confirm";

    public GameObject? gStartGameCountDown;
    /// <summary>The countdown's steps; index 0 is the last one shown.</summary>
    public GameObject[] listCountDown = [];
    /// <summary>The revive offer panel.</summary>
    public GameObject? gReplayScreen;
    public Text? textInfo;
    public GameObject? gButtonSkip;
    /// <summary>HUD objects visible only while playing.</summary>
    public List<GameObject> listStartGame = new();
    public GameObject? gResultScreen;
    /// <summary>The game-over panel; its animator may have the trigger "Confirm".</summary>
    public GameObject? gGameOver;

    static readonly WaitForSeconds step = new(StepSeconds);
    static readonly WaitForSeconds leaveDelay = new(LeaveSeconds);

    Routine? countdown;
    Routine? leaving;
    char[] scoreChars = [];

    static GameController? Match => GameController.instance;

    public void UpdateScoreInfo()
    {
        if (textInfo is null || Match is not { } match) return;
        var level = LevelController.instance;
        var song = level?.GetCurrentSong() ?? match.song;
        int length = ScoreText.Write(ref scoreChars, song?.singer ?? "", song?.songName ?? "", match.GetSpeedRate(),
            (long)(level?.storyScore ?? 0) + match.score, match.misses, match.GetAccuracy());
        textInfo.SetText(scoreChars.AsSpan(0, length));
    }

    /// <summary>A new countdown replaces one still running, so that two never overlap.</summary>
    public void StartGameCount()
    {
        StopGameCount();
        countdown = StartRoutine(StartGameCountCor());
    }

    /// <summary>Stops a running countdown and takes it off the screen; its remaining sounds do not play.</summary>
    public void StopGameCount()
    {
        if (countdown is null) return;
        countdown.Stop();
        countdown = null;
        ShowCountDownEntry(-1);
        gStartGameCountDown?.SetActive(false);
    }

    IEnumerator StartGameCountCor()
    {
        ShowCountDownEntry(-1);
        gStartGameCountDown?.SetActive(true);
        for (int i = FirstStep; i >= 0; i--)
        {
            yield return step;
            ShowCountDownStep(i);
        }
        gStartGameCountDown?.SetActive(false);
        countdown = null;
    }

    /// <summary>Entry i − 1 shows, the others hide, and the step's sound plays: intro1 first, intro5 with the last.</summary>
    void ShowCountDownStep(int i)
    {
        ShowCountDownEntry(i - 1);
        AudioManager2.Instance.PlaySFX("intro" + (FirstStep + 1 - i));
    }

    void ShowCountDownEntry(int shown)
    {
        for (int k = 0; k < listCountDown.Length; k++) listCountDown[k].SetActive(k == shown);
    }

    public void StartAnimation()
    {
        gButtonSkip?.SetActive(true);
        ShowPlayingHud(false);
    }

    /// <summary>Play starts or resumes: the cut-scene mode ends and the playing HUD comes back.</summary>
    public void EndAnimation()
    {
        HideSkipButton();
        ShowPlayingHud(true);
        if (GameConstants.BANNER_IN_GAME == 0) Adverts.Current.hideBannerView();
    }

    /// <summary>A cut-scene is over but play does not start yet: the HUD stays as it is.</summary>
    public void HideSkipButton() => gButtonSkip?.SetActive(false);

    public void ShowResultScreen()
    {
        gResultScreen?.SetActive(true);
        HideSkipButton();
        ShowPlayingHud(false);
    }

    /// <summary>The playing HUD goes, so that the pause button cannot act over the revive offer.</summary>
    public void ShowReplayScreen()
    {
        gReplayScreen?.SetActive(true);
        HideSkipButton();
        ShowPlayingHud(false);
    }

    /// <summary>The match cannot start: nothing of the playing HUD stays to be pressed.</summary>
    public void HidePlayingHud()
    {
        HideSkipButton();
        ShowPlayingHud(false);
    }

    /// <summary>A revive: the offer goes and the playing HUD comes back for the countdown.</summary>
    public void HideReplayScreen()
    {
        gReplayScreen?.SetActive(false);
        EndAnimation();
    }

    void ShowPlayingHud(bool shown)
    {
        foreach (var obj in listStartGame) obj.SetActive(shown);
        Match?.judgeLine?.GameObject.SetActive(shown);
    }

    /// <summary>Only play and the countdown before it pause: a paused revive offer or result would resume into play.</summary>
    public void OnPauseButtonClick(GameObject panel)
    {
        if (Match is not { state: GameState.PLAYING or GameState.PREPARING } match) return;
        panel.SetActive(true);
        match.PauseGame();
        Adverts.Current.showBannerView();
    }

    /// <summary>Play resumes once: at once when no interstitial shows, else when it closes.</summary>
    public void OnPauseScreenPlayButtonClick(GameObject panel)
    {
        panel.SetActive(false);
        Adverts.Current.ShowAdsAndLoading(true, shown =>
        {
            if (!shown) Match?.ResumeGame();
        }, () => Match?.ResumeGame());
        Adverts.Current.hideBannerView();
    }

    public void OnPauseScreenExitButtonClick()
    {
        Match?.GoToHome();
        LevelController.instance?.ResetBoostEffect();
    }

    public void OnBtnReplayClick() => Leave(ReplayCor());

    public void OnBtnHomeClick() => Leave(HomeCor());

    // The first of Replay and Home wins; a second press within the second before it acts is ignored.
    void Leave(IEnumerator routine)
    {
        if (leaving is not null) return;
        leaving = StartRoutine(routine);
    }

    IEnumerator ReplayCor()
    {
        ConfirmGameOver();
        yield return leaveDelay;
        Match?.ReplayLevel();
    }

    IEnumerator HomeCor()
    {
        ConfirmGameOver();
        yield return leaveDelay;
        Match?.GoToHome();
    }

    void ConfirmGameOver()
    {
        AudioManager2.Instance.StopBGM();
        AudioManager2.Instance.PlaySFX("gameOverEnd");
        if (gGameOver?.GetComponent<Animator>() is { } animator && animator.HasParameter(ConfirmTrigger))
            animator.SetTrigger(ConfirmTrigger);
    }

    /// <summary>
    /// The rewarded play-again: a watched advert plays the song again from the start. A match whose game-over panel is
    /// up has reported its score already and stays on that panel when the advert fails; before that, the score is
    /// reported here and a failure ends the match.
    /// </summary>
    public void ShowAdsRewardToRevival()
    {
        bool reported = gGameOver is { ActiveSelf: true };
        Adverts.Current.ShowRewardedAd(() =>
        {
            if (!reported && Match is { } match) LevelController.instance?.AddScore(match.score);
            Match?.ReloadScene();
        }, Failed, Failed, isHideLoading: true);

        void Failed()
        {
            if (!reported) Match?.gameOver();
        }
    }
}
