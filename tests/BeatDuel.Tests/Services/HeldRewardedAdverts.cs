using BeatDuel.Services;

namespace BeatDuel.Tests;

/// <summary>How the player leaves a rewarded advert that is on screen.</summary>
public enum AdvertEnd { Watched, Failed, ClosedEarly }

/// <summary>
/// Adverts whose rewarded requests stay open until the test ends them as the player would. With
/// <see cref="filled"/> false nothing is loaded: a rewarded request fails before it returns. Interstitials never show.
/// </summary>
sealed class HeldRewardedAdverts : IAdverts
{
    public bool filled = true;
    public readonly List<string> calls = new();
    (Action? Success, Action? Fail, Action? Skip)? open;

    public bool IsOpen => open is not null;

    public void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose) => cb?.Invoke(false);

    public void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading)
    {
        calls.Add(isHideLoading ? "rewarded, overlay ended on success" : "rewarded");
        Open(successCb, failCb, skipCb);
    }

    public void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb)
    {
        calls.Add("rewarded interstitial");
        Open(successCb, failCb, skipCb);
    }

    void Open(Action? successCb, Action? failCb, Action? skipCb)
    {
        if (filled) open = (successCb, failCb, skipCb);
        else failCb?.Invoke();
    }

    public bool IsRewardedInterstitialAdReady() => filled;

    public void End(AdvertEnd how)
    {
        var (success, fail, skip) = open ?? throw new InvalidOperationException("No rewarded advert is on screen.");
        open = null;
        (how switch { AdvertEnd.Watched => success, AdvertEnd.Failed => fail, _ => skip })?.Invoke();
    }

    public void showBannerView() => calls.Add("show banner");

    public void hideBannerView() => calls.Add("hide banner");
}
