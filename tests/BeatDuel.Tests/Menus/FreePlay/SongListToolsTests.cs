/*
 * Checks the two song list tools of ListSongController, the catalogue rebuild and the shuffled id
 * log, against its own builtInSongIds, so the tests need no second copy of the list. The log tests
 * read the last entry that TestWorld recorded.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus.FreePlay;

[Collection("Global state")]
public sealed class SongListToolsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Rebuilding_the_catalogue_takes_the_built_in_songs_from_their_charts_in_order()
    {
        var asset = new SongData();
        // A leftover entry shows that the rebuild replaces the list: were it kept, the ordered id
        // comparison would fail.
        asset.AddSong("Stale", "stale", "Nobody", "stale");

        ListSongController.UpdateNewSongData(asset);

        Assert.Equal(ListSongController.builtInSongIds, asset.listSong.Select(song => song.id));
        var orbit = asset.listSong.Single(song => song.id == "bitwren-pixel-orbit");
        Assert.Equal(("Pixel Orbit", "Bitwren", "bitwren-pixel-orbit"), (orbit.songName, orbit.singer, orbit.fileId));
        Assert.All(asset.listSong, song => Assert.NotEqual("", song.songName));
    }

    [Fact]
    public void The_shuffled_ids_are_each_quoted_once_and_a_line_ends_where_the_ids_left_end_in_9()
    {
        ListSongController.LogBuiltInIdsInRandomOrder(new ScriptedRandom(0));

        // A scripted 0 keeps the ids in list order, so the breaks can be placed exactly. They fit
        // 23 ids: 19 remain after the first 4, and 9 after the first 14.
        var ids = ListSongController.builtInSongIds.Select(id => "\"" + id + "\",").ToArray();
        string expected = string.Concat(ids[..4]) + "\n" + string.Concat(ids[4..14]) + "\n" + string.Concat(ids[14..]);
        Assert.Equal((LogLevel.Info, expected), world.Logs[^1]);
    }

    [Fact]
    public void A_random_order_still_names_every_id_once()
    {
        ListSongController.LogBuiltInIdsInRandomOrder(new Random(7));

        var named = world.Logs[^1].Message.Replace("\n", "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => id.Trim('"'));
        Assert.Equal(ListSongController.builtInSongIds.Order(), named.Order());
    }
}
