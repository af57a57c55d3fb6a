using SkiaSharp;

namespace BeatDuel.Content.Build;

/// <summary>Words as outlines in the bundled bold font, so that pictures with letters need no font at render time.</summary>
public static class Lettering
{
    static readonly SKTypeface typeface = SKTypeface.FromFile(Output.FontFile("NotoSans-Bold.ttf"))
        ?? throw new FileNotFoundException("The bundled bold font is missing.");

    /// <summary>The outline of <paramref name="text"/> at <paramref name="size"/> pixels, centred on (0, 0).</summary>
    public static (string PathData, SKRect Bounds) Centred(string text, float size)
    {
        using var font = new SKFont(typeface, size);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var bounds = path.TightBounds;
        path.Transform(SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY));
        return (path.ToSvgPathData(), path.TightBounds);
    }
}
