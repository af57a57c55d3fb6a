namespace BeatDuel.Platform;

/// <summary>A picture loaded into the graphics backend.</summary>
public sealed class Texture : EngineObject
{
    public string Name { get; }
    public ITexture Handle { get; }
    public int Width => Handle.Width;
    public int Height => Handle.Height;

    public Texture(string name, ITexture handle)
    {
        Name = name;
        Handle = handle;
    }

    /// <summary>A 1 × 1 white texture, for untextured images and tinted rectangles.</summary>
    public static Texture White => white ??= new Texture("white", Engine.Backend.Graphics.CreateTexture(1, 1, [255, 255, 255, 255]));

    static Texture? white;

    internal static void Reset() => white = null;
}
