using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>One rewarded advert watched toward a song's unlock.</summary>
public static class SongAdvertCredit
{
    /// <summary>
    /// Counts the advert for <paramref name="songId"/>; at <paramref name="adsNeeded"/> the song unlocks. Everything
    /// is on disk before this returns, so a crash right after the reward loses nothing. Returns the adverts still
    /// needed, 0 or less once unlocked.
    /// </summary>
    public static int Credit(string songId, int adsNeeded)
    {
        int count = GameStatic.getNumberAdsOfSong(songId) + 1;
        GameStatic.setNumberAdsOfSong(songId, count);
        int left = adsNeeded - count;
        if (left <= 0)
        {
            GameStatic.setSongStatus(songId, 1);
            GameStatic.setLastSongsUnlock(songId);
            GameStatic.countTotalNumberSongUnlock();
        }
        PlayerPrefs.Save();
        return left;
    }
}
