using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The free-play song list.</summary>
public sealed class ListSongController : Component, ISongList
{
    /// <summary>Songs shipped with their charts and audio; element 0 is the default song.</summary>
    public static string[] builtInSongIds => SongIds.builtIn;

    /// <summary>Songs the unlock migration always opens.</summary>
    public static string[] tutorialSongIds => SongIds.tutorial;

    /// <summary>Fallback new-song list when the server names none.</summary>
    public static string[] defaultNewSongIds => SongIds.defaultNew;

    /// <summary>Rebuilds the rows from the profile; the rows come with the free-play screen.</summary>
    public void reload() { }
}
