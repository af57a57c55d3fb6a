using System.Numerics;
using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Scenes;
using BeatDuel.Tests.Match;
using BeatDuel.Tests.Menus;

namespace BeatDuel.Tests.Scenes;

/// <summary>Screens laid out in a window of a given shape: what must stay clear of what.</summary>
[Collection("Global state")]
public sealed class ScreenFitTests
{
    /// <summary>A rect's box in its root canvas's units, origin at the canvas centre, y up.</summary>
    internal static RectF CanvasBox(RectTransform rect)
    {
        var world = rect.WorldMatrix;
        var a = Vector2.Transform(rect.Rect.Min, world);
        var b = Vector2.Transform(rect.Rect.Max, world);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    internal static RectTransform Root(Transform node)
    {
        while (node.Parent is not null) node = node.Parent;
        return (RectTransform)node;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(648, 1080)] // the game's column in a wide window
    public void The_cut_scene_skip_button_and_its_label_stay_above_the_advert_banner(int width, int height)
    {
        using var match = new TestMatch([new TestNote(6, 0)]);
        match.World.Backend.Graphics.SetWindowSize(width, height);
        BannerArea.bannerAspect = 0.14f;
        var skip = match.Match.gameUI!.gButtonSkip!;
        skip.SetActive(true);
        match.Step(2);

        var root = Root(skip.Transform);
        float bannerTop = -root.Size.Y / 2 + root.Size.X * 0.14f;
        var label = CanvasBox((RectTransform)skip.Transform.Find("Label")!);
        Assert.True(label.Y >= bannerTop, $"the label's foot {label.Y} is under the banner's top {bannerTop}");
    }

    // A wide window makes the canvas wider than the design: the customise area's bands and cell row still reach its sides.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(648, 1080)]
    public void The_customise_areas_bands_and_cell_row_reach_the_sides_of_a_wide_window(int width, int height)
    {
        using var menus = new MenuFixture();
        menus.world.Backend.Graphics.SetWindowSize(width, height);
        menus.Level(SongData.Packaged);
        menus.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Customise");
        menus.world.Step(3);

        var area = MenuFixture.Find<CustomiseArea>().Transform;
        float canvasWidth = ((RectTransform)area).Size.X;
        foreach (var band in new[] { area.Find("Top")!, area.Find("Bottom")! })
            Assert.Equal(canvasWidth, CanvasBox((RectTransform)band).Width, 0.01f);
        var cells = (RectTransform)area.Find("Picker Character")!.Find("Cells")!;
        Assert.Equal(canvasWidth - 20, CanvasBox(cells).Width, 0.01f);
    }

    // The banner is asked for at the window's width when the game starts; the window may then be made narrower,
    // wider or of another shape.
    [Theory]
    [InlineData(540, 960, 360, 640)]
    [InlineData(720, 1280, 540, 960)]
    [InlineData(540, 960, 648, 1080)] // the game's column in a wide window: the canvas follows the height
    [InlineData(540, 960, 540, 1200)]
    public void What_is_lifted_over_the_advert_banner_stays_above_it_when_the_window_is_resized(int width, int height, int newWidth, int newHeight)
    {
        using var world = new TestWorld();
        var screen = world.Backend.Graphics;
        screen.SetWindowSize(width, height);
        var canvas = Ui.Canvas();
        var root = canvas.GameObject.RectTransform!;
        var content = Ui.Fill(root, "Content");
        BannerArea.AddTo(root, content);
        var banner = new BannerView("unit", AdSize.FullWidthAdaptive(), AdPosition.Bottom);
        BannerArea.bannerAspect = banner.GetHeightInPixels() / banner.GetWidthInPixels();
        world.Step(2);

        screen.SetWindowSize(newWidth, newHeight);
        world.Step(2);

        Assert.Equal(newWidth, banner.GetWidthInPixels());
        float footPixels = (CanvasBox(content).Y + root.Size.Y / 2) * canvas.ScaleFactor;
        Assert.True(footPixels >= banner.GetHeightInPixels() - 1, $"the content's foot {footPixels} px is under the banner's top {banner.GetHeightInPixels()} px");
    }
}
