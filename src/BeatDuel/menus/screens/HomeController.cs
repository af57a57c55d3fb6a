using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The home screen. Starting it counts one more start of the game; the first tap on a fresh profile (the counter
/// at 1) goes straight into the tutorial match, every later one to the mode screen.
/// </summary>
public sealed class HomeController : Component
{
    public const string MenuMusic = "menuMusic";

    /// <summary>Named for the log line only: the desktop has one graphics quality.</summary>
    const string QualityLevelName = "Desktop";

    /// <summary>Offered when the screen starts.</summary>
    public RatePopup? ratePopup;

    MenuExit exit = null!;

    protected override void Awake() => exit = new MenuExit(this);

    protected override void Start()
    {
        AudioManager2.Instance.PlayBGMusic(MenuMusic);
        LoadingOverlay.Current.EndLoading();
        PlayCounters.AddPlayGameCount();
        SettingController.ApplySetting();
        Log.Info("Quality setting " + QualityLevelName);
        FrcUpdt.Place();
        ratePopup?.RandomShow();
    }

    /// <summary>The screen's one move, taken once; no advert on the way.</summary>
    public void EnterGame()
    {
        string target = PlayCounters.GetPlayGameCount() == 1 ? SceneNames.Game : SceneNames.ModeSelect;
        exit.Leave(target, withAdvert: false);
    }
}
