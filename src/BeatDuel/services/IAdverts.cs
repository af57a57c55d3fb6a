namespace BeatDuel.Services;

/// <summary>
/// What the game asks of its advertising. An interstitial request calls <c>cb</c> exactly once before it returns
/// (true: an advert is now on screen) and, only after true, <c>cbClose</c> once when the advert has ended. A
/// rewarded request ends with exactly one of its three callbacks. Any callback may be absent.
/// </summary>
public interface IAdverts
{
    void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose);

    void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading);

    void showBannerView();

    void hideBannerView();
}
