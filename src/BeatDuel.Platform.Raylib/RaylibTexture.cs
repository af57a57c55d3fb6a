using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

sealed class RaylibTexture : ITexture
{
    bool disposed;

    public RaylibTexture(Texture2D handle)
    {
        // Sprites are mostly drawn smaller than their pixels: mipmaps keep them from shimmering, and clamping
        // stops the bilinear filter from bleeding the opposite edge into the border.
        GenTextureMipmaps(ref handle);
        SetTextureFilter(handle, TextureFilter.Trilinear);
        SetTextureWrap(handle, TextureWrap.Clamp);
        Handle = handle;
    }

    public Texture2D Handle { get; }
    public int Width => Handle.Width;
    public int Height => Handle.Height;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        UnloadTexture(Handle);
    }
}
