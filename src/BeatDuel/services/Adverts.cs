using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>The advertising in use: the advert manager registers itself when it wakes; until then, none is ever shown.</summary>
public static class Adverts
{
    public static IAdverts Current { get; set; } = new NoAdverts();

    static Adverts() => Engine.WorldReset += () => Current = new NoAdverts();
}

/// <summary>Shows nothing: interstitials report that none was shown and rewarded requests fail at once.</summary>
public sealed class NoAdverts : IAdverts
{
    public void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose) => cb?.Invoke(false);

    public void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading) => failCb?.Invoke();

    public void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb) => failCb?.Invoke();

    public bool IsRewardedInterstitialAdReady() => false;

    public void showBannerView() { }

    public void hideBannerView() { }
}
