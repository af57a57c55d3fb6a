namespace BeatDuel.Data;

/// <summary>The fixed song-id tables that the profile, the unlock rules and the song list read.</summary>
public static class SongIds
{
    /// <summary>Songs shipped with their charts and audio; element 0 is the default song.</summary>
    public static readonly string[] builtIn =
    {
        "lumen-first-light",
        "lumen-night-drive",
        "tamsin-volt-chrome-horizon",
        "byte-marigold-pit-stop-power-up",
        "tamsin-volt-hairpin-thunder",
        "kestrel-giac-mo-bay",
        "suong-co-vuon-trang-khuya",
        "rhubarb-royale-wheelbarrow-strut",
        "hettie-trellis-porch-swing-jubilee",
        "suong-co-sprinkler-cha-cha",
        "sirocca-brass-lantern",
        "zehra-amberline-saffron-haggle",
        "dust-halo-glass-dunes",
        "sirocca-mirage-bazaar",
        "rimefield-mitten-shuffle",
        "frostwick-summit-fire",
        "frostwick-avalanche-engine",
        "tindrel-deo-gio-tuyet",
        "bitwren-pixel-orbit",
        "kovaxa-airlock-breaks",
        "bitwren-starboard-neon",
        "halcyra-beacon-zero",
    };

    /// <summary>Songs the unlock migration always opens.</summary>
    public static readonly string[] tutorial = { "tutorial" };

    /// <summary>Fallback new-song list when the server names none: the last six built-in songs.</summary>
    public static readonly string[] defaultNew = builtIn[^6..];

    /// <summary>Songs whose opponent side is never locked; exact ids, every one in the catalogue.</summary>
    public static readonly string[] freeSwap = { "tutorial", "lumen-first-light" };
}
