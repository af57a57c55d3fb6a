using BeatDuel.Data;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>What one song row shows, read from the catalogue entry and the profile each time the row is drawn.</summary>
public readonly record struct SongRowInfo(string number, Song song, int stars, int adsLeft, bool isFavorite, bool isUnlocked, int adsNeeded)
{
    static readonly NumberTexts numbers = new("");

    /// <summary>
    /// The row of <paramref name="song"/> at list row <paramref name="row"/>. A free song is open whatever the
    /// profile says: an online one that costs no adverts, and one the catalogue marks free.
    /// </summary>
    public static SongRowInfo For(Song song, int row, SongListRows rows)
    {
        bool unlocked = (song.IsOnline && song.costAds == 0) || song.unlock || GameStatic.isSongUnlock(song.id);
        int needed = song.IsOnline ? song.costAds : GameStatic.getNumberAdsNeedToUnLock(GameStatic.getTotalNumberSongUnlock());
        int adsLeft = song.unlock ? 0 : needed - GameStatic.getNumberAdsOfSong(song.id);
        return new SongRowInfo(numbers.Of(rows.RowNumber(row)), song, GameStatic.getHighScoreStar(song.id),
            adsLeft, GameStatic.isFavoriteSong(song.id), unlocked, needed);
    }
}
