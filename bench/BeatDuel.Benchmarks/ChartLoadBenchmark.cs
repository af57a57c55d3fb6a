/*
 * Compares loading a generated chart through ChartData with parsing the same JSON by JsonDocument,
 * from memory and from the file. SetUp generates the text once for each Keys setting, writes it to
 * a temporary data folder and checks that it loads whole. Parse uses the text kept in memory,
 * while the other two read the file again on each call, so the file and the field must hold the
 * same chart.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Benchmarks;

/// <summary>
/// Loading a 3,000-row chart from the data folder, against System.Text.Json parsing the same text alone (and reading
/// the file first), so that the ratios show what the alias matching, the value kinds and the records cost on top.
/// Goal: the load, file read included, at most 1.5 times the parse alone.
/// </summary>
[MemoryDiagnoser]
public class ChartLoadBenchmark
{
    const int RowCount = 3000;
    const string ChartName = "bench-chart";

    string folder = "";
    string text = "";

    [Params("full", "compact")]
    public string Keys { get; set; } = "full";

    [GlobalSetup]
    public void SetUp()
    {
        Log.WriteToConsole = false;
        folder = Directory.CreateTempSubdirectory("beatduel-bench-").FullName;
        DataFolder.Configure(folder);
        text = GenerateChart(RowCount, compact: Keys == "compact");
        DataFolder.WriteText(text, ChartName + ".json");
        var check = new ChartData("bench", ChartName);
        // A chart that was rejected or only partly read would make the load look fast, so the row
        // count is checked as well as the flag.
        if (!check.Loaded || check.noteCount != RowCount) throw new InvalidOperationException("The generated chart does not load: " + check.reason);
    }

    [Benchmark(Baseline = true, Description = "JsonDocument.Parse")]
    public int Parse()
    {
        using var document = JsonDocument.Parse(text);
        // Returning a value taken from the document keeps the parse from being optimised away as
        // unused work.
        return document.RootElement.GetPropertyCount();
    }

    [Benchmark(Description = "file read + JsonDocument.Parse")]
    public int ReadAndParse()
    {
        using var document = JsonDocument.Parse(DataFolder.ReadText(ChartName + ".json")!);
        return document.RootElement.GetPropertyCount();
    }

    [Benchmark(Description = "ChartData load")]
    public int Load() => new ChartData("bench", ChartName).segments.Count;

    [GlobalCleanup]
    public void TearDown()
    {
        DataFolder.Configure(null);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Segments of 16 groups; every fourth group a two-row chord, every fifth row a hold with two more entries.</summary>
    static string GenerateChart(int rowCount, bool compact)
    {
        // Every four groups hold five rows, so 3,000 rows make 2,400 groups in 150 segments.
        var json = new StringBuilder();
        json.Append($$"""{"bpm": 128, "speed_offset": 0, "num_note": {{rowCount}}, "min_length": 0, "max_length": 0, "songName": "Bench", "singer": "Bench", "track_1": [""");
        int row = 0, group = 0;
        while (row < rowCount)
        {
            if (group % 16 == 0)
            {
                // Closes the previous segment's notes array and object; the last segment is closed
                // after the loop, together with the track and the root.
                if (group > 0) json.Append("]},");
                json.Append($$"""{"start_time": {{group / 4}}, "end_time": {{group / 4 + 4}}, "speed": 1, "offset_time": 0, "segment_name": "turn-{{group / 16}}", "notes": [""");
            }
            else json.Append(',');
            float time = 2 + group * 0.25f;
            // The second test keeps a chord from running past rowCount when a single row is left,
            // so num_note stays true.
            int rows = group % 4 == 3 && row + 1 < rowCount ? 2 : 1;
            json.Append('[');
            for (int i = 0; i < rows; i++, row++)
            {
                if (i > 0) json.Append(',');
                // Both row and i grow within a chord, so its two notes lie two lanes apart and
                // never share one: rows 3 and 4 get lanes 3 and 1.
                int lane = (row + i) % 4;
                bool hold = row % 5 == 0;
                // A culture with a decimal comma would otherwise write 2,25 and break the JSON.
                string t = time.ToString(CultureInfo.InvariantCulture);
                json.Append($$"""{"num": {{row}}, "note_id": {{lane}}, "mustHitSection": {{(group / 16 % 2 == 1 ? "true" : "false")}}, "length": {{(hold ? "0.75" : "0")}}, "size_y": 0, "start_time": {{t}}, "notes": [{"note_id": {{lane}}, "start_time": {{t}}, "vol": 1, "length": {{(hold ? "0.75" : "0")}}, "sub_size_y": 0}""");
                if (hold)
                    json.Append($$""", {"note_id": {{lane}}, "start_time": {{t}}, "vol": 1, "length": 0, "sub_size_y": 3}, {"note_id": {{lane}}, "start_time": {{t}}, "vol": 1, "length": 0, "sub_size_y": 6}""");
                json.Append("], \"extra_notes\": []}");
            }
            json.Append(']');
            group++;
        }
        json.Append("]}]}");
        return compact ? Compact(json.ToString()) : json.ToString();
    }

    static string Compact(string full)
    {
        // Matching the quotes and the colon keeps one key from changing another that contains it:
        // "size_y" leaves "sub_size_y" alone, and "num" leaves "num_note". This relies on the
        // generator writing the colon right after the key. Keys not listed, such as bpm, keep
        // their full names.
        foreach (var (key, alias) in new[]
        {
            ("singer", "a1"), ("start_time", "b1"), ("min_length", "c1"), ("max_length", "d1"), ("num_note", "e1"),
            ("mustHitSection", "f1"), ("track_1", "g1"), ("note_id", "h1"), ("sub_size_y", "i1"), ("size_y", "k1"),
            ("extra_notes", "l1"), ("length", "n1"), ("notes", "o1"), ("num", "p1"),
        })
            full = full.Replace($"\"{key}\":", $"\"{alias}\":");
        return full;
    }
}
