/*
 * Checks that the preferences file survives crashes, failed writes, damage and locks without
 * losing the player's settings. Tests either write prefs.json by hand and call Reload, or make a
 * save fail through the AtomicFile.BeforeRename hook, then look at the store, the files left in
 * the folder and the log. Damaged content is moved aside and replaced by defaults, while a file
 * that merely cannot be opened must stay where it is.
 */
using System.Text;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Storage;

[Collection("Global state")]
public sealed class PrefsFileRecoveryTests : IDisposable
{
    const string GoodFile = """{"version":1,"ints":{"level":3},"floats":{"volume":0.5},"strings":{"name":"Bật mạng"}}""";

    readonly TempDataFolder folder = new();
    /// <summary>
    /// Created after the folder, so nothing logged by the store's first load is counted by the
    /// assertions on single lines.
    /// </summary>
    readonly LogRecorder log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    void SaveLevelAndName(int level, string name)
    {
        PlayerPrefs.SetInt("level", level);
        PlayerPrefs.SetString("name", name);
        PlayerPrefs.Save();
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_leaves_the_complete_old_settings()
    {
        SaveLevelAndName(1, "old");
        // Throwing here stops the save when the temporary file is written but prefs.json is still
        // the old one. Save must log the error rather than let the exception out.
        AtomicFile.BeforeRename = _ => throw new IOException("simulated crash");

        SaveLevelAndName(2, "new");

        Assert.Contains(log.At(LogLevel.Error), m => m.Contains(folder.PrefsFile));
        Assert.False(File.Exists(folder.PrefsFile + ".tmp"));
        // Memory still holds level 2, so the reload is needed to see that the disk kept both old
        // values together.
        PlayerPrefs.Reload();
        Assert.Equal((1, "old"), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetString("name")));

        AtomicFile.BeforeRename = null;
        SaveLevelAndName(2, "new");
        PlayerPrefs.Reload();
        Assert.Equal((2, "new"), (PlayerPrefs.GetInt("level"), PlayerPrefs.GetString("name")));
    }

    [Fact]
    public void A_failed_save_is_tried_again_by_the_next_save()
    {
        AtomicFile.BeforeRename = _ => throw new IOException("disk full");
        SaveLevelAndName(4, "kept in memory");

        AtomicFile.BeforeRename = null;
        // No value has changed since the failed save, so this writes only if the failure left the
        // changes marked as unsaved.
        PlayerPrefs.Save();

        PlayerPrefs.Reload();
        Assert.Equal(4, PlayerPrefs.GetInt("level"));
    }

    /// <summary>
    /// The first leftover is complete and newer than the real file, yet it is ignored as well:
    /// level stays 3, not 9. An unfinished leftover must not count as damage to prefs.json either.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"ints":{"level":9},"floats":{},"strings":{"name":"new"}}""")]
    [InlineData("""{"version":1,"ints":{"lev""")]
    [InlineData("")]
    public void A_temporary_file_left_by_a_crash_is_deleted_and_ignored(string temp)
    {
        File.WriteAllText(folder.PrefsFile, GoodFile);
        File.WriteAllText(folder.PrefsFile + ".tmp", temp);

        PlayerPrefs.Reload();

        Assert.Equal(3, PlayerPrefs.GetInt("level"));
        Assert.Equal("Bật mạng", PlayerPrefs.GetString("name"));
        Assert.False(File.Exists(folder.PrefsFile + ".tmp"));
        Assert.Empty(folder.DamagedCopies());
    }

