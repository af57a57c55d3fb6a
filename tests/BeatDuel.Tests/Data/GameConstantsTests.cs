/*
 * Guards the default values of GameConstants and their link to remote tuning. The Constants table
 * pairs field names with a default and a remote key, and the tests compare it by reflection with
 * the real fields and with RemoteTunables.All. A new constant therefore needs a row there or a
 * name in CheckedApart; a remotely tuned one also needs its place in RemoteKeysInLoadOrder and a
 * change to the expected count of 35. Defaults are mostly read from a snapshot taken before the
 * test body runs and written back on Dispose.
 */
using System.Numerics;
using System.Reflection;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

/// <summary>
/// The constants are static fields shared by the whole test process, so this class must not run in
/// parallel with others that change them; xUnit runs the classes of one collection one after
/// another.
/// </summary>
[Collection("Global state")]
public sealed class GameConstantsTests : IDisposable
{
    /// <summary>
    /// Holds only writable static fields, and SavedValue throws for a name it does not have.
    /// Turning a tabled constant into a const or readonly field would thus break its row with an
    /// exception, not a failed comparison.
    /// </summary>
    readonly GameConstantsSnapshot constants = new();

    public void Dispose() => constants.Dispose();

    // Every constant with its default and remote key (null: none), in the order the constants are grouped in.
    public static TheoryData<string, object, string?> Constants => new()
    {
        { nameof(GameConstants.TEST_MODE), false, null },

        { nameof(GameConstants.SONG_SETUP_VERSION), 16, null },
        { nameof(GameConstants.DEFAULT_DATA_VERSION), 5, null },
        { nameof(GameConstants.DEFAULT_CLIENT_SONG_COUNT), 40, null },

        { nameof(GameConstants.DEFAULT_STAR_SCORE_1), 10, null },
        { nameof(GameConstants.DEFAULT_STAR_SCORE_2), 20, null },
        { nameof(GameConstants.DEFAULT_STAR_SCORE_3), 1000, null },
        { nameof(GameConstants.STAR_NOTE_FRACTION_1), 0.25f, null },
        { nameof(GameConstants.STAR_NOTE_FRACTION_2), 0.5f, null },
        { nameof(GameConstants.STAR_NOTE_FRACTION_3), 1.0f, null },

        { nameof(GameConstants.LOADING_TIMEOUT_MS), 15000, null },

        { nameof(GameConstants.ADS_TO_UNLOCK_SONG), 3, "NATUSONG" },
        { nameof(GameConstants.STARS_TO_UNLOCK_SONG), 3, "NSTUSONG" },
        { nameof(GameConstants.LAST_UNLOCKED_MAX), 2, null },

        { nameof(GameConstants.MAIN_COLOR), new Color(160 / 255f, 221 / 255f, 255 / 255f), "maColor" },
        { nameof(GameConstants.DISABLED_COLOR), new Color(107 / 255f, 107 / 255f, 107 / 255f), "disColor" },
        { nameof(GameConstants.BUTTON_COLOR), new Color(0, 0, 0, 1), "buColor" },
        { nameof(GameConstants.BRIGHT_COLOR), new Color(300 / 255f, 291 / 255f, 365 / 255f), "brColor" },
        { nameof(GameConstants.DARK_COLOR), new Color(20 / 255f, 151 / 255f, 145 / 255f), "daColor" },

        { nameof(GameConstants.MIN_SONGS_BEFORE_ADS), 0, "NTPGCSADS" },
        { nameof(GameConstants.MAIN_INTERSTITIAL_INTERVAL), 5, "TBTAVIDEO" },
        { nameof(GameConstants.INTERSTITIAL_INTERVAL), 60, "TBTAVIDEO2" },
        { nameof(GameConstants.MIN_PLAYS_FOR_AD_LOADING), 2, "TPGSCSA" },
        { nameof(GameConstants.INTERSTITIAL_RATE_COUNT), 2, "NTPGCSRATE" },
        { nameof(GameConstants.MIN_BANNER_GEN), 16, "MNBGEN" },
        { nameof(GameConstants.BANNER_IN_GAME), 0, "ISBINGAME" },
        { nameof(GameConstants.SHOW_PROMO_BANNERS), 1, "ISSHADSPU" },

        { nameof(GameConstants.NOTE_SPEED), 8f, "DBSPEED" },
        { nameof(GameConstants.NOTE_SIZE), 1.6f, "DBSIZE" },
        // The desktop's own timing: its sound reaches the ear about 26 ms after the play position, which these
        // two offsets make up for together; they keep their remote keys.
        { nameof(GameConstants.MUSIC_TIME_OFFSET), 0f, "DTPMUSIC" },
        { nameof(GameConstants.DEFAULT_TIME_OFFSET), 0.026f, "DTCDEF" },
        { nameof(GameConstants.MIN_FOCUS_SWITCH_TIME), 1f, "MINTCF" },
        { nameof(GameConstants.MIN_FOCUS_SWITCH_GAP), 1f, "MINDCF" },
        { nameof(GameConstants.TOUCH_BAND), 1f, "OBOXT" },
        { nameof(GameConstants.JUDGE_LINE_Y), -2.9f, "LINEPOSY" },
        { nameof(GameConstants.MAX_CAMERA_ASPECT), 0.6f, null },
        { nameof(GameConstants.MAX_HOLD_UNITS), 3, "MAXHLNC" },
        { nameof(GameConstants.MAX_HEALTH), 30, "MAXHEL" },
        { nameof(GameConstants.HEALTH_GAIN), 1, "HINSAM" },
        { nameof(GameConstants.HEALTH_LOSS), 2, "HDCSAM" },
        { nameof(GameConstants.MIN_OPPONENT_NOTE_GAP), 0.5f, "MINTSOAMN" },
        { nameof(GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL), 1, "ISOPNINTU" },
        { nameof(GameConstants.BEATS_PER_FOCUS_SWITCH), 4, "NUMBCFCHAR" },
        { nameof(GameConstants.SHOW_CHARACTERS), 1, "ISSHOWCHAR" },
        { nameof(GameConstants.HEALTH_BOOST_RATE), 2f, null },
        { nameof(GameConstants.SLOW_BOOST_RATE), 0.8f, null },
        { nameof(GameConstants.DOUBLE_BOOST_RATE), 2f, null },

        { nameof(GameConstants.MAX_WEEKS), 100000, "MAXWSIGAME" },
        { nameof(GameConstants.SHOW_OPTIONAL_PANEL), 1, "ISSHCHSELEC" },

        { nameof(GameConstants.USE_BACKUP_SERVER), 0, "ISUSEBSER" },
        { nameof(GameConstants.BACKEND_ENABLED), 0, "ISCLLAPI" },

        { nameof(GameConstants.GAME_TITLE), "Keyfall", null },
        { nameof(GameConstants.APP_VERSION), "2.4", null },
        { nameof(GameConstants.APP_IDENTIFIER), "com.quillion.notebeat", null },
    };

