/*
 * Checks the two sets of star limits a chart carries: scores read from its score_star entries, and
 * note counts worked out from num_note.
 */
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class ChartStarTests
{
    /// <summary>
    /// Absent and null both give the defaults 10, 20 and 1000, each entry on its own. An explicit 0
    /// is kept, and the text "50" is read as a number.
    /// </summary>
    [Theory]
    [InlineData("", 10, 20, 1000)]
    [InlineData("\"score_star_2\": 35", 10, 35, 1000)]
    [InlineData("\"score_star_1\": null, \"score_star_2\": null, \"score_star_3\": null", 10, 20, 1000)]
    [InlineData("\"score_star_1\": 5, \"score_star_2\": \"50\", \"score_star_3\": 0", 5, 50, 0)]
    public void Star_scores_fall_back_to_the_defaults_when_absent(string entries, int first, int second, int third)
    {
        using var world = new TestWorld();

        var chart = ChartFixtures.Load(ChartFixtures.OneRow(entries));

        Assert.Equal((first, second, third), (chart.starScore1, chart.starScore2, chart.starScore3));
    }

    /// <summary>
    /// The limits are a quarter, a half and all of the notes, rounded down: 301 gives 75, 150 and
    /// 301, and 3 gives 0, 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 5, 10)]
    [InlineData(3, 0, 1, 3)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(301, 75, 150, 301)]
    public void Star_note_counts_are_fractions_of_the_note_count(int noteCount, int first, int second, int third)
    {
        using var world = new TestWorld();

        // The number is replaced in the text because a spliced num_note would lose to the fixed
        // one after it. The count is taken from this entry, not from the single row.
        var chart = ChartFixtures.Load(ChartFixtures.OneRow().Replace("\"num_note\": 1", $"\"num_note\": {noteCount}"));

        Assert.Equal(noteCount, chart.noteCount);
        Assert.Equal((first, second, third), (chart.starNotes1, chart.starNotes2, chart.starNotes3));
    }
}
