/*
 * Checks one chart from two sides and collects the findings as readable lines. Load runs the
 * game's loader while listening to its log, then FileProblems inspects the raw JSON for things a
 * parsed record no longer shows, and RecordProblems tests the loaded rows and groups. Broken rules
 * are returned, not thrown, so one run reports several at once. During loading Load changes the
 * global log settings, so other code logging at that moment would be silenced on the console and
 * its warnings counted here.
 */
extern alias game;

using System.Text.Json;
using BeatDuel.Content.Music.Charts;
using game::BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Content.Music.Check;

/// <summary>The playability checklist of a chart: what the loader says of it, and what the file and record must be.</summary>
public static class ChartRules
{
    /// <summary>Loads the chart through the game's loader and lists every rule it breaks; none for a good chart.</summary>
    public static (ChartData Chart, List<string> Problems) Load(string songId, string chartName, string file)
    {
        var problems = new List<string>();
        var logged = new List<string>();
        void Listen(LogLevel level, string message)
        {
            // Anything but Info counts as a problem, so a chart that loads with a mere warning
            // still fails the check.
            if (level != LogLevel.Info) logged.Add($"{level}: {message}");
        }
        bool console = Log.WriteToConsole;
        Log.WriteToConsole = false;
        Log.MessageLogged += Listen;
        ChartData chart;
        try
        {
            chart = new ChartData(songId, chartName);
        }
        finally
        {
            // Restored in finally, because a throwing loader would otherwise leave the console
            // muted and this listener attached for later charts.
            Log.MessageLogged -= Listen;
            Log.WriteToConsole = console;
        }
        if (!chart.Loaded) problems.Add($"the loader says {chart.status}: {chart.reason}");
        problems.AddRange(logged.Select(line => $"the loader logged {line}"));
        if (File.Exists(file)) problems.AddRange(FileProblems(File.ReadAllText(file)));
        else problems.Add($"{file} is missing");
        problems.AddRange(RecordProblems(chart));
        return (chart, problems);
    }

    /// <summary>
    /// Works on the text since the notation of a number is gone once it is parsed: 0.00001 and 1e-5
    /// load alike.
    /// </summary>
    static IEnumerable<string> FileProblems(string text)
    {
        using var document = JsonDocument.Parse(text);
        var problems = new List<string>();
        void Walk(JsonElement element, string? key)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (var property in element.EnumerateObject()) Walk(property.Value, property.Name);
                    break;
                case JsonValueKind.Array:
                    // Array items keep the key of their array, so a finding inside a list still
                    // names a property.
                    foreach (var item in element.EnumerateArray()) Walk(item, key);
                    break;
                case JsonValueKind.Number when element.GetRawText().AsSpan().IndexOfAny('e', 'E') >= 0:
                    problems.Add($"\"{key}\" is written in exponent notation: {element.GetRawText()}");
                    break;
            }
            // A flag written as 1 or "true" is reported here.
            if (key == "mustHitSection" && element.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                problems.Add($"\"mustHitSection\" is {element.GetRawText()}, not a JSON boolean");
        }
        Walk(document.RootElement, null);
        // Duplicates go first, so the limit of ten counts distinct messages. The messages are
        // finished strings, so reading them after the document is disposed works.
        return problems.Distinct().Take(10);
    }

    /// <summary>
    /// An iterator: the checks run when Load adds the results to its list.
    /// </summary>
    static IEnumerable<string> RecordProblems(ChartData chart)
    {
        var groups = chart.segments.SelectMany(s => s.notes).ToList();
        var rows = groups.SelectMany(g => g).ToList();
        if (rows.Count == 0) yield return "the chart has no notes";
        if (chart.noteCount != rows.Count) yield return $"num_note is {chart.noteCount} but the chart has {rows.Count} rows";
        if (chart.bpm <= 0) yield return "bpm is missing";
        foreach (var row in rows)
        {
            if (row.notes.Count == 0) yield return $"row {row.num} has no note entry";
            // Lanes are checked for player rows only; an opponent row may carry another note_id.
            if (row.mustHitSection && row.noteId is < 0 or > 3) yield return $"player row {row.num} has note_id {row.noteId}";
            // Zero is a tap and passes; 0.5 is reported, as it lies below the 0.6 of ShortestHold.
            if (row.length != 0 && row.length < ChartMaker.ShortestHold) yield return $"row {row.num} holds {row.length} s, too short to draw as a hold";
        }
        for (int g = 0; g < groups.Count; g++)
        {
            if (groups[g].Any(r => r.startTime != groups[g][0].startTime)) yield return $"group {g}: its rows start at different times";
            // Equal starts are allowed, since ChartJson writes player and opponent notes of one
            // moment as two groups.
            if (g > 0 && groups[g][0].startTime < groups[g - 1][0].startTime) yield return $"group {g} starts before the group ahead of it";
        }
    }
}
