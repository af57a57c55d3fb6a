/*
 * Runs the engine on a virtual clock, captures one page at a time and turns the captures into PNG
 * files. Write boots the engine, sets the resource root and registers the templates before it
 * enumerates Pages, because the page builders load through all three. Each page is built, stepped,
 * captured and closed before the next is built. The captures stay in memory, so encoding and the
 * overview come after the engine has shut down.
 */
using BeatDuel.Content.Build;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;
using BeatDuel.Scenes.Templates;
using SkiaSharp;

namespace BeatDuel.Content.Preview;

/// <summary>
/// Draws every character pose, stage and note skin through the game's own engine in a real window, one screen per
/// page, and writes each page beside <c>out.png</c> ("out-&lt;page&gt;.png") with an overview of all pages in
/// <c>out.png</c> itself.
/// </summary>
public static class ContactSheet
{
    const float FrameTime = 1 / 60f;

    public static void Write(string outFile)
    {
        using var backend = new RaylibBackend(Page.Width, Page.Height, "BeatDuel contact sheet", (float)Page.Width / Page.Height);
        var clock = new VirtualClock();
        Engine.Boot(backend, clock);
        Resources.Root = Output.Resources;
        ContentTemplates.Register();

        var pages = new List<(string Name, ScreenCapture Shot)>();
        foreach (var build in Pages())
        {
            var page = build();
            // Three steps of a sixtieth of a second let the new objects run before the capture;
            // the virtual clock makes the elapsed time the same on every run.
            for (int i = 0; i < 3; i++)
            {
                clock.Advance(FrameTime);
                Engine.Step();
            }
            pages.Add((page.Name, backend.Graphics.CaptureScreen()));
            // Closing destroys the page's world, labels and camera, so they can't show in the next
            // capture.
            page.Close();
            Engine.Step();
        }
        Engine.Shutdown();

        // GetFullPath gives a bare name such as "out.png" a folder; without it the directory name
        // would be empty.
        string folder = Path.GetDirectoryName(Path.GetFullPath(outFile))!;
        Directory.CreateDirectory(folder);
        string stem = Path.Combine(folder, Path.GetFileNameWithoutExtension(outFile));
        foreach (var (name, shot) in pages) Save(shot, $"{stem}-{name}.png");
        SaveOverview(pages.Select(p => p.Shot).ToList(), outFile);
        Console.WriteLine($"{pages.Count} pages beside {outFile}");
    }

    static IEnumerable<Func<Page>> Pages()
    {
        foreach (var page in CharacterPages.All()) yield return page;
        foreach (var page in StagePages.All()) yield return page;
        foreach (var page in NotePages.All()) yield return page;
        yield return UiPage.Build;
    }

    static void Save(ScreenCapture shot, string file)
    {
        using var bitmap = ToBitmap(shot);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    static SKBitmap ToBitmap(ScreenCapture shot)
    {
        var bitmap = new SKBitmap(new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Works on a copy because each capture is converted twice, for its own file and for the
        // overview. Every fourth byte is alpha, and setting it to 255 keeps blended pixels from
        // turning transparent in the PNG.
        var opaque = (byte[])shot.Rgba.Clone();
        for (int i = 3; i < opaque.Length; i += 4) opaque[i] = 255;
        // The flat copy relies on rows of exactly width * 4 bytes, with no padding.
        System.Runtime.InteropServices.Marshal.Copy(opaque, 0, bitmap.GetPixels(), opaque.Length);
        return bitmap;
    }

    /// <summary>Every page at a third of its size, four to a row.</summary>
    static void SaveOverview(List<ScreenCapture> shots, string file)
    {
        const int Columns = 4, W = Page.Width / 3, H = Page.Height / 3;
        // Rounds up so a part-filled last row gets space: 9 pages give (9 + 3) / 4 = 3 rows, 8
        // give 2.
        int rows = (shots.Count + Columns - 1) / Columns;
        using var overview = new SKBitmap(new SKImageInfo(W * Columns, H * rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(overview))
        {
            canvas.Clear(SKColors.Black);
            for (int i = 0; i < shots.Count; i++)
            {
                using var bitmap = ToBitmap(shots[i]);
                using var image = SKImage.FromBitmap(bitmap);
                // Page 5 lands in column 1, row 1, at (360, 640). Mipmaps average the pixels that
                // shrinking to a third would otherwise skip.
                canvas.DrawImage(image, new SKRect(0, 0, bitmap.Width, bitmap.Height),
                    SKRect.Create(i % Columns * W, i / Columns * H, W, H), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        using var data = overview.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
