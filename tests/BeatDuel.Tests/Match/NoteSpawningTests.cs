using System.Globalization;
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>How the spawner places the chart's rows: chords at one height, and note ids outside the four lanes.</summary>
[Collection("Global state")]
public sealed class NoteSpawningTests
{
    static string Row(int num, float time, int noteId, bool player = true) => string.Format(CultureInfo.InvariantCulture,
        "{{\"num\": {0}, \"note_id\": {1}, \"mustHitSection\": {2}, \"length\": 0, \"start_time\": {3}, " +
        "\"notes\": [{{\"note_id\": {1}, \"start_time\": {3}, \"vol\": 1, \"length\": 0, \"sub_size_y\": 0}}]}}",
        num, noteId, player ? "true" : "false", time);

    static TestMatch Match(params string[] groups) => new([], chart:
        "{\"bpm\": 120, \"speed_offset\": 0, \"num_note\": " + groups.Sum(g => g.Split("\"num\"").Length - 1) +
        ", \"min_length\": 0, \"max_length\": 0, \"track_1\": [{\"start_time\": 0, \"end_time\": 60, \"speed\": 1, " +
        "\"offset_time\": 0, \"notes\": [" + string.Join(",", groups.Select(g => "[" + g + "]")) + "]}]}");

    // one group of three rows starting at 2.0, 2.1 and 2.3 s ──► three notes side by side at the first row's height
    [Fact]
    public void The_rows_of_one_group_spawn_at_the_first_rows_height_whatever_their_own_start_times()
    {
        using var match = Match(string.Join(",", Row(0, 2f, 0), Row(1, 2.1f, 1), Row(2, 2.3f, 2)));
        match.StepUntil(() => match.Notes.Count() == 3);

        var heights = match.Notes.OrderBy(n => n.lane).Select(n => n.Transform.LocalPosition.Y).ToArray();
        Assert.Equal([0, 1, 2], match.Notes.Select(n => n.lane).Order());
        Assert.All(heights, y => Assert.Equal(heights[0], y));
    }

    // player note_id −3 ──► logged, lane 0, sung as direction 0
    // player note_id 5  ──► logged, lane 1, sung as direction 5 (an extra pose)
    // opponent note_id 6 ──► lane 2, direction 6, nothing logged
    [Theory]
    [InlineData(-3, true, 0, 0, true)]
    [InlineData(5, true, 1, 5, true)]
    [InlineData(6, false, 2, 6, false)]
    public void Note_ids_outside_the_four_lanes_fold_into_them_and_a_players_is_logged(int noteId, bool player, int lane, int direction, bool logged)
    {
        using var match = Match(Row(0, 1f, noteId, player));
        match.StepUntil(() => match.Notes.Any());

        var note = Assert.Single(match.Notes);
        Assert.Equal((lane, direction, !player), (note.lane, note.direction, note.isOpponent));
        Assert.Equal(logged, match.World.Logs.Contains((LogLevel.Error, "Anim index error " + noteId)));
    }

    // The highway's world height counts by its size, whether it has moved down (as in play) or up.
    [Theory]
    [InlineData(-7.25f, 9.25f)]
    [InlineData(0f, 2f)]
    [InlineData(3f, 5f)]
    public void A_position_on_the_note_root_is_raised_by_the_roots_absolute_world_height(float rootHeight, float expectedY)
    {
        using var match = Match(Row(0, 2f, 0));
        match.Match.noteRoot!.Position = new Vector3(0.5f, rootHeight, 0);

        Assert.Equal(new Vector3(1.5f, expectedY, -3f), match.Match.ToNoteRootPosition(new Vector3(1.5f, 2f, -3f)));
    }
}
