using System.Numerics;
using SkiaSharp;

namespace BeatDuel.Content.Build;

/// <summary>
/// Collects rendered frames and packs them into one PNG with its frame list. A frame's pivot is given in the
/// pixels of the picture it was drawn on and ends up as a fraction of the packed region from its bottom-left.
/// </summary>
public sealed class SheetBuilder(string resourcePath, float pixelsPerUnit)
{
    const int Padding = 4;
    const int MaxWidth = 2048;

    readonly record struct Entry(string Name, SKBitmap Picture, SKRectI Region, Vector2 Pivot);

    readonly List<Entry> entries = new();

    /// <summary>Adds a picture; <paramref name="trim"/> cuts away its transparent border (the pivot stays put).</summary>
    public void Add(string name, SKBitmap picture, Vector2 pivot, bool trim = true)
    {
        if (entries.Exists(e => e.Name == name)) throw new InvalidOperationException($"{resourcePath} already has a frame {name}.");
        var region = trim ? Raster.OpaqueBounds(picture) : new SKRectI(0, 0, picture.Width, picture.Height);
        entries.Add(new Entry(name, picture, region, pivot));
    }

    /// <summary>Draws <paramref name="svg"/> at this sheet's scale: its units are hundredths of a world unit.</summary>
    public void Add(string name, SvgDoc svg, Vector2 pivot, bool trim = true)
    {
        float scale = pixelsPerUnit / 100f;
        Add(name, Raster.Render(svg, scale), pivot * scale, trim);
    }

    public void Write()
    {
        var order = entries.OrderByDescending(e => e.Region.Height).ThenBy(e => e.Name, StringComparer.Ordinal).ToList();
        var places = new Dictionary<string, SKPointI>();
        int x = Padding, y = Padding, shelf = 0, width = 0;
        foreach (var e in order)
        {
            if (x + e.Region.Width + Padding > MaxWidth && x > Padding)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            places[e.Name] = new SKPointI(x, y);
            x += e.Region.Width + Padding;
            width = Math.Max(width, x);
            shelf = Math.Max(shelf, e.Region.Height);
        }
        int height = y + shelf + Padding;

        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        sheet.Erase(SKColors.Transparent);
        foreach (var e in order) Raster.Copy(e.Picture, e.Region, sheet, places[e.Name]);
        Raster.WritePng(sheet, Output.ResourceFile(resourcePath, ".png"));

        var frames = entries.Select(e =>
        {
            var at = places[e.Name];
            float px = (e.Pivot.X - e.Region.Left) / e.Region.Width;
            float py = (e.Region.Bottom - e.Pivot.Y) / e.Region.Height;
            return new SheetFrame(e.Name, at.X, at.Y, e.Region.Width, e.Region.Height, MathF.Round(px, 4), MathF.Round(py, 4));
        }).ToList();
        Output.WriteJson(resourcePath, new SheetFile(Path.GetFileName(resourcePath) + ".png", pixelsPerUnit, frames));
        foreach (var e in entries) e.Picture.Dispose();
    }
}
