/*
 * Exercises a BannerAds slot by handing answers straight to the static OnBannerDataReceived and
 * stepping frames, since the slot takes an answer up on a frame and not in the call. Results are
 * read from the caption, the panel, the links recorded by the headless backend and the design
 * events in the analytics file. The constructor builds a fresh slot named "home" for every test
 * case, and the caption "packaged" marks a look that no answer has touched.
 */
using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Ads;

/// <summary>One banner slot on a screen, given the run's answer by hand: what it shows and what a click opens.</summary>
[Collection("Global state")]
public sealed class BannerSlotTests : IDisposable
{
    readonly TestWorld world = new();
    readonly BannerAds slot;
    readonly GameObject panel = new("Panel");
    readonly Text caption;

    public BannerSlotTests()
    {
        var go = new GameObject("Slot");
        caption = go.AddComponent<Text>(text => text.Value = "packaged");
        slot = go.AddComponent<BannerAds>(s =>
        {
            s.slotAdsId = "home";
            s.panel = panel;
            s.text = caption;
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Goes through JSON and BannerDataList.Parse, so entries built here take the same way in as
    /// the raw answers in the other tests.
    /// </summary>
    static BannerDataList Answer(params BannerData?[] entries) => BannerDataList.Parse(System.Text.Json.JsonSerializer.Serialize(new { list = entries }))!;

    static BannerData Entry(string adsId, string url) => new() { gameId = "Android", adsId = adsId, url = url, text = "Play " + adsId };

    static string[] DesignEvents()
    {
        // Lines are tab-separated: field 1 is the kind and field 2 the event name. The file may
        // not exist when nothing was logged, which counts as no events.
        string file = Path.Join(DataFolder.Root, AnalyticsLog.FileName);
        return !File.Exists(file) ? [] : File.ReadAllLines(file).Select(line => line.Split('\t')).Where(f => f[1] == "design").Select(f => f[2]).ToArray();
    }

    [Fact]
    public void Before_any_answer_the_slot_keeps_its_look_and_a_click_does_nothing()
    {
        world.Step(10);
        slot.OnClick();

        Assert.Equal("packaged", caption.Value);
        Assert.True(panel.ActiveSelf);
        Assert.Empty(world.Backend.LinkOpener.Opened);
        Assert.Empty(DesignEvents());
    }

    [Fact]
    public void An_answer_is_applied_once_on_the_next_frame_and_a_later_answer_changes_nothing()
    {
        BannerAds.OnBannerDataReceived(Answer(Entry("home", "https://example.org/a")));
        // Still the old caption: receiving the answer changes nothing until a frame runs.
        Assert.Equal("packaged", caption.Value);
        world.Step();
        Assert.Equal("Play home", caption.Value);

        BannerAds.OnBannerDataReceived(Answer(Entry("home", "https://example.org/b")));
        world.Step(3);
        // The click tells which answer the slot holds, as both entries give the same caption and
        // differ only in their link.
        slot.OnClick();

        Assert.Equal(["https://example.org/a"], world.Backend.LinkOpener.Opened.Select(u => u.AbsoluteUri));
        Assert.Equal(["BannerAds:Click-home"], DesignEvents());
    }

    /// <summary>
    /// In the last row the null entry is passed over and the match has no text, so the caption
    /// becomes empty instead of keeping "packaged". In the second row only the panel is hidden; the
    /// caption stays as it was.
    /// </summary>
    [Theory]
    [InlineData("{\"list\":[]}", true, "packaged")]
    [InlineData("{\"list\":[{\"gameId\":\"Android\",\"adsId\":\"other\"}]}", false, "packaged")]
    [InlineData("{\"list\":[null,{\"gameId\":\"Android\",\"adsId\":\"home\"}]}", true, "")]
    public void An_empty_list_keeps_the_look_and_a_list_without_the_slot_hides_its_panel(string answer, bool shown, string text)
    {
        BannerAds.OnBannerDataReceived(BannerDataList.Parse(answer));
        world.Step();

        Assert.Equal(shown, panel.ActiveSelf);
        Assert.Equal(text, caption.Value);
    }

    /// <summary>
    /// The rows cover an empty link, a relative one and absolute ones with other schemes. A refused
    /// click must leave no design event either, so the log counts only links that were opened.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/relative/page")]
    [InlineData("steam://run/1")]
    [InlineData("ftp://example.org/x")]
    public void A_link_that_is_not_a_web_address_is_never_opened(string url)
    {
        BannerAds.OnBannerDataReceived(Answer(Entry("home", url)));
        world.Step();
        slot.OnClick();

        Assert.Empty(world.Backend.LinkOpener.Opened);
        Assert.Empty(DesignEvents());
    }

    // Only a slot that may request sends the run's one request, and only while promotion banners are switched on;
    // the first request of a run without a client makes the client.
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void Only_a_requesting_slot_asks_and_only_while_promotion_banners_are_on(bool requestOnStart, int showPromo, bool asked)
    {
        (GameConstants.BACKEND_ENABLED, GameConstants.SHOW_PROMO_BANNERS) = (1, showPromo);
        // The two switches are static and outlive the test, so the finally block puts them back
        // even when an assertion throws.
        try
        {
            // A second slot beside the constructor's "home" one; the switches are set before it is
            // added because it may ask as it starts.
            new GameObject("Requester").AddComponent<BannerAds>(s => (s.slotAdsId, s.requestOnStart) = ("mode", requestOnStart));
            world.Step(3);

            Assert.Equal(asked, BannerAds.requestSent);
            // The client must exist exactly when a request was sent, so a slot that does not ask
            // must not create one.
            Assert.Equal(asked, GSRestAPI.instance.IsAlive());
            Assert.Equal("packaged", caption.Value);
        }
        finally
        {
            (GameConstants.BACKEND_ENABLED, GameConstants.SHOW_PROMO_BANNERS) = (0, 1);
        }
    }

    /// <summary>
    /// Covers both a missing answer and one that parses from JSON without a list. Unlike a list
    /// that merely lacks the slot, neither hides the panel.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"other\":1}")]
    public void Without_a_list_every_slot_keeps_its_look_and_there_are_no_week_pages(string? answer)
    {
        BannerAds.OnBannerDataReceived(answer is null ? null : BannerDataList.Parse(answer));
        world.Step(3);

        Assert.Empty(WeekPromotions.weekBanners);
        Assert.Equal("packaged", caption.Value);
        Assert.True(panel.ActiveSelf);
    }
}
