using System.Collections;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// How a menu hands over to the next scene: the button sound and the loading overlay at once, a second's wait, the
/// hand-off, then — once the game has been started often enough — a menu interstitial; the scene loads when no
/// advert is shown, else when it closes. A screen leaves once: later requests are refused, and callbacks that come
/// after the screen is gone, or after the load, are dropped.
/// </summary>
public sealed class MenuExit(Component screen)
{
    public const string ConfirmSound = "confirmMenu";
    public const float WaitSeconds = 1f;

    bool loaded;

    /// <summary>A move to another scene has started.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>
    /// Leaves for <paramref name="sceneName"/>; <paramref name="handOff"/> runs after the wait, before the scene
    /// is chosen to load. Without <paramref name="withAdvert"/> no interstitial is asked for. False when already leaving.
    /// </summary>
    public bool Leave(string sceneName, Action? handOff = null, bool withAdvert = true)
    {
        if (IsLeaving || !screen.IsAlive()) return false;
        IsLeaving = true;
        AudioManager2.Instance.PlaySFX(ConfirmSound);
        LoadingOverlay.Current.StartLoading();
        screen.StartRoutine(LeaveCor(sceneName, handOff, withAdvert));
        return true;
    }

    IEnumerator LeaveCor(string sceneName, Action? handOff, bool withAdvert)
    {
        yield return new WaitForSeconds(WaitSeconds);
        handOff?.Invoke();
        if (!withAdvert || PlayCounters.GetPlayGameCount() < GameConstants.MIN_PLAYS_FOR_AD_LOADING)
        {
            Load(sceneName);
            yield break;
        }
        Adverts.Current.ShowAdsAndLoading(false, shown =>
        {
            if (!shown) Load(sceneName);
        }, () => Load(sceneName));
    }

    void Load(string sceneName)
    {
        if (loaded || !screen.IsAlive()) return;
        loaded = true;
        SceneManager.LoadScene(sceneName);
    }
}
