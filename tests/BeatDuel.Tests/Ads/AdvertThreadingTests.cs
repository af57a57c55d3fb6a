using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>Mobile notifications from a worker thread reach the game only on the main thread, at the next frame.</summary>
[Collection("Global state")]
public sealed class AdvertThreadingTests : IDisposable
{
    readonly AdvertsWorld adverts = new();
    readonly List<(string Message, int Thread)> logged = new();

    public AdvertThreadingTests()
    {
        StandInAdverts.MobileNotificationsOnWorker = true;
        Log.MessageLogged += Record;
    }

    void Record(LogLevel level, string message)
    {
        // Messages can arrive from the worker and the main thread at once, and List does not allow
        // concurrent adds.
        lock (logged) logged.Add((message, Environment.CurrentManagedThreadId));
    }

    public void Dispose()
    {
        Log.MessageLogged -= Record;
        adverts.Dispose();
    }

    [Fact]
    public void Every_step_that_reaches_a_caller_the_overlay_or_the_banner_runs_on_the_main_thread_a_frame_later()
    {
        var manager = adverts.Ready();
        Assert.True(adverts.BannerShown);
        float aspect = BannerArea.bannerAspect;
        Assert.True(aspect > 0);

        manager.ShowRewardedAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"), true);
        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        adverts.Step();
        Assert.Equal(["overlay start"], adverts.Trail); // the close came on the worker; nothing of the game ran there
        adverts.Step();

        adverts.Wait(6);
        manager.ShowAdsAndLoading(true, shown => adverts.Note($"cb {shown}"), adverts.Noting("close"));
        StandInAdverts.CompleteShow(ShowOutcome.ClosedEarly);
        adverts.Step();
        // The advert has closed on the worker, but the main thread has not handled it yet, so the
        // banner still takes no room; the next frame restores the earlier aspect.
        Assert.Equal(0f, BannerArea.bannerAspect);
        adverts.Step();

        Assert.Equal(["overlay start", "success", "overlay end", "overlay start", "cb True", "overlay end", "close"], adverts.Trail);
        Assert.All(adverts.Threads, thread => Assert.Equal(adverts.MainThreadId, thread));
        Assert.Equal(aspect, BannerArea.bannerAspect);
        // Shows that the notification really came on another thread; without it the thread checks
        // above could pass with no worker involved.
        Assert.Contains(logged, l => l.Message == "Done reward video. Try load again" && l.Thread != adverts.MainThreadId);
        Assert.Contains("ad Show RewardedVideo mobile desktop-rewarded", adverts.AnalyticsEvents());
    }
}
