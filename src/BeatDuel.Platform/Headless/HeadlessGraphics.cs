using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace BeatDuel.Platform;

/// <summary>Counts what would be drawn; texture sizes come from the PNG headers, text widths from a fixed advance.</summary>
public sealed class HeadlessGraphics(int width, int height) : IGraphicsDevice
{
    /// <summary>Advance of one character as a fraction of the font size.</summary>
    public const float CharacterAdvance = 0.5f;

    sealed class HeadlessTexture(HeadlessGraphics owner, int width, int height) : ITexture
    {
        bool disposed;

        public int Width { get; } = width;
        public int Height { get; } = height;

        public void Dispose()
        {
            if (disposed) return;
            disposed = true;
            owner.LiveTextures--;
        }
    }

    /// <summary>Textures created and not yet disposed, for tests that check pictures are freed.</summary>
    public int LiveTextures { get; private set; }

    HeadlessTexture NewTexture(int width, int height)
    {
        LiveTextures++;
        return new HeadlessTexture(this, width, height);
    }

    sealed record HeadlessFont(int BaseSize) : IFont
    {
        public void Dispose() { }
    }

    public int ScreenWidth { get; set; } = width;
    public int ScreenHeight { get; set; } = height;

    public void SetWindowSize(int width, int height) => (ScreenWidth, ScreenHeight) = (width, height);

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    int drawing;

    /// <summary>Every text drawn in the last frame, for tests that read the screen.</summary>
    public List<(string Text, Vector2 Position, float Size, Color Color)> TextsDrawn { get; } = new();

    /// <summary>Every coloured run of a many-coloured line drawn in the last frame; the whole line is in <see cref="TextsDrawn"/> too.</summary>
    public List<(string Text, Vector2 Position, Color Color)> TextRunsDrawn { get; } = new();

    /// <summary>Every textured or plain rectangle drawn in the last frame.</summary>
    public List<(RectF Dest, Vector2 Origin, Color Tint)> RectanglesDrawn { get; } = new();

    /// <summary>Every clip begun in the last frame, in order; an end of clipping is recorded as null.</summary>
    public List<RectF?> ClipsDrawn { get; } = new();

    /// <summary>When false, frames are counted but not recorded, so that benchmarks see the engine's own allocations only.</summary>
    public bool Record { get; set; } = true;

    public ITexture LoadTexture(string path)
    {
        Span<byte> header = stackalloc byte[24];
        using var file = File.OpenRead(path);
        if (file.Read(header) < 24) throw new InvalidDataException($"Not a PNG file: {path}");
        return NewTexture(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    /// <summary>Writes a PNG signature and size header: all that <see cref="LoadTexture"/> reads, for test fixtures.</summary>
    public static void WritePngHeader(string file, int width, int height)
    {
        var header = new byte[24];
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), 13);
        "IHDR"u8.CopyTo(header.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), height);
        File.WriteAllBytes(file, header);
    }

    public ITexture CreateTexture(int width, int height, byte[] rgba) => NewTexture(width, height);

    public IFont LoadFont(string path, int baseSize, int[] codepoints) => new HeadlessFont(baseSize);

    public void BeginFrame(Color clear)
    {
        drawing = 0;
        if (!Record) return;
        TextsDrawn.Clear();
        TextRunsDrawn.Clear();
        RectanglesDrawn.Clear();
        ClipsDrawn.Clear();
    }

    public void DrawTexture(ITexture texture, RectF source, RectF dest, Vector2 origin, float rotation, Color tint)
    {
        drawing++;
        if (Record) RectanglesDrawn.Add((dest, origin, tint));
    }

    public void DrawRectangle(RectF dest, Vector2 origin, float rotation, Color color)
    {
        drawing++;
        if (Record) RectanglesDrawn.Add((dest, origin, color));
    }

    public void DrawText(IFont font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color)
    {
        drawing++;
        if (Record) TextsDrawn.Add((text.ToString(), position, size, color));
    }

    /// <summary>Records the whole line in <see cref="TextsDrawn"/> in its first run's colour, and each run on its own.</summary>
    public void DrawText(IFont font, ReadOnlySpan<TextRun> runs, Vector2 position, float size, float spacing)
    {
        drawing += runs.Length;
        if (!Record) return;
        var line = new StringBuilder();
        foreach (var run in runs)
        {
            line.Append(run.Text);
            TextRunsDrawn.Add((run.Text.ToString(), position with { X = position.X + run.X }, run.Color));
        }
        TextsDrawn.Add((line.ToString(), position, size, runs.Length > 0 ? runs[0].Color : Color.White));
    }

    public Vector2 MeasureText(IFont font, ReadOnlySpan<char> text, float size, float spacing) =>
        new(text.Length * size * CharacterAdvance + Math.Max(0, text.Length - 1) * spacing, size);

    public void BeginClip(RectF area)
    {
        if (Record) ClipsDrawn.Add(area);
    }

    public void EndClip()
    {
        if (Record) ClipsDrawn.Add(null);
    }

    public void EndFrame() => DrawCalls = drawing;

    public ScreenCapture CaptureScreen() => new(ScreenWidth, ScreenHeight, new byte[ScreenWidth * ScreenHeight * 4]);
}
