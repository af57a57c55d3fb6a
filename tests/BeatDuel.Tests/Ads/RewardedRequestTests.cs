/*
 * Runs ShowRewardedAd against every source that can serve it and every ending listed in Cases.
 * Arrange takes sources away until the wanted one is next in line, and it must run before Ready,
 * which starts the loads. CompleteShow then ends the advert, and the test counts frames until
 * AdvertsWorld.Trail holds the full sequence of overlay and outcome notes. The later tests cover
 * requests that overlap: a newer request taking over the callbacks, and a reload failing while
 * another advert is on screen.
 */
using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>
/// A rewarded request over each source and each way its advert ends: exactly one outcome, never a success inside
/// the call, the banner back after it, the overlay ended on a success only when asked, the reward time only on success.
/// </summary>
[Collection("Global state")]
public sealed class RewardedRequestTests : IDisposable
{
    readonly AdvertsWorld adverts = new();

    public void Dispose() => adverts.Dispose();

    /// <summary>
    /// Names the advert expected to serve the request. The last two adverts are plain interstitials
    /// standing in for a rewarded one.
    /// </summary>
    public enum Source { MobileRewarded, VideoRewarded, MobileInterstitial, VideoDefault, Nothing }

    static void Arrange(Source source)
    {
        // The mobile rewarded advert comes first, so every other case must make its load fail.
        if (source != Source.MobileRewarded) StandInAdverts.ScriptLoad(AdsManager.rewardedUnitId, LoadScript.Fail());
        // VideoRewarded is left out on purpose: the mobile interstitial stays loaded there, which
        // shows that the video network's rewarded placement is preferred to it.
        if (source is Source.VideoDefault or Source.Nothing) StandInAdverts.ScriptLoad(AdsManager.interstitialUnitId, LoadScript.Fail());
        // Fails just the rewarded placement, so the video network still has its default one to
        // offer.
        if (source == Source.VideoDefault) StandInAdverts.ScriptLoad(VideoAds.RewardedPlacement, LoadScript.Fail());
        if (source is Source.MobileInterstitial or Source.Nothing) StandInAdverts.VideoFill = false;
    }

    const string Start = "overlay start", End = "overlay end";

