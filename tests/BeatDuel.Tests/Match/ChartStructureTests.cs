/*
 * Checks how ChartData judges the shape of a chart and what it keeps when the shape is wrong. A
 * track is a list of segments, a segment's notes are groups, a group is a list of rows, and each
 * row has notes of its own; Row, Segment and Track build such texts from the inside out. An entry
 * of the wrong kind makes the chart BROKEN, an empty level makes it UNPLAYABLE, and a group whose
 * first row has no notes is dropped while the chart still loads. Paths in the messages count from
 * zero.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class ChartStructureTests
{
    /// <summary>
    /// The row needs its one inner note: with an empty list it would cause the very faults that
    /// some tests look for.
    /// </summary>
    const string Row = "{\"note_id\": 0, \"start_time\": 1, \"notes\": [{\"note_id\": 0}]}";

    /// <summary>
    /// The root values are fixed and do not follow the segments passed in: num_note is 3 however
    /// many rows there are.
    /// </summary>
    static string Track(params string[] segments) =>
        "{\"bpm\": 130, \"num_note\": 3, \"songName\": \"Night Drive\", \"track_1\": [" + string.Join(",", segments) + "]}";

    /// <summary>
    /// Called without groups it gives an empty notes list, which is the "has no groups" case.
    /// </summary>
    static string Segment(params string[] groups) => "{\"speed\": 1, \"notes\": [" + string.Join(",", groups) + "]}";

    /// <summary>
    /// The third segment begins with a good row, yet none of it is kept, so two segments remain and
    /// not three. The single error shows that loading reports one fault once.
    /// </summary>
    [Fact]
    public void A_broken_third_segment_leaves_the_first_two_and_the_root_values()
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load(Track(Segment($"[{Row}]"), Segment($"[{Row}]"), Segment($"[{Row}, 5]")));

        Assert.Equal(ChartStatus.BROKEN, chart.status);
        Assert.Equal("Entry track_1[2].notes[0][1] of the chart \"test-chart\" is a number, not an object.", chart.reason);
        Assert.Equal(2, chart.segments.Count);
        Assert.Equal((130, 3, "Night Drive"), (chart.bpm, chart.noteCount, chart.songName));
        Assert.Single(world.Logs, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The first segment is sound in each case, so the path has to point into the second. A row
    /// without notes is fatal here because it stands second in its group; in first place it would
    /// only cost the group.
    /// </summary>
    [Theory]
    [InlineData("track_1[1]", "has no groups")]
    [InlineData("track_1[1].notes[1]", "has no rows")]
    [InlineData("track_1[1].notes[0][1]", "has no notes")]
    public void Charts_the_note_feed_cannot_play_are_reported_unplayable(string path, string problem)
    {
        using var world = new TestWorld();
        string second = problem switch
        {
            "has no groups" => Segment(),
            "has no rows" => Segment($"[{Row}]", "[]"),
            _ => Segment($"[{Row}, {{\"note_id\": 2, \"notes\": []}}]"),
        };

        var chart = ChartFixtures.Load(Track(Segment($"[{Row}]"), second));

        Assert.Equal(ChartStatus.UNPLAYABLE, chart.status);
        Assert.False(chart.Loaded);
        Assert.Equal($"Entry {path} of the chart \"test-chart\" {problem}, so the chart cannot be played.", chart.reason);
        Assert.Contains((LogLevel.Error, chart.reason), world.Logs);
        // Unlike a BROKEN chart, an UNPLAYABLE one keeps the faulty segment too, so callers must
        // go by Loaded and not by the segment count.
        Assert.Equal(2, chart.segments.Count);
    }

    /// <summary>
    /// A dropped group takes its good rows with it. The first segment goes from three groups to two
    /// and the second from two to one, and the warnings give each group's position in the chart
    /// text.
    /// </summary>
    [Fact]
    public void A_group_whose_first_row_has_no_notes_is_dropped_with_a_warning_naming_it()
    {
        using var world = new TestWorld();
        const string headless = "{\"note_id\": 2, \"start_time\": 2, \"notes\": []}";

        var chart = ChartFixtures.Load(Track(Segment($"[{Row}]", $"[{headless}, {Row}]", $"[{Row}]"), Segment($"[{headless}]", $"[{Row}]")));

        Assert.Equal(ChartStatus.LOADED, chart.status);
        Assert.Equal([2, 1], chart.segments.Select(s => s.notes.Count));
        Assert.Equal(
            [
                (LogLevel.Warning, "Entry track_1[0].notes[1] of the chart \"test-chart\" starts with a row without notes; the group is dropped."),
                (LogLevel.Warning, "Entry track_1[1].notes[0] of the chart \"test-chart\" starts with a row without notes; the group is dropped."),
            ],
            world.Logs.Where(l => l.Level != LogLevel.Info));
    }

    /// <summary>
    /// The row's speed of 1.5 comes from its segment, where it is written after the notes, so it
    /// cannot be copied while the rows are read in text order without looking ahead or filling it
    /// in later.
    /// </summary>
    [Fact]
    public void Entries_count_wherever_they_stand_in_their_object()
    {
        using var world = new TestWorld();
        const string chartText = """
            {"track_1": [{"notes": [[{"notes": [{"note_id": 1}], "note_id": 1, "start_time": 2}]], "speed": 1.5, "start_time": 1}],
             "num_note": 1, "bpm": 140}
            """;

        var chart = ChartFixtures.Load(chartText);

        Assert.True(chart.Loaded, chart.reason);
        Assert.Equal((140, 1, 1), (chart.bpm, chart.noteCount, chart.segments[0].startTime));
        Assert.Equal((1, 2f, 1.5f), (chart.segments[0].notes[0][0].noteId, chart.segments[0].notes[0][0].startTime, chart.segments[0].notes[0][0].speed));
    }

    /// <summary>
    /// The fault comes before bpm and num_note in the text, so reading must go on past it. The star
    /// limits are still derived as well: half of 4 notes is 2.
    /// </summary>
    [Fact]
    public void A_broken_segment_keeps_the_root_values_written_after_the_track()
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load($"{{\"track_1\": [{Segment($"[{Row}]")}, 7], \"bpm\": 95, \"num_note\": 4}}");

        Assert.Equal(ChartStatus.BROKEN, chart.status);
        Assert.Equal("Entry track_1[1] of the chart \"test-chart\" is a number, not an object.", chart.reason);
        Assert.Equal((95, 4, 1, 2), (chart.bpm, chart.noteCount, chart.segments.Count, chart.starNotes2));
    }

    /// <summary>
    /// The short and the full spelling count as one key: k1, size_y and k1 again give 1, 2 and 4,
    /// and the last one, 4, ends up in sizeY.
    /// </summary>
    [Fact]
    public void Duplicate_keys_take_the_last_like_any_JSON_reader()
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load(ChartFixtures.OneRow("\"bpm\": 90, \"bpm\": 140", "\"k1\": 1, \"size_y\": 2, \"k1\": 4"));

        Assert.Equal((140, 4f), (chart.bpm, chart.segments[0].notes[0][0].sizeY));
    }

    /// <summary>
    /// The bare row follows one with all values set, so anything carried over between rows would
    /// show up as 3, true or 1 where the default is expected.
    /// </summary>
    [Fact]
    public void A_row_without_an_entry_does_not_take_it_from_the_row_before()
    {
        using var world = new TestWorld();
        const string full = "{\"note_id\": 3, \"mustHitSection\": true, \"length\": 1, \"start_time\": 1, \"notes\": [{\"note_id\": 3, \"vol\": 1}], \"extra_notes\": [{\"offset_time\": 2}]}";
        const string bare = "{\"notes\": [{}]}";

        var chart = ChartFixtures.Load(Track(Segment($"[{full}]", $"[{bare}]")));

        var rows = chart.segments[0].notes.Select(g => g[0]).ToList();
        Assert.Equal([(3, true, 1f, 1f, 1), (0, false, 0f, 0f, 0)], rows.Select(r => (r.noteId, r.mustHitSection, r.length, r.startTime, r.extraNotes.Count)));
        Assert.Equal((0, 0f), (rows[1].notes[0].noteId, rows[1].notes[0].volume));
    }

    /// <summary>
    /// The start time is checked to show that Reset leaves the chart's own values alone and touches
    /// only the play state.
    /// </summary>
    [Fact]
    public void Reset_clears_both_flags()
    {
        var note = new NoteData(noteId: 2, volume: 1, startTime: 3.5f, length: 0.75f, offsetTime: 0, subSizeY: 0) { spawned = true, usedInTest = true };

        note.Reset();

        Assert.Equal((false, false, 3.5f), (note.spawned, note.usedInTest, note.startTime));
    }
}
