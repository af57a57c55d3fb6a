/*
 * Checks how ListSongController turns the id lists and song infos stored through GameStatic into
 * songs. The constructor wakes GameStatic with a catalogue of two songs; each test stores lists
 * and then reads listSongsFromData2, which builds the list on reading and keeps it until the
 * new-songs flag is set.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.FreePlay;

/// <summary>The catalogue built from the server's stored song lists.</summary>
[Collection("Global state")]
public sealed class ServerCatalogueTests : IDisposable
{
    readonly TestWorld world = new();

    public ServerCatalogueTests() => WakeGameStatic(Catalogue(("known", 1), ("other", 1)));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Puts a song into one line, naming only the flags that are set, so a catalogue song reads
    /// "known:known/Singer 1 data".
    /// </summary>
    static string Describe(Song song) =>
        $"{song.id}:{song.songName}/{song.singer}{(song.unlock ? " open" : "")}{(song.IsOnline ? " online" : "")}{(song.hasSongData ? " data" : "")}";

    [Fact]
    public void Stored_ids_give_catalogue_songs_then_songs_from_their_stored_info_and_skip_the_rest()
    {
        // One id per case: remote has stored info, known is in the catalogue, missing has neither
        // and drops out, and bare has info without a name and comes out with empty texts. The
        // result keeps this order.
        GameStatic.SetListAllSongsFromServer(["remote", "known", "missing", "bare"]);
        GameStatic.SetListNewSongsFromServer(["remote"]);
        GameStatic.setSongInfo("remote", """{"song_name":"Remote","singer_name":"Far","is_online_song":true,"has_song_data":true}""");
        GameStatic.setSongInfo("bare", """{"song_name":null}""");
        GameStatic.setSongStatus("remote", 1);
        ListSongController.onlineSongs.Add(new Song { id = "live" });

        var songs = ListSongController.listSongsFromData2;

        Assert.Equal(["remote:Remote/Far open online data", "known:known/Singer 1 data", "bare:/"], songs.Select(Describe));
        Assert.Equal(["remote"], ListSongController.newSongIds);
        // The live song was added to onlineSongs only, so it joins the available songs but not the
        // built list.
        Assert.Equal(["remote", "known", "bare", "live"], ListSongController.availableSongs.Select(song => song.id));
    }

    [Fact]
    public void Without_stored_lists_the_built_in_ids_and_the_default_new_songs_are_used()
    {
        WakeGameStatic(SongData.Packaged);

        var songs = ListSongController.listSongsFromData2;

        // No song info is stored here, so built-in ids that the packaged catalogue lacks are left
        // out.
        Assert.Equal(ListSongController.builtInSongIds.Where(id => SongData.Packaged.listSong.Any(song => song.id == id)), songs.Select(song => song.id));
        Assert.Equal(ListSongController.defaultNewSongIds, ListSongController.newSongIds);
    }

    [Fact]
    public void The_built_list_is_kept_until_new_songs_arrive_and_the_new_songs_flag_is_then_cleared()
    {
        GameStatic.SetListAllSongsFromServer(["known"]);
        var first = ListSongController.listSongsFromData2;
        GameStatic.SetListAllSongsFromServer(["other"]);

        Assert.Same(first, ListSongController.listSongsFromData2);

        // Storing a new id list is not enough to replace the built one; the flag makes the next
        // read build it again, and that read clears the flag.
        GameStatic.SetRecentAddNewSongsFlag(1);
        Assert.Equal(["other"], ListSongController.listSongsFromData2.Select(song => song.id));
        Assert.Equal(0, PlayerPrefs.GetInt(ListSongController.RecentAddNewSongsKey, 0));
    }
}
