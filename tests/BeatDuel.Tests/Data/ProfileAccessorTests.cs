/*
 * Covers profile accessors that read and write PlayerPrefs through GameStatic. Simple ones run
 * through a table: read the default, write, reload the store, read again. Accessors with rules of
 * their own, such as the high number, the extra songs and the coin purchase log, have separate
 * tests. The store is static, so each test gets its own world and the class shares the "Global
 * state" collection.
 */
using System.Text.Json.Nodes;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

/// <summary>The profile accessors of the server-catalogue path, the wallet and the old settings, which no screen uses yet.</summary>
[Collection("Global state")]
public sealed class ProfileAccessorTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    // Name, the value read from a fresh profile, a write, and the value read after it once the store is reloaded.
    public static TheoryData<string, Func<object>, Action, object> Accessors => new()
    {
        { "game data", () => GameStatic.getGameData(), () => GameStatic.saveGameData("run 3"), "run 3" },
        { "can continue", () => GameStatic.canContinue(), () => GameStatic.saveGameData("x"), true },
        { "game config", () => GameStatic.getGameConfig(), () => GameStatic.SetGameConfig("{}"), "{}" },
        { "sound", () => GameStatic.isSoundEnale(), () => GameStatic.saveSoundSetting(0), false },
        { "music", () => GameStatic.isMusicEnale(), () => GameStatic.saveMusicSetting(2), false },
        { "client songs", () => GameStatic.getNumberSongClient(), () => GameStatic.setNumberSongClient(12), 12 },
        { "banned", () => GameStatic.isBanned(), () => GameStatic.setBannedStatus(1), true },
        { "banned is 1 only", () => GameStatic.isBanned(), () => GameStatic.setBannedStatus(2), false },
        { "new songs", () => GameStatic.getListNewSongs(), () => GameStatic.setListNewSong("a,b"), new[] { "a", "b" } },
        { "extra songs", () => GameStatic.getListSongsExtra(), () => GameStatic.setListSongsExtra("c"), new[] { "c" } },
        { "coin set up", () => GameStatic.isInitPlayerCoin(), () => GameStatic.setInitPlayerCoinStatus(3), true },
        { "coins", () => GameStatic.getPlayerCoin(), () => { GameStatic.setPlayerCoin(5); GameStatic.addPlayerCoin(7); }, 12 },
        { "diamonds", () => GameStatic.getNumDiamond(), () => { GameStatic.addDiamond(4); GameStatic.addDiamond(-1); }, 3 },
        { "singer name", () => GameStatic.getSingerName("s1"), () => GameStatic.setSingerName("s1", "Kestrel"), "Kestrel" },
        { "song name", () => GameStatic.getSongName("s1"), () => GameStatic.setSongName("s1", "Giấc mơ"), "Giấc mơ" },
        { "last song", () => GameStatic.getLastSongID(), () => GameStatic.setLastSongID("s1"), "s1" },
        { "tutorial", () => GameStatic.isTutorial(), () => GameStatic.setTutorial(1), true },
        { "ball 4", () => GameStatic.isUnlockBall(4), () => GameStatic.unLockBall(4), true },
        { "ball chosen", () => GameStatic.getBallSelected(), () => GameStatic.saveBallSelected(2), 2 },
        { "song list version", () => GameStatic.getListSongVersion(), () => GameStatic.setListSongVersion(9), 9 },
        { "song data version", () => GameStatic.GetSongDataVersion(), () => GameStatic.SetSongDataVersion(7), 7 },
        { "clicked advert 3", () => GameStatic.isClickAdsID(3), () => GameStatic.setClickAdsID(3, -1), true },
        { "push id", () => GameStatic.getOneSignalPlayerID(), () => GameStatic.setOneSignalPlayerID("p-1"), "p-1" },
    };

    /// <summary>
    /// Defaults by the same names as the rows of Accessors; a row without an entry here fails with
    /// a missing key. Not every default is empty: sound and music start on, the client song count
    /// at 40 and both versions at 5. The unset song lists must be empty arrays, not arrays holding
    /// one empty string.
    /// </summary>
    static readonly Dictionary<string, object> FreshValues = new()
    {
        ["game data"] = "", ["can continue"] = false, ["game config"] = "", ["sound"] = true, ["music"] = true,
        ["client songs"] = 40, ["banned"] = false, ["banned is 1 only"] = false, ["new songs"] = Array.Empty<string>(),
        ["extra songs"] = Array.Empty<string>(), ["coin set up"] = false, ["coins"] = 0, ["diamonds"] = 0,
        ["singer name"] = "", ["song name"] = "", ["last song"] = GameConstants.DEFAULT_SONG_ID, ["tutorial"] = false,
        ["ball 4"] = false, ["ball chosen"] = 0, ["song list version"] = 5, ["song data version"] = 5,
        ["clicked advert 3"] = false, ["push id"] = "",
    };

    /// <summary>
    /// Some rows pin how numbers become flags: 2 reads as off for music and as not banned, while 3
    /// counts as set for the coin set-up and -1 for a clicked advert. Others add up within the
    /// write: 5 + 7 = 12 coins, 4 - 1 = 3 diamonds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Accessors))]
    public void An_accessor_reads_its_default_when_unset_and_its_write_is_saved_at_once(string name, Func<object> read, Action write, object written)
    {
        // Reading comes first, while the store is still empty; after the write the default could
        // no longer be seen.
        Assert.Equal(FreshValues[name], read());

        write();
        // Reloading drops what was only held in memory, so the next read succeeds only if the
        // accessor saved by itself.
        PlayerPrefs.Reload();

        Assert.Equal(written, read());
    }

    [Fact]
    public void Only_a_higher_number_is_kept_and_the_answer_tells_whether_it_was()
    {
        // The first 5 beats the unset number. The second 5 is refused because the comparison is
        // strict, and 3 is refused as lower; neither changes what is stored.
        Assert.True(GameStatic.saveHighNumber(5));
        Assert.False(GameStatic.saveHighNumber(5));
        Assert.False(GameStatic.saveHighNumber(3));
        Assert.Equal(5, GameStatic.getHighNumber());
    }

    [Fact]
    public void An_extra_song_is_appended_and_flags_new_songs_for_the_next_save()
    {
        // Each call adds to the end of the stored list, so the order of the calls is the order
        // read back.
        GameStatic.addSongExtra("a");
        GameStatic.addSongExtra("b");
        Assert.Equal(["a", "b"], GameStatic.getListSongsExtra());
        // The flag is checked before the reload, in memory; after the reload only the list is
        // asserted, which shows that the list is saved by the call itself.
        Assert.Equal(1, PlayerPrefs.GetInt("recent_add_new_songs"));

        PlayerPrefs.Reload();
        Assert.Equal(["a", "b"], GameStatic.getListSongsExtra());
    }

    [Fact]
    public void Coin_purchases_are_logged_as_a_json_array_until_cleared()
    {
        Assert.Empty(GameStatic.getLogBuyCoinData());

        // The two purchases differ in their last argument, and the entry checked below has just
        // four properties: that argument does not become part of it.
        GameStatic.logBuyCoin("pack-1", 100, 150, "t-1", true);
        GameStatic.logBuyCoin("pack-2", 5, 155, "t-2", false);

        var log = JsonNode.Parse(PlayerPrefs.GetString("log_buy_coin_data"))!.AsArray();
        Assert.Equal(2, log.Count);
        // Comparing the exact text also pins the property names, their order and that the amounts
        // are stored as numbers, not strings.
        Assert.Equal("""{"pack_id":"pack-1","coin_add":100,"player_coin":150,"transaction_id":"t-1"}""", log[0]!.ToJsonString());
        Assert.Equal("t-2", (string)GameStatic.getLogBuyCoinData()[1]!["transaction_id"]!);

        GameStatic.clearLogBuyCoinData();
        PlayerPrefs.Reload();
        // Clearing removes the key itself instead of storing an empty array, and the reload before
        // this shows that the removal was saved.
        Assert.False(PlayerPrefs.HasKey("log_buy_coin_data"));
        Assert.Empty(GameStatic.getLogBuyCoinData());
    }

    [Fact]
    public void A_damaged_coin_log_reads_as_empty_and_the_next_purchase_starts_it_again()
    {
        // Text that cannot be parsed must not throw out of the getter, or one damaged value would
        // block each later purchase from being logged.
        PlayerPrefs.SetString("log_buy_coin_data", "{not json");

        Assert.Empty(GameStatic.getLogBuyCoinData());
        GameStatic.logBuyCoin("pack-1", 1, 1, "t-1", false);
        // One entry means the damaged text was replaced by a new array and not added to.
        Assert.Single(GameStatic.getLogBuyCoinData());
    }

    [Fact]
    public void The_desktop_has_no_game_service_so_the_player_stays_signed_out_and_it_is_said_once()
    {
        // The second call is what puts the "said once" rule to the test: it must not log the
        // message again.
        GameStatic.ConnectToGameService();
        GameStatic.ConnectToGameService();

        Assert.False(GameStatic.isSignedIn);
        Assert.Single(world.Logs, l => l.Message == "Connected to game service :: False");
    }
}
