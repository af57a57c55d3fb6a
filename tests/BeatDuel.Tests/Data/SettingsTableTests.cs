/*
 * Pins down how each field of Settings is kept in PlayerPrefs: its key, its stored type and its
 * default. The table drives one test that reads and writes a setting in a fresh TestWorld, and a
 * second test compares the table with the fields found by reflection, so a new setting without a
 * row fails. Changing a key or type here means that values already stored under the old one are no
 * longer read.
 */
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class SettingsTableTests
{
    // Every stored setting: its key in the preferences file, its stored type and what an absent key reads as.
    public static TheoryData<string, string, Type, object> Table => new()
    {
        { nameof(Settings.DisplayOpNote), "isDisplayOpNote", typeof(int), true },
        { nameof(Settings.Vibration), "isVibration", typeof(int), true },
        { nameof(Settings.SfxOn), "isSfxOn", typeof(int), true },
        { nameof(Settings.BgMusicOn), "isBgMusicOn", typeof(int), true },
        { nameof(Settings.TimeNoteDelay), "timeNoteDelay", typeof(float), 0f },
        { nameof(Settings.Rated), "Rated", typeof(int), 0 },
        { nameof(Settings.MusicVolume), "MUSIC_VOLUME_KEY", typeof(float), 0.3f },
        { nameof(Settings.SfxVolume), "SFX_VOLUME_KEY", typeof(float), 0.5f },
        { nameof(Settings.VoiceVolume), "VOICES_VOLUME_KEY", typeof(float), 0.5f },
        { nameof(Settings.BgmIsLoop), "BGM_ISLOOP_KEY", typeof(float), 1f },
        { nameof(Settings.AllSound), "ALL_SOUND_KEY", typeof(float), 1f },
        { nameof(Settings.MutedMusicVolume), "MUTED_MUSIC_VOLUME_KEY", typeof(float), 0f },
        { nameof(Settings.MutedSfxVolume), "MUTED_SFX_VOLUME_KEY", typeof(float), 0f },
        { nameof(Settings.MutedVoiceVolume), "MUTED_VOICES_VOLUME_KEY", typeof(float), 0f },
        { nameof(Settings.PlayerInUse), "InUseCharacter", typeof(string), "default-player" },
        { nameof(Settings.StageInUse), "MAP-InUseCharacter", typeof(string), "default-map" },
        { nameof(Settings.NoteSkinInUse), "NOTE-InUseCharacter", typeof(string), "default-note" },
        { nameof(Settings.OpponentInUse), "OP-InUseCharacter", typeof(string), "default-op" },
        { nameof(Settings.CompanionInUse), "CP-InUseCharacter", typeof(string), "default-companion" },
    };

    /// <summary>
    /// Dynamic lets one test handle settings whose Value is a bool, int, float or string. The field
    /// must be public and static, since GetValue is given no instance.
    /// </summary>
    static dynamic Entry(string name) => typeof(Settings).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_setting_reads_its_default_from_a_fresh_store_and_writes_its_key_as_its_type(string name, string key, Type stored, object absent)
    {
        using var world = new TestWorld();
        var setting = Entry(name);

        Assert.Equal(key, (string)setting.Key);
        Assert.Equal(absent, (object)setting.Value);
        // Reading a default must not create the key.
        Assert.False(PlayerPrefs.HasKey(key));

        // Assigning the value to itself calls the setter, which must write the key even though the
        // value does not change.
        setting.Value = setting.Value;
        // The fallbacks -99 and "?" are no row's default, so a value that was not stored cannot
        // pass. Int, float and string share no common type, so each branch is boxed as its own
        // type.
        object written = stored == typeof(int) ? PlayerPrefs.GetInt(key, -99)
            : stored == typeof(float) ? PlayerPrefs.GetFloat(key, -99f) : PlayerPrefs.GetString(key, "?");
        // A switch is stored as a number, so a default of true must be found as 1; other defaults
        // are stored as they are.
        Assert.Equal(absent is bool on ? (on ? 1 : 0) : absent, written);
        // Reload drops what has not been saved. The key is gone afterwards, which shows that the
        // setter leaves saving to its caller.
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey(key));
    }

    [Fact]
    public void Every_stored_setting_is_in_the_table()
    {
        var declared = typeof(Settings).GetFields().Select(f => f.Name);
        // Both sides are sorted because field order does not matter; a missing, extra or repeated
        // row makes them differ.
        Assert.Equal(declared.Order(), Table.Select(row => (string)row[0]).Order());
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void A_switch_reads_on_for_any_stored_value_above_zero(int stored, bool on)
    {
        using var world = new TestWorld();
        // Written directly as an int, past the setter, to reach values such as 5 and -1. The rule
        // is "above zero", so neither a test for 1 nor one for non-zero would pass all rows.
        PlayerPrefs.SetInt(Settings.SfxOn.Key, stored);
        Assert.Equal(on, Settings.SfxOn.Value);
    }
}
