/*
 * Drives the advert manager through AdvertsWorld and checks three things together: whether a
 * banner exists, whether it is on screen, and what BannerArea.bannerAspect publishes. The world
 * steps frames and gathers callbacks in Trail, while the banner itself and its load scripts are
 * static state in StandInAdverts. A load script has to be in place before Create or Ready, because
 * the manager's first loads start there. The last two tests leave the manager out: they set the
 * aspect by hand, step a frame and measure how BannerArea moves the content above it.
 */
using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>The bottom banner: shown and hidden on request, its shape published only while it is really there, none when adverts are removed.</summary>
[Collection("Global state")]
public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the tests with adverts removed dispose this world and put another in
    /// its place.
    /// </summary>
    AdvertsWorld adverts = new();

    public void Dispose() => adverts.Dispose();

    /// <summary>
    /// Height over width, so canvas width times this gives the room the banner needs. It reads the
    /// current banner at each use, so one must exist.
    /// </summary>
    static float Aspect => StandInAdverts.Banner!.GetHeightInPixels() / StandInAdverts.Banner.GetWidthInPixels();

    [Fact]
    public void The_published_shape_follows_show_and_hide()
    {
        var manager = adverts.Ready();
        Assert.True(adverts.BannerShown);
        Assert.Equal(Aspect, BannerArea.bannerAspect);
        var banner = StandInAdverts.Banner!;
        Assert.Contains($"Banner size {banner.GetWidthInPixels()}x{banner.GetHeightInPixels()}", adverts.Logged());

        manager.hideBannerView();
        Assert.Equal((false, 0f), (adverts.BannerShown, BannerArea.bannerAspect));
        Assert.Contains("Hide banner view", adverts.Logged());

        manager.showBannerView();
        Assert.Equal((true, Aspect), (adverts.BannerShown, BannerArea.bannerAspect));
    }

    [Fact]
    public void A_hide_asked_for_while_the_banner_loads_wins_when_it_has_loaded()
    {
        // The load fills after five frames: three steps leave it pending with the banner object
        // already made, and eight more carry it past the fill.
        StandInAdverts.ScriptLoad(AdsManager.bannerUnitId, LoadScript.FillAfter(5));
        var manager = adverts.Create();
        adverts.Step(3);
        Assert.NotNull(StandInAdverts.Banner);

        manager.hideBannerView();
        adverts.Step(8);

        Assert.False(adverts.BannerShown);
        Assert.Equal(0f, BannerArea.bannerAspect);
    }

    [Fact]
    public void A_banner_that_never_loaded_keeps_no_room()
    {
        StandInAdverts.ScriptLoad(AdsManager.bannerUnitId, LoadScript.Fail("no fill here"));
        var manager = adverts.Ready();

        // An explicit request after the failed load must still leave the aspect at 0, otherwise
        // the layout would hold an empty strip open.
        manager.showBannerView();

        Assert.Contains("Fail to load banner no fill here", adverts.Logged());
        Assert.Equal(0f, BannerArea.bannerAspect);
    }

    [Fact]
    public void With_adverts_removed_there_is_no_banner_and_no_interstitial_but_rewarded_adverts_still_pay()
    {
        adverts.Dispose();
        adverts = new AdvertsWorld(removeAds: true);
        var manager = adverts.Ready();
        // 61 s is past the 60 s interval of the slower kind of request, so the refused
        // interstitial is due to the removal and not to the timers.
        adverts.Wait(61);

        manager.showBannerView();
        manager.ShowAdsAndLoading(true, shown => adverts.Note($"cb {shown}"), null);
        manager.ShowRewardedAd(adverts.Noting("success"), null, null, true);
        StandInAdverts.CompleteShow(ShowOutcome.Watched);
        adverts.Step(2);

        Assert.Null(StandInAdverts.Banner);
        Assert.Equal(["cb False", "overlay start", "success", "overlay end"], adverts.Trail);
        // Zero loads shows that the interstitial is not even fetched, rather than fetched and held
        // back.
        Assert.Equal(0, StandInAdverts.LoadCount(AdsManager.interstitialUnitId));
    }

    [Fact]
    public void Adverts_removed_during_the_run_keep_the_banner_away_whoever_asks_for_it()
    {
        var manager = adverts.Ready();

        // The banner is up at this point, so the removal has to take it down as well as refuse the
        // later request.
        manager.RemoveAdsSuccess();
        manager.showBannerView();
        // Six seconds passes the 5 s interval for main requests, so "cb False" can only come from
        // the removal.
        adverts.Wait(6);
        manager.ShowAdsAndLoading(true, shown => adverts.Note($"cb {shown}"), null);

        Assert.False(adverts.BannerShown);
        Assert.Equal(0f, BannerArea.bannerAspect);
        Assert.Equal(["cb False"], adverts.Trail);
    }

    [Fact]
    public void Adverts_removed_in_the_profile_hold_before_the_mobile_network_is_ready()
    {
        adverts.Dispose();
        // With 1000 frames of start-up the mobile network is still not ready after the few stepped
        // here, while the video network is. The removal must therefore be known without waiting
        // for the mobile side.
        adverts = new AdvertsWorld(mobileInitFrames: 1000, removeAds: true);
        var manager = adverts.Create();
        adverts.Step(5);
        Assert.True(VideoAds.IsReady());
        adverts.Wait(6);

        manager.ShowAdsAndLoading(true, shown => adverts.Note($"cb {shown}"), null);
        manager.showBannerView();

        Assert.Equal(["cb False"], adverts.Trail);
        Assert.Null(StandInAdverts.Banner);
    }

    [Fact]
    public void The_spacer_lifts_its_content_by_the_banner_height_and_drops_it_when_the_banner_goes()
    {
        var canvas = Canvas.Create();
        var content = GameObject.CreateUi("Content", canvas.Transform).RectTransform!;
        content.Stretch();
        var area = BannerArea.AddTo(canvas.Transform, content);
        var spacer = area.GameObject.RectTransform!;
        float width = canvas.Size.X;

        BannerArea.bannerAspect = 0.15f;
        adverts.Step();
        // On a canvas 1000 wide the spacer would be 150 high. The content loses 150 from its
        // height and, being placed by its middle, moves up by half of that, 75.
        Assert.Equal(width * 0.15f, spacer.Height, 3);
        // The lower edge moves up by the banner's height; the upper edge stays.
        Assert.Equal(width * 0.15f / 2, content.AnchoredPosition.Y, 3);
        Assert.Equal(canvas.Size.Y - width * 0.15f, content.Size.Y, 3);

        // Going back to 0 must undo the whole shift, so repeated shows and hides cannot make the
        // content creep.
        BannerArea.bannerAspect = 0;
        adverts.Step();
        Assert.Equal(0, spacer.Height, 3);
        Assert.Equal(canvas.Size.Y, content.Size.Y, 3);
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
    }

    // The first frame always applies the aspect, even 0: the listed parts' lower edge goes to the banner's height
    // (0: the bottom), and the spacer's height is that height less its own anchored height above the bottom.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 12f)]
    [InlineData(0.15f, 12f)]
    public void On_its_first_frame_the_spacer_applies_the_aspect_as_it_is(float aspect, float spacerY)
    {
        var canvas = Canvas.Create();
        var content = GameObject.CreateUi("Content", canvas.Transform).RectTransform!;
        content.Stretch();
        // The content starts with its lower edge 80 above the bottom (40 + 80 / 2) and its upper
        // edge at the top (40 - 80 / 2 = 0). An aspect of 0 that was skipped as unchanged would
        // leave that gap of 80.
        content.SizeDelta = new(0, -80);
        content.AnchoredPosition = new(0, 40);
        BannerArea.bannerAspect = aspect;
        var area = BannerArea.AddTo(canvas.Transform, content);
        var spacer = area.GameObject.RectTransform!;
        // Set after AddTo but before the first step, so the component meets this position on its
        // first frame.
        spacer.AnchoredPosition = new(0, spacerY);
        adverts.Step();

        float height = canvas.Size.X * aspect;
        // For a width of 1000, aspect 0.15 and offset 12 give 150 - 12 = 138. With aspect 0 and
        // offset 12 the expected height is -12, so the result is not clamped.
        Assert.Equal(height - spacerY, spacer.Height, 3);
        // For a stretched part, position less half the size delta is the height of its lower edge
        // above the canvas bottom.
        Assert.Equal(height, content.AnchoredPosition.Y - content.SizeDelta.Y / 2, 3);
        Assert.Equal(canvas.Size.Y - height, content.Size.Y, 3);
    }
}
