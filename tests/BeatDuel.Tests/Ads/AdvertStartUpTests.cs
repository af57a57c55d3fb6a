using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;

namespace BeatDuel.Tests.Ads;

/// <summary>How the manager starts: one for the run, both networks started, the mobile adverts loaded in order once that network is ready.</summary>
[Collection("Global state")]
public sealed class AdvertStartUpTests : IDisposable
{
    readonly AdvertsWorld adverts = new(mobileInitFrames: 20);

    public void Dispose() => adverts.Dispose();

    /// <summary>
    /// The order matters: it is the load order expected once the mobile network is ready.
    /// </summary>
    static readonly string[] MobileUnits =
        [AdsManager.bannerUnitId, AdsManager.interstitialUnitId, AdsManager.rewardedUnitId, AdsManager.rewardedInterstitialUnitId];

    [Fact]
    public void Before_the_mobile_network_is_ready_only_the_video_network_serves()
    {
        var manager = adverts.Create();
        adverts.Step(5);
        Assert.Empty(StandInAdverts.LoadOrder.Intersect(MobileUnits));
        // The clock moves 6 s but no frame runs, so the test is still well short of the 20 frames
        // set for the mobile start.
        adverts.Wait(6);

        manager.ShowAdsAndLoading(true, null, null);
        Assert.Equal((StandInAdverts.VideoNetwork, VideoAds.DefaultPlacement), (StandInAdverts.OnScreen?.Network, StandInAdverts.OnScreen?.Unit));
        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        adverts.Step();
        manager.ShowRewardedAd(null, null, null, true);
        Assert.Equal(VideoAds.RewardedPlacement, StandInAdverts.OnScreen?.Unit);
    }

    [Fact]
    public void Once_the_mobile_network_is_ready_the_banner_and_the_three_full_screen_adverts_load_in_order()
    {
        var manager = adverts.Create();
        adverts.Step(25);

        // Intersect keeps the order of LoadOrder and drops repeats, so this checks the order of
        // first loads; video placements and second loads of a unit do not count.
        Assert.Equal(MobileUnits, StandInAdverts.LoadOrder.Intersect(MobileUnits));
        Assert.Equal(AdsManager.ADVERT_VOLUME, MobileAds.AppVolume);
        Assert.Equal((AdsManager.videoAdsGameId, false), VideoAds.Initialization);
        Assert.Same(manager, Assert.Single(VideoAds.Listeners));
        Assert.True(manager.IsInterstitialLoaded());
        Assert.True(manager.IsRewardedInterstitialAdReady());
    }

    [Fact]
    public void The_first_manager_serves_the_whole_run_and_later_copies_remove_themselves()
    {
        var first = adverts.Create();
        // Made directly, since adverts.Create would replace the Manager that the world holds.
        var second = new GameObject("AdsManager").AddComponent<AdsManager>();
        adverts.Step();

        Assert.Same(first, AdsManager.instance);
        Assert.Same(first, Adverts.Current);
        Assert.False(second.GameObject.IsAlive());
        SceneManager.Register("Empty", _ => { });
        SceneManager.LoadScene("Empty");
        adverts.Step(2);
        Assert.True(first.GameObject.IsAlive());
    }
}
