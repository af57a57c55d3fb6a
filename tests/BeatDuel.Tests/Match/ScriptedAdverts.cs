using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Adverts that record what is asked of them. Interstitials report <paramref name="interstitialShown"/>; a shown one
/// closes when the test calls <see cref="closeInterstitial"/>. Rewarded adverts and the rewarded interstitial always fail.
/// </summary>
sealed class ScriptedAdverts(bool interstitialShown) : IAdverts
{
    public readonly List<string> calls = new();
    public Action? closeInterstitial;

    public void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose)
    {
        calls.Add("interstitial");
        if (interstitialShown) closeInterstitial = cbClose;
        cb?.Invoke(interstitialShown);
    }

    public void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading) => failCb?.Invoke();

    public void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb) => failCb?.Invoke();

    public bool IsRewardedInterstitialAdReady() => false;

    public void showBannerView() => calls.Add("show banner");

    public void hideBannerView() => calls.Add("hide banner");
}
