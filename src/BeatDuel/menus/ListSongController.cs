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
        "kestrel-giac-mo-bay",
    };

    /// <summary>Songs the unlock migration always opens.</summary>
    public static readonly string[] tutorialSongIds = { "tutorial" };

    /// <summary>Fallback new-song list when the server names none; every id is built in.</summary>
    public static readonly string[] defaultNewSongIds =
    {
        "lumen-night-drive",
        "kestrel-giac-mo-bay",
    };
}
