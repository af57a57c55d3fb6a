using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

// Raylib names that the engine layer also uses for its own types.
using Font = Raylib_cs.Font;
using Image = Raylib_cs.Image;

sealed class RaylibFont : IFont
{
    bool disposed;

    public RaylibFont(Font handle)
    {
        // Text is drawn at many sizes below the base size; trilinear sampling of a mipmapped atlas keeps small
        // text smooth instead of dropping strokes.
        GenTextureMipmaps(ref handle.Texture);
        SetTextureFilter(handle.Texture, TextureFilter.Trilinear);
        Handle = handle;
    }

    public Font Handle { get; }
    public int BaseSize => Handle.BaseSize;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        UnloadFont(Handle);
    }
}
