/*
 * Turns a list of chart notes into the JSON text of a chart file. Write emits the header, then
 * walks the nesting that Segments builds (segments, groups, notes) and lets Row format each note.
 * Segments compares each note only with the latest group and segment, so notes must arrive sorted
 * by time, as ChartMaker returns them. The punctuation is placed by hand, while Text quotes and
 * checks the strings.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace BeatDuel.Content.Music.Charts;

/// <summary>
/// Writes a chart with the full key names, one group a line: plain decimals (never exponents), flags as JSON booleans,
/// one segment per run of a phrase, every row with its head note.
/// </summary>
public static class ChartJson
{
    static readonly JsonSerializerOptions text = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // The loader expands these pairs everywhere, inside texts too.
    static readonly string[] aliases = ["a1", "b1", "c1", "d1", "e1", "f1", "g1", "h1", "i1", "k1", "l1", "n1", "o1", "p1"];

    /// <summary>
    /// An empty list still gives valid JSON, with an empty track_1.
    /// </summary>
    public static string Write(IReadOnlyList<ChartNote> notes, int bpm, string songName, string singer)
    {
        var json = new StringBuilder();
        json.Append("{\n");
        json.Append($"  \"bpm\": {bpm},\n  \"speed_offset\": 0,\n  \"num_note\": {notes.Count},\n  \"min_length\": 0,\n  \"max_length\": 0,\n");
        json.Append($"  \"songName\": {Text(songName)},\n  \"singer\": {Text(singer)},\n");
        json.Append("  \"score_star_1\": 10,\n  \"score_star_2\": 20,\n  \"score_star_3\": 1000,\n");
        json.Append("  \"track_1\": [\n");
        var segments = Segments(notes);
        int num = 0;
        for (int s = 0; s < segments.Count; s++)
        {
            var segment = segments[s];
            var last = segment[^1][^1];
            // Segment limits are whole seconds rounded outwards: a first note at 12.3 starts it at
            // 12, and a last note at 15.5 held for 0.75 ends it at 17.
            json.Append($"    {{\"start_time\": {(int)Math.Floor(segment[0][0].Time)}, \"end_time\": {(int)Math.Ceiling(last.Time + last.Hold)}, \"speed\": 1, \"offset_time\": 0, \"segment_name\": {Text(segment[0][0].Segment)}, \"notes\": [\n");
            for (int g = 0; g < segment.Count; g++)
            {
                json.Append("      [");
                // AppendJoin runs the lazy Select once and in order, so the side effect on num
                // numbers the rows from 0 without gaps across groups and segments.
                json.AppendJoin(", ", segment[g].Select(note => Row(note, num++)));
                json.Append(g + 1 < segment.Count ? "],\n" : "]\n");
            }
            json.Append(s + 1 < segments.Count ? "    ]},\n" : "    ]}\n");
        }
        json.Append("  ]\n}\n");
        return json.ToString();
    }

    /// <summary>Notes at one time make a group; consecutive groups of one phrase make a segment.</summary>
    static List<List<List<ChartNote>>> Segments(IReadOnlyList<ChartNote> notes)
    {
        var segments = new List<List<List<ChartNote>>>();
        foreach (var note in notes)
        {
            var segment = segments.Count > 0 ? segments[^1] : null;
            var group = segment?[^1];
            // Exact comparison of doubles works for a main note and its harmony because ChartMaker
            // gives both the same computed time. Player and opponent notes at one time stay in
            // separate groups.
            if (group is not null && group[0].Time == note.Time && group[0].Player == note.Player) group.Add(note);
            else if (segment is not null && segment[0][0].Segment == note.Segment && segment[0][0].Player == note.Player) segment.Add([note]);
            else segments.Add([[note]]);
        }
        return segments;
    }

    /// <summary>
    /// The note's lane, time and hold appear twice, on the row and in its single head note; both
    /// must agree.
    /// </summary>
    static string Row(ChartNote note, int num)
    {
        string time = Decimal(note.Time), hold = Decimal(note.Hold);
        string must = note.Player ? "true" : "false";
        return $"{{\"num\": {num}, \"note_id\": {note.Lane}, \"mustHitSection\": {must}, \"length\": {hold}, \"size_y\": 0, \"start_time\": {time}, "
            + $"\"notes\": [{{\"note_id\": {note.Lane}, \"start_time\": {time}, \"vol\": 1, \"length\": {hold}, \"sub_size_y\": 0}}], \"extra_notes\": []}}";
    }

    /// <summary>
    /// Three decimals at most and one at least, except for zero: 2 gives "2.0" and 12.3456 gives
    /// "12.346".
    /// </summary>
    static string Decimal(double value) => value == 0 ? "0" : value.ToString("0.0##", CultureInfo.InvariantCulture);

    static string Text(string value)
    {
        // The match is case-sensitive and hits inside words: "Club1" is refused for "b1", while
        // "CLUB1" passes. Segment names go through here too.
        if (aliases.FirstOrDefault(value.Contains) is { } alias)
            throw new FormatException($"\"{value}\" holds \"{alias}\", which the chart loader would expand; rename it");
        return JsonSerializer.Serialize(value, text);
    }
}
