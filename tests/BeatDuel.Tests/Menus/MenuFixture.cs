using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus;

/// <summary>What a scripted interstitial does when asked for.</summary>
public enum Interstitial
{
    /// <summary>None shown: the result callback gets false.</summary>
    None,

    /// <summary>One shown: true, and the close callback waits for <see cref="ScriptedAdverts.CloseInterstitial"/>.</summary>
    Shown,

    /// <summary>Against the contract: false, and a close later as well.</summary>
    NoneThenClosed,
}

/// <summary>Adverts that do what the test says and record every request.</summary>
public sealed class ScriptedAdverts : IAdverts
{
    public Interstitial interstitial = Interstitial.None;
    public readonly List<(bool IsMain, bool HasCallbacks)> interstitialRequests = new();
    public int rewardedRequests;
    Action? pendingClose;
    public Action? rewardedSuccess, rewardedFail, rewardedSkip;

    public void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose)
    {
        interstitialRequests.Add((isMain, cb is not null || cbClose is not null));
        cb?.Invoke(interstitial == Interstitial.Shown);
        if (interstitial != Interstitial.None) pendingClose = cbClose;
    }

    /// <summary>Ends the shown interstitial; the close callback may be run again, as a faulty network might.</summary>
    public void CloseInterstitial() => pendingClose?.Invoke();

    /// <summary>Records the request; the test answers it through the stored callbacks.</summary>
    public void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading)
    {
        rewardedRequests++;
        (rewardedSuccess, rewardedFail, rewardedSkip) = (successCb, failCb, skipCb);
    }

    public void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb) => failCb?.Invoke();

    public bool IsRewardedInterstitialAdReady() => false;

    public void showBannerView() { }

    public void hideBannerView() { }
}

/// <summary>Counts the overlay's raises and lowerings.</summary>
public sealed class CountingOverlay : ILoadingOverlay
{
    public int starts, ends;

    public void StartLoading() => starts++;

    public void EndLoading() => ends++;
}

/// <summary>
/// A headless world with the menu scenes built as the game builds them, the match and free-play scenes as empty
/// stand-ins, scripted adverts, a counting overlay, and a record of every scene that loads.
/// </summary>
public sealed class MenuFixture : IDisposable
{
    public readonly TestWorld world = new();
    public readonly ScriptedAdverts adverts = new();
    public readonly CountingOverlay overlay = new();
    public readonly List<string> loads = new();

    public MenuFixture()
    {
        GameScenes.Register();
        SceneManager.Register(SceneNames.Game, _ => { });
        SceneManager.Register(SceneNames.LevelSelect, _ => { });
        Adverts.Current = adverts;
        LoadingOverlay.Current = overlay;
        SceneManager.SceneLoaded += Record;
    }

    void Record(Scene scene) => loads.Add(scene.Name);

    /// <summary>A kept hand-off over <paramref name="songs"/>, as the boot's "Main" leaves one.</summary>
    public LevelController Level(SongData songs)
    {
        var level = Tests.Data.ProfileFixtures.WakeLevelController(songs);
        return level;
    }

    /// <summary>Builds <paramref name="scene"/> now and runs its first frame, so that its components have started.</summary>
    public void Open(string scene)
    {
        SceneManager.LoadSceneNow(scene);
        loads.Clear();
        world.Step();
    }

    public static T Find<T>() where T : Component => EngineObject.FindObjectOfType<T>()!;

    /// <summary>Clicks the shown button of that name, as the player would.</summary>
    public static void Click(string name) => ButtonNamed(name).Click();

    public static Button ButtonNamed(string name) =>
        EngineObject.FindObjectsOfType<Button>().Single(button => button.Name == name);

    /// <summary>Steps whole seconds of 60 frames each.</summary>
    public void Wait(double seconds) => world.Step((int)Math.Round(seconds * 60));

    public void Dispose()
    {
        SceneManager.SceneLoaded -= Record;
        GameScenes.Register();
        world.Dispose();
    }
}
