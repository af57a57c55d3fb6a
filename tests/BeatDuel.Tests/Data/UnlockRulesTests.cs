using BeatDuel.Data;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class UnlockRulesTests : IDisposable
{
    readonly TestWorld world = new();
    readonly GameConstantsSnapshot constants = new();

    public void Dispose()
    {
        constants.Dispose();
        world.Dispose();
    }

    // The advert table's middle row shares the first row's bound, so it never applies.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 3, 3)]
    [InlineData(99998, 3, 3)]
    [InlineData(99999, 7, 9)]
    [InlineData(int.MaxValue, 7, 9)]
    public void Prices_follow_the_songs_unlocked_so_far_with_the_fallbacks_past_the_tables(int unlocked, int adverts, int stars)
    {
        GameConstants.ADS_TO_UNLOCK_SONG = 7;
        GameConstants.STARS_TO_UNLOCK_SONG = 9;

        Assert.Equal(adverts, GameStatic.getNumberAdsNeedToUnLock(unlocked));
        Assert.Equal(stars, GameStatic.getNumberStarNeedToUnLock(unlocked));
    }

    [Theory]
    [InlineData("", "a", "a")]
    [InlineData("a", "c", "a,c")]
    [InlineData("a,b", "c", "b,c")]
    public void The_last_unlocks_keep_the_newest_two_ids_oldest_first(string stored, string id, string after)
    {
        GameStatic.setListLastSongsUnlock(stored);

        GameStatic.setLastSongsUnlock(id);

        Assert.Equal(after, PlayerPrefs.GetString("last_songs_unlock"));
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 2)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 0)]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new[] { 0, 2 }, 0)]
    public void The_song_list_scrolls_to_just_before_the_first_locked_song(int[] unlocked, int expected)
    {
        var songs = Catalogue(("s0", 0), ("s1", 1), ("s2", 1), ("s3", 2), ("s4", 2));
        WakeGameStatic(songs);
        foreach (int i in unlocked) GameStatic.setSongStatus(songs.listSong[i].id, 1);

        Assert.Equal(expected, GameStatic.getFirstSongLock());
    }

    [Fact]
    public void Neighbour_and_lock_queries_walk_the_catalogue_in_order()
    {
        var songs = Catalogue(("s0", 0), ("s1", 1), ("s2", 1));
        WakeGameStatic(songs);
        GameStatic.setSongStatus("s1", 1);

        Assert.Equal("s0", GameStatic.getPreviousSong("s1")?.id);
        Assert.Null(GameStatic.getPreviousSong("s0"));
        Assert.Equal("s2", GameStatic.getNextSong("s1")?.id);
        Assert.Null(GameStatic.getNextSong("s2"));
        Assert.Null(GameStatic.getNextSong("S1"));
        Assert.Equal(["s0", "s2"], GameStatic.getListSongLocked().Select(s => s.id));
        Assert.Equal(["s1"], GameStatic.getListSongUnLocked().Select(s => s.id));
        Assert.Same(songs.listSong[2], GameStatic.getSongByID("s2"));
        Assert.Null(GameStatic.getSongByID("S2"));
    }

    sealed class SongListSpy : ISongList
    {
        public int Reloads;

        public void reload() => Reloads++;
    }

    [Fact]
    public void Unlocking_a_song_records_the_event_and_rebuilds_the_scene_song_list()
    {
        var profile = WakeGameStatic(Catalogue(("a", 0), ("b", 0), ("c", 0)));
        var list = new SongListSpy();
        profile.listSongController = list;

        GameStatic.UnlockSong("b", false);
        GameStatic.UnlockSong("c", true);

        Assert.Equal(["b", "c"], UnlockedIds(profile.songData!));
        Assert.Equal(["b", "c"], GameStatic.getListLastSongsUnlock());
        Assert.Equal(2, GameStatic.getTotalNumberSongUnlock());
        Assert.Equal(2, list.Reloads);
    }

    [Fact]
    public void Unlocking_without_a_song_list_in_the_scene_still_unlocks()
    {
        WakeGameStatic(Catalogue(("a", 0)));

        GameStatic.UnlockSong("a", false);

        Assert.True(GameStatic.isSongUnlock("a"));
    }

    // Picks among all locked songs but the last; a single locked song is the one picked.
    [Theory]
    [InlineData(new[] { "a" }, new[] { "a" })]
    [InlineData(new[] { "a", "b" }, new[] { "a" })]
    [InlineData(new[] { "a", "b", "c", "d" }, new[] { "a", "b", "c" })]
    public void A_random_unlock_opens_one_locked_song_never_the_last_of_several(string[] locked, string[] candidates)
    {
        var songs = Catalogue([("open", 0), .. locked.Select(id => (id, 0))]);
        GameStatic.setSongStatus("open", 1);
        WakeGameStatic(songs);
        var picks = new HashSet<string>();
        for (int attempt = 0; attempt < 40; attempt++)
        {
            foreach (var id in locked) GameStatic.setSongStatus(id, 0);
            GameStatic.setTotalNumberSongUnlock(0);

            GameStatic.unlockRandomSong(false);

            picks.Add(Assert.Single(UnlockedIds(songs), id => id != "open"));
            Assert.Equal(1, GameStatic.getTotalNumberSongUnlock());
        }
        Assert.Subset(candidates.ToHashSet(), picks);
    }

    [Fact]
    public void A_random_unlock_with_every_song_open_does_nothing()
    {
        WakeGameStatic(Catalogue(("a", 0)));
        GameStatic.setSongStatus("a", 1);

        GameStatic.unlockRandomSong(false);

        Assert.Equal(0, GameStatic.getTotalNumberSongUnlock());
    }

    [Theory]
    [InlineData("b", 2, new[] { "c", "e" })]
    [InlineData("x", 2, new[] { "b", "c" })]
    [InlineData("b", 9, new[] { "c", "e" })]
    [InlineData("b", 0, new string[0])]
    public void Songs_to_unlock_are_the_first_locked_ones_in_catalogue_order_but_the_one_left_out(string exclude, int count, string[] expected)
    {
        WakeGameStatic(Catalogue(("a", 0), ("b", 0), ("c", 0), ("d", 0), ("e", 0)));
        GameStatic.setSongStatus("a", 1);
        GameStatic.setSongStatus("d", 1);

        Assert.Equal(expected, GameStatic.getListSongIDToUnlock(exclude, count));
    }
}
