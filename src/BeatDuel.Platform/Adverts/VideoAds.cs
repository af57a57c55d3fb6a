/*
 * Simulates a video network whose placements cycle between loading, ready and shown, with all
 * state static and shared. Initialize must come first: a few frames later it starts both
 * placements loading, and a fill puts the placement in the ready set. Show takes it out of that
 * set and presents an advert, whose end leads to Finish, which tells the listeners and starts the
 * next load. Callbacks are queued through StandInAdverts.Later, so none runs inside the call that
 * caused it.
 */
namespace BeatDuel.Platform.Adverts;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>What the video-ads network tells its listeners, on the main thread.</summary>
public interface IVideoAdsListener
{
    void OnVideoAdsReady(string placementId);

    void OnVideoAdsDidError(string message);

    void OnVideoAdsDidStart(string placementId);

    void OnVideoAdsDidFinish(string placementId, ShowResult showResult);
}

/// <summary>
/// The video-ads network: a default placement and named ones ("rewardedVideo"). Once initialised each placement loads
/// by itself and loads again after each show; every notification comes on the main thread at a later frame.
/// </summary>
public static class VideoAds
{
    public const string DefaultPlacement = "video";
    public const string RewardedPlacement = "rewardedVideo";

    static readonly List<IVideoAdsListener> listeners = new();
    static readonly HashSet<string> ready = new();
    /// <summary>
    /// Set by the first Initialize and kept until Reset, so repeat calls are ignored even before
    /// IsInitialized turns true.
    /// </summary>
    static bool initializing;

    public static bool IsInitialized { get; private set; }

    /// <summary>The game id and test flag of the first initialisation, or null.</summary>
    public static (string GameId, bool TestMode)? Initialization { get; private set; }

    public static IReadOnlyList<IVideoAdsListener> Listeners => listeners;

    public static void Initialize(string gameId, bool testMode)
    {
        if (initializing) return;
        initializing = true;
        Initialization = (gameId, testMode);
        // With the default settings and no scripts, initialisation lands 1 frame from now and both
        // placements fill 30 frames later, at frame 31.
        StandInAdverts.Later(StandInAdverts.VideoInitFrames, () =>
        {
            IsInitialized = true;
            LoadPlacement(DefaultPlacement);
            LoadPlacement(RewardedPlacement);
        });
    }

    /// <summary>
    /// A listener added twice is told everything twice.
    /// </summary>
    public static void AddListener(IVideoAdsListener listener) => listeners.Add(listener);

    public static bool IsReady() => IsReady(DefaultPlacement);

    public static bool IsReady(string placementId) => IsInitialized && ready.Contains(placementId);

    public static void Show() => Show(DefaultPlacement);

    public static void Show(string placementId)
    {
        if (!IsInitialized) return;
        // Removing spends the fill at once, so a second Show in the same frame takes the failure
        // path.
        if (!ready.Remove(placementId))
        {
            // Shown while not ready: the network reports the failure as the show's finish.
            StandInAdverts.Later(1, () => Finish(placementId, ShowResult.Failed));
            return;
        }
        var format = placementId == RewardedPlacement ? AdvertFormat.Rewarded : AdvertFormat.Interstitial;
        // Declared before it is assigned because the end callback below captures it.
        FullScreenAdvert? advert = null;
        advert = new FullScreenAdvert(StandInAdverts.VideoNetwork, placementId, format, outcome =>
        {
            StandInAdverts.TakeDown(advert!);
            // Watched and ClosedThenEarned both become Finished; only an early close counts as
            // Skipped.
            var result = outcome switch
            {
                ShowOutcome.Failed => ShowResult.Failed,
                ShowOutcome.ClosedEarly => ShowResult.Skipped,
                _ => ShowResult.Finished,
            };
            StandInAdverts.Later(1, () => Finish(placementId, result));
        }, null);
        StandInAdverts.Present(advert);
        StandInAdverts.Later(1, () =>
        {
            // Present queues a scripted outcome ahead of this for the same frame, so such a show
            // has ended by now and reports no start.
            if (!advert.HasEnded) Tell(l => l.OnVideoAdsDidStart(placementId));
        });
    }

    static void Finish(string placementId, ShowResult result)
    {
        Tell(l => l.OnVideoAdsDidFinish(placementId, result));
        LoadPlacement(placementId);
    }

    static void LoadPlacement(string placementId)
    {
        var script = StandInAdverts.NextLoad(placementId, StandInAdverts.VideoFill);
        switch (script.Result)
        {
            case LoadResult.Fill:
                StandInAdverts.Later(script.Frames, () =>
                {
                    ready.Add(placementId);
                    Tell(l => l.OnVideoAdsReady(placementId));
                });
                break;
            // Nothing retries after a failure; the placement loads again only once a later Show of
            // it reaches Finish.
            case LoadResult.Fail:
                StandInAdverts.Later(script.Frames, () => Tell(l => l.OnVideoAdsDidError(script.Error)));
                break;
        }
    }

    static void Tell(Action<IVideoAdsListener> notify)
    {
        // Iterates over a copy, so a listener may call AddListener from its callback without
        // breaking the loop.
        foreach (var listener in listeners.ToArray()) notify(listener);
    }

    internal static void Reset()
    {
        listeners.Clear();
        ready.Clear();
        initializing = false;
        IsInitialized = false;
        Initialization = null;
    }
}
