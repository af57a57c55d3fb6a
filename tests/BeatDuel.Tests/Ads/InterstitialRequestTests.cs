using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>
/// An interstitial request over each way it can go: adverts removed, the gate shut, the mobile network, the video
/// network, nothing to show. The first callback always comes inside the call; the close only after a shown advert.
/// </summary>
[Collection("Global state")]
public sealed class InterstitialRequestTests : IDisposable
{
    /// <summary>
    /// Replaced by Prepare when adverts are to be removed, so it cannot be readonly.
    /// </summary>
    AdvertsWorld adverts = new();

    public void Dispose() => adverts.Dispose();

    /// <summary>
    /// Mobile and MobileNotMain share a network and differ in the isMain argument, which selects
    /// the interval. Video means that the mobile load failed, and Nothing that the video network is
    /// empty too.
    /// </summary>
    public enum Source { Removed, GateShut, Mobile, MobileNotMain, Video, Nothing }

    /// <summary>
    /// The order matters: the world is chosen first, then the networks are scripted, and only then
    /// does Ready start the loads that use those scripts.
    /// </summary>
    void Prepare(Source source)
    {
        if (source == Source.Removed)
        {
            adverts.Dispose();
            adverts = new AdvertsWorld(removeAds: true);
        }
        if (source is Source.Video or Source.Nothing) StandInAdverts.ScriptLoad(AdsManager.interstitialUnitId, LoadScript.Fail());
        if (source == Source.Nothing) StandInAdverts.VideoFill = false;
        adverts.Ready();
        // Six seconds clears the 5 s interval for main requests and 61 s the 60 s interval for the
        // others. GateShut does not wait, so its main request comes too soon.
        if (source != Source.GateShut) adverts.Wait(source == Source.MobileNotMain ? 61 : 6);
    }

    /// <summary>
    /// Each row holds the source, whether an advert is shown, the one "ad" event expected (null for
    /// none) and the "design" events. A refusal by removal or by the gate records nothing, whereas
    /// an empty network behind an open gate records FailedShow.
    /// </summary>
    public static TheoryData<Source, bool, string?, string[]> Cases => new()
    {
        { Source.Removed, false, null, [] },
        { Source.GateShut, false, null, [] },
        { Source.Mobile, true, "ad Show Interstitial mobile desktop-interstitial", [] },
        { Source.MobileNotMain, true, "ad Show Interstitial mobile desktop-interstitial", ["design Ads:ShowAds:NotMain 1"] },
        { Source.Video, true, "ad Show Interstitial video 5550001", [] },
        { Source.Nothing, false, "ad FailedShow Interstitial mobile desktop-interstitial", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_callback_comes_inside_the_call_and_the_close_only_after_a_shown_advert(
        Source source, bool shown, string? advertEvent, string[] designEvents)
    {
        Prepare(source);
        var manager = adverts.Manager;
        bool isMain = source != Source.MobileNotMain;
        // Taken before the request because a refusal must leave the banner as it was: absent when
        // adverts are removed, otherwise up.
        bool bannerBefore = adverts.BannerShown;

        // Each note records the banner's state at the moment of the callback, so the trail proves
        // that the banner was hidden before the first callback and back before the close.
        manager.ShowAdsAndLoading(isMain, s => adverts.Note($"cb {s}, banner {adverts.BannerShown}"), () => adverts.Note($"close, banner {adverts.BannerShown}"));
        // No frame has been stepped since the call, so this is still the time the manager saw,
        // which the exact comparison of timers below relies on.
        float askedAt = Time.RealtimeSinceStartup;

        if (!shown)
        {
            Assert.Equal($"cb False, banner {bannerBefore}", adverts.Trail[0]);
            // Nothing was there although the gate had passed: the overlay comes down and both timers restart.
            string[] after = source == Source.Nothing ? ["overlay end"] : [];
            Assert.Equal(after, adverts.Trail.Skip(1));
            // Checks both directions: with nothing to show both timers must equal the time of
            // asking, and after a refusal they must not.
            Assert.Equal(source == Source.Nothing, manager.lastInterstitialTime == askedAt && manager.lastInterstitialTimeMain == askedAt);
            adverts.Step(5);
            Assert.DoesNotContain(adverts.Trail, step => step.StartsWith("close", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(["overlay start", "cb True, banner False"], adverts.Trail);
            Assert.NotNull(StandInAdverts.OnScreen);
            adverts.Trail.Clear();

            StandInAdverts.CompleteShow(ShowOutcome.ClosedEarly);
            adverts.Step();
            if (source != Source.Video) Assert.Empty(adverts.Trail); // the mobile close reaches the caller a frame later
            else Assert.Equal(["overlay end", "close, banner True"], adverts.Trail);
            // The mobile close arrives on this second frame. For the video network the same frame
            // must add nothing.
            adverts.Step();
            Assert.Equal(["overlay end", "close, banner True"], adverts.Trail);
            Assert.Equal(manager.lastInterstitialTime, manager.lastInterstitialTimeMain);
            // The intervals run from the advert's end and not from the request, so time spent
            // watching does not count towards the next one.
            Assert.True(manager.lastInterstitialTime > askedAt);
        }

        var events = adverts.AnalyticsEvents();
        Assert.Equal(advertEvent is null ? [] : [advertEvent], events.Where(e => e.StartsWith("ad ", StringComparison.Ordinal)));
        Assert.Equal(designEvents, events.Where(e => e.StartsWith("design ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_mobile_interstitial_is_replaced_by_a_fresh_one_as_it_is_shown()
    {
        var manager = adverts.Ready();
        adverts.Wait(6);
        Assert.Equal(1, StandInAdverts.LoadCount(AdsManager.interstitialUnitId));

        manager.ShowAdsAndLoading(true, null, null);

        // The second load starts inside the call, while the first advert is still on screen, and
        // fills a frame later.
        Assert.Equal(2, StandInAdverts.LoadCount(AdsManager.interstitialUnitId));
        adverts.Step();
        Assert.True(manager.IsInterstitialLoaded());
    }

    [Fact]
    public void An_interstitial_whose_load_failed_is_not_loaded_again_so_the_video_network_serves_alone()
    {
        StandInAdverts.ScriptLoad(AdsManager.interstitialUnitId, LoadScript.Fail());
        var manager = adverts.Ready();
        // The failure script covers one load. Had the manager loaded again after the first round,
        // that load would have filled and the second round would show the mobile advert.
        for (int i = 0; i < 2; i++)
        {
            adverts.Wait(6);
            manager.ShowAdsAndLoading(true, null, null);
            Assert.Equal(VideoAds.DefaultPlacement, StandInAdverts.OnScreen?.Unit);
            StandInAdverts.CompleteShow(ShowOutcome.Watched);
            adverts.Step(3);
        }
        Assert.Equal(1, StandInAdverts.LoadCount(AdsManager.interstitialUnitId));
    }

    [Fact]
    public void A_shown_interstitial_that_fails_on_screen_still_closes_for_its_caller()
    {
        var manager = adverts.Ready();
        adverts.Wait(6);
        manager.ShowAdsAndLoading(true, null, adverts.Noting("close"));

        StandInAdverts.CompleteShow(ShowOutcome.Failed);
        adverts.Step(2);

        Assert.Equal(["overlay start", "overlay end", "close"], adverts.Trail);
    }
}
