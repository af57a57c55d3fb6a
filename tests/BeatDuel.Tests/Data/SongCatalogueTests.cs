/*
 * Checks the song catalogue that SongData reads from Data/songs.json. The first class examines the
 * packaged catalogue and its caching; the second writes its own file to a temporary folder, points
 * Resources.Root there and calls SongData.Load. Load refuses a catalogue that lacks a song named
 * by the fixed id lists, so most file tests begin with FixedEntries and append the entry under
 * test at the end. A refused catalogue must raise SongCatalogueException with a message that gives
 * the path, the entry and the problem.
 */
using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class PackagedSongCatalogueTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_packaged_catalogue_starts_with_the_tutorial_and_holds_every_fixed_song()
    {
        var songs = SongData.Packaged.listSong;

        // The tutorial must be first and in week 0; other tests and the rule that weeks rise along
        // the list build on that.
        Assert.Equal(("tutorial", 0), (songs[0].id, songs[0].week));
        var ids = songs.Select(s => s.id).ToList();
        Assert.All(ListSongController.builtInSongIds.Concat(SwapCharacterSelect.freeSwapSongIds), id => Assert.Contains(id, ids));
        // Filtering the catalogue by the built-in ids must give the same sequence, so those songs
        // have to appear in the order of builtInSongIds and once each.
        Assert.Equal(ListSongController.builtInSongIds, ids.Where(ListSongController.builtInSongIds.Contains));
        // The first argument is the allowed superset: a song marked new by default must also be a
        // built-in one.
        Assert.Subset(ListSongController.builtInSongIds.ToHashSet(), ListSongController.defaultNewSongIds.ToHashSet());
        // Repeated reads within one world return the same cached object, which is why a change to
        // it is visible to later readers.
        Assert.Same(SongData.Packaged, SongData.Packaged);
    }

    [Fact]
    public void Each_world_reads_a_fresh_copy_so_changes_made_in_one_do_not_leak()
    {
        var first = SongData.Packaged;
        // The first packaged song is unlocked, so turning this off on the cached object gives a
        // change that would be seen if the cache outlived the world.
        first.listSong[0].unlock = false;

        // Making another world drops the cached catalogue, so the next read of Packaged loads it
        // again.
        using var next = new TestWorld();

        Assert.NotSame(first, SongData.Packaged);
        Assert.True(SongData.Packaged.listSong[0].unlock);
    }
}

/// <summary>A catalogue written to a temporary resource folder, for the cases the packaged one cannot show.</summary>
[Collection("Global state")]
public sealed class SongCatalogueFileTests : IDisposable
{
    readonly TestWorld world = new();
    readonly string root = Directory.CreateTempSubdirectory("beatduel-resources-").FullName;

    /// <summary>
    /// The field initialisers have already run here, so the world is set up and the folder exists
    /// before Root points to it.
    /// </summary>
    public SongCatalogueFileTests() => Resources.Root = root;

    public void Dispose()
    {
        // Root goes back before the folder is deleted, so the static setting never names a folder
        // that is gone.
        Resources.Root = Resources.DefaultRoot;
        Directory.Delete(root, recursive: true);
        world.Dispose();
    }

    /// <summary>
    /// The part after root keeps its forward slash on every platform. Error messages are compared
    /// with this text exactly, so building it from separate segments would change the expected path
    /// on Windows.
    /// </summary>
    string FileName => Path.Join(root, "Data/songs.json");

    /// <summary>Every song the fixed id lists name: the tutorial in week 0, the rest in week 1.</summary>
    static IEnumerable<string> FixedEntries(string? leaveOut = null) =>
        ListSongController.tutorialSongIds.Select(id => (id, week: 0))
            .Concat(ListSongController.builtInSongIds.Select(id => (id, week: 1)))
            .Where(e => e.id != leaveOut)
            .Select(e => $$"""{"id": "{{e.id}}", "songName": "Song {{e.id}}", "singer": "Singer", "week": {{e.week}}}""");

    /// <summary>
    /// Takes the text as it is, valid JSON or not, so that malformed files can be written too.
    /// </summary>
    void Write(string text)
    {
        Directory.CreateDirectory(Path.Join(root, "Data"));
        File.WriteAllText(Path.Join(root, "Data", "songs.json"), text);
    }

