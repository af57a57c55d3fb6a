using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>A texture held by the graphics backend.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }
    int Height { get; }
}

/// <summary>A font rasterised by the graphics backend at <see cref="BaseSize"/> pixels.</summary>
public interface IFont : IDisposable
{
    int BaseSize { get; }
}

/// <summary>Part of a line of text drawn in its own colour, <see cref="X"/> pixels right of the line's position.</summary>
public readonly record struct TextRun(ReadOnlyMemory<char> Text, float X, Color Color);

/// <summary>An RGBA picture of the screen, rows from the top.</summary>
public sealed record ScreenCapture(int Width, int Height, byte[] Rgba)
{
    public Color PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Rgba[i] / 255f, Rgba[i + 1] / 255f, Rgba[i + 2] / 255f, Rgba[i + 3] / 255f);
    }
}

/// <summary>
/// Drawing in screen pixels, origin at the top-left corner, y downwards. A destination rectangle's X and Y are the
/// screen point where <c>origin</c> lands; <c>origin</c> is measured from the drawn picture's top-left corner, and
/// rotations are in degrees, clockwise on screen, about it.
/// </summary>
public interface IGraphicsDevice
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Resizes the window, in pixels; the screen the game sees follows it.</summary>
    void SetWindowSize(int width, int height);

    ITexture LoadTexture(string path);

    /// <summary>Creates a texture from RGBA pixels, rows from the top.</summary>
    ITexture CreateTexture(int width, int height, byte[] rgba);

    /// <summary>Loads a TrueType font with the given code points rasterised at <paramref name="baseSize"/>.</summary>
    IFont LoadFont(string path, int baseSize, int[] codepoints);

    void BeginFrame(Color clear);

    /// <summary>Draws the <paramref name="source"/> region (texture pixels; a negative width or height flips) into <paramref name="dest"/>.</summary>
    void DrawTexture(ITexture texture, RectF source, RectF dest, Vector2 origin, float rotation, Color tint);

    void DrawRectangle(RectF dest, Vector2 origin, float rotation, Color color);

    /// <summary>Draws one line of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color);

    /// <summary>Draws one line of text in coloured runs, with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(IFont font, ReadOnlySpan<TextRun> runs, Vector2 position, float size, float spacing);

    Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size, float spacing);

    /// <summary>Limits drawing to a screen rectangle until <see cref="EndClip"/>.</summary>
    void BeginClip(RectF area);

    void EndClip();

    void EndFrame();

    /// <summary>The last frame drawn.</summary>
    ScreenCapture CaptureScreen();
}
