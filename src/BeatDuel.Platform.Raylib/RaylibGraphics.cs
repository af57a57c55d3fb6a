/*
 * Puts a column of the window behind the engine's graphics interface, so callers draw in column
 * coordinates and never see the side bars. BeginFrame clears the window and sets up a scissor and
 * a camera; the draw, clip and text calls belong between it and EndFrame, which undoes both and
 * hands over to the frame pacer. The load methods turn raylib handles into the wrapper objects
 * that the draw calls cast back, so textures and fonts must come from this device. Text calls
 * share one growing byte buffer, which makes them unfit for use from several threads.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

// Raylib names that the engine layer also uses for its own types.
using Font = Raylib_cs.Font;
using Image = Raylib_cs.Image;

/// <summary>
/// Draws into the window's back buffer. The game is laid out for a portrait screen: a wide window shows it in a
/// centred column (<see cref="GameColumn"/>), with black bars at the sides, and the column is the screen the game sees.
/// </summary>
sealed class RaylibGraphics(GameColumn column, FramePacer pacer) : IGraphicsDevice
{
    public int ScreenWidth => column.Width;
    public int ScreenHeight => column.Height;

    int ColumnX => column.X;

    public void SetWindowSize(int width, int height) => Raylib_cs.Raylib.SetWindowSize(width, height);

    public ITexture LoadTexture(string path)
    {
        // Checked first so that a missing file and an unreadable image give different exceptions;
        // raylib reports both only through an invalid handle.
        if (!File.Exists(path)) throw new FileNotFoundException("No image at this path.", path);
        var handle = Raylib_cs.Raylib.LoadTexture(path);
        if (!IsTextureValid(handle)) throw new InvalidDataException($"Cannot read the image {path}.");
        return new RaylibTexture(handle);
    }

    public unsafe ITexture CreateTexture(int width, int height, byte[] rgba)
    {
        // Four bytes a pixel, rows without padding: a 2x3 texture needs exactly 24. A shorter
        // array would let raylib read past its end.
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height} RGBA, got {rgba.Length}.", nameof(rgba));
        fixed (byte* pixels = rgba)
        {
            // The image only borrows the pinned array for the upload to the GPU, so it must not go
            // to UnloadImage, which would free memory the garbage collector owns.
            var image = new Image
            {
                Data = pixels,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return new RaylibTexture(LoadTextureFromImage(image));
        }
    }

    public IFont LoadFont(string path, int baseSize, int[] codepoints)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("No font at this path.", path);
        var handle = LoadFontEx(path, baseSize, codepoints, codepoints.Length);
        // A font that fails to parse comes back as the built-in one, which must not be unloaded with ours.
        if (!IsFontValid(handle) || handle.Texture.Id == GetFontDefault().Texture.Id)
            throw new InvalidDataException($"Cannot read the font {path}.");
        return new RaylibFont(handle);
    }

    public void BeginFrame(Color clear)
    {
        // The order matters: the first clear runs without a scissor and blackens the whole window,
        // the second is held to the column by the scissor and leaves the bars black.
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        BeginColumn();
        ClearBackground(clear.ToRaylib());
        // The camera moves all drawing right by the column's left edge: with the column at 420, a
        // sprite at x 10 lands on window pixel 430.
        BeginMode2D(new Camera2D { Offset = new Vector2(ColumnX, 0), Zoom = 1 });
    }

    void BeginColumn() => BeginScissorMode(ColumnX, 0, ScreenWidth, ScreenHeight);

    public void DrawTexture(ITexture texture, RectF source, RectF dest, Vector2 origin, float rotation, Color tint) =>
        DrawTexturePro(((RaylibTexture)texture).Handle, source.ToRaylib(), dest.ToRaylib(), origin, rotation, tint.ToRaylib());

    public void DrawRectangle(RectF dest, Vector2 origin, float rotation, Color color) =>
        DrawRectanglePro(dest.ToRaylib(), origin, rotation, color.ToRaylib());

    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color) =>
        DrawUtf8(((RaylibFont)font).Handle, text, position, size, spacing, color);

    public void DrawText(IFont font, ReadOnlySpan<TextRun> runs, Vector2 position, float size, float spacing)
    {
        var handle = ((RaylibFont)font).Handle;
        // Each run's X is an offset from the shared start position, not from the end of the run
        // before it.
        foreach (var run in runs)
            DrawUtf8(handle, run.Text.Span, position with { X = position.X + run.X }, size, spacing, run.Color);
    }

    public unsafe Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size, float spacing)
    {
        fixed (byte* bytes = Utf8(text)) return MeasureTextEx(((RaylibFont)font).Handle, (sbyte*)bytes, size, spacing);
    }

    unsafe void DrawUtf8(Font font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color)
    {
        fixed (byte* bytes = Utf8(text)) DrawTextEx(font, (sbyte*)bytes, position, size, spacing, color.ToRaylib());
    }

    // Text goes to raylib through one reused buffer, so that drawing a changing score makes no garbage.
    byte[] utf8 = new byte[256];

    /// <summary>
    /// Returns the shared buffer holding the text as zero-terminated UTF-8. The next call
    /// overwrites it, so the result must be used up before then.
    /// </summary>
    byte[] Utf8(ReadOnlySpan<char> text)
    {
        // Sized for the worst case, (length + 1) * 3, plus the terminator: 84 characters need 256
        // bytes and just fit, 85 need 259 and the buffer grows to 512.
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > utf8.Length) utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        int written = Encoding.UTF8.GetBytes(text, utf8);
        // Without the zero, raylib would read on into what a longer earlier text left behind.
        utf8[written] = 0;
        return utf8;
    }

    public void BeginClip(RectF area)
    {
        // Rounded outwards so that partly covered pixels stay visible: 10.4 to 20.2 becomes 10 to
        // 21, a width of 11.
        int left = (int)MathF.Floor(area.X), top = (int)MathF.Floor(area.Y);
        int right = (int)MathF.Ceiling(area.XMax), bottom = (int)MathF.Ceiling(area.YMax);
        // The scissor works in window pixels and ignores the camera, so the column's offset is
        // added by hand.
        BeginScissorMode(ColumnX + left, top, right - left, bottom - top);
    }

    /// <summary>
    /// Goes back to the column's scissor rather than to none, which would let drawing spill onto
    /// the bars. Clips do not nest: ending an inner one also drops the outer.
    /// </summary>
    public void EndClip() => BeginColumn();

    public void EndFrame()
    {
        EndMode2D();
        EndScissorMode();
        EndDrawing();
        pacer.EndFrame();
    }

    /// <summary>
    /// Reads the whole window, side bars included, so the size can differ from ScreenWidth and
    /// ScreenHeight. The pixels are copied to a managed array before raylib's image is freed, even
    /// if the copy throws.
    /// </summary>
    public unsafe ScreenCapture CaptureScreen()
    {
        var image = LoadImageFromScreen();
        try
        {
            var rgba = new byte[image.Width * image.Height * 4];
            Marshal.Copy((nint)image.Data, rgba, 0, rgba.Length);
            return new ScreenCapture(image.Width, image.Height, rgba);
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
