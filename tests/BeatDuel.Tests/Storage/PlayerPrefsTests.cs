/*
 * Checks what the preferences store promises its callers: typed values, defaults, deletion, the
 * JSON layout and when a save reaches the disk. The store is static, so each test gets an empty
 * one from TempDataFolder, and the shared collection keeps tests that use such state from running
 * at the same time. Most tests set values, call Save, then call Reload to drop what is in memory,
 * so that the assertions read what the file really holds.
 */
using System.Globalization;
using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Storage;

[Collection("Global state")]
public sealed class PlayerPrefsTests : IDisposable
{
    readonly TempDataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_every_kind_survive_a_relaunch_whatever_the_players_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Vietnamese writes decimals with a comma, so a float formatted or parsed by the current
        // culture would turn 0.1 into "0,1" and fail the round trip.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("vi-VN");
        try
        {
            PlayerPrefs.SetInt("best", 123456);
            PlayerPrefs.SetInt("offset", int.MinValue);
            PlayerPrefs.SetFloat("volume", 0.1f);
            PlayerPrefs.SetString("network", "Bật mạng");
            PlayerPrefs.SetString("quoted", "say \"hi\"\n\\ </script>");
            PlayerPrefs.SetString("empty", "");
            PlayerPrefs.Save();

            PlayerPrefs.Reload();

            Assert.Equal(123456, PlayerPrefs.GetInt("best"));
            Assert.Equal(int.MinValue, PlayerPrefs.GetInt("offset"));
            Assert.Equal(0.1f, PlayerPrefs.GetFloat("volume"));
            Assert.Equal("Bật mạng", PlayerPrefs.GetString("network"));
            Assert.Equal("say \"hi\"\n\\ </script>", PlayerPrefs.GetString("quoted"));
            // An empty string is a stored value, not a missing key: the key exists, and the
            // default "unset" must not come back.
            Assert.True(PlayerPrefs.HasKey("empty"));
            Assert.Equal("", PlayerPrefs.GetString("empty", "unset"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_file_is_versioned_json_with_one_section_per_kind()
    {
        PlayerPrefs.SetInt("best", 5);
        PlayerPrefs.SetFloat("volume", 0.5f);
        PlayerPrefs.SetString("name", "Bật mạng");
        PlayerPrefs.Save();

        using var json = JsonDocument.Parse(File.ReadAllBytes(folder.PrefsFile));
        var top = json.RootElement;
        Assert.Equal(1, top.GetProperty("version").GetInt32());
        Assert.Equal(5, top.GetProperty("ints").GetProperty("best").GetInt32());
        Assert.Equal(0.5f, top.GetProperty("floats").GetProperty("volume").GetSingle());
        Assert.Equal("Bật mạng", top.GetProperty("strings").GetProperty("name").GetString());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_comes_back_bit_for_bit(float value)
    {
        PlayerPrefs.SetFloat("f", value);
        PlayerPrefs.Save();

        PlayerPrefs.Reload();

        // Comparing bits tells -0 from 0, which compare as equal floats. The default of 42 shows
        // up a key that was lost, where the usual default of 0 could be mistaken for a stored
        // zero.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(PlayerPrefs.GetFloat("f", 42f)));
    }

    [Fact]
    public void Setting_another_kind_replaces_the_value_and_other_kinds_read_as_the_default()
    {
        // The key may hold one kind at a time, so the int 7 and the float 2.5 must be gone once
        // the string is set. Otherwise the file would carry "k" in several sections.
        PlayerPrefs.SetInt("k", 7);
        PlayerPrefs.SetFloat("k", 2.5f);
        PlayerPrefs.SetString("k", "seven");
        PlayerPrefs.Save();
        PlayerPrefs.Reload();

        Assert.Equal("seven", PlayerPrefs.GetString("k"));
        Assert.Equal(-1, PlayerPrefs.GetInt("k", -1));
        Assert.Equal(-1f, PlayerPrefs.GetFloat("k", -1f));

        // This time there is no save or reload, so the replacement must also hold in memory.
        PlayerPrefs.SetInt("k", 8);
        Assert.Equal(8, PlayerPrefs.GetInt("k"));
        Assert.Equal("none", PlayerPrefs.GetString("k", "none"));
    }

    [Fact]
    public void Missing_keys_read_as_the_given_default()
    {
        Assert.False(PlayerPrefs.HasKey("nothing"));
        Assert.Equal(0, PlayerPrefs.GetInt("nothing"));
        Assert.Equal(3, PlayerPrefs.GetInt("nothing", 3));
        Assert.Equal(0f, PlayerPrefs.GetFloat("nothing"));
        Assert.Equal("", PlayerPrefs.GetString("nothing"));
        Assert.Equal("x", PlayerPrefs.GetString("nothing", "x"));
    }

    [Fact]
    public void Deleting_one_key_or_all_of_them_lasts_across_a_relaunch()
    {
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetFloat("b", 2f);
        PlayerPrefs.SetString("c", "3");
        PlayerPrefs.Save();

        PlayerPrefs.DeleteKey("a");
        // Saving before the reload proves that a deletion alone counts as a change worth writing.
        // Without that, the reload would bring "a" back.
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.True(PlayerPrefs.HasKey("b"));

        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey("b"));
        Assert.False(PlayerPrefs.HasKey("c"));
    }

    [Fact]
    public void Save_writes_only_when_something_changed()
    {
        int writes = 0;
        // The hook runs once for each file about to be renamed into place, so it counts real
        // writes. TempDataFolder clears it on disposal.
        AtomicFile.BeforeRename = _ => writes++;

        PlayerPrefs.Save();
        Assert.Equal(0, writes);

        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetFloat("f", 0f);
        PlayerPrefs.Save();
        // The second call finds nothing new since the first, so the count stays at 1.
        PlayerPrefs.Save();
        Assert.Equal(1, writes);

        // Setting the value already held and deleting an absent key are not changes, so the save
        // after them must not write.
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.DeleteKey("missing");
        PlayerPrefs.Save();
        Assert.Equal(1, writes);

        // 0 and -0 are equal under ==, so a change check made that way would miss this one and the
        // sign would be lost. The count must go from 1 to 2.
        PlayerPrefs.SetFloat("f", -0f);
        PlayerPrefs.Save();
        Assert.Equal(2, writes);
    }

    [Fact]
    public void Unsaved_changes_are_saved_when_the_application_quits()
    {
        // The world must share this test's folder. With a fresh one of its own, disposing it would
        // delete the saved file. Nothing here calls Save: leaving the block shuts the engine down,
        // and that has to write the value.
        using (new TestWorld(freshDataFolder: false))
        {
            PlayerPrefs.SetInt("volume", 7);
        }

        PlayerPrefs.Reload();
        Assert.Equal(7, PlayerPrefs.GetInt("volume"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changes_are_saved_at_every_scene_change(bool inTheBackground)
    {
        using var world = new TestWorld(freshDataFolder: false);
        SceneManager.Register("Before", _ => { });
        SceneManager.Register("After", _ => { });
        SceneManager.LoadSceneNow("Before");
        // Set after "Before" is loaded and never saved explicitly, so the change to "After" is
        // what must write it.
        PlayerPrefs.SetInt("volume", 7);

        if (inTheBackground) SceneManager.LoadSceneAsync("After");
        else SceneManager.LoadScene("After");
        world.StepUntil(() => SceneManager.ActiveScene.Name == "After");

        // Read as a process that was ended here would find it on its next launch.
        Assert.Contains("\"volume\": 7", File.ReadAllText(folder.PrefsFile));
    }

    [Fact]
    public void Saves_go_to_the_file_the_values_came_from_even_after_the_folder_changes()
    {
        PlayerPrefs.SetInt("from", 1);
        PlayerPrefs.Save();
        string other = Directory.CreateTempSubdirectory("beatduel-test-").FullName;
        try
        {
            File.WriteAllText(Path.Join(other, "prefs.json"), """{"version":1,"ints":{"other":2},"floats":{},"strings":{}}""");
            // The folder changes without a reload, so the store still holds the values of the
            // first folder. Saving them to the new one would overwrite its prefs.json with another
            // folder's settings.
            DataFolder.Configure(other);

            PlayerPrefs.SetInt("from", 3);
            PlayerPrefs.Save();

            // The reload is the point where the store moves to the new folder: it finds "other"
            // there, untouched by the save above, and no "from".
            PlayerPrefs.Reload();
            Assert.Equal(2, PlayerPrefs.GetInt("other"));
            Assert.False(PlayerPrefs.HasKey("from"));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
        // Going back to the first folder must show 3, not 1, which proves that the save made after
        // the switch landed there.
        DataFolder.Configure(folder.Root);
        PlayerPrefs.Reload();
        Assert.Equal(3, PlayerPrefs.GetInt("from"));
    }

    [Fact]
    public void Null_keys_and_null_strings_neither_throw_nor_spoil_the_file()
    {
        using var log = new LogRecorder();

        PlayerPrefs.SetString("name", null!);
        // A null key is ignored by writes and deletes, and reads as missing, so the call below
        // returns its default of 5.
        PlayerPrefs.SetInt(null!, 1);
        Assert.Equal(5, PlayerPrefs.GetInt(null!, 5));
        Assert.False(PlayerPrefs.HasKey(null!));
        PlayerPrefs.DeleteKey(null!);
        PlayerPrefs.Save();

        PlayerPrefs.Reload();
        // The null string was stored as an empty one: the key exists after the reload, so "unset"
        // is not returned.
        Assert.Equal("", PlayerPrefs.GetString("name", "unset"));
        Assert.Empty(folder.DamagedCopies());
        Assert.Empty(log.At(LogLevel.Warning));
    }
}
