/*
 * Shows full-screen adverts, trying the mobile network first and the video network second. The
 * caller's first callback hears whether an advert was shown; its close callback waits in
 * onInterstitialClosed until OnInterstitialFinished takes it. A successful show starts the loading
 * overlay and hides the banner, and the close callback asks for the banner again.
 */
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;

namespace BeatDuel.Ads;

public sealed partial class AdsManager
{
    public void ShowAdsAndLoading(bool isMain, Action<bool>? cb, Action? cbClose)
    {
        void Shown(bool shown)
        {
            if (shown)
            {
                LoadingOverlay.Current.StartLoading();
                hideBannerView();
            }
            cb?.Invoke(shown);
        }

        void Closed()
        {
            showBannerView();
            cbClose?.Invoke();
        }

        ShowInterstitial(isMain, Shown, Closed);
    }

    void ShowInterstitial(bool isMain, Action<bool> shown, Action closed)
    {
        // A refusal here reports false and leaves the interstitial times and any waiting close
        // callback untouched.
        if (isAdsRemoved || !CanShowInterstitial(isMain))
        {
            shown(false);
            return;
        }
        onInterstitialClosed = closed;
        ShowMobileNetworkFirst(shown);
        if (!isMain) Analytics.DesignEvent("Ads:ShowAds:NotMain", 1);
    }

    void ShowMobileNetworkFirst(Action<bool> shown)
    {
        if (interstitial is not null && interstitial.IsLoaded())
        {
            Log.Info("Interstitial from the mobile network");
            interstitial.Show();
            // The field moves on to the next advert at once; the one just shown still reports its
            // end through the handlers attached when it was requested.
            RequestInterstitial();
            shown(true);
            Analytics.AdEvent(AdAction.Show, AdType.Interstitial, mobileNetworkName, interstitialUnitId);
        }
        else if (VideoAds.IsInitialized && VideoAds.IsReady())
        {
            Log.Info("Interstitial from the video network");
            VideoAds.Show();
            shown(true);
            Analytics.AdEvent(AdAction.Show, AdType.Interstitial, videoNetworkName, videoAdsGameId);
        }
        else
        {
            Log.Info("No interstitial on either network");
            shown(false);
            // Cleared first so that the finish below resets the times without running the close
            // callback: after shown(false) the caller hears nothing more.
            onInterstitialClosed = null;
            Analytics.AdEvent(AdAction.FailedShow, AdType.Interstitial, mobileNetworkName, interstitialUnitId);
            OnInterstitialFinished();
        }
    }

    /// <summary>A full-screen advert of the interstitial kind has ended (or a request that passed the gate found none).</summary>
    void OnInterstitialFinished()
    {
        LoadingOverlay.Current.EndLoading();
        lastInterstitialTimeMain = lastInterstitialTime = Now;
        // Taken out and cleared before the call, so a callback that starts another interstitial
        // does not get its new close callback wiped.
        var closed = onInterstitialClosed;
        onInterstitialClosed = null;
        closed?.Invoke();
    }

    void RequestInterstitial()
    {
        interstitial = new InterstitialAd(interstitialUnitId);
        interstitial.Load();
        interstitial.OnAdClosed += HandleInterstitialClosed;
        // A show that fails ends like a close, so the caller still hears the end and the overlay comes down.
        interstitial.OnAdFailedToShow += HandleInterstitialClosed;
    }

    void HandleInterstitialClosed() => MainThread.Post(RunInterstitialFinished);

    void RunInterstitialFinished() => OnInterstitialFinished();
}
