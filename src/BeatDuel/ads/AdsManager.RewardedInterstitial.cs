/*
 * Loads, shows and reloads the rewarded interstitial, using the same openRequest, isRewardEarned
 * and outcome methods as the rewarded advert. A loaded advert waits in rewardedInterstitialAd
 * until it is presented or fails to present. Earning posts the success at once, and a dismissal
 * without it posts a skip. Dismissal and failure to present both start the next load, while a
 * failed load is retried after a pause.
 */
using System.Collections;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;

namespace BeatDuel.Ads;

public sealed partial class AdsManager
{
    public void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb)
    {
        var request = new RewardRequest(successCb, failCb, skipCb);
        openRequest = request;
        // Must be false before Show: a dismissal that found it still true would return without
        // reporting a skip.
        isRewardEarned = false;
        if (rewardedInterstitialAd is { } advert)
        {
            LoadingOverlay.Current.StartLoading();
            advert.Show(HandleRewardedInterstitialEarned);
            return;
        }
        // No overlay was started on this path, so End is called directly instead of RewardError.
        End(request, RewardOutcome.Fail);
        RequestRewardedInterstitial();
        Analytics.AdEvent(AdAction.FailedShow, AdType.RewardedVideo, mobileNetworkName, rewardedInterstitialUnitId);
        Log.Info("No reward full video available");
    }

    public void RequestRewardedInterstitial()
    {
        RewardedInterstitialAd.Load(rewardedInterstitialUnitId, HandleRewardedInterstitialLoaded);
    }

    void HandleRewardedInterstitialLoaded(RewardedInterstitialAd? advert, string? error)
    {
        if (advert is null || error is not null)
        {
            // One no-fill must not cost the revive offer for the rest of the run.
            MainThread.Post(() => StartRoutine(RetryRewardedInterstitial()));
            return;
        }
        Log.Info("Rewarded interstitial ad loaded");
        rewardedInterstitialAd = advert;
        advert.OnAdFailedToPresent += HandleRewardedInterstitialFailedToPresent;
        advert.OnAdDidPresent += HandleRewardedInterstitialPresented;
        advert.OnAdDidDismiss += HandleRewardedInterstitialDismissed;
        advert.OnPaidEvent += HandleRewardedInterstitialPaidEvent;
    }

    /// <summary>
    /// Makes one further load after 10 seconds; if that fails too, its handler starts this routine
    /// again, so retries go on until an advert arrives.
    /// </summary>
    IEnumerator RetryRewardedInterstitial()
    {
        yield return new WaitForSecondsRealtime(REWARDED_INTERSTITIAL_RETRY_SECONDS);
        RequestRewardedInterstitial();
    }

    void HandleRewardedInterstitialEarned() => Reward();

    void HandleRewardedInterstitialPresented()
    {
        // Emptied as soon as the advert is on screen, so IsRewardedInterstitialAdReady answers
        // false and the advert cannot be shown twice before the next load fills the field.
        rewardedInterstitialAd = null;
        Log.Info("Rewarded interstitial ad has presented.");
    }

    void HandleRewardedInterstitialFailedToPresent()
    {
        rewardedInterstitialAd = null;
        var request = openRequest;
        MainThread.Post(() => RunRewardError(request));
        Log.Info("Rewarded interstitial ad has failed to present.");
        RequestRewardedInterstitial();
    }

    void HandleRewardedInterstitialDismissed()
    {
        Log.Info("Rewarded interstitial ad has dismissed presentation.");
        RequestRewardedInterstitial();
        Log.Info("Done reward video. Try load again");
        // Reward has already posted the success, so there is no outcome left to report.
        if (isRewardEarned) return;
        var request = openRequest;
        MainThread.Post(() => SkipAfterRewardedInterstitial(request));
    }

    void SkipAfterRewardedInterstitial(RewardRequest? request) => RewardSkip(request);

    // Revenue is only logged; the dismissal still ends the request.
    void HandleRewardedInterstitialPaidEvent(long micros) => Log.Info("Rewarded interstitial ad has received a paid event.");
}
