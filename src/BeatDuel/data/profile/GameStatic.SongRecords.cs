/*
 * Keeps song ids, names, counts and versions as separate PlayerPrefs entries. Id lists are stored
 * as one comma-joined string and split by SplitIds on each read, so a returned array is a fresh
 * copy and changing it stores nothing. Scalar getters fall back to GameConstants until a value is
 * stored.
 */
using BeatDuel.Platform;

namespace BeatDuel.Data;

// Song lists and names the server catalogue path keeps, its versions, and the last song played. Every setter saves
// at once unless a line says otherwise.
public sealed partial class GameStatic
{
    const string SongsExtraKey = "list_song_extra_id";
    const string NewSongsKey = "list_new_song_id";
    const string SongClientCountKey = "number_song_client";
    const string SingerNamePrefix = "singer_name_";
    const string SongNamePrefix = "song_name_";
    const string LastSongIdKey = "last_song_id";
    const string ListSongVersionKey = "list_song_version";
    const string SongDataVersionKey = "song_data_version";

    public static void setListSongsExtra(string ids) => SaveString(SongsExtraKey, ids);

    /// <summary>
    /// Empty text gives an empty array, not one blank id. An id holding a comma would come back as
    /// two.
    /// </summary>
    public static string[] getListSongsExtra() => SplitIds(PlayerPrefs.GetString(SongsExtraKey, ""));

    /// <summary>Adds a song to the extra list and tells the song list that new songs arrived (with the store's next save).</summary>
    public static void addSongExtra(string id)
    {
        // Works on the raw text: "a,b" plus "c" becomes "a,b,c", and the first id goes in without
        // a leading comma. Duplicates are not filtered, so adding "c" again lists it twice.
        string ids = PlayerPrefs.GetString(SongsExtraKey, "");
        setListSongsExtra(ids.Length == 0 ? id : ids + IdSeparator + id);
        // Set after the list has been saved, so this flag waits in the store for a later save.
        PlayerPrefs.SetInt(RecentAddNewSongsKey, 1);
    }

    public static void setListNewSong(string ids) => SaveString(NewSongsKey, ids);

    public static string[] getListNewSongs() => SplitIds(PlayerPrefs.GetString(NewSongsKey, ""));

    public static void setNumberSongClient(int count) => SaveInt(SongClientCountKey, count);

    /// <summary>
    /// The default is read at each call, so until a count is stored a changed constant shows
    /// through.
    /// </summary>
    public static int getNumberSongClient() => PlayerPrefs.GetInt(SongClientCountKey, GameConstants.DEFAULT_CLIENT_SONG_COUNT);

    public static void setSingerName(string id, string name) => SaveString(SingerNamePrefix + id, name);

    public static string getSingerName(string id) => PlayerPrefs.GetString(SingerNamePrefix + id, "");

    public static void setSongName(string id, string name) => SaveString(SongNamePrefix + id, name);

    public static string getSongName(string id) => PlayerPrefs.GetString(SongNamePrefix + id, "");

    public static void setLastSongID(string id) => SaveString(LastSongIdKey, id);

    public static string getLastSongID() => PlayerPrefs.GetString(LastSongIdKey, GameConstants.DEFAULT_SONG_ID);

    public static void setListSongVersion(int version) => SaveInt(ListSongVersionKey, version);

    public static int getListSongVersion() => PlayerPrefs.GetInt(ListSongVersionKey, GameConstants.DEFAULT_DATA_VERSION);

    public static void SetSongDataVersion(int version) => SaveInt(SongDataVersionKey, version);

    public static int GetSongDataVersion() => PlayerPrefs.GetInt(SongDataVersionKey, GameConstants.DEFAULT_DATA_VERSION);
}
