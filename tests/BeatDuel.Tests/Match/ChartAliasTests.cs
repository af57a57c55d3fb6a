/*
 * Checks that a chart written with short key aliases reads the same as one with full keys, and
 * that expanding them leaves escapes and numbers intact. Texts from ChartFixtures are loaded
 * inside a TestWorld; the comparisons go through Dump, which turns a loaded chart into something
 * two charts can be compared by, while the other tests look at single fields.
 */
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class ChartAliasTests
{
    [Fact]
    public void Full_and_compact_keys_give_equal_records()
    {
        using var world = new TestWorld();

        var full = ChartFixtures.Load(ChartFixtures.FullKeys, "full");
        var compact = ChartFixtures.Load(ChartFixtures.CompactKeys, "compact");

        // Checked first, so that two charts which both failed to load cannot count as a match.
        Assert.Equal(ChartStatus.LOADED, full.status);
        Assert.Equal(ChartFixtures.Dump(full), ChartFixtures.Dump(compact));
    }

    [Theory]
    [InlineData("a1", "singer")]
    [InlineData("b1", "start_time")]
    [InlineData("c1", "min_length")]
    [InlineData("d1", "max_length")]
    [InlineData("e1", "num_note")]
    [InlineData("f1", "mustHitSection")]
    [InlineData("g1", "track_1")]
    [InlineData("h1", "note_id")]
    [InlineData("i1", "sub_size_y")]
    [InlineData("k1", "size_y")]
    [InlineData("l1", "extra_notes")]
    [InlineData("n1", "length")]
    [InlineData("o1", "notes")]
    [InlineData("p1", "num")]
    public void Each_alias_stands_for_its_key_alone(string alias, string key)
    {
        using var world = new TestWorld();

        // The pattern takes in both quotes and the colon, so replacing "num" leaves "num_note"
        // alone and a text value equal to a key is not touched.
        string withAlias = ChartFixtures.FullKeys.Replace($"\"{key}\":", $"\"{alias}\":");
        // Guards the row itself: if the fixture lacked the key, the chart would be compared with
        // an identical copy and prove nothing.
        Assert.NotEqual(ChartFixtures.FullKeys, withAlias);

        var full = ChartFixtures.Load(ChartFixtures.FullKeys, "full");
        var one = ChartFixtures.Load(withAlias, "one-alias");

        Assert.Equal(ChartFixtures.Dump(full), ChartFixtures.Dump(one));
    }

    [Fact]
    public void The_example_chart_reads_into_its_fields()
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load(ChartFixtures.CompactKeys);

        Assert.Equal((120, 0f, 6, "Sample Song", "Demo", "test-song"), (chart.bpm, chart.speedOffset, chart.noteCount, chart.songName, chart.singer, chart.songId));
        Assert.Equal([2, 3], chart.segments.Select(s => s.notes.Count));
        var player = chart.segments[1];
        Assert.Equal((4, 7, 1f, "player-turn"), (player.startTime, player.endTime, player.speed, player.segmentName.GetString()));
        // Numbers run on from row to row: 3 and 4 here, then 5 for the hold in the next row.
        Assert.Equal([3, 4], player.notes[1].Select(row => row.num));

        var hold = player.notes[2][0];
        Assert.Equal((5, 2, true, 1f, 5f, 1f), (hold.num, hold.noteId, hold.mustHitSection, hold.length, hold.startTime, hold.speed));
        // The hold starts at 5 s and its inner notes carry their own times, 5 and 5.5. The extra
        // note at 5.25 stays in its own list instead of being sorted in between, and it alone has
        // an offset time.
        Assert.Equal([(5f, 0f), (5.5f, 4f)], hold.notes.Select(n => (n.startTime, n.subSizeY)));
        Assert.All(hold.notes, n => Assert.Equal(0, n.offsetTime));
        var extra = Assert.Single(hold.extraNotes);
        Assert.Equal((2, 5.25f, 0.5f, 2f, 3), (extra.noteId, extra.startTime, extra.volume, extra.subSizeY, extra.offsetTime));
        Assert.DoesNotContain(world.Logs, l => l.Level != Platform.LogLevel.Info);
    }

    [Theory]
    // The aliases are expanded inside texts too.
    [InlineData("\"singer\": \"Ba1\"", "Bsinger")]
    [InlineData("\"singer\": \"p1 o1\"", "num notes")]
    // Texts escaped by a JSON writer: the escapes are not texts of their own, so "\u1ea1" is not taken for "a1".
    [InlineData("\"singer\": \"Gi\\u1ea5c M\\u01a1 Bay \\u1ea1\"", "Giấc Mơ Bay ạ")]
    public void Texts_read_with_their_aliases_expanded(string entry, string singer)
    {
        using var world = new TestWorld();

        // The entry stands at the top level of the chart. "Ba1" shows that an alias is replaced
        // even in the middle of a word: "B" followed by "singer".
        var chart = ChartFixtures.Load(ChartFixtures.OneRow(entry));

        Assert.Equal(ChartStatus.LOADED, chart.status);
        Assert.Equal(singer, chart.singer);
    }

    [Fact]
    public void A_number_in_exponent_form_is_not_taken_for_an_alias()
    {
        using var world = new TestWorld();

        // Both numbers contain "e1", the alias of "num_note". Expanded, 2.5e1 would turn into
        // "2.5num_note" and the chart would no longer be valid JSON; left alone, they read as 25
        // and 10. The second entry goes into the row's note.
        var chart = ChartFixtures.Load(ChartFixtures.OneRow("\"speed_offset\": 2.5e1", "\"length\": 1e1"));

        Assert.Equal(ChartStatus.LOADED, chart.status);
        Assert.Equal((25f, 10f), (chart.speedOffset, chart.segments[0].notes[0][0].length));
    }
}
