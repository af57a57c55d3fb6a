using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.FreePlay;

[Collection("Global state")]
public sealed class SongRowInfoTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    // kind: "plain", "online" or "free" (flagged free in the catalogue); unlocks: songs unlocked so far
    [InlineData("plain", false, 0, 0, 0, false, 1, 1)] // the first unlock costs one advert
    [InlineData("plain", false, 0, 1, 2, false, 2, 3)]
    [InlineData("plain", true, 0, 1, 2, true, 2, 3)]
    [InlineData("online", false, 0, 0, 0, true, 0, 0)] // online and costing nothing: open whatever the profile says
    [InlineData("online", false, 3, 1, 0, false, 2, 3)] // online: its own price, not the table's
    [InlineData("free", false, 0, 0, 2, true, 0, 3)] // flagged free: open, never "x0" while locked
    public void A_row_shows_the_lock_and_the_adverts_left_from_the_catalogue_and_the_profile(
        string kind, bool unlockedInProfile, int costAds, int watched, int unlocks, bool unlocked, int adsLeft, int needed)
    {
        WakeGameStatic(Catalogue(("s", 0)));
        var song = new Song { id = "s", IsOnline = kind == "online", costAds = costAds, unlock = kind == "free" };
        if (unlockedInProfile) GameStatic.setSongStatus("s", 1);
        GameStatic.setNumberAdsOfSong("s", watched);
        GameStatic.setTotalNumberSongUnlock(unlocks);
        GameStatic.saveHighScoreStar("s", 2);
        GameStatic.setFavoriteSong("s", 1);

        var info = SongRowInfo.For(song, 0, new SongListRows());

        Assert.Equal((unlocked, adsLeft, needed), (info.isUnlocked, info.adsLeft, info.adsNeeded));
        Assert.Equal(("1", 2, true), (info.number, info.stars, info.isFavorite));
    }

    [Theory]
    [InlineData(3, 1, 1, false)]
    [InlineData(3, 2, 0, true)]
    [InlineData(1, 0, 0, true)]
    public void A_watched_advert_is_counted_and_unlocks_at_the_price_on_disk_at_once(int needed, int watched, int left, bool unlocks)
    {
        WakeGameStatic(Catalogue(("s", 0)));
        GameStatic.setNumberAdsOfSong("s", watched);

        Assert.Equal(left, SongAdvertCredit.Credit("s", needed));

        PlayerPrefs.Reload(); // as a restart after a crash would read the store
        Assert.Equal(watched + 1, GameStatic.getNumberAdsOfSong("s"));
        Assert.Equal(unlocks, GameStatic.isSongUnlock("s"));
        Assert.Equal(unlocks ? 1 : 0, GameStatic.getTotalNumberSongUnlock());
        Assert.Equal(unlocks ? ["s"] : [], GameStatic.getListLastSongsUnlock());
    }
}
