/*
 * Places a raw JSON fragment under one key of a one-row chart, loads it and compares the field it
 * ends up in: bpm for integers, speed_offset for numbers, mustHitSection for flags and singer for
 * texts. Entry writes the key and fragment, or nothing for a missing key. A value of an unsuitable
 * kind gives 0, false or an empty text.
 */
using System.Globalization;
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>How each kind of chart value reads what a chart may hold, seen through one entry of each kind.</summary>
[Collection("Global state")]
public sealed class ChartValueTests
{
    /// <summary>
    /// Stands for a key that is left out, unlike the case "\"\"", which writes the key with an
    /// empty JSON text.
    /// </summary>
    const string Missing = "";

    /// <summary>
    /// Fractions are cut towards zero, so -2.9 gives -2 and not -3, also when the number is written
    /// as a text. A number beyond the range stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("150.7", 150)]
    [InlineData("-2.9", -2)]
    [InlineData("\"12\"", 12)]
    [InlineData("\"12.9\"", 12)]
    [InlineData("\"1e1\"", 0)] // the text's alias is expanded first: "1num_note" is no number
    [InlineData("\"12 beats\"", 0)]
    [InlineData("\"NaN\"", 0)]
    [InlineData("1e300", int.MaxValue)]
    [InlineData("true", 0)]
    [InlineData("null", 0)]
    [InlineData("[120]", 0)]
    [InlineData("{}", 0)]
    [InlineData(Missing, 0)]
    public void Integers(string json, int expected)
    {
        using var world = new TestWorld();
        Assert.Equal(expected, ChartFixtures.Load(Chart("bpm", json)).bpm);
    }

    /// <summary>
    /// 1e300 does not fit a float and becomes 0 here, whereas an integer entry is capped. A decimal
    /// comma is not accepted.
    /// </summary>
    [Theory]
    [InlineData("1.25", 1.25f)]
    [InlineData("-0.5", -0.5f)]
    [InlineData("\"0.75\"", 0.75f)]
    [InlineData("\"0,75\"", 0f)]
    [InlineData("\"Infinity\"", 0f)]
    [InlineData("1e300", 0f)]
    [InlineData("false", 0f)]
    [InlineData("null", 0f)]
    [InlineData(Missing, 0f)]
    public void Numbers(string json, float expected)
    {
        using var world = new TestWorld();
        Assert.Equal(expected, ChartFixtures.Load(Chart("speed_offset", json)).speedOffset);
    }

    /// <summary>
    /// A number counts as true, even 0. A text is true unless it is empty or spells false in either
    /// casing shown.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("\"TRUE\"", true)]
    [InlineData("\"yes\"", true)]
    [InlineData("0", true)]
    [InlineData("1.5", true)]
    [InlineData("false", false)]
    [InlineData("\"false\"", false)]
    [InlineData("\"False\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("null", false)]
    [InlineData("[true]", false)]
    [InlineData("{}", false)]
    [InlineData(Missing, false)]
    public void Flags(string json, bool expected)
    {
        using var world = new TestWorld();
        var chart = ChartFixtures.Load(ChartFixtures.OneRow(rowEntries: Entry("mustHitSection", json)));
        Assert.Equal(expected, chart.segments[0].notes[0][0].mustHitSection);
    }

    /// <summary>
    /// Numbers and booleans become their JSON spelling, while null and lists give an empty text,
    /// not null.
    /// </summary>
    [Theory]
    [InlineData("\"Lumen\"", "Lumen")]
    [InlineData("\"Giấc Mơ Bay\"", "Giấc Mơ Bay")]
    [InlineData("7", "7")]
    [InlineData("true", "true")]
    [InlineData("null", "")]
    [InlineData("[\"Lumen\"]", "")]
    [InlineData(Missing, "")]
    public void Texts(string json, string expected)
    {
        using var world = new TestWorld();
        Assert.Equal(expected, ChartFixtures.Load(Chart("singer", json)).singer);
    }

    /// <summary>
    /// One key is read in two ways: start_time is cut to 12 on the segment but stays a float on the
    /// row. The row's speed comes from the fixture's segment, and absent extra_notes give an empty
    /// list.
    /// </summary>
    [Fact]
    public void Segment_times_are_integers_and_row_times_numbers()
    {
        using var world = new TestWorld();

        var segment = ChartFixtures.Load(ChartFixtures.OneRow(segmentEntries: "\"start_time\": 12.9", rowEntries: "\"length\": 0.6")).segments[0];

        Assert.Equal(12, segment.startTime);
        var row = segment.notes[0][0];
        Assert.Equal((3f, 0.6f, 1.5f), (row.startTime, row.length, row.speed));
        Assert.Empty(row.extraNotes);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("vi-VN")]
    public void Texts_hold_numbers_in_invariant_notation_on_every_machine(string culture)
    {
        using var world = new TestWorld();
        var before = CultureInfo.CurrentCulture;
        // Both cultures write a decimal comma. Parsed by German rules, the point in "0.75" would
        // be a group separator and the value would become 75.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var chart = ChartFixtures.Load(ChartFixtures.OneRow("\"speed_offset\": \"0.75\"", "\"length\": \"1.5\""));
            Assert.Equal((0.75f, 1.5f), (chart.speedOffset, chart.segments[0].notes[0][0].length));
        }
        finally
        {
            // Restored even after a failed assertion, so that the culture does not leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>A one-row chart whose root holds <paramref name="json"/> under <paramref name="key"/>, or lacks the key.</summary>
    static string Chart(string key, string json) => ChartFixtures.OneRow(Entry(key, json));

    /// <summary>
    /// The fragment goes in unquoted, so a case that means a JSON text must bring its own quotes.
    /// </summary>
    static string Entry(string key, string json) => json == Missing ? "" : $"\"{key}\": {json}";
}
