/*
 * Checks where ChartData finds a chart, how it decodes the file's bytes and how it reports a chart
 * it cannot use. A test sets up a TestWorld, and a TempPackage where packaged charts matter, puts
 * files in place and then constructs ChartData by name. A file in the data folder is taken before
 * the packaged one under Level. Failures come back as a status with a reason, and the same reason
 * is logged as an error, so the tests compare the two.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other. These tests work
/// through the static DataFolder, so running beside another such class could mix up their files and
/// logs.
/// </summary>
[Collection("Global state")]
public sealed class ChartLookupTests
{
    /// <summary>
    /// The bpm serves as a label: the loaded value tells which of several files was read.
    /// </summary>
    static string Chart(int bpm) => ChartFixtures.OneRow($"\"bpm\": {bpm}");

    /// <summary>
    /// The choice is made for each chart name, not for the whole song. Only song-hard.json is in
    /// the data folder, so song-hard reads 150 instead of the packaged 90, while song still falls
    /// back to the packaged 100.
    /// </summary>
    [Fact]
    public void A_data_folder_chart_hides_the_packaged_one()
    {
        using var world = new TestWorld();
        using var package = new TempPackage();
        package.Add("Level/song-hard.json", Chart(90));
        package.Add("Level/song.json", Chart(100));
        DataFolder.WriteText(Chart(150), "song-hard.json");

        Assert.Equal(150, new ChartData("song", "song-hard").bpm);
        Assert.Equal(100, new ChartData("song", "song").bpm);
        Assert.Contains((LogLevel.Info, "Load file name song-hard"), world.Logs);
    }

    /// <summary>
    /// U+FEFF is not JSON whitespace, so a mark left at the head of the text would make the chart
    /// BROKEN instead of LOADED.
    /// </summary>
    [Fact]
    public void A_packaged_chart_with_a_byte_order_mark_loads()
    {
        using var world = new TestWorld();
        using var package = new TempPackage();
        package.Add("Level/song.json", "\uFEFF" + Chart(120));

        var chart = new ChartData("song", "song");

        Assert.Equal((ChartStatus.LOADED, 120), (chart.status, chart.bpm));
    }

    /// <summary>
    /// The long chart must be loaded first. Its text is 64 characters longer (a 74-character
    /// songName entry against a 10-character bpm entry), so if the reader ignored the length it had
    /// read, leftovers would follow the short chart's closing brace and spoil the JSON.
    /// </summary>
    [Fact]
    public void A_short_chart_read_after_a_long_one_holds_only_its_own_text()
    {
        using var world = new TestWorld();
        // Both texts fit the same size of pooled buffer, so the short one is read over what the long one left.
        DataFolder.WriteText(ChartFixtures.OneRow("\"songName\": \"" + new string('x', 60) + "\""), "long.json");
        DataFolder.WriteText(Chart(110), "short.json");

        Assert.True(new ChartData("song", "long").Loaded);
        var chart = new ChartData("song", "short");

        Assert.Equal((ChartStatus.LOADED, 110), (chart.status, chart.bpm));
    }

    public enum Encoding { Utf8WithMark, Utf16WithMark, BadByteInText }

    /// <summary>
    /// A byte order mark decides the encoding, and a byte that is not valid UTF-8 turns into U+FFFD
    /// inside its text without failing the chart.
    /// </summary>
    [Theory]
    [InlineData(Encoding.Utf8WithMark, "Lumen")]
    [InlineData(Encoding.Utf16WithMark, "Lumen")]
    [InlineData(Encoding.BadByteInText, "Lu\uFFFDmen")]
    public void A_data_folder_chart_reads_as_a_text_file_does(Encoding encoding, string singer)
    {
        using var world = new TestWorld();
        string text = ChartFixtures.OneRow("\"singer\": \"Lumen\"");
        // A string cannot hold a lone bad byte, so U+0001 marks the place and is swapped for 0xFF
        // after encoding. 0xFF never occurs in UTF-8, and the chart text has no other byte of
        // value 1 that the swap could hit.
        byte[] bytes = encoding switch
        {
            Encoding.Utf8WithMark => [.. System.Text.Encoding.UTF8.Preamble, .. System.Text.Encoding.UTF8.GetBytes(text)],
            Encoding.Utf16WithMark => [.. System.Text.Encoding.Unicode.Preamble, .. System.Text.Encoding.Unicode.GetBytes(text)],
            _ => System.Text.Encoding.UTF8.GetBytes(text.Replace("Lumen", "Lu\u0001men")).Select(b => b == 1 ? (byte)0xFF : b).ToArray(),
        };
        Assert.True(DataFolder.WriteBytes(bytes, "song.json"));

        var chart = new ChartData("song", "song");

        Assert.Equal((ChartStatus.LOADED, 1, singer), (chart.status, chart.segments.Count, chart.singer));
    }

    /// <summary>
    /// Names with a separator and the empty name are refused as file names. The name ".." gets past
    /// that check and ends as an ordinary chart that does not exist, hence its different reason.
    /// </summary>
    [Theory]
    [InlineData("song", ChartStatus.MISSING, "No chart \"song\"")]
    [InlineData("../outside", ChartStatus.MISSING, "cannot name a file")]
    [InlineData("Level/song", ChartStatus.MISSING, "cannot name a file")]
    [InlineData("..", ChartStatus.MISSING, "No chart \"..\"")]
    [InlineData("", ChartStatus.MISSING, "cannot name a file")]
    public void Charts_not_to_be_found_are_reported_missing(string chartName, ChartStatus status, string reason)
    {
        using var world = new TestWorld();
        using var package = new TempPackage();
        // Things an unsafe name could reach: the packaged folder itself and a file beside the data folder.
        package.Add("Level/song/x.json", Chart(100));
        // With .json added, "../outside" would lead from the data folder to exactly this file. It
        // holds a complete chart, so a lookup that followed the name would give LOADED with bpm
        // 100.
        string outside = Path.Join(Path.GetDirectoryName(DataFolder.Root)!, "outside.json");
        File.WriteAllText(outside, Chart(100));
        try
        {
            var chart = new ChartData("song", chartName);

            Assert.Equal(status, chart.status);
            Assert.False(chart.Loaded);
            Assert.Contains(reason, chart.reason);
            Assert.Contains((LogLevel.Error, chart.reason), world.Logs);
            Assert.Equal((0, 0), (chart.segments.Count, chart.bpm));
        }
        finally
        {
            // The file lies beside the data folder, not in it, so the test removes it itself, even
            // when an assertion fails.
            File.Delete(outside);
        }
    }

    /// <summary>
    /// The last column separates two kinds of failure. Text that does not parse, or whose root is
    /// not an object, yields no values at all, so bpm stays 0. Valid JSON with an entry of the
    /// wrong kind keeps the root values, so bpm is 120.
    /// </summary>
    [Theory]
    [InlineData("{\"bpm\": 120, \"track_1\": [", "not valid JSON", 0)]
    [InlineData("{\"bpm\": 120, \"track_1\": [{\"notes\": [[{\"notes\": [{}]}]]},", "not valid JSON", 0)]
    [InlineData("{\"bpm\": 120, \"track_1\": [{\"notes\": []}, 5]} trailing", "not valid JSON", 0)]
    [InlineData("[{\"bpm\": 120}]", "The chart \"broken\" is a list, not an object.", 0)]
    [InlineData("", "not valid JSON", 0)]
    [InlineData("{\"bpm\": 120, \"singer\": \"\\ud800\"}", "not valid JSON", 0)]
    [InlineData("{\"bpm\": 120, \"track_1\": {}}", "Entry track_1 of the chart \"broken\" is an object, not a list.", 120)]
    [InlineData("{\"bpm\": 120, \"track_1\": [{\"notes\": [[{\"notes\": 5}]]}]}", "Entry track_1[0].notes[0][0].notes of the chart \"broken\" is a number, not a list.", 120)]
    [InlineData("{\"bpm\": 120, \"track_1\": [{\"notes\": [[{\"notes\": [{}], \"extra_notes\": [null]}]]}]}", "Entry track_1[0].notes[0][0].extra_notes[0] of the chart \"broken\" is null, not an object.", 120)]
    [InlineData("{\"bpm\": 120, \"track_1\": [{\"notes\": [\"row\"]}]}", "Entry track_1[0].notes[0] of the chart \"broken\" is a text, not a list.", 120)]
    public void Broken_charts_are_reported_broken_not_empty(string text, string reason, int bpm)
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load(text, "broken");

        Assert.Equal(ChartStatus.BROKEN, chart.status);
        Assert.Contains(reason, chart.reason);
        Assert.Contains((LogLevel.Error, chart.reason), world.Logs);
        // No segment survives because the faulty entry is track_1 itself or lies in its first
        // segment; segments before a faulty one would be kept.
        Assert.Equal((bpm, 0), (chart.bpm, chart.segments.Count));
    }

    /// <summary>
    /// An empty track is valid and leaves the reason empty, whereas a segment that is present but
    /// has no groups makes a chart UNPLAYABLE.
    /// </summary>
    [Fact]
    public void A_chart_without_rows_is_loaded_and_empty()
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load("{\"bpm\": 100, \"num_note\": 0, \"track_1\": []}");

        Assert.True(chart.Loaded);
        Assert.Equal(("", 100, 0), (chart.reason, chart.bpm, chart.segments.Count));
    }
}
