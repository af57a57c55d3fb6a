/*
 * Rasterizes SVG markup, measures and copies pixel regions, and saves bitmaps as PNG. Render
 * returns premultiplied pixels, which OpaqueBounds and Copy read as they are; only WritePng
 * converts to straight alpha, on a copy of the pixels. The index arithmetic throughout assumes
 * four bytes a pixel, alpha last, and rows without padding, so bitmaps must be Rgba8888.
 */
using SkiaSharp;
using Svg.Skia;

namespace BeatDuel.Content.Build;

/// <summary>Turns SVG documents into straight-alpha RGBA bitmaps.</summary>
public static class Raster
{
    public static SKBitmap Render(SvgDoc svg, float scale = 1) => Render(svg.ToString(), (int)MathF.Ceiling(svg.Width * scale), (int)MathF.Ceiling(svg.Height * scale), scale);

    /// <summary>
    /// Width and height are final pixels, already scaled, while the markup keeps its own units; the
    /// canvas scale joins the two. The caller owns the returned bitmap and must dispose it, as
    /// SheetBuilder does after writing.
    /// </summary>
    public static SKBitmap Render(string markup, int width, int height, float scale = 1)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(markup) ?? throw new InvalidDataException("Svg.Skia could not read a generated document.");
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully transparent.</summary>
    public static SKRectI OpaqueBounds(SKBitmap bitmap)
    {
        // Starting beyond the far edges lets the first visible pixel set all four limits; maxX
        // still at -1 means none was found.
        int minX = bitmap.Width, minY = bitmap.Height, maxX = -1, maxY = -1;
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (pixels[(y * bitmap.Width + x) * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        // Right and bottom are exclusive: visible columns 3 to 7 give Left 3, Right 8, width 5. An
        // empty picture yields one pixel, so a caller dividing by the width or height never
        // divides by zero.
        return maxX < 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    /// <summary>
    /// Writes the picture as straight-alpha PNG. Fully transparent pixels take the colour of their visible neighbours
    /// first: the texture filter blends edge pixels with those, and black there would draw a dark fringe round shapes.
    /// </summary>
    /// <summary>Copies a region of one bitmap into another, pixel for pixel.</summary>
    public static void Copy(SKBitmap from, SKRectI region, SKBitmap to, SKPointI at)
    {
        // Rows are overwritten, not blended. The region must lie inside the source and its
        // destination inside the target, because the writes go through a raw pointer that knows no
        // bounds.
        var source = from.GetPixelSpan().ToArray();
        var target = to.GetPixels();
        for (int y = 0; y < region.Height; y++)
            System.Runtime.InteropServices.Marshal.Copy(source, ((region.Top + y) * from.Width + region.Left) * 4,
                target + ((at.Y + y) * to.Width + at.X) * 4, region.Width * 4);
    }

    public static void WritePng(SKBitmap premultiplied, string file)
    {
        int w = premultiplied.Width, h = premultiplied.Height;
        var pixels = premultiplied.GetPixelSpan().ToArray();
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int a = pixels[i + 3];
            // Alpha 0 would divide by zero and 255 leaves the colour unchanged.
            if (a is 0 or 255) continue;
            // Undoes the premultiplication with rounding: a stored 64 at alpha 128 becomes (64 *
            // 255 + 64) / 128 = 128.
            for (int c = 0; c < 3; c++) pixels[i + c] = (byte)Math.Min(255, (pixels[i + c] * 255 + a / 2) / a);
        }
        // Must follow the conversion above, since premultiplied edge colours are darkened by their
        // alpha and would spread that darkness.
        BleedEdges(pixels, w, h, passes: 4);
        using var straight = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, straight.GetPixels(), pixels.Length);
        using var pixmap = straight.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException($"Could not encode {file}.");
        Output.Write(file, data.ToArray());
    }

    /// <summary>
    /// Each pass widens the coloured area by one pixel, giving an unknown pixel the average of its
    /// known neighbours among the eight around it. Alpha stays 0, so the picture looks the same
    /// unfiltered.
    /// </summary>
    static void BleedEdges(byte[] pixels, int w, int h, int passes)
    {
        var known = new bool[w * h];
        for (int i = 0; i < known.Length; i++) known[i] = pixels[i * 4 + 3] > 0;
        var grown = new List<int>();
        for (int pass = 0; pass < passes; pass++)
        {
            grown.Clear();
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    int i = y * w + x;
                    if (known[i]) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= w || ny >= h) continue;
                            int j = ny * w + nx;
                            if (!known[j]) continue;
                            r += pixels[j * 4];
                            g += pixels[j * 4 + 1];
                            b += pixels[j * 4 + 2];
                            n++;
                        }
                    if (n == 0) continue;
                    pixels[i * 4] = (byte)(r / n);
                    pixels[i * 4 + 1] = (byte)(g / n);
                    pixels[i * 4 + 2] = (byte)(b / n);
                    grown.Add(i);
                }
            if (grown.Count == 0) break;
            // Marked only after the full scan; otherwise a pixel filled in this pass would feed
            // the next one and colour would run along the scan direction.
            foreach (int i in grown) known[i] = true;
        }
    }
}
