using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The side-swap chooser; its static list names the songs whose opponent side is never locked.</summary>
public sealed class SwapCharacterSelect : Component
{
    /// <summary>Exact ids; every one is in the catalogue.</summary>
    public static readonly string[] freeSwapSongIds = { "tutorial", "lumen-first-light" };
}
