using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The mode screen: story weeks (started, or tried after a rewarded advert while locked), free play, and home. Each
/// way out is taken once; a week is started only when its songs are on the panel.
/// </summary>
public sealed class ModeSelectController : Component
{
    public const string NoAdsToast = "No ads! Please try again later!";
    public const string SkippedAdToast = "You skip ads! Finish ads to unlock character!";

    public SelectMode? selectMode;
    public WeekSelect? weekSelect;

    /// <summary>Shown only while the remote switch allows it; its content is the scene's.</summary>
    public GameObject? optionalPanel;

    MenuExit exit = null!;

    /// <summary>A rewarded advert for the week on screen is out; its answer has not come.</summary>
    bool tryWeekPending;

    /// <summary>A move to another scene has started: further moves are ignored.</summary>
    public bool isLoading => exit.IsLeaving;

    protected override void Awake() => exit = new MenuExit(this);

    protected override void Start()
    {
        LoadingOverlay.Current.EndLoading();
        FrcUpdt.Place();
        optionalPanel?.SetActive(GameConstants.SHOW_OPTIONAL_PANEL > 0);
    }

    public void OnClickStoryMode()
    {
        AudioManager2.Instance.PlaySFX(MenuExit.ConfirmSound);
        if (weekSelect is null) return;
        weekSelect.GameObject.SetActive(true);
        PanelStack.Open(weekSelect, OnClickCloseWeek, weekSelect.playPanel?.GetComponentInChildren<Button>(includeInactive: true));
    }

    /// <summary>Closes the week panel.</summary>
    public void OnClickCloseWeek() => weekSelect?.GameObject.SetActive(false);

    public void OnClickStartStoryMode()
    {
        if (isLoading || !WeekOnScreenHasSongs()) return;
        if (LevelController.GetWeekUnlock() < LevelController.instance!.currentWeek) return;
        AudioManager2.Instance.StopBGM();
        StartStory(isTryWeek: false);
    }

    public void OnClickTryWeekWithAds()
    {
        if (isLoading || tryWeekPending || !WeekOnScreenHasSongs()) return;
        tryWeekPending = true;
        AudioManager2.Instance.StopBGM();
        Adverts.Current.ShowRewardedAd(OnTryWeekAdRewarded, () => OnTryWeekAdMissed(NoAdsToast), () => OnTryWeekAdMissed(SkippedAdToast), false);
    }

    /// <summary>The advert was watched: the week plays once, on trial. An answer after the screen has gone is dropped.</summary>
    public void OnTryWeekAdRewarded()
    {
        if (!this.IsAlive()) return;
        tryWeekPending = false;
        if (!StartStory(isTryWeek: true)) return;
        Analytics.DesignEvent("WeekSelect:TryWeek:" + LevelController.instance!.currentWeek.ToString(CultureInfo.InvariantCulture));
    }

    void OnTryWeekAdMissed(string toast)
    {
        if (!this.IsAlive()) return;
        tryWeekPending = false;
        ToastManager.Instance?.showToast(toast);
    }

    public void OnClickFreePlay()
    {
        exit.Leave(SceneNames.LevelSelect, CopyDifficulty);
    }

    /// <summary>Home at once: no sound, overlay, wait or advert.</summary>
    public void OnClickHome() => SceneManager.LoadScene(SceneNames.Home);

    bool StartStory(bool isTryWeek) => exit.Leave(SceneNames.Game, () =>
    {
        CopyDifficulty();
        LevelController.instance?.StartGame(GameMode.StoryMode, "", isTryWeek);
    });

    void CopyDifficulty()
    {
        if (LevelController.instance is { } level && selectMode is not null) level.difficulty = selectMode.currentDifficulty;
    }

    bool WeekOnScreenHasSongs() =>
        LevelController.instance is { } level && weekSelect is { IsActiveAndEnabled: true, shownWeek: { } shown }
        && shown == level.currentWeek && level.GetWeekSong(shown).Count > 0;
}
