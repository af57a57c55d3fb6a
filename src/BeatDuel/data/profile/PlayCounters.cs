using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>How often the game and its songs have been started; the screen flow and the advert pacing read them.</summary>
public static class PlayCounters
{
    public const string PlayGameKey = "number_time_play_game";
    public const string PlaySongKey = "number_time_play_song";

    public static int GetPlayGameCount() => PlayerPrefs.GetInt(PlayGameKey, 0);

    public static void SetPlayGameCount(int count) => Store(PlayGameKey, count);

    public static void AddPlayGameCount() => SetPlayGameCount(GetPlayGameCount() + 1);

    public static int GetPlaySongCount() => PlayerPrefs.GetInt(PlaySongKey, 0);

    public static void SetPlaySongCount(int count) => Store(PlaySongKey, count);

    public static void AddPlaySongCount() => SetPlaySongCount(GetPlaySongCount() + 1);

    static void Store(string key, int count)
    {
        PlayerPrefs.SetInt(key, count);
        PlayerPrefs.Save();
    }
}
