/*
 * Follows the rewarded interstitial from load to reload through ShowRewardedInterstitialAd. Ready
 * fetches the first advert, CompleteShow picks how it ends, and stepped frames carry the outcome
 * to the callbacks noted in AdvertsWorld.Trail. LoadCount tells whether a replacement was
 * requested, and IsRewardedInterstitialAdReady whether one is held. Unlike the other rewarded
 * requests, a success here leaves the overlay up and sets no reward time.
 */
using BeatDuel.Ads;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>The revive offer's advert: held from its load until it is presented, its three outcomes, its reloads.</summary>
[Collection("Global state")]
public sealed class RewardedInterstitialTests : IDisposable
{
    readonly AdvertsWorld adverts = new();

    public void Dispose() => adverts.Dispose();

    const string Unit = AdsManager.rewardedInterstitialUnitId;

    [Theory]
    // Presented a frame after the show, then the end the frame after that; what reaches the caller, a frame later.
    [InlineData(ShowOutcome.Watched, new[] { "overlay start", "success" }, "Rewarded interstitial ad has dismissed presentation.")]
    [InlineData(ShowOutcome.ClosedEarly, new[] { "overlay start", "skip", "overlay end" }, "Rewarded interstitial ad has dismissed presentation.")]
    [InlineData(ShowOutcome.ClosedThenEarned, new[] { "overlay start", "skip", "overlay end" }, "Rewarded interstitial ad has dismissed presentation.")]
    [InlineData(ShowOutcome.Failed, new[] { "overlay start", "fail", "overlay end" }, "Rewarded interstitial ad has failed to present.")]
    public void Each_end_of_the_advert_gives_its_one_outcome_and_a_fresh_advert_loads(ShowOutcome outcome, string[] trail, string line)
    {
        var manager = adverts.Ready();
        Assert.True(manager.IsRewardedInterstitialAdReady());

        manager.ShowRewardedInterstitialAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"));
        StandInAdverts.CompleteShow(outcome);
        adverts.Step();
        // One frame on, an advert that was presented is no longer held, while one that failed to
        // present still is.
        Assert.Equal(outcome == ShowOutcome.Failed, manager.IsRewardedInterstitialAdReady());
        // Three more frames let the outcome reach the caller and the replacement load begin, so
        // the whole trail can be compared, including that no second outcome followed.
        adverts.Step(3);

        Assert.Equal(trail, adverts.Trail);
        Assert.Contains(line, adverts.Logged());
        Assert.Equal(0, manager.lastRewardTime); // no grace after this success
        // One load came from Ready and one from the end of this advert.
        Assert.Equal(2, StandInAdverts.LoadCount(Unit));
        adverts.Step();
        Assert.True(manager.IsRewardedInterstitialAdReady());
    }

    [Fact]
    public void Its_success_comes_while_the_advert_is_still_up_and_the_dismissal_adds_nothing()
    {
        var manager = adverts.Ready();
        manager.ShowRewardedInterstitialAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"));
        adverts.Step(); // presented
        Assert.False(manager.IsRewardedInterstitialAdReady());

        // The card grants the reward at the end of its countdown, before the player closes it.
        StandInAdverts.Interactive = true;
        // A single frame as long as the whole advert runs the countdown out at once. Interactive
        // lets the card do this by itself, without CompleteShow.
        adverts.World.Step(1, FullScreenAdvert.RewardedLength);
        // The reward needs one more frame to reach the caller, and the advert is still on screen
        // when it does.
        adverts.Step();
        Assert.Equal(["overlay start", "success"], adverts.Trail);
        Assert.NotNull(StandInAdverts.OnScreen);

        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        // Enough frames for a repeated success, a skip or an overlay end to show up if the
        // dismissal caused one.
        adverts.Step(4);
        Assert.Equal(["overlay start", "success"], adverts.Trail);
        // Interactive is static and outlives this test's world, so it is set back here.
        StandInAdverts.Interactive = false;
    }

    [Fact]
    public void With_none_loaded_it_fails_inside_the_call_leaves_the_overlay_and_starts_a_load()
    {
        // The first load never answers, so the second one counted below was started by the failed
        // request itself.
        StandInAdverts.ScriptLoad(Unit, LoadScript.Never);
        var manager = adverts.Ready();

        manager.ShowRewardedInterstitialAd(adverts.Noting("success"), adverts.Noting("fail"), adverts.Noting("skip"));

        Assert.Equal(["fail"], adverts.Trail);
        Assert.Contains("No reward full video available", adverts.Logged());
        Assert.Contains("ad FailedShow RewardedVideo mobile desktop-rewarded-interstitial", adverts.AnalyticsEvents());
        Assert.Equal(2, StandInAdverts.LoadCount(Unit));
    }

    [Fact]
    public void A_load_that_finds_no_advert_is_tried_again_later_so_the_revive_offer_comes_back()
    {
        StandInAdverts.ScriptLoad(Unit, LoadScript.Fail());
        var manager = adverts.Ready();
        Assert.False(manager.IsRewardedInterstitialAdReady());

        // One frame lasting the full retry delay makes the retry due without stepping through the
        // wait. The two frames after it let the new load start and fill.
        adverts.World.Step(1, AdsManager.REWARDED_INTERSTITIAL_RETRY_SECONDS);
        adverts.Step(2);

        Assert.True(manager.IsRewardedInterstitialAdReady());
    }
}
