using System.Text.Json;
using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>
/// Fills a <see cref="ChartData"/> from a parsed chart. Where an object or a list belongs, any other value ends the reading
/// with a <see cref="ChartLoadException"/>; the chart keeps the root values and the whole segments read before it.
/// </summary>
sealed class ChartReader(ChartData chart, string chartName)
{
    // The member names are the chart's keys.
    enum RootKey { bpm, speed_offset, num_note, min_length, max_length, songName, singer, score_star_1, score_star_2, score_star_3, track_1 }
    enum SegmentKey { start_time, end_time, speed, offset_time, segment_name, notes }
    enum RowKey { num, note_id, mustHitSection, length, size_y, start_time, notes, extra_notes }
    enum NoteKey { note_id, start_time, vol, length, sub_size_y, offset_time }

    static readonly ChartKeys<RootKey> rootKeys = new();
    static readonly ChartKeys<SegmentKey> segmentKeys = new();
    static readonly ChartKeys<RowKey> rowKeys = new();
    static readonly ChartKeys<NoteKey> noteKeys = new();

    // A missing list reads as this one; the document lives as long as the game.
    static readonly JsonElement emptyList = JsonDocument.Parse("[]").RootElement;

    readonly JsonElement[] rootBuffer = rootKeys.NewBuffer();
    readonly JsonElement[] segmentBuffer = segmentKeys.NewBuffer();
    readonly JsonElement[] rowBuffer = rowKeys.NewBuffer();
    readonly JsonElement[] noteBuffer = noteKeys.NewBuffer();

    int segmentIndex = -1, groupIndex = -1, rowIndex = -1, noteIndex = -1;
    string noteList = "";

    /// <summary>The first thing found that the note feed could not play, or null.</summary>
    public string? Unplayable { get; private set; }

    public void Read(JsonElement element)
    {
        RequireObject(element);
        var root = rootKeys.Read(element, rootBuffer);
        chart.minLength = ChartValues.Integer(root[RootKey.min_length]);
        chart.maxLength = ChartValues.Integer(root[RootKey.max_length]);
        chart.songName = ChartValues.Text(root[RootKey.songName]);
        chart.singer = ChartValues.Text(root[RootKey.singer]);
        chart.noteCount = ChartValues.Integer(root[RootKey.num_note]);
        chart.bpm = ChartValues.Integer(root[RootKey.bpm]);
        chart.speedOffset = ChartValues.Number(root[RootKey.speed_offset]);
        chart.starScore1 = StarScore(root[RootKey.score_star_1], GameConstants.DEFAULT_STAR_SCORE_1);
        chart.starScore2 = StarScore(root[RootKey.score_star_2], GameConstants.DEFAULT_STAR_SCORE_2);
        chart.starScore3 = StarScore(root[RootKey.score_star_3], GameConstants.DEFAULT_STAR_SCORE_3);
        chart.starNotes1 = StarNotes(GameConstants.STAR_NOTE_FRACTION_1);
        chart.starNotes2 = StarNotes(GameConstants.STAR_NOTE_FRACTION_2);
        chart.starNotes3 = StarNotes(GameConstants.STAR_NOTE_FRACTION_3);

        chart.segments.Clear();
        foreach (var segment in List(root[RootKey.track_1], "track_1"))
        {
            segmentIndex++;
            chart.segments.Add(ReadSegment(segment));
        }
    }

    static int StarScore(JsonElement value, int fallback) => ChartValues.IsPresent(value) ? ChartValues.Integer(value) : fallback;

    int StarNotes(float fraction) => (int)MathF.Floor(fraction * chart.noteCount);

