using System.Text.Json;
using System.Text.Json.Nodes;
using BeatDuel.Platform;

namespace BeatDuel.Data;

// Per-song keys are the prefix followed directly by the song id. Every setter here saves the store at once.
public sealed partial class GameStatic
{
    const string SongUnlockPrefix = "unlock_song_";
    const string HighScorePrefix = "high_score_";
    const string HighScoreStarPrefix = "high_score_star_";
    const string AdsOfSongPrefix = "ads_song_";
    const string FavoritePrefix = "favorite_song_";
    const string SongInfoPrefix = "song_info_";
    const string RemoveAdsKey = "remove_ads";
    const string RecentAddNewSongsKey = "recent_add_new_songs";

    const int MaxStars = 3;

    public static bool isSongUnlock(string id) => PlayerPrefs.GetInt(ProfileKeys.Of(SongUnlockPrefix, id), 0) > 0;

    public static void setSongStatus(string id, int value) => SaveInt(ProfileKeys.Of(SongUnlockPrefix, id), value);

    /// <summary>The high score under a song id, "mode-story", or "week-" and a week number.</summary>
    public static int getHighScore(string key) => PlayerPrefs.GetInt(ProfileKeys.Of(HighScorePrefix, key), 0);

    /// <summary>Stores the score only when it beats the stored one; tells whether it did.</summary>
    public static bool saveHighScore(string key, int score)
    {
        if (getHighScore(key) >= score) return false;
        SaveInt(ProfileKeys.Of(HighScorePrefix, key), score);
        return true;
    }

    public static int getHighScoreStar(string id) => PlayerPrefs.GetInt(ProfileKeys.Of(HighScoreStarPrefix, id), 0);

    /// <summary>Stars above three count as three; stores and tells true only when they beat the stored stars.</summary>
    public static bool saveHighScoreStar(string id, int stars)
    {
        stars = Math.Min(stars, MaxStars);
        if (stars <= getHighScoreStar(id)) return false;
        SaveInt(ProfileKeys.Of(HighScoreStarPrefix, id), stars);
        return true;
    }

    /// <summary>Rewarded adverts watched toward unlocking the song.</summary>
    public static int getNumberAdsOfSong(string id) => PlayerPrefs.GetInt(ProfileKeys.Of(AdsOfSongPrefix, id), 0);

    public static void setNumberAdsOfSong(string id, int count) => SaveInt(ProfileKeys.Of(AdsOfSongPrefix, id), count);

    public static bool isFavoriteSong(string id) => PlayerPrefs.GetInt(ProfileKeys.Of(FavoritePrefix, id), 0) > 0;

    public static void setFavoriteSong(string id, int value) => SaveInt(ProfileKeys.Of(FavoritePrefix, id), value);

    /// <summary>With adverts removed the advert manager shows no banner and no interstitial.</summary>
    public static bool isRemoveAds() => PlayerPrefs.GetInt(RemoveAdsKey, 0) > 0;

    public static void setRemoveAdsFlag(int value) => SaveInt(RemoveAdsKey, value);

    /// <summary>Tells the song list that new songs arrived; it deletes the flag once it has read it.</summary>
    public static void SetRecentAddNewSongsFlag(int value) => SaveInt(RecentAddNewSongsKey, value);

    /// <summary>The server's description of a song, or none when nothing readable is stored.</summary>
    public static JsonObject? getSongInfo(string id)
    {
        string text = PlayerPrefs.GetString(SongInfoPrefix + id, "");
        if (text.Length == 0) return null;
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException e)
        {
            Log.Warning($"The stored info of song {id} is not JSON: {e.Message}");
            return null;
        }
    }

    public static void setSongInfo(string id, string json)
    {
        PlayerPrefs.SetString(SongInfoPrefix + id, json);
        PlayerPrefs.Save();
    }

    static void SaveInt(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        PlayerPrefs.Save();
    }
}
