using System.Text.Json;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Fills a <see cref="ChartData"/> from a chart's UTF-8 text in one pass, without a document. Where an object or a
/// list belongs, any other value makes the chart broken: the reading goes on through the text, so that a text that
/// is no JSON still tells, and the chart keeps the root values and the whole segments read before it. As in any JSON
/// reader, a repeated key takes its last value.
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

    int segmentIndex = -1, groupIndex = -1, rowIndex = -1, noteIndex = -1;
    string noteList = "";

    /// <summary>Why the chart is broken though its text is JSON, or null.</summary>
    public string? Broken { get; private set; }

    /// <summary>The first thing found that the note feed could not play, or null.</summary>
    public string? Unplayable { get; private set; }

    /// <summary>Reads the chart; a text that is no JSON throws a <see cref="JsonException"/> where it stops being JSON.</summary>
    public void Read(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text);
        reader.Read();
        if (reader.TokenType == JsonTokenType.StartObject) ReadRoot(ref reader, text);
        else Broken = NotObject(ref reader);
        // Only white space may follow the root; the reader throws on anything else.
        reader.Read();
    }

    void ReadRoot(ref Utf8JsonReader reader, ReadOnlySpan<byte> text)
    {
        chart.starScore1 = GameConstants.DEFAULT_STAR_SCORE_1;
        chart.starScore2 = GameConstants.DEFAULT_STAR_SCORE_2;
        chart.starScore3 = GameConstants.DEFAULT_STAR_SCORE_3;
        while (NextEntry(ref reader, rootKeys, out int key))
        {
            switch ((RootKey)key)
            {
                case RootKey.bpm: chart.bpm = ChartValues.Integer(ref reader); break;
                case RootKey.speed_offset: chart.speedOffset = ChartValues.Number(ref reader); break;
                case RootKey.num_note: chart.noteCount = ChartValues.Integer(ref reader); break;
                case RootKey.min_length: chart.minLength = ChartValues.Integer(ref reader); break;
                case RootKey.max_length: chart.maxLength = ChartValues.Integer(ref reader); break;
                case RootKey.songName: chart.songName = ChartValues.Text(ref reader); break;
                case RootKey.singer: chart.singer = ChartValues.Text(ref reader); break;
                case RootKey.score_star_1: chart.starScore1 = StarScore(ref reader, GameConstants.DEFAULT_STAR_SCORE_1); break;
                case RootKey.score_star_2: chart.starScore2 = StarScore(ref reader, GameConstants.DEFAULT_STAR_SCORE_2); break;
                case RootKey.score_star_3: chart.starScore3 = StarScore(ref reader, GameConstants.DEFAULT_STAR_SCORE_3); break;
                case RootKey.track_1: ReadTrack(ref reader, text); break;
                default: reader.Skip(); break;
            }
        }
        chart.starNotes1 = StarNotes(GameConstants.STAR_NOTE_FRACTION_1);
        chart.starNotes2 = StarNotes(GameConstants.STAR_NOTE_FRACTION_2);
        chart.starNotes3 = StarNotes(GameConstants.STAR_NOTE_FRACTION_3);
    }

    /// <summary>A star score counts when its key holds anything but null.</summary>
    static int StarScore(ref Utf8JsonReader reader, int fallback) =>
        reader.TokenType == JsonTokenType.Null ? fallback : ChartValues.Integer(ref reader);

    int StarNotes(float fraction) => (int)MathF.Floor(fraction * chart.noteCount);

    void ReadTrack(ref Utf8JsonReader reader, ReadOnlySpan<byte> text)
    {
        // A repeated "track_1" replaces what an earlier one held, its faults too.
        chart.segments.Clear();
        Unplayable = null;
        segmentIndex = groupIndex = rowIndex = noteIndex = -1;
        Broken = NotList(ref reader, "track_1");
        if (Broken is not null) return;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            segmentIndex++;
            var segment = ReadSegment(ref reader, text);
            if (Broken is not null)
            {
                SkipRestOfList(ref reader);
                break;
            }
            chart.segments.Add(segment!);
        }
        segmentIndex = -1;
    }

    ChartSegment? ReadSegment(ref Utf8JsonReader reader, ReadOnlySpan<byte> text)
    {
        groupIndex = rowIndex = noteIndex = -1;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            Broken = NotObject(ref reader);
            return null;
        }
        var segment = new ChartSegment();
        string? broken = null, unplayable = null;
        while (NextEntry(ref reader, segmentKeys, out int key))
        {
            switch ((SegmentKey)key)
            {
                case SegmentKey.start_time: segment.startTime = ChartValues.Integer(ref reader); break;
                case SegmentKey.end_time: segment.endTime = ChartValues.Integer(ref reader); break;
                case SegmentKey.speed: segment.speed = ChartValues.Number(ref reader); break;
                case SegmentKey.offset_time: segment.offsetTime = ChartValues.Integer(ref reader); break;
                case SegmentKey.segment_name: segment.segmentName = ChartValues.Any(ref reader, text); break;
                case SegmentKey.notes: segment.notes = ReadGroups(ref reader, out broken, out unplayable); break;
                default: reader.Skip(); break;
            }
        }
        if (broken is not null)
        {
            Broken = broken;
            return null;
        }
        // Rows take their segment's speed, wherever the segment's entries stand.
        foreach (var group in segment.notes)
            foreach (var row in group) row.speed = segment.speed;
        if (segment.notes.Count == 0) unplayable ??= Subject() + " has no groups";
        if (unplayable is not null) Unplayable ??= unplayable + ", so the chart cannot be played.";
        return segment;
    }

    List<List<ChartRow>> ReadGroups(ref Utf8JsonReader reader, out string? broken, out string? unplayable)
    {
        var groups = new List<List<ChartRow>>();
        unplayable = null;
        broken = NotList(ref reader, "notes");
        if (broken is not null) return groups;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            groupIndex++;
            rowIndex = noteIndex = -1;
            var rows = ReadGroup(ref reader, out broken, ref unplayable);
            if (broken is not null)
            {
                SkipRestOfList(ref reader);
                break;
            }
            if (rows is not null) groups.Add(rows);
        }
        groupIndex = rowIndex = -1;
        return groups;
    }

    /// <summary>The rows of a group, or null for a group dropped because its first row has no notes.</summary>
    List<ChartRow>? ReadGroup(ref Utf8JsonReader reader, out string? broken, ref string? unplayable)
    {
        broken = NotList(ref reader);
        if (broken is not null) return null;
        var rows = new List<ChartRow>();
        string? rowWithoutNotes = null;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            rowIndex++;
            var row = ReadRow(ref reader, out broken);
            if (broken is not null)
            {
                SkipRestOfList(ref reader);
                return null;
            }
            // The feed and the spawner both start from the head entry of a row.
            if (row!.notes.Count == 0) rowWithoutNotes ??= Subject() + " has no notes";
            rows.Add(row);
        }
        rowIndex = -1;
        if (rows.Count == 0) unplayable ??= Subject() + " has no rows";
        else if (rows[0].notes.Count == 0)
        {
            // The feed times a group by its first row's head note: without one the group could never be fed.
            Log.Warning($"{Subject()} starts with a row without notes; the group is dropped.");
            return null;
        }
        else if (rowWithoutNotes is not null) unplayable ??= rowWithoutNotes;
        return rows;
    }

    ChartRow? ReadRow(ref Utf8JsonReader reader, out string? broken)
    {
        noteIndex = -1;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            broken = NotObject(ref reader);
            return null;
        }
        var row = new ChartRow();
        string? brokenNotes = null, brokenExtraNotes = null;
        while (NextEntry(ref reader, rowKeys, out int key))
        {
            switch ((RowKey)key)
            {
                case RowKey.num: row.num = ChartValues.Integer(ref reader); break;
                case RowKey.note_id: row.noteId = ChartValues.Integer(ref reader); break;
                case RowKey.mustHitSection: row.mustHitSection = ChartValues.Flag(ref reader); break;
                case RowKey.length: row.length = ChartValues.Number(ref reader); break;
                case RowKey.size_y: row.sizeY = ChartValues.Number(ref reader); break;
                case RowKey.start_time: row.startTime = ChartValues.Number(ref reader); break;
                case RowKey.notes: brokenNotes = ReadNotes(ref reader, "notes", row.notes, extra: false); break;
                case RowKey.extra_notes: brokenExtraNotes = ReadNotes(ref reader, "extra_notes", row.extraNotes, extra: true); break;
                default: reader.Skip(); break;
            }
        }
        // The note list is the one to tell about when both are broken.
        broken = brokenNotes ?? brokenExtraNotes;
        return row;
    }

    /// <summary>Fills <paramref name="notes"/> from a list of note entries; returns why the list is broken, or null.</summary>
    string? ReadNotes(ref Utf8JsonReader reader, string listName, List<NoteData> notes, bool extra)
    {
        notes.Clear();
        noteList = listName;
        noteIndex = -1;
        string? broken = NotList(ref reader, listName);
        while (broken is null && reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            noteIndex++;
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                broken = NotObject(ref reader);
                SkipRestOfList(ref reader);
                break;
            }
            notes.Add(ReadNote(ref reader, extra));
        }
        noteIndex = -1;
        return broken;
    }

    static NoteData ReadNote(ref Utf8JsonReader reader, bool extra)
    {
        int noteId = 0, offsetTime = 0;
        float startTime = 0, volume = 0, length = 0, subSizeY = 0;
        while (NextEntry(ref reader, noteKeys, out int key))
        {
            switch ((NoteKey)key)
            {
                case NoteKey.note_id: noteId = ChartValues.Integer(ref reader); break;
                case NoteKey.start_time: startTime = ChartValues.Number(ref reader); break;
                case NoteKey.vol: volume = ChartValues.Number(ref reader); break;
                case NoteKey.length: length = ChartValues.Number(ref reader); break;
                case NoteKey.sub_size_y: subSizeY = ChartValues.Number(ref reader); break;
                case NoteKey.offset_time: offsetTime = ChartValues.Integer(ref reader); break;
                default: reader.Skip(); break;
            }
        }
        return new NoteData(noteId, volume, startTime, length, extra ? offsetTime : 0, subSizeY);
    }

    /// <summary>
    /// Moves to the next entry of the object the reader is in, leaving the reader on its value; false at the end of the
    /// object. The key is -1 for one the object does not use.
    /// </summary>
    static bool NextEntry<TKey>(ref Utf8JsonReader reader, ChartKeys<TKey> keys, out int key) where TKey : struct, Enum
    {
        key = -1;
        if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName) return false;
        key = keys.Find(ref reader);
        reader.Read();
        return true;
    }

    /// <summary>Passes over the items of the list the reader is in, up to its end.</summary>
    static void SkipRestOfList(ref Utf8JsonReader reader)
    {
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) reader.Skip();
    }

    /// <summary>Null for a list, which the reader then reads; else why it is no list, with the value passed over.</summary>
    string? NotList(ref Utf8JsonReader reader, string? key = null)
    {
        if (reader.TokenType == JsonTokenType.StartArray) return null;
        string why = $"{Subject(key)} is {Describe(reader.TokenType)}, not a list.";
        reader.Skip();
        return why;
    }

    /// <summary>Why the value is no object, with the value passed over.</summary>
    string NotObject(ref Utf8JsonReader reader)
    {
        string why = $"{Subject()} is {Describe(reader.TokenType)}, not an object.";
        reader.Skip();
        return why;
    }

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

    static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.StartArray => "a list",
        JsonTokenType.String => "a text",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "a flag",
        JsonTokenType.Null => "null",
        _ => "an object",
    };
}