    // Checked by other tests rather than by value here: derived, tabled, or without a desktop value (the store page).
    static readonly string[] CheckedApart =
    [
        nameof(GameConstants.DEFAULT_SONG_ID), nameof(GameConstants.STORE_URL), nameof(GameConstants.ADS_TO_UNLOCK_TABLE),
        nameof(GameConstants.STARS_TO_UNLOCK_TABLE), nameof(GameConstants.COLOR_SHIFT), nameof(GameConstants.SHARE_TEXT),
    ];

    // The order remote tuning reads its keys in: colours, then whole numbers, then numbers with decimals.
    static readonly string[] RemoteKeysInLoadOrder =
    [
        "maColor", "disColor", "brColor", "buColor", "daColor",
        "NATUSONG", "NSTUSONG", "NTPGCSADS", "TBTAVIDEO", "TBTAVIDEO2", "NTPGCSRATE", "MNBGEN", "TPGSCSA", "MAXHEL",
        "MAXHLNC", "HINSAM", "HDCSAM", "ISOPNINTU", "ISSHADSPU", "ISSHOWCHAR", "ISBINGAME", "ISUSEBSER", "NUMBCFCHAR",
        "MAXWSIGAME", "ISSHCHSELEC", "ISCLLAPI",
        "DBSPEED", "DBSIZE", "DTPMUSIC", "DTCDEF", "MINTCF", "MINDCF", "OBOXT", "LINEPOSY", "MINTSOAMN",
    ];

    /// <summary>
    /// Each table row becomes a test case of its own, so a changed default is reported under the
    /// name of its constant.
    /// </summary>
    [Theory]
    [MemberData(nameof(Constants))]
    public void A_constant_has_its_default_and_remote_key(string constant, object expected, string? remoteKey)
    {
        object? actual = constants.SavedValue(constant);
        // The type of the expected value picks the comparison. The casts unbox, so they need the
        // exact type: a row holding 8f for a field that has become an int throws instead of
        // comparing.
        switch (expected)
        {
            case Color colour:
                AssertColor(colour, (Color)actual!);
                break;
            case float number:
                // Compared to six decimals, fine enough to tell an offset of 0.026 from 0.0261.
                Assert.Equal(number, (float)actual!, 6);
                break;
            default:
                Assert.Equal(expected, actual);
                break;
        }
        // A constant without a tunable gives null, which matches a row without a key. Two tunables
        // for the same field make SingleOrDefault throw.
        Assert.Equal(remoteKey, RemoteTunables.All.SingleOrDefault(t => t.Field.Name == constant)?.Key);
    }

