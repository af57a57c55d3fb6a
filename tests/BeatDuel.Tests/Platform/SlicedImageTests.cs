/*
 * Draws one bordered panel through the headless backend and checks the pieces it is cut into.
 * DrawSliced builds the panel on a new canvas, steps one frame and hands back the rectangles the
 * backend recorded. The tests read them row by row from the top left.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class SlicedImageTests : IDisposable
{
    readonly TestWorld world = new();

    public SlicedImageTests()
    {
        // One design unit is one pixel.
        world.Backend.Graphics.ScreenWidth = 640;
        world.Backend.Graphics.ScreenHeight = 1138;
    }

    public void Dispose() => world.Dispose();

    List<(RectF Dest, Vector2 Origin, Color Tint)> DrawSliced(Vector2 size)
    {
        var rect = GameObject.CreateUi("panel", Canvas.Create().Transform).RectTransform!;
        rect.SizeDelta = size;
        rect.GameObject.AddComponent<Image>(image =>
        {
            image.Sprite = Sprite.Whole(PixelTexture.Make("pill", 40, 20, (_, _) => Color.White));
            image.Type = ImageType.Sliced;
            // Halved by BorderScale, these margins come to 5 units left and right, 2 at the bottom
            // and 3 at the top.
            image.Border = new Vector4(10, 4, 10, 6); // left, bottom, right, top, in sprite pixels
            image.BorderScale = 0.5f;
        });
        world.Step();
        return world.Backend.Graphics.RectanglesDrawn;
    }

    [Fact]
    public void The_corners_keep_their_size_and_the_edges_and_middle_stretch()
    {
        var drawn = DrawSliced(new Vector2(200, 60));
        Assert.Equal(9, drawn.Count);
        var first = drawn[0].Origin; // the top-left piece sits at the rect's corner
        var widths = drawn.Take(3).Select(d => d.Dest.Width);
        var heights = drawn.Where((_, i) => i % 3 == 0).Select(d => d.Dest.Height);
        Assert.Equal([5f, 190f, 5f], widths);
        Assert.Equal([3f, 55f, 2f], heights); // top 6 px and bottom 4 px at half a unit each
        var offsets = drawn.Select(d => first - d.Origin).ToList();
        // An origin is the pivot seen from a piece's own corner, so the difference is how far that
        // piece lies from the first: 5 + 190 across, 3 + 55 down.
        Assert.Equal(new Vector2(195, 58), offsets[8]);
        Assert.All(drawn, d => Assert.Equal(drawn[0].Dest.X, d.Dest.X)); // all turn about the one pivot
    }

    [Fact]
    public void Margins_wider_than_the_rect_shrink_in_proportion_and_the_middle_goes()
    {
        // Margins of 5 + 5 exceed the width of 6, so both scale by 6/10 to 3. Nothing is left for
        // the middle column, and three rows of two remain.
        var drawn = DrawSliced(new Vector2(6, 60));
        Assert.Equal(6, drawn.Count);
        Assert.Equal([3f, 3f], drawn.Take(2).Select(d => d.Dest.Width));
    }
}
