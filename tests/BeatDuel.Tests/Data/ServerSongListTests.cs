/*
 * Checks how the song id lists from the server are stored, both through GameStatic and directly
 * through BinaryFileStore. Each list is saved as a JSON array in a file of its own in the data
 * folder, and whatever cannot be read as a list of texts comes back as null. The tests also look
 * at the files themselves, so the names and the format on disk are fixed here too.
 */
using System.Text;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class ServerSongListTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_list_is_its_own_json_file_and_a_shorter_list_replaces_a_longer_one_whole()
    {
        // Before the first save the result is null, not an empty list, so callers must handle
        // null.
        Assert.Null(GameStatic.GetListAllSongsFromServer());

        Assert.True(GameStatic.SetListAllSongsFromServer(["lumen-first-light", "kestrel-giac-mo-bay", "giấc-mơ"]));
        Assert.True(GameStatic.SetListNewSongsFromServer(["tutorial"]));
        Assert.True(GameStatic.SetListAllSongsFromServer(["a"]));

        Assert.Equal(["a"], GameStatic.GetListAllSongsFromServer());
        Assert.Equal(["tutorial"], GameStatic.GetListNewSongsFromServer());
        // The raw text is compared so that remains of the longer list would show, even behind a
        // valid start.
        Assert.Equal("[\"a\"]", DataFolder.ReadText("list_all_songs_from_server.dat"));
    }

    [Fact]
    public void Without_a_name_the_list_goes_to_the_default_file()
    {
        Assert.True(BinaryFileStore.instance.Save(["x"], null));

        Assert.True(DataFolder.Exists("gamedata.dat"));
        Assert.Equal(["x"], BinaryFileStore.instance.Load(null));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ids\": [\"a\"]}")]
    [InlineData("[\"a\", 2]")]
    [InlineData("[\"a\", null]")]
    [InlineData("[\"a\"")]
    [InlineData("\u0000\u0001\u0000\u0000\u0000\u00ff\u00ff\u00ff\u00ff\u0001")]
    public void A_file_that_is_not_a_list_of_ids_reads_as_none(string content)
    {
        File.WriteAllBytes(DataFolder.Join("list_new_songs_from_server.dat"), Encoding.Latin1.GetBytes(content));

        Assert.Null(GameStatic.GetListNewSongsFromServer());
    }

    [Fact]
    public void A_name_that_leads_out_of_the_data_folder_is_refused()
    {
        // The place where "../escape" would land, one level above the data folder. Refusal is
        // reported as false or null, not by an exception.
        string outside = Path.Join(Path.GetDirectoryName(DataFolder.Root)!, "escape.dat");

        Assert.False(BinaryFileStore.instance.Save(["a"], "../escape"));
        Assert.Null(BinaryFileStore.instance.Load("../escape"));
        Assert.False(File.Exists(outside));
    }
}
