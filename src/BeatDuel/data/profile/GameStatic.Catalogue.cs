using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Data;

// Catalogue questions, walked in catalogue order. Ids compare case-sensitively unless a line says otherwise.
public sealed partial class GameStatic
{
    const string MusicFolder = "MusicData";

    public static Song? getSongByID(string id)
    {
        foreach (var song in Catalogue)
            if (song.id == id) return song;
        return null;
    }

    /// <summary>Whether the song's chart is at hand: shipped with the game (any letter case), or saved in the data folder.</summary>
    public static bool hasSongData(string id) =>
        GameUtils.ContainsIgnoreCase(SongIds.builtIn, id) || DataFolder.Exists(id + ".json");

    /// <summary>Whether the song's instrumental track, the one a match cannot start without, is in the data folder.</summary>
    public static bool HasSongAudioFile(Song song) => DataFolder.Exists(MusicFolder, song.GetInstFileName() + ".mp3");

    /// <summary>The song before the one with this id; none for the first song or an unknown id.</summary>
    public static Song? getPreviousSong(string id)
    {
        int index = IndexOf(id);
        return index > 0 ? Catalogue[index - 1] : null;
    }

    /// <summary>The song after the one with this id; none for the last song or an unknown id.</summary>
    public static Song? getNextSong(string id)
    {
        int index = IndexOf(id);
        return index >= 0 && index < Catalogue.Count - 1 ? Catalogue[index + 1] : null;
    }

    /// <summary>One before the first locked song, where the song list scrolls to; 0 when that is the first song or none is locked.</summary>
    public static int getFirstSongLock()
    {
        var songs = Catalogue;
        for (int i = 0; i < songs.Count; i++)
            if (!isSongUnlock(songs[i].id)) return Math.Max(i - 1, 0);
        return 0;
    }

    public static List<Song> getListSongLocked() => Catalogue.Where(song => !isSongUnlock(song.id)).ToList();

    public static List<Song> getListSongUnLocked() => Catalogue.Where(song => isSongUnlock(song.id)).ToList();

    /// <summary>The ids of the first <paramref name="count"/> locked songs, leaving out <paramref name="excludeId"/>; none for a count below 1.</summary>
    public static List<string> getListSongIDToUnlock(string excludeId, int count) =>
        Catalogue.Where(song => song.id != excludeId && !isSongUnlock(song.id)).Take(Math.Max(count, 0)).Select(song => song.id).ToList();

    static int IndexOf(string id)
    {
        var songs = Catalogue;
        for (int i = 0; i < songs.Count; i++)
            if (songs[i].id == id) return i;
        return -1;
    }
}