    /// <summary>
    /// Entries are raw JSON, joined without any check, which lets a test slip in a broken one.
    /// </summary>
    void WriteList(IEnumerable<string> entries) => Write("""{"listSong": [""" + string.Join(",\n", entries) + "]}");

    /// <summary>
    /// Assert.Throws accepts exactly this exception type, so an unwrapped JSON or file error fails
    /// the test.
    /// </summary>
    SongCatalogueException Broken() => Assert.Throws<SongCatalogueException>(SongData.Load);

    [Fact]
    public void Fields_are_read_as_written_whatever_the_locale()
    {
        // The extra song comes last and in week 2, directly after the week 1 entries, as the order
        // of weeks demands. It gives every flag the opposite of its default.
        WriteList(FixedEntries().Append("""
            {"id": "extra", "fileId": "extra-audio", "songName": "Đêm", "singer": "Ánh", "week": 2, "speedMultipleEasy": 0.75,
             "speedMultiple": 1.5, "speedMultipleHard": 2.25, "hasVocal": false, "weekId": "w2", "isDataSwap": true, "unlock": true,
             "IsOnline": true, "hasSongData": false, "costAds": 4, "myCharacterIcon": "ui/icons/a", "opCharacterIcon": null}
            """));
        var culture = CultureInfo.CurrentCulture;
        // German uses the dot to group digits, so a parser that followed the culture would read
        // 0.75 as 75.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Song song;
        try
        {
            song = SongData.Load().listSong[^1];
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(("extra", "extra-audio", "Đêm", "Ánh", 2, "w2"), (song.id, song.fileId, song.songName, song.singer, song.week, song.weekId));
        Assert.Equal((0.75f, 1.5f, 2.25f), (song.speedMultipleEasy, song.speedMultiple, song.speedMultipleHard));
        Assert.Equal((false, true, true, true, false, 4), (song.hasVocal, song.isDataSwap, song.unlock, song.IsOnline, song.hasSongData, song.costAds));
        // An icon given as null is read as an empty path, not as null.
        Assert.Equal(("ui/icons/a", ""), (song.myCharacterIconPath, song.opCharacterIconPath));
        // The plain names are not fields of the file; they are derived on loading by stripping the
        // accents.
        Assert.Equal(("Dem", "Anh"), (song.songNameUnicode, song.singerUnicode));
        // With hasVocal false there is one audio file, so the name is the file id without "_Inst".
        Assert.Equal("extra-audio", song.GetInstFileName());
    }

    [Fact]
    public void Fields_left_out_take_the_record_defaults()
    {
        WriteList(FixedEntries());

        // The tutorial entry, which holds only id, songName, singer and week.
        var song = SongData.Load().listSong[0];

        Assert.Equal(("", true, true, 0, 1f), (song.fileId, song.hasVocal, song.hasSongData, song.costAds, song.speedMultipleHard));
        // An empty fileId falls back to the id, and hasVocal defaults to true, which adds the
        // suffix.
        Assert.Equal(song.id + "_Voices", song.GetVoicesFileName());
    }

    [Fact]
    public void A_missing_catalogue_is_reported_with_its_path()
    {
        // Nothing has been written in this test, so the temporary root has no Data folder at all.
        Assert.Equal("Song catalogue " + FileName + ": the file is missing.", Broken().Message);
    }

    [Theory]
    [InlineData("{ \"listSong\": [", "is not valid JSON")]
    [InlineData("[]", "must be an object with the array \"listSong\"")]
    [InlineData("{\"songs\": []}", "must be an object with the array \"listSong\"")]
    [InlineData("{\"listSong\": {}}", "must be an object with the array \"listSong\"")]
    [InlineData("{\"listSong\": []}", "\"listSong\" must hold at least one song")]
    public void A_catalogue_of_the_wrong_shape_is_refused(string text, string problem)
    {
        Write(text);

        var message = Broken().Message;

        Assert.StartsWith("Song catalogue " + FileName + ": ", message);
        // Only part of the problem is matched, so further detail after it, for instance from the
        // JSON parser, is left open.
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// [N] marks the index of the broken entry, which is known only when the test runs. The id is
    /// quoted in the message once it has been read, so a missing or numeric id leaves only the
    /// index. The fixed entries end in week 1: week 2 is therefore valid, week 0 goes backwards and
    /// week 3 skips one.
    /// </summary>
    public static TheoryData<string, string> BrokenEntries => new()
    {
        { "3", "listSong[N]: must be an object" },
        { """{"songName": "X", "singer": "Y", "week": 2}""", "listSong[N]: field \"id\" is missing" },
        { """{"id": "x", "singer": "Y", "week": 2}""", "listSong[N] (\"x\"): field \"songName\" is missing" },
        { """{"id": "x", "songName": "X", "singer": "Y"}""", "listSong[N] (\"x\"): field \"week\" is missing" },
        { """{"id": "x", "songName": " ", "singer": "Y", "week": 2}""", "listSong[N] (\"x\"): field \"songName\" must be a non-empty text, not \" \"" },
        { """{"id": 7, "songName": "X", "singer": "Y", "week": 2}""", "listSong[N]: field \"id\" must be a non-empty text, not 7" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": "2"}""", "listSong[N] (\"x\"): field \"week\" must be a whole number, 0 or more, not \"2\"" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2.5}""", "listSong[N] (\"x\"): field \"week\" must be a whole number, 0 or more, not 2.5" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "costAds": -1}""", "listSong[N] (\"x\"): field \"costAds\" must be a whole number, 0 or more, not -1" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "hasVocal": "yes"}""", "listSong[N] (\"x\"): field \"hasVocal\" must be true or false, not \"yes\"" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "unlock": 1}""", "listSong[N] (\"x\"): field \"unlock\" must be true or false, not 1" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "speedMultipleHard": 0}""", "listSong[N] (\"x\"): field \"speedMultipleHard\" must be a number above 0, not 0" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "speedMultiple": "1.2"}""", "listSong[N] (\"x\"): field \"speedMultiple\" must be a number above 0, not \"1.2\"" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "fileId": false}""", "listSong[N] (\"x\"): field \"fileId\" must be a text, not false" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "hasVocals": true}""", "listSong[N] (\"x\"): unknown field \"hasVocals\"" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "songNameUnicode": "X"}""", "listSong[N] (\"x\"): unknown field \"songNameUnicode\"" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 2, "week": 3}""", "listSong[N] (\"x\"): field \"week\" is given twice" },
        { """{"id": "tutorial", "songName": "Again", "singer": "Y", "week": 2}""", "listSong[N] (\"tutorial\"): the id is already used by listSong[0]" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 0}""", "listSong[N] (\"x\"): week 0 comes after week 1; weeks must rise along the list" },
        { """{"id": "x", "songName": "X", "singer": "Y", "week": 3}""", "listSong[N] (\"x\"): week 3 skips week 2" },
    };

    [Theory]
    [MemberData(nameof(BrokenEntries))]
    public void A_broken_entry_is_named_with_what_is_wrong(string entry, string problem)
    {
        var entries = FixedEntries().ToList();
        WriteList(entries.Append(entry));

        // The number of fixed entries equals the zero-based index of the one appended after them:
        // with five before it, it is listSong[5].
        Assert.Equal("Song catalogue " + FileName + ": " + problem.Replace("[N]", "[" + entries.Count + "]") + ".", Broken().Message);
    }

    [Fact]
    public void A_catalogue_without_a_song_that_a_fixed_id_list_names_is_refused()
    {
        // Leaving out the last built-in song breaks no other rule, so the message must come from
        // the check against the fixed lists.
        string missing = ListSongController.builtInSongIds[^1];
        WriteList(FixedEntries(leaveOut: missing));

        Assert.Equal("Song catalogue " + FileName + ": builtInSongIds names \"" + missing + "\", which no entry has.", Broken().Message);
    }

    [Fact]
    public void Ids_differing_only_in_case_are_different_songs_and_do_not_stand_for_a_fixed_one()
    {
        string renamed = ListSongController.builtInSongIds[0];
        // The upper-case id is a valid entry of its own, yet the built-in id is still reported as
        // missing. Ids are thus compared by exact case.
        WriteList(FixedEntries(leaveOut: renamed).Append($$"""{"id": "{{renamed.ToUpperInvariant()}}", "songName": "X", "singer": "Y", "week": 1}"""));

        Assert.Contains("builtInSongIds names \"" + renamed + "\"", Broken().Message);
    }
}
