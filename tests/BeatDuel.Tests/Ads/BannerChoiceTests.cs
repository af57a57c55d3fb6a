/*
 * Pins down how BannerChoice picks entries, using plain lists with no world or frames. Entries
 * turns a compact string into BannerData and labels each entry with its position, so an expected
 * "#0 #2" names the first and third entries. The two theories differ on letter case: the platform
 * of a coming week matches in any case, while a slot's game id must match exactly.
 */
using BeatDuel.Ads;
using BeatDuel.Services;

namespace BeatDuel.Tests.Ads;

/// <summary>Which banner entry a slot shows and which entries are the pages of coming weeks; entries written "gameId/adsId/week".</summary>
public sealed class BannerChoiceTests
{
    const string Key = "com.quillion.notebeat.Android";

    /// <summary>
    /// Each entry needs both slashes, even with an empty week, or parts[2] throws; an empty string
    /// gives an empty list.
    /// </summary>
    static List<BannerData> Entries(string entries) => entries.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select((entry, i) => entry.Split('/'))
        .Select((parts, i) => new BannerData { gameId = parts[0], adsId = parts[1], week = parts[2], text = "#" + i })
        .ToList();

    /// <summary>
    /// The platform filter comes before the removal of duplicates: in the last row the ios entry
    /// for Zed does not use up that week, so #2 is still taken. Local weeks compare by exact case,
    /// so "dad" passes although "Dad" is local.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Android/x/Zed", "#0")]
    [InlineData("Android/x/", "")]
    [InlineData("ios/x/Zed", "")]
    [InlineData("com.other.ANDROID/x/Zed", "#0")]
    [InlineData("Android/x/Dad", "")]
    [InlineData("Android/x/dad", "#0")]
    [InlineData("Android/x/Zed Android/y/Zed Android/x/Ann", "#0 #2")]
    [InlineData("ios/x/Zed Android/x/Ann Android/y/Zed", "#1 #2")]
    public void Coming_weeks_are_the_first_entry_of_each_week_for_the_platform_that_is_not_a_local_week(string entries, string expected)
    {
        var weeks = BannerChoice.ComingWeeks(Entries(entries), ["Dad", "Pico"]);
        Assert.Equal(expected, string.Join(" ", weeks.Select(entry => entry.text)));
    }

    /// <summary>
    /// A week's result entry matches whatever its game id and ignores case: "result-DAD" finds week
    /// "Dad" of game "x". In the "result-" row the part after the dash is empty and matches the
    /// empty week, which beats the exact default after it.
    /// </summary>
    [Theory]
    [InlineData("Android/home/ " + Key + "/home/", Key, "home", "#1")]
    [InlineData("Android/home/ " + Key + "/home/", null, "home", "#0")]
    [InlineData(Key + "/Home/ Android/home/", Key, "home", "#1")]
    [InlineData("x/y/Dad " + Key + "/result-dad/", Key, "result-dad", "#1")]
    [InlineData("x/y/Dad Android/result-dad/", null, "result-DAD", "#0")]
    [InlineData("x/y/dad", null, "result-Dad", "#0")]
    [InlineData("x/y/ Android/result-/", null, "result-", "#0")]
    [InlineData("android/home/ COM.QUILLION.NOTEBEAT.ANDROID/home/", Key, "home", "")]
    [InlineData("", Key, "home", "")]
    public void A_slot_takes_its_own_entry_then_its_week_result_entry_then_its_default(string entries, string? gameKey, string slot, string expected)
        => Assert.Equal(expected, BannerChoice.EntryFor(Entries(entries), gameKey, slot)?.text ?? "");
}
