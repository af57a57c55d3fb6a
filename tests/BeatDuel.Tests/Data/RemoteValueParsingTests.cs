/*
 * Checks how RemoteConfig reads floats, ints and colours from the texts that Analytics holds. Each
 * test serves one text under Key, calls a getter with a fallback, then looks in world.Logs for a
 * warning that names the key. A readable text must give its value without a warning, and an
 * unreadable one must give the fallback with a warning. The served config is static state, so the
 * class runs in the "Global state" collection, whose tests do not run in parallel with each other.
 */
using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Data;

/// <summary>How remote texts are read; an unreadable one keeps the caller's current value.</summary>
[Collection("Global state")]
public sealed class RemoteValueParsingTests : IDisposable
{
    const string Key = "TESTKEY";

    readonly TestWorld world = new();

    public RemoteValueParsingTests()
    {
        // Logs are cleared after Initialize, so lines written during start-up cannot count as the
        // outcome of a read.
        Analytics.Initialize();
        world.Logs.Clear();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The dictionary holds this one entry, so a read of another key, such as NOSUCHKEY, finds
    /// nothing.
    /// </summary>
    static void Serve(string text) => Analytics.ReplaceRemoteConfig(new Dictionary<string, string> { [Key] = text });

    bool Warned => world.Logs.Any(l => l.Level == LogLevel.Warning && l.Message.Contains(Key));

    // "1.000" would read as a thousand and "1,5" as one and a half with the player's own number format.
    [Theory]
    [InlineData("de-DE", "0.35", 0.35f)]
    [InlineData("vi-VN", "9.5", 9.5f)]
    [InlineData("vi-VN", "-2.9", -2.9f)]
    [InlineData("de-DE", "1.000", 1f)]
    [InlineData("en-US", "1e-1", 0.1f)]
    [InlineData("de-DE", "1,5", null)]
    [InlineData("vi-VN", "1,000", null)]
    [InlineData("en-US", "abc", null)]
    [InlineData("en-US", "NaN", null)]
    [InlineData("en-US", "Infinity", null)]
    public void Floats_read_a_dot_as_the_decimal_mark_in_every_culture(string culture, string text, float? expected)
    {
        var saved = CultureInfo.CurrentCulture;
        // Set before the text is served and read, so both steps run under the culture of the row.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Serve(text);

            // "1,5" under de-DE must give 42 and a warning, not 1.5, while "1.000" must give 1 and
            // not 1000.
            Assert.Equal(expected ?? 42f, RemoteConfig.GetRemoteFloat(Key, 42f));
            Assert.Equal(expected is null, Warned);
            // A read that succeeds logs a line starting with "TESTKEY = "; a refused one must not.
            Assert.Equal(expected is not null, world.Logs.Any(l => l.Message.StartsWith(Key + " = ", StringComparison.Ordinal)));
        }
        finally
        {
            // Restored in finally because a failed assertion throws and would leave the thread
            // with a foreign culture.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("-3", -3)]
    [InlineData(" 7 ", 7)]
    [InlineData("1.5", null)]
    [InlineData("abc", null)]
    [InlineData("99999999999", null)]
    public void Ints_read_whole_decimal_numbers_only(string text, int? expected)
    {
        Serve(text);

        // "99999999999" is above int.MaxValue (2147483647), so it gives 42 with a warning instead
        // of wrapping round; the spaces around " 7 " are accepted.
        Assert.Equal(expected ?? 42, RemoteConfig.GetRemoteInt(Key, 42));
        Assert.Equal(expected is null, Warned);
    }

    /// <summary>
    /// Short forms double each digit, so the 8 in "#f008" becomes 0x88, an alpha of 136 / 255.
    /// Names ignore case, and hex digits without the hash are refused.
    /// </summary>
    public static TheoryData<string, Color?> Colours => new()
    {
        { "#FF0000", new Color(1, 0, 0) },
        { "#f00", new Color(1, 0, 0) },
        { "#f008", new Color(1, 0, 0, 0x88 / 255f) },
        { "#ff000080", new Color(1, 0, 0, 0x80 / 255f) },
        { "#12ab9c", new Color(0x12 / 255f, 0xab / 255f, 0x9c / 255f) },
        { "red", new Color(1, 0, 0) },
        { "Red", new Color(1, 0, 0) },
        { "grey", new Color(128 / 255f, 128 / 255f, 128 / 255f) },
        { "ff0000", null },
        { "#12345", null },
        { "#ggg", null },
        { "#", null },
        { "nope", null },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void Colours_read_hash_hex_of_three_four_six_or_eight_digits_or_a_name(string text, Color? expected)
    {
        Serve(text);
        var fallback = new Color(0.1f, 0.2f, 0.3f);

        GameConstantsTests.AssertColor(expected ?? fallback, RemoteConfig.GetRemoteColor(Key, fallback));
        Assert.Equal(expected is null, Warned);
    }

    [Fact]
    public void A_missing_value_keeps_the_current_value_without_a_word()
    {
        // An empty text counts as missing, just like an absent key: the fallback comes back and
        // nothing is logged, whereas "abc" would warn.
        Serve("");

        Assert.Equal(42, RemoteConfig.GetRemoteInt("NOSUCHKEY", 42));
        Assert.Equal(4.5f, RemoteConfig.GetRemoteFloat(Key, 4.5f));
        Assert.Equal(Color.White, RemoteConfig.GetRemoteColor(Key, Color.White));
        Assert.Empty(world.Logs);
    }
}
