/*
 * Draws through the Raylib backend without booting the engine and checks single pixels of the
 * captured frame. The first test covers rectangle placement and text, the second the column a wide
 * window is cut down to. Both draw three identical frames before capturing, and each test owns its
 * window, which closes when the backend is disposed.
 */
using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Tests.Window;

[Collection("Global state")]
public sealed class RaylibWindowTests
{
    static readonly Color Background = new(0.1f, 0.1f, 0.15f);
    static readonly Color Orange = Color.FromHex("#FF8000");

    static string FontPath => Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", "Fonts", "NotoSans-Regular.ttf");

    [DisplayFact]
    public void Draws_a_rectangle_and_text_into_the_captured_frame()
    {
        const string text = "Bật mạng để tải bài hát mới...";
        var textAt = new Vector2(40, 400);
        // The rectangle is placed by its centre, so its destination corner is where the centre lands.
        var rect = new RectF(100, 120, 200, 80);
        var centre = new Vector2(rect.Width / 2, rect.Height / 2);
        // The centre is (100, 40), so dest starts at (200, 160), yet the drawn pixels should span
        // x 100 to 300 and y 120 to 200.
        var dest = rect with { X = rect.X + centre.X, Y = rect.Y + centre.Y };

        using var backend = new RaylibBackend(540, 960, "BeatDuel", GameConstants.MAX_CAMERA_ASPECT);
        var graphics = backend.Graphics;
        // Covers 32 to 126, 0xC0 to 0x24F and 0x1EA0 to 0x1EF9. The last range holds Vietnamese
        // letters with stacked marks, which the sample text needs.
        int[] codepoints = [.. Enumerable.Range(32, 95), .. Enumerable.Range(0xC0, 0x250 - 0xC0), .. Enumerable.Range(0x1EA0, 0x5A)];
        // Declared after the backend, so it is disposed first, while the window still exists.
        using var font = graphics.LoadFont(FontPath, 64, codepoints);
        var textSize = graphics.MeasureText(font, text, 32, 0);

        for (int frame = 0; frame < 3; frame++)
        {
            graphics.BeginFrame(Background);
            graphics.DrawRectangle(dest, centre, 0, Orange);
            graphics.DrawText(font, text, textAt, 32, 0, Color.White);
            graphics.EndFrame();
        }
        var capture = graphics.CaptureScreen();

        Assert.Equal((graphics.ScreenWidth, graphics.ScreenHeight), (capture.Width, capture.Height));
        foreach (var (x, y) in new[] { (rect.X + 2, rect.Y + 2), (rect.Center.X, rect.Center.Y), (rect.XMax - 3, rect.YMax - 3) })
            Assert.Equal(Orange, capture.PixelAt((int)x, (int)y));
        // These points, (97, 117) and (302, 202), lie just outside. Red alone tells the colours
        // apart, about 26 against 255.
        foreach (var (x, y) in new[] { (rect.X - 3, rect.Y - 3), (rect.XMax + 2, rect.YMax + 2) })
            Assert.Equal(Background.R8, capture.PixelAt((int)x, (int)y).R8);

        Assert.InRange(textSize.X, 300, 500);
        int light = 0;
        // The scan covers the measured box only. The background's red is far below 200, so what
        // counts here is the white text.
        for (int y = (int)textAt.Y; y < textAt.Y + textSize.Y; y++)
            for (int x = (int)textAt.X; x < textAt.X + textSize.X; x++)
                if (capture.PixelAt(x, y).R8 > 200) light++;
        Assert.True(light > 500, $"only {light} light pixels where the text was drawn");
    }

    // The portrait game in a landscape window: a centred column of the widest shape, black bars at its sides.
    [DisplayFact]
    public void A_window_wider_than_the_game_draws_it_in_a_centred_column()
    {
        // At a height of 500 an aspect of 0.6 allows a width of 300, which leaves a 350 pixel bar
        // on each side.
        using var backend = new RaylibBackend(540, 960, "BeatDuel", 0.6f);
        var graphics = backend.Graphics;
        graphics.SetWindowSize(1000, 500);
        for (int frame = 0; frame < 3; frame++)
        {
            graphics.BeginFrame(Background);
            graphics.DrawRectangle(new RectF(0, 0, 20, 20), Vector2.Zero, 0, Orange);
            graphics.EndFrame();
        }
        var capture = graphics.CaptureScreen();

        Assert.Equal((1000, 500), (capture.Width, capture.Height));
        Assert.Equal((300, 500), (graphics.ScreenWidth, graphics.ScreenHeight));
        Assert.Equal(Color.Black.R8, capture.PixelAt(10, 250).R8);
        // Window x 355 is x 5 inside the column, so it hits the 20 pixel square drawn at the
        // game's own origin.
        Assert.Equal(Orange, capture.PixelAt(355, 5));
        Assert.Equal(Background.R8, capture.PixelAt(500, 250).R8);
        Assert.Equal(Color.Black.R8, capture.PixelAt(990, 250).R8);
    }
}
