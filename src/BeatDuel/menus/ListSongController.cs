using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The free-play song list; its static id tables also serve the profile and the unlock rules.</summary>
public sealed class ListSongController : Component
{
    /// <summary>Songs shipped with their charts and audio; element 0 is the default song.</summary>
    public static readonly string[] builtInSongIds =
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
    public static readonly string[] tutorialSongIds = { "tutorial" };

    /// <summary>Fallback new-song list when the server names none; every id is built in.</summary>
    public static readonly string[] defaultNewSongIds =
    {
        "frostwick-avalanche-engine",
        "tindrel-deo-gio-tuyet",
        "bitwren-pixel-orbit",
        "kovaxa-airlock-breaks",
        "bitwren-starboard-neon",
        "halcyra-beacon-zero",
    };
}
