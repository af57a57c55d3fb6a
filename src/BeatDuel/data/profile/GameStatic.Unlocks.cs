using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Data;

// The unlock rules: prices by the number of songs unlocked so far, the record of unlock events, and the one-time
// migration that opens songs an older profile had earned.
public sealed partial class GameStatic
{
    const string TotalSongUnlockKey = "total_number_song_unlock";
    const string LastSongsUnlockKey = "last_songs_unlock";
    const string SetupVersionKey = "setup_song_data_version";
    const char IdSeparator = ',';

    /// <summary>Rewarded adverts a song costs a player who has unlocked <paramref name="unlocked"/> songs.</summary>
    public static int getNumberAdsNeedToUnLock(int unlocked) =>
        Price(GameConstants.ADS_TO_UNLOCK_TABLE, unlocked, GameConstants.ADS_TO_UNLOCK_SONG);

    /// <summary>Stars a song costs a player who has unlocked <paramref name="unlocked"/> songs.</summary>
    public static int getNumberStarNeedToUnLock(int unlocked) =>
        Price(GameConstants.STARS_TO_UNLOCK_TABLE, unlocked, GameConstants.STARS_TO_UNLOCK_SONG);

    // Rows are (bound, price); the first row whose bound is above the count wins.
    static int Price(int[,] table, int unlocked, int fallback)
    {
        for (int row = 0; row < table.GetLength(0); row++)
            if (table[row, 0] > unlocked) return table[row, 1];
        return fallback;
    }

    public static int getTotalNumberSongUnlock() => PlayerPrefs.GetInt(TotalSongUnlockKey, 0);

    public static void setTotalNumberSongUnlock(int count) => SaveInt(TotalSongUnlockKey, count);

    public static void countTotalNumberSongUnlock() => setTotalNumberSongUnlock(getTotalNumberSongUnlock() + 1);

    /// <summary>The last unlocked song ids, oldest first.</summary>
    public static string[] getListLastSongsUnlock() => SplitIds(PlayerPrefs.GetString(LastSongsUnlockKey, ""));

    public static void setListLastSongsUnlock(string ids)
    {
        PlayerPrefs.SetString(LastSongsUnlockKey, ids);
        PlayerPrefs.Save();
    }

    /// <summary>Adds the id to the last unlocked ids, dropping the oldest once the list is full.</summary>
    public static void setLastSongsUnlock(string id)
    {
        var ids = getListLastSongsUnlock();
        if (ids.Length >= GameConstants.LAST_UNLOCKED_MAX) ids = ids[1..];
        setListLastSongsUnlock(string.Join(IdSeparator, [.. ids, id]));
    }

    /// <summary>Unlocks the song as a reward does: the mark, the record of the event, then the song list is rebuilt.</summary>
    public static void UnlockSong(string id, bool flag)
    {
        setSongStatus(id, 1);
        setLastSongsUnlock(id);
        countTotalNumberSongUnlock();
        if (instance.IsAlive() && instance!.listSongController is { } list) list.reload();
    }

    /// <summary>Unlocks one locked song at random; with two or more locked, never the last of them.</summary>
    public static void unlockRandomSong(bool flag)
    {
        var locked = getListSongLocked();
        if (locked.Count == 0) return;
        UnlockSong(locked[Random.Shared.Next(Math.Max(locked.Count - 1, 1))].id, flag);
    }

    static string[] SplitIds(string text) => text.Length == 0 ? [] : text.Split(IdSeparator);

    /// <summary>
    /// Opens the songs the profile has earned, once per <see cref="GameConstants.SONG_SETUP_VERSION"/>. Marked done only
    /// after it has walked a catalogue, so a scene without one leaves it for the next wake.
    /// </summary>
    void RefreshSongUnlocks()
    {
        if (PlayerPrefs.GetInt(SetupVersionKey, 0) >= GameConstants.SONG_SETUP_VERSION) return;
        if (songData is null || songData.listSong.Count == 0)
        {
            Log.Error("Song Data is null");
            return;
        }

        var songs = songData.listSong;
        int unlocked = 0;
        for (int i = 0; i < songs.Count; i++)
        {
            var song = songs[i];
            if (GameUtils.ContainsIgnoreCase(SongIds.tutorial, song.id)
                || getHighScoreStar(song.id) >= GameConstants.STARS_TO_UNLOCK_SONG)
            {
                setSongStatus(song.id, 1);
                unlocked++;
            }
            else if (isSongUnlock(song.id))
            {
                unlocked++;
            }
            else if (i > 0 && getHighScoreStar(songs[i - 1].id) >= GameConstants.STARS_TO_UNLOCK_SONG)
            {
                setSongStatus(song.id, 1);
                unlocked++;
            }
        }

        // An open song with enough stars counts again here, which raises the prices for the songs after it.
        foreach (var song in songs)
        {
            bool byAdverts = !isSongUnlock(song.id) && getNumberAdsOfSong(song.id) >= getNumberAdsNeedToUnLock(unlocked);
            if (byAdverts || getHighScoreStar(song.id) >= getNumberStarNeedToUnLock(unlocked))
            {
                setSongStatus(song.id, 1);
                unlocked++;
            }
        }

        SaveInt(SetupVersionKey, GameConstants.SONG_SETUP_VERSION);
    }
}
