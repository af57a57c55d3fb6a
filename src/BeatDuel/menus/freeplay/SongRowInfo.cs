using BeatDuel.Data;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>What one song row shows, read from the catalogue entry and the profile each time the row is drawn.</summary>
public readonly record struct SongRowInfo(string number, Song song, int stars, int adsLeft, bool isFavorite, bool isUnlocked, int adsNeeded)
{
    static readonly NumberTexts numbers = new("");

    /// <summary>
    /// Whether the list shows <paramref name="song"/> open: unlocked in the profile, or free whatever the profile
    /// says (an online song that costs no adverts, or one the catalogue marks free).
    /// </summary>
    public static bool IsOpen(Song song) => (song.IsOnline && song.costAds == 0) || song.unlock || GameStatic.isSongUnlock(song.id);

    /// <summary>The row of <paramref name="song"/> at list row <paramref name="row"/>.</summary>
    public static SongRowInfo For(Song song, int row, SongListRows rows)
    {
        bool unlocked = IsOpen(song);
        int needed = song.IsOnline ? song.costAds : GameStatic.getNumberAdsNeedToUnLock(GameStatic.getTotalNumberSongUnlock());
        int adsLeft = song.unlock ? 0 : needed - GameStatic.getNumberAdsOfSong(song.id);
        return new SongRowInfo(numbers.Of(rows.RowNumber(row)), song, GameStatic.getHighScoreStar(song.id),
            adsLeft, GameStatic.isFavoriteSong(song.id), unlocked, needed);
    }
}
