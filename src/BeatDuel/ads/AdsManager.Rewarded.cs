/*
 * Shows an advert in return for a reward, trying four sources in turn, and reports at most one
 * outcome per request. ShowRewardedAd stores the request in openRequest and clears isRewardEarned
 * before any advert starts. The network handlers later turn earning, closing or failing into
 * Reward, RewardSkip or RewardError, which lead to End. Mobile handlers read openRequest when the
 * event arrives and post the outcome to the main thread, so a late step cannot end a newer
 * request.
 */
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;

namespace BeatDuel.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Hides the banner and wraps the callbacks so that success, failure and skip each bring it
    /// back. Rewarded adverts come first, mobile before video; then ordinary interstitials stand
    /// in, in the same order. With nothing ready, the fail callback runs before this method
    /// returns.
    /// </summary>
    public void ShowRewardedAd(Action? successCb, Action? failCb, Action? skipCb, bool isHideLoading)
    {
        hideBannerView();
        var request = new RewardRequest(
            () =>
            {
                successCb?.Invoke();
                showBannerView();
                if (isHideLoading) LoadingOverlay.Current.EndLoading();
                // CanShowInterstitial measures its grace from this time: a reward at 100 s holds
                // interstitials back until 105 s.
                lastRewardTime = Now;
            },
            () =>
            {
                failCb?.Invoke();
                showBannerView();
            },
            () =>
            {
                skipCb?.Invoke();
                showBannerView();
            });
        openRequest = request;
        // A flag left true by the previous advert would make HandleRewardBasedVideoClosed pay out
        // for one closed early.
        isRewardEarned = false;

        if (rewardedAd is not null && rewardedAd.IsLoaded())
        {
            Log.Info("Rewarded advert from the mobile network");
            rewardedAd.Show();
            LoadingOverlay.Current.StartLoading();
        }
        else if (VideoAds.IsInitialized && VideoAds.IsReady(VideoAds.RewardedPlacement))
        {
            Log.Info("Rewarded advert from the video network");
            VideoAds.Show(VideoAds.RewardedPlacement);
            LoadingOverlay.Current.StartLoading();
        }
        else if (interstitial is not null && interstitial.IsLoaded())
        {
            // The reward is granted when the stand-in ends, however it ends.
            Log.Info("Rewarded advert stood in for by the mobile interstitial");
            interstitial.Show();
            LoadingOverlay.Current.StartLoading();
            RequestInterstitial();
            // The closure holds this request, so if another has opened by the time it runs, End
            // ignores it.
            onInterstitialClosed = () => InvokeRewardSuccess(request);
            Analytics.AdEvent(AdAction.Show, AdType.Interstitial, mobileNetworkName, interstitialUnitId);
        }
        else if (VideoAds.IsInitialized && VideoAds.IsReady())
        {
            Log.Info("Rewarded advert stood in for by the video network's interstitial");
            VideoAds.Show();
            onInterstitialClosed = () => InvokeRewardSuccess(request);
            LoadingOverlay.Current.StartLoading();
            Analytics.AdEvent(AdAction.Show, AdType.Interstitial, videoNetworkName, videoAdsGameId);
        }
        else
        {
            End(request, RewardOutcome.Fail);
            RequestRewardedAd();
            Analytics.AdEvent(AdAction.FailedShow, AdType.RewardedVideo, mobileNetworkName, rewardedUnitId);
            Log.Info("No video available");
        }
    }

    /// <summary>Ends <paramref name="request"/> with <paramref name="outcome"/> if it is still the open request.</summary>
    void End(RewardRequest? request, RewardOutcome outcome)
    {
        if (request is null || openRequest != request) return;
        // Cleared before the callback runs, so the callback may open a new request without losing
        // it, and a second outcome for this one stops at the check above.
        openRequest = null;
        var step = outcome switch
        {
            RewardOutcome.Success => request.OnSuccess,
            RewardOutcome.Fail => request.OnFail,
            _ => request.OnSkip,
        };
        step?.Invoke();
    }

    /// <summary>The advert on screen granted its reward: the success runs at the next frame, on the main thread.</summary>
    void Reward()
    {
        // Read now rather than in the posted step: a request opened before the next frame must not
        // be paid by this advert.
        var request = openRequest;
        if (request is not null) MainThread.Post(() => InvokeRewardSuccess(request));
        isRewardEarned = true;
    }

    void InvokeRewardSuccess(RewardRequest request) => End(request, RewardOutcome.Success);

    /// <summary>The advert on screen failed.</summary>
    void RewardError(RewardRequest? request)
    {
        End(request, RewardOutcome.Fail);
        // Closes the overlay whatever isHideLoading was; that flag only governs the success
        // callback.
        LoadingOverlay.Current.EndLoading();
    }

    /// <summary>The advert on screen was closed before its reward.</summary>
    void RewardSkip(RewardRequest? request)
    {
        End(request, RewardOutcome.Skip);
        LoadingOverlay.Current.EndLoading();
    }

    void RequestRewardedAd()
    {
        rewardedAd = new RewardedAd(rewardedUnitId);
        rewardedAd.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardedAd.OnUserEarnedReward += HandleRewardBasedVideoRewarded;
        rewardedAd.OnAdClosed += HandleRewardBasedVideoClosed;
        rewardedAd.OnAdFailedToShow += HandleRewardBasedVideoFailedToShow;
        rewardedAd.Load();
    }

    /// <summary>
    /// Only notes the reward; the payout waits for HandleRewardBasedVideoClosed, so closing after
    /// earning succeeds and closing before it skips.
    /// </summary>
    void HandleRewardBasedVideoRewarded() => isRewardEarned = true;

    void HandleRewardBasedVideoClosed()
    {
        RequestRewardedAd();
        Log.Info("Done reward video. Try load again");
        if (isRewardEarned)
        {
            Reward();
            MainThread.Post(() => Analytics.AdEvent(AdAction.Show, AdType.RewardedVideo, mobileNetworkName, rewardedUnitId));
        }
        else
        {
            var request = openRequest;
            MainThread.Post(() => SkipAfterRewardedAd(request));
        }
    }

    void SkipAfterRewardedAd(RewardRequest? request) => RewardSkip(request);

    // A load that failed was serving no one: the advert on screen, if any, ends its own request.
    void HandleRewardBasedVideoFailedToLoad(string error) => Log.Info("Fail to load. Try load again");

    void HandleRewardBasedVideoFailedToShow()
    {
        Log.Info("The rewarded advert failed to show");
        RequestRewardedAd();
        var request = openRequest;
        MainThread.Post(() => RunRewardError(request));
    }

    void RunRewardError(RewardRequest? request) => RewardError(request);

    /// <summary>
    /// Failed and Skipped end the open request within this call, whereas Finished goes through
    /// Reward and pays at the next frame. A result for any other placement, whatever its value,
    /// counts as a finished interstitial.
    /// </summary>
    void HandleVideoAdResult(string placementId, ShowResult result)
    {
        if (placementId != VideoAds.RewardedPlacement)
        {
            OnInterstitialFinished();
            return;
        }
        switch (result)
        {
            case ShowResult.Failed:
                RewardError(openRequest);
                break;
            case ShowResult.Skipped:
                Log.Info("The ad was skipped before reaching the end.");
                RewardSkip(openRequest);
                break;
            case ShowResult.Finished:
                Log.Info("The ad was successfully shown.");
                Reward();
                Analytics.AdEvent(AdAction.Show, AdType.RewardedVideo, videoNetworkName, videoRewardLabel);
                break;
        }
    }
}
