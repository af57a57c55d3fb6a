namespace BeatDuel.Services;

/// <summary>
/// What the game asks of its advertising. An interstitial request calls <c>cb</c> exactly once before it returns
/// (true: an advert is now on screen) and, only after true, <c>cbClose</c> once when the advert has ended. A
/// rewarded request ends with exactly one of its three callbacks, unless a newer rewarded request takes its place
/// first. Any callback may be absent.
/// </summary>
public interface IAdverts
{
    void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose);

    void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading);

    /// <summary>
    /// The revive offer's advert. The callbacks are used as they are: the banner and the overlay's end are the
    /// caller's business. With none loaded, <paramref name="failCb"/> runs before the call returns.
    /// </summary>
    void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb);

    /// <summary>True while a rewarded interstitial is loaded and not yet shown.</summary>
    bool IsRewardedInterstitialAdReady();

    void showBannerView();

    void hideBannerView();
}