    public static TheoryData<Source, ShowOutcome, string[], int> Cases => new()
    {
        // The mobile network's close reaches the game a frame after it is raised.
        { Source.MobileRewarded, ShowOutcome.Watched, [Start, "success", End], 2 },
        { Source.MobileRewarded, ShowOutcome.ClosedEarly, [Start, "skip", End], 2 },
        { Source.MobileRewarded, ShowOutcome.ClosedThenEarned, [Start, "skip", End], 2 },
        { Source.MobileRewarded, ShowOutcome.Failed, [Start, "fail", End], 2 },
        // The video network's finish is handled as it comes; only the success waits a frame.
        { Source.VideoRewarded, ShowOutcome.Watched, [Start, "success", End], 2 },
        { Source.VideoRewarded, ShowOutcome.ClosedEarly, [Start, "skip", End], 1 },
        { Source.VideoRewarded, ShowOutcome.Failed, [Start, "fail", End], 1 },
        // An interstitial standing in pays when it ends, however it ends.
        { Source.MobileInterstitial, ShowOutcome.ClosedEarly, [Start, End, "success", End], 2 },
        { Source.MobileInterstitial, ShowOutcome.Failed, [Start, End, "success", End], 2 },
        { Source.VideoDefault, ShowOutcome.ClosedEarly, [Start, End, "success", End], 1 },
        { Source.VideoDefault, ShowOutcome.Failed, [Start, End, "success", End], 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_source_ends_its_request_with_one_outcome(Source source, ShowOutcome outcome, string[] trail, int frames)
    {
        Arrange(source);
        var manager = adverts.Ready();

        manager.ShowRewardedAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"), isHideLoading: true);

        Assert.Equal([Start], adverts.Trail);
        Assert.False(adverts.BannerShown);
        StandInAdverts.CompleteShow(outcome);
        // Stops one frame short of the expected end. For the rows with 1 this steps no frames, so
        // it checks that nothing is complete inside CompleteShow itself.
        adverts.Step(frames - 1);
        Assert.Equal([Start], adverts.Trail.Take(1));
        Assert.True(adverts.Trail.Count < trail.Length, "the outcome came a frame early");
        // One frame completes the outcome. The ten after it would bring out a second one, which
        // the exact comparison of the trail would catch.
        adverts.Step(1 + 10);
        Assert.Equal(trail, adverts.Trail);
        Assert.True(adverts.BannerShown);
        // The reward time starts at 0, so any positive value means that this request set it. A
        // skip or a failure must leave it alone, or the grace period would hold back interstitials
        // without a reward.
        Assert.Equal(trail.Contains("success"), manager.lastRewardTime > 0);
    }

    [Fact]
    public void With_nothing_to_show_the_request_fails_inside_the_call_and_a_reload_starts()
    {
        Arrange(Source.Nothing);
        var manager = adverts.Ready();

        manager.ShowRewardedAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"), isHideLoading: true);

        Assert.Equal(["fail"], adverts.Trail); // the overlay stays as the caller had it
        Assert.True(adverts.BannerShown);
        // The first load is the scripted failure made by Ready, the second is started by the
        // failing request.
        Assert.Equal(2, StandInAdverts.LoadCount(AdsManager.rewardedUnitId));
        Assert.Contains("No video available", adverts.Logged());
        Assert.Contains("ad FailedShow RewardedVideo mobile desktop-rewarded", adverts.AnalyticsEvents());
        // Extra frames would reveal a second, late outcome after the one given inside the call.
        adverts.Step(5);
        Assert.Equal(["fail"], adverts.Trail);
    }

    [Fact]
    public void A_success_that_leaves_the_overlay_to_the_caller_does_not_end_it()
    {
        var manager = adverts.Ready();
        manager.ShowRewardedAd(adverts.Noting("success"), null, null, isHideLoading: false);

        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        adverts.Step(2);

        Assert.Equal([Start, "success"], adverts.Trail);
        Assert.Contains("ad Show RewardedVideo mobile desktop-rewarded", adverts.AnalyticsEvents());
    }

    [Fact]
    public void A_request_replaced_by_a_newer_one_gets_no_outcome()
    {
        var manager = adverts.Ready();
        // Scripted shows end by themselves as frames pass, so both adverts finish without
        // CompleteShow and the first one's reward really does arrive.
        StandInAdverts.ScriptShow(AdsManager.rewardedUnitId, ShowOutcome.Watched);
        StandInAdverts.ScriptShow(AdsManager.rewardedInterstitialUnitId, ShowOutcome.Watched);

        manager.ShowRewardedAd(adverts.Noting("first success"), adverts.Noting("first fail"), adverts.Noting("first skip"), true);
        manager.ShowRewardedInterstitialAd(adverts.Noting("second success"), adverts.Noting("second fail"), adverts.Noting("second skip"));
        adverts.Step(6);

        // The manager keeps one set of callbacks, and the newer request replaces it. Overlay notes
        // are left out because both requests start the overlay.
        Assert.Equal(["second success"], adverts.Trail.Where(step => !step.StartsWith("overlay", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A load failure must not be taken for the failure of the request in progress: the player is
    /// watching another network's advert and must still be paid.
    /// </summary>
    [Fact]
    public void A_reload_that_fails_while_another_source_serves_the_request_ends_nothing_and_leaves_the_overlay()
    {
        var manager = adverts.Ready();
        manager.ShowRewardedAd(adverts.Noting("first success"), null, null, true);
        // The reload after this close fails a few frames later, while the video network serves the next request.
        StandInAdverts.ScriptLoad(AdsManager.rewardedUnitId, LoadScript.Fail(frames: 3));
        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        adverts.Step(2);
        adverts.Trail.Clear();

        manager.ShowRewardedAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"), true);
        // The mobile reload is still pending, so the request falls to the video network.
        Assert.Equal(VideoAds.RewardedPlacement, StandInAdverts.OnScreen?.Unit);
        // Four frames take in the reload's failure while the video advert is still up. The log
        // line proves that it happened, and the unchanged trail that it ended nothing.
        adverts.Step(4);
        Assert.Contains("Fail to load. Try load again", adverts.Logged());
        Assert.Equal([Start], adverts.Trail);

        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        adverts.Step(2);
        Assert.Equal([Start, "success", End], adverts.Trail);
    }

    [Theory]
    [InlineData(ShowOutcome.Watched, "The ad was successfully shown.")]
    [InlineData(ShowOutcome.ClosedEarly, "The ad was skipped before reaching the end.")]
    public void The_video_network_says_how_its_rewarded_advert_ended(ShowOutcome outcome, string line)
    {
        Arrange(Source.VideoRewarded);
        var manager = adverts.Ready();
        // All three callbacks are null, so the ending must be logged and recorded without a
        // listener.
        manager.ShowRewardedAd(null, null, null, true);

        StandInAdverts.CompleteShow(outcome);
        adverts.Step(2);

        Assert.Contains(line, adverts.Logged());
        // For the video network the Show event depends on the advert being watched to its end, so
        // a skip must leave none.
        Assert.Equal(outcome == ShowOutcome.Watched, adverts.AnalyticsEvents().Contains("ad Show RewardedVideo video reward"));
    }
}
