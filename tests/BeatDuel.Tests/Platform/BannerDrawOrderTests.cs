/*
 * Builds one of five screen layouts, shows a bottom banner and reads the draw order back from the
 * rectangles the backend graphics recorded. Content and covers carry fixed tints and the banner is
 * known by its position, which lets the test turn the rectangles into names and compare them as
 * one string.
 */
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.PlatformLayer;

/// <summary>The stand-in advert banner goes in under the first pointer-blocking cover drawn, and over the screen when there is none.</summary>
[Collection("Global state")]
public sealed class BannerDrawOrderTests : IDisposable
{
    static readonly Color Screen = new(0.3f, 0.6f, 0.3f);
    static readonly Color Cover = new(0, 0, 0, 0.5f);

    readonly TestWorld world = new();

    public BannerDrawOrderTests()
    {
        world.Backend.Graphics.ScreenWidth = 640;
        world.Backend.Graphics.ScreenHeight = 1138;
        // One frame of loading lets the banner become visible within the three steps of the test.
        // The value is static, so Dispose has to put 30 back.
        StandInAdverts.LoadFrames = 1;
    }

    public void Dispose()
    {
        StandInAdverts.LoadFrames = 30;
        world.Dispose();
    }

    public enum Layout { NoCover, DimOverTheScreen, CoverOnACanvasAbove, CoverSwitchedOff, BackdropUnderTheContent }

    // What is drawn, in order: the screen's content, the banner and the cover.
    [Theory]
    [InlineData(Layout.NoCover, "screen banner")]
    [InlineData(Layout.DimOverTheScreen, "screen banner cover")]
    [InlineData(Layout.CoverOnACanvasAbove, "screen banner cover")]
    [InlineData(Layout.CoverSwitchedOff, "screen banner")]
    [InlineData(Layout.BackdropUnderTheContent, "banner cover screen")]
    public void The_banner_is_drawn_under_the_first_cover(Layout layout, string order)
    {
        var canvas = Canvas.Create("Screen").GameObject.RectTransform!;
        if (layout == Layout.BackdropUnderTheContent) InputBlocker.Cover(canvas, Cover);
        GameObject.CreateUi("Content", canvas).AddComponent<Image>(image => image.Color = Screen);
        // Both layouts build the same cover, and only the dimming one leaves it active, so a cover
        // that is switched off must not count.
        if (layout is Layout.DimOverTheScreen or Layout.CoverSwitchedOff)
            InputBlocker.Cover(canvas, Cover).GameObject.SetActive(layout == Layout.DimOverTheScreen);
        if (layout == Layout.CoverOnACanvasAbove)
        {
            var above = Canvas.Create("Above");
            above.SortingOrder = 100;
            InputBlocker.Cover(above.GameObject.RectTransform!, Cover);
        }
        var banner = new BannerView("unit", AdSize.FullWidthAdaptive(), AdPosition.Bottom);
        banner.Load();
        banner.Show();
        world.Step(3);
        Assert.True(banner.IsVisible);

        float stripTop = world.Backend.Graphics.ScreenHeight - banner.GetHeightInPixels();
        // Tints are compared before the position, and rectangles that match nothing are dropped.
        // Distinct keeps a name where it first appears, so several rectangles of one item count
        // once.
        var drawn = world.Backend.Graphics.RectanglesDrawn
            .Select(r => r.Tint == Screen ? "screen" : r.Tint == Cover ? "cover" : r.Dest.Y == stripTop ? "banner" : null)
            .Where(name => name is not null)
            .Distinct();

        Assert.Equal(order, string.Join(' ', drawn));
    }
}