    [Fact]
    public void Every_constant_is_in_the_table_and_remote_tuning_reads_exactly_its_keys_in_their_order()
    {
        // Both sides are sorted because reflection promises no field order. Duplicates are kept,
        // so a name that stands in both the table and CheckedApart fails the comparison.
        var tabled = Constants.Select(row => (string)row[0]).Concat(CheckedApart).Order().ToArray();
        // Unlike the snapshot, this takes in const and readonly fields too, so they must be listed
        // as well.
        var fields = typeof(GameConstants).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name).Order().ToArray();
        Assert.Equal(fields, tabled);

        // Turned round to look up constants by key; two rows with the same key would throw here.
        var keysByConstant = Constants.Where(row => row[2] is not null).ToDictionary(row => (string)row[2]!, row => (string)row[0]);
        // Compares the keys without regard to order first, so a key missing from the table is
        // reported as a difference before the lookup on the next line could throw.
        Assert.Equal(RemoteKeysInLoadOrder.Order(), keysByConstant.Keys.Order());
        // Here the order counts, and it is that of the key list, not of the table: "brColor" is
        // read third, although the table has BUTTON_COLOR in third place.
        Assert.Equal(RemoteKeysInLoadOrder.Select(key => (key, keysByConstant[key])), RemoteTunables.All.Select(t => (t.Key, t.Field.Name)));
    }

    [Fact]
    public void The_thirty_five_remote_keys_are_unique_short_and_name_int_float_or_colour_fields()
    {
        var keys = RemoteTunables.All.Select(t => t.Key).ToList();

        // Made up of 5 colours, 21 whole numbers and 9 numbers with decimals.
        Assert.Equal(35, keys.Count);
        // Ordinal comparison treats keys that differ only in case as different keys.
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.All(keys, key => Assert.InRange(key.Length, 1, RemoteConfig.MAX_KEY_LENGTH));
        // No two keys may set the same field, or the one read later would overwrite the other.
        Assert.Equal(35, RemoteTunables.All.Select(t => t.Field.Name).Distinct().Count());
        // A field of another type, such as bool or string, must not be made remotely tunable
        // without extending this list.
        Assert.All(RemoteTunables.All, t => Assert.Contains(t.Field.FieldType, new[] { typeof(int), typeof(float), typeof(Color) }));
    }

    [Fact]
    public void Bright_and_dark_colours_are_built_from_the_main_colour_and_keep_components_above_one()
    {
        // The shift links the three colours. In 255ths the main colour is (160, 221, 255): adding
        // (140, 70, 110) gives the bright (300, 291, 365), and subtracting it gives the dark (20,
        // 151, 145).
        Assert.Equal(new Vector3(140, 70, 110) / 255f, GameConstants.COLOR_SHIFT);
        // 365 / 255 is about 1.43. Clamping components to 1 would lose the bright colour's tint,
        // so the values above one must survive.
        AssertColor(new Color(300 / 255f, 291 / 255f, 365 / 255f), (Color)constants.SavedValue(nameof(GameConstants.BRIGHT_COLOR))!);
        AssertColor(new Color(20 / 255f, 151 / 255f, 145 / 255f), (Color)constants.SavedValue(nameof(GameConstants.DARK_COLOR))!);
    }

    [Fact]
    public void Unlock_price_tables_and_the_default_song_have_their_defaults()
    {
        // The tables are compared element by element, so a row added, removed or moved fails along
        // with a changed number.
        Assert.Equal(new[,] { { 1, 1 }, { 1, 2 }, { 99999, 3 } }, GameConstants.ADS_TO_UNLOCK_TABLE);
        Assert.Equal(new[,] { { 1, 1 }, { 99999, 3 } }, GameConstants.STARS_TO_UNLOCK_TABLE);
        // Tied to the first entry of the built-in list instead of a fixed id: reordering that list
        // changes the default song, and this check follows without an edit.
        Assert.Equal(ListSongController.builtInSongIds[0], GameConstants.DEFAULT_SONG_ID);
        // Only the ending is fixed, which leaves the text before it free to change.
        Assert.EndsWith(": Perfect", GameConstants.SHARE_TEXT);
    }

    /// <summary>
    /// Compares the four components to five decimals. One step of a 255-level channel is about
    /// 0.0039, so a colour that is off by a single level still fails. Alpha counts too, so expected
    /// colours given with three components rely on the alpha their constructor fills in.
    /// </summary>
    internal static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 5);
        Assert.Equal(expected.G, actual.G, 5);
        Assert.Equal(expected.B, actual.B, 5);
        Assert.Equal(expected.A, actual.A, 5);
    }
}
