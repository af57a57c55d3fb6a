/*
 * Checks Song and the building of SongData lists. SongTests covers what depends on the object
 * alone: defaults, argument order, audio names, speed factors and accent-free names.
 * SongPreferenceTests covers what reaches shared state, namely the unlock of the second character
 * in PlayerPrefs, the log and the packaged icons, so it needs a TestWorld and the "Global state"
 * collection. SongTests has neither and may run beside other classes, so a test that touches
 * preferences or logs belongs in the second class.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Data;

public sealed class SongTests
{
    [Fact]
    public void A_new_song_has_the_record_defaults()
    {
        var song = new Song();

        Assert.Equal((1f, 1f, 1f), (song.speedMultipleEasy, song.speedMultiple, song.speedMultipleHard));
        Assert.True(song.hasVocal);
        Assert.True(song.hasSongData);
        Assert.Equal(1, song.week);
        Assert.Equal("", song.weekId);
        Assert.Equal(0, song.costAds);
        // The flags are joined with or, so a single one that defaults to true fails the check.
        Assert.False(song.isDataSwap || song.unlock || song.IsOnline);
        Assert.Equal("", song.id);
    }

    [Fact]
    public void The_constructor_and_AddSong_put_each_argument_in_its_field_despite_their_different_orders()
    {
        // The constructor takes id, file, name, singer, while AddSong takes name, file, singer,
        // id. All are strings, so a mix-up would compile; four distinct values make it show.
        var made = new Song("id-1", "file-1", "Đêm Trăng", "Ánh", unlock: true, isOnline: true, hasSongData: false, hasVocal: false);
        var data = new SongData();
        data.AddSong("Đêm Trăng", "file-1", "Ánh", "id-1");
        var added = data.listSong.Single();

        Assert.Equal(("id-1", "file-1", "Đêm Trăng", "Ánh"), (made.id, made.fileId, made.songName, made.singer));
        Assert.Equal((true, true, false, false), (made.unlock, made.IsOnline, made.hasSongData, made.hasVocal));
        Assert.Equal(("Dem Trang", "Anh"), (made.songNameUnicode, made.singerUnicode));

        Assert.Equal(("id-1", "file-1", "Đêm Trăng", "Ánh"), (added.id, added.fileId, added.songName, added.singer));
        // AddSong has no flag arguments: its songs start locked and offline, with song data and
        // vocals.
        Assert.Equal((false, false, true, true), (added.unlock, added.IsOnline, added.hasSongData, added.hasVocal));
        Assert.Equal(("Dem Trang", "Anh"), (added.songNameUnicode, added.singerUnicode));
    }

    [Fact]
    public void ClearList_leaves_an_empty_catalogue_and_does_not_touch_a_list_handed_out_before()
    {
        var data = new SongData();
        data.AddSong("A", "", "B", "a");
        // Keeps a reference to the list itself. ClearList must put a new list in its place,
        // because emptying this one would also empty it for whoever still holds it.
        var before = data.listSong;

        data.ClearList();

        Assert.Empty(data.listSong);
        Assert.Single(before);
    }

    [Theory]
    [InlineData("", true, "song_Inst", "song_Voices")]
    [InlineData("", false, "song", "song")]
    [InlineData("audio", true, "audio_Inst", "audio_Voices")]
    [InlineData("audio", false, "audio", "audio")]
    [InlineData(null, true, "song_Inst", "song_Voices")]
    public void Audio_names_come_from_the_file_id_else_the_id(string? fileId, bool hasVocal, string inst, string voices)
    {
        var song = new Song { id = "song", fileId = fileId!, hasVocal = hasVocal };

        Assert.Equal(string.IsNullOrEmpty(fileId) ? "song" : fileId, song.GetFileId());
        // With vocals the base name gets "_Inst" and "_Voices"; without them both getters return
        // the same bare name. A null fileId counts as empty, so the base is then the id.
        Assert.Equal(inst, song.GetInstFileName());
        Assert.Equal(voices, song.GetVoicesFileName());
    }

    [Theory]
    [InlineData(Difficulty.easy, 0.5f)]
    [InlineData(Difficulty.normal, 1.5f)]
    [InlineData(Difficulty.hard, 2.5f)]
    [InlineData((Difficulty)3, 1.5f)]
    [InlineData((Difficulty)(-1), 1.5f)]
    public void The_speed_factor_follows_the_difficulty_with_normal_for_anything_else(Difficulty difficulty, float expected)
    {
        // Three different factors show which one was picked. Values outside the enum, such as 3
        // and -1, must give the normal 1.5 instead of throwing.
        var song = new Song { speedMultipleEasy = 0.5f, speedMultiple = 1.5f, speedMultipleHard = 2.5f };

        Assert.Equal(expected, song.GetSpeedMultiple(difficulty));
    }

    [Theory]
    [InlineData("Tutorial", "Coach Metra", "Tutorial", "Coach Metra")]
    [InlineData("First Light", "Lumen", "First Light", "Lumen")]
    [InlineData("Night Drive", "Lumen", "Night Drive", "Lumen")]
    [InlineData("Giấc Mơ Bay", "Kestrel", "Giac Mo Bay", "Kestrel")]
    [InlineData("Đường Về Nhà", "Hà Vy", "Duong Ve Nha", "Ha Vy")]
    public void UpdateUnicodeNames_follows_renamed_songs(string songName, string singer, string plainName, string plainSinger)
    {
        // The constructor derives the plain names from "old", so the new ones can only come from
        // UpdateUnicodeNames. "Đ" has no Unicode decomposition, so removing combining marks alone
        // would not turn "Đường" into "Duong".
        var song = new Song("x", "", "old", "old", false, false, true, true);
        song.songName = songName;
        song.singer = singer;

        song.UpdateUnicodeNames();

        Assert.Equal((plainName, plainSinger), (song.songNameUnicode, song.singerUnicode));
        Assert.Equal(StringUtils.ConvertStringToUnUnicode(songName), song.songNameUnicode);
    }
}

[Collection("Global state")]
public sealed class SongPreferenceTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void The_opponent_side_opens_when_its_preference_is_above_0(int? stored, bool unlocked)
    {
        // Null leaves the key unset, which must read as locked, the same as 0 or -1.
        if (stored is { } value) PlayerPrefs.SetInt("IsUnlockChar2lumen-night-drive", value);

        Assert.Equal(unlocked, new Song { id = "lumen-night-drive" }.IsCharacter2Unlocked());
    }

    [Fact]
    public void Always_free_songs_are_open_by_exact_id_only()
    {
        // A stored 0 would lock an ordinary song; here it shows that the free list wins over the
        // preference.
        PlayerPrefs.SetInt("IsUnlockChar2" + SwapCharacterSelect.freeSwapSongIds[0], 0);

        Assert.All(SwapCharacterSelect.freeSwapSongIds, id => Assert.True(new Song { id = id }.IsCharacter2Unlocked()));
        // The upper-case id does not match the free list and has no preference, so it stays
        // locked.
        Assert.False(new Song { id = SwapCharacterSelect.freeSwapSongIds[0].ToUpperInvariant() }.IsCharacter2Unlocked());
    }

    [Fact]
    public void UnlockCharacter2_stores_1_and_leaves_the_write_to_the_next_save()
    {
        var song = new Song { id = "kestrel-giac-mo-bay" };

        song.UnlockCharacter2();

        Assert.Equal(1, PlayerPrefs.GetInt("IsUnlockChar2kestrel-giac-mo-bay"));
        Assert.True(song.IsCharacter2Unlocked());
        // The unlock lives only in memory until PlayerPrefs.Save, and Reload throws it away.
        // Callers that want to keep it must save.
        PlayerPrefs.Reload();
        Assert.False(song.IsCharacter2Unlocked());
    }

    [Fact]
    public void LogInfo_writes_one_line_with_the_flags_as_True_or_False()
    {
        var song = new Song("kestrel-giac-mo-bay", "", "Giấc Mơ Bay", "Kestrel", unlock: true, isOnline: false, hasSongData: true, hasVocal: true);

        song.LogInfo();

        // Single also proves that exactly one line was logged. The empty file id leaves two spaces
        // in a row, and hasVocal is not part of the line.
        Assert.Equal(
            (LogLevel.Info, "id :: kestrel-giac-mo-bay - fileID ::  - songName :: Giấc Mơ Bay - singer :: Kestrel - unlock :: True - isOnline :: False - hasSongData :: True"),
            Assert.Single(world.Logs));
    }

    [Theory]
    [InlineData("chars/vee/sheet#icon", true)]
    [InlineData("chars/vee/sheet#icon_losing", true)]
    [InlineData("chars/vee/sheet#no-such-frame", false)]
    [InlineData("chars/nobody/sheet#icon", false)]
    [InlineData("ui/icons/star", true)]
    public void Icons_load_from_pictures_or_from_frames_of_a_sheet(string path, bool found)
    {
        using var world = new TestWorld();
        // The text after "#" names a frame within a sheet, while a path without it names a whole
        // picture. An unknown frame or sheet gives null, not an exception.
        var song = new Song { opCharacterIconPath = path };
        Assert.Equal(found, song.opCharacterIcon is not null);
    }

    [Fact]
    public void Icons_that_are_not_packaged_or_not_named_are_none()
    {
        // One path names a picture that does not exist and the other is empty; both must read as
        // no icon.
        var song = new Song { myCharacterIconPath = "ui/icons/nobody-by-this-name", opCharacterIconPath = "" };

        Assert.Null(song.myCharacterIcon);
        Assert.Null(song.opCharacterIcon);
    }
}