    ChartSegment ReadSegment(JsonElement element)
    {
        groupIndex = rowIndex = noteIndex = -1;
        RequireObject(element);
        var entries = segmentKeys.Read(element, segmentBuffer);
        var segment = new ChartSegment
        {
            startTime = ChartValues.Integer(entries[SegmentKey.start_time]),
            endTime = ChartValues.Integer(entries[SegmentKey.end_time]),
            speed = ChartValues.Number(entries[SegmentKey.speed]),
            offsetTime = ChartValues.Integer(entries[SegmentKey.offset_time]),
            segmentName = ChartValues.Any(entries[SegmentKey.segment_name]),
        };
        foreach (var group in List(entries[SegmentKey.notes], "notes"))
        {
            groupIndex++;
            rowIndex = noteIndex = -1;
            var rows = new List<ChartRow>(group.ValueKind == JsonValueKind.Array ? group.GetArrayLength() : 0);
            foreach (var row in List(group))
            {
                rowIndex++;
                rows.Add(ReadRow(row, segment.speed));
            }
            if (rows.Count == 0) NoteUnplayable("has no rows");
            segment.notes.Add(rows);
        }
        if (segment.notes.Count == 0) NoteUnplayable("has no groups");
        return segment;
    }

    ChartRow ReadRow(JsonElement element, float speed)
    {
        noteIndex = -1;
        RequireObject(element);
        var entries = rowKeys.Read(element, rowBuffer);
        var row = new ChartRow
        {
            notes = ReadNotes(entries[RowKey.notes], "notes", extra: false),
            extraNotes = ReadNotes(entries[RowKey.extra_notes], "extra_notes", extra: true),
            num = ChartValues.Integer(entries[RowKey.num]),
            noteId = ChartValues.Integer(entries[RowKey.note_id]),
            mustHitSection = ChartValues.Flag(entries[RowKey.mustHitSection]),
            length = ChartValues.Number(entries[RowKey.length]),
            sizeY = ChartValues.Number(entries[RowKey.size_y]),
            startTime = ChartValues.Number(entries[RowKey.start_time]),
            speed = speed,
        };
        noteIndex = -1;
        // The feed and the spawner both start from the head entry of a row.
        if (row.notes.Count == 0) NoteUnplayable("has no notes");
        return row;
    }

    List<NoteData> ReadNotes(JsonElement list, string listName, bool extra)
    {
        noteList = listName;
        noteIndex = -1;
        var notes = new List<NoteData>(list.ValueKind == JsonValueKind.Array ? list.GetArrayLength() : 0);
        foreach (var element in List(list, listName))
        {
            noteIndex++;
            RequireObject(element);
            var entries = noteKeys.Read(element, noteBuffer);
            notes.Add(new NoteData(
                ChartValues.Integer(entries[NoteKey.note_id]),
                ChartValues.Number(entries[NoteKey.vol]),
                ChartValues.Number(entries[NoteKey.start_time]),
                ChartValues.Number(entries[NoteKey.length]),
                extra ? ChartValues.Integer(entries[NoteKey.offset_time]) : 0,
                ChartValues.Number(entries[NoteKey.sub_size_y])));
        }
        return notes;
    }

    /// <summary>The items of a list entry: none when it is missing; anything else but an array ends the reading.</summary>
    JsonElement.ArrayEnumerator List(JsonElement value, string? key = null)
    {
        if (value.ValueKind == JsonValueKind.Undefined) return emptyList.EnumerateArray();
        if (value.ValueKind != JsonValueKind.Array) throw Broken($"{Subject(key)} is {Describe(value.ValueKind)}, not a list.");
        return value.EnumerateArray();
    }

    void RequireObject(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object) throw Broken($"{Subject()} is {Describe(value.ValueKind)}, not an object.");
    }

    void NoteUnplayable(string problem) => Unplayable ??= $"{Subject()} {problem}, so the chart cannot be played.";

    static ChartLoadException Broken(string message) => new(ChartStatus.BROKEN, message);

    /// <summary>What is being read, named by its path in the chart: "Entry track_1[2].notes[0][1] of the chart "x"".</summary>
    string Subject(string? key = null)
    {
        string path = "";
        if (segmentIndex >= 0) path = $"track_1[{segmentIndex}]";
        if (groupIndex >= 0) path += $".notes[{groupIndex}]";
        if (rowIndex >= 0) path += $"[{rowIndex}]";
        if (noteIndex >= 0) path += $".{noteList}[{noteIndex}]";
        if (key is not null) path += path.Length > 0 ? "." + key : key;
        return path.Length > 0 ? $"Entry {path} of the chart \"{chartName}\"" : $"The chart \"{chartName}\"";
    }

    static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a flag",
        JsonValueKind.Null => "null",
        _ => "an object",
    };
}
