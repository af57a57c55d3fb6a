using System.Numerics;
using System.Runtime.InteropServices;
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
        if (!File.Exists(path)) throw new FileNotFoundException("No image at this path.", path);
        var handle = Raylib_cs.Raylib.LoadTexture(path);
        if (!IsTextureValid(handle)) throw new InvalidDataException($"Cannot read the image {path}.");
        return new RaylibTexture(handle);
    }

    public unsafe ITexture CreateTexture(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width}x{height} RGBA, got {rgba.Length}.", nameof(rgba));
        fixed (byte* pixels = rgba)
        {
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
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        BeginColumn();
        ClearBackground(clear.ToRaylib());
        BeginMode2D(new Camera2D { Offset = new Vector2(ColumnX, 0), Zoom = 1 });
    }

    void BeginColumn() => BeginScissorMode(ColumnX, 0, ScreenWidth, ScreenHeight);

    public void DrawTexture(ITexture texture, RectF source, RectF dest, Vector2 origin, float rotation, Color tint) =>
        DrawTexturePro(((RaylibTexture)texture).Handle, source.ToRaylib(), dest.ToRaylib(), origin, rotation, tint.ToRaylib());

    public void DrawRectangle(RectF dest, Vector2 origin, float rotation, Color color) =>
        DrawRectanglePro(dest.ToRaylib(), origin, rotation, color.ToRaylib());

    public void DrawText(IFont font, string text, Vector2 position, float size, float spacing, Color color) =>
        DrawTextEx(((RaylibFont)font).Handle, text, position, size, spacing, color.ToRaylib());

    public void DrawText(IFont font, ReadOnlySpan<TextRun> runs, Vector2 position, float size, float spacing)
    {
        var handle = ((RaylibFont)font).Handle;
        foreach (var run in runs)
            DrawTextEx(handle, run.Text, position with { X = position.X + run.X }, size, spacing, run.Color.ToRaylib());
    }

    public Vector2 MeasureText(IFont font, string text, float size, float spacing) =>
        MeasureTextEx(((RaylibFont)font).Handle, text, size, spacing);

    public void BeginClip(RectF area)
    {
        int left = (int)MathF.Floor(area.X), top = (int)MathF.Floor(area.Y);
        int right = (int)MathF.Ceiling(area.XMax), bottom = (int)MathF.Ceiling(area.YMax);
        BeginScissorMode(ColumnX + left, top, right - left, bottom - top);
    }

    public void EndClip() => BeginColumn();

    public void EndFrame()
    {
        EndMode2D();
        EndScissorMode();
        EndDrawing();
        pacer.EndFrame();
    }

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
