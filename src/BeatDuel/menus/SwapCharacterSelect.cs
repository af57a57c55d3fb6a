using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The side-swap chooser.</summary>
public sealed class SwapCharacterSelect : Component
{
    /// <summary>Songs whose opponent side is never locked.</summary>
    public static string[] freeSwapSongIds => SongIds.freeSwap;
}