    /// <summary>
    /// Each case pairs a label for the failure message with the raw file content. The truncated one
    /// keeps 40 characters, ending right after "floats". Well-formed JSON also counts as damaged
    /// when a section is missing or null, the version is not 1, or a value has the wrong type.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "truncated", Encoding.UTF8.GetBytes(GoodFile[..40]) },
        { "garbage bytes", [0xFF, 0xFE, 0x00, 0x9C, 0x12, 0x80, 0xC3, 0x28, 0x7B, 0x22] },
        { "empty", [] },
        { "an array", "[1,2,3]"u8.ToArray() },
        { "null", "null"u8.ToArray() },
        { "a section missing", """{"version":1,"ints":{},"floats":{}}"""u8.ToArray() },
        { "a null section", """{"version":1,"ints":null,"floats":{},"strings":{}}"""u8.ToArray() },
        { "an unknown version", """{"version":2,"ints":{},"floats":{},"strings":{}}"""u8.ToArray() },
        { "a text int", """{"version":1,"ints":{"a":"1"},"floats":{},"strings":{}}"""u8.ToArray() },
        { "a fractional int", """{"version":1,"ints":{"a":1.5},"floats":{},"strings":{}}"""u8.ToArray() },
        { "a numeric string", """{"version":1,"ints":{},"floats":{},"strings":{"a":5}}"""u8.ToArray() },
        { "a null string", """{"version":1,"ints":{},"floats":{},"strings":{"a":null}}"""u8.ToArray() },
        { "trailing garbage", Encoding.UTF8.GetBytes(GoodFile + "}x") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_with_a_warning_and_the_game_starts_with_defaults(string damage, byte[] content)
    {
        File.WriteAllBytes(folder.PrefsFile, content);

        PlayerPrefs.Reload();

        Assert.False(PlayerPrefs.HasKey("level"), damage);
        Assert.Equal(0, PlayerPrefs.GetInt("level"));
        Assert.False(File.Exists(folder.PrefsFile));
        string aside = Assert.Single(folder.DamagedCopies());
        Assert.Matches(@"prefs\.json\.damaged-\d{14}$", aside);
        // The copy must match byte for byte, so that whatever can be rescued from it by hand is
        // still there.
        Assert.Equal(content, File.ReadAllBytes(aside));
        string warning = Assert.Single(log.At(LogLevel.Warning));
        Assert.Contains(folder.PrefsFile, warning);
        Assert.Contains("default settings", warning);

        SaveLevelAndName(5, "fresh");
        PlayerPrefs.Reload();
        Assert.Equal(5, PlayerPrefs.GetInt("level"));
        // Still the one warning from the first load: the file saved since then loads cleanly.
        Assert.Single(log.At(LogLevel.Warning));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first_copy()
    {
        File.WriteAllText(folder.PrefsFile, "first");
        PlayerPrefs.Reload();
        File.WriteAllText(folder.PrefsFile, "second");
        PlayerPrefs.Reload();

        // The copies are listed by file name, so their contents are sorted to make the comparison
        // independent of how the names fall.
        var copies = folder.DamagedCopies().Select(File.ReadAllText).Order(StringComparer.Ordinal);
        Assert.Equal(["first", "second"], copies);
    }

    [Fact]
    public void A_byte_order_mark_from_a_hand_edit_is_not_damage()
    {
        File.WriteAllBytes(folder.PrefsFile, [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(GoodFile)]);

        PlayerPrefs.Reload();

        Assert.Equal(3, PlayerPrefs.GetInt("level"));
        Assert.Empty(folder.DamagedCopies());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        File.WriteAllText(folder.PrefsFile, GoodFile);
        // While this handle is open with FileShare.None, another attempt to open the file fails,
        // so the store cannot tell what it contains.
        using (new FileStream(folder.PrefsFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            PlayerPrefs.Reload();
            Assert.Contains(log.At(LogLevel.Warning), m => m.Contains(folder.PrefsFile) && m.Contains("default settings"));

            // The store now holds defaults, so writing it out would replace good settings with
            // level 99 alone. The save must log an error instead.
            PlayerPrefs.SetInt("level", 99);
            PlayerPrefs.Save();
            Assert.Single(log.At(LogLevel.Error));
        }

        Assert.Equal(GoodFile, File.ReadAllText(folder.PrefsFile));
        Assert.Empty(folder.DamagedCopies());
    }
}
