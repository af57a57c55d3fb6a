extern alias content;
using System.Globalization;
using content::BeatDuel.Content.Music.Charts;
using BeatDuel.Data;

namespace BeatDuel.Tests.Content;

/// <summary>The three charts of one song: which notes each keeps, which it holds, and the lanes the tune gives them.</summary>
public sealed class ChartMakerTests
{
    const double Delay = 0.05;

    [Theory]
    // Easy: the beats only, holds only where the author marked them, chords as one note.
    [InlineData(Difficulty.easy, "O 0.050 3 | O 0.550 2 | O 1.050 0 | P 4.050 0 | P 4.550 2 | P 5.050 3 0.938 | P 6.050 2")]
    // Normal: the eighths too, and the chord in two lanes.
    [InlineData(Difficulty.normal, "O 0.050 3 | O 0.550 2 | O 1.050 0 | P 4.050 0 | P 4.300 0 | P 4.550 2 | P 5.050 3 0.938 | P 6.050 2 | P 6.800 0 | P 6.800 1")]
    // Hard: every sixteenth, and every note long enough held.
    [InlineData(Difficulty.hard, "O 0.050 3 | O 0.550 2 | O 1.050 0 0.938 | P 4.050 0 | P 4.300 0 | P 4.425 1 | P 4.550 2 | P 5.050 3 0.938 | P 6.050 2 | P 6.425 1 | P 6.800 0 1.188 | P 6.800 1 1.188")]
    public void Each_difficulty_keeps_its_notes_and_lanes_follow_the_tune(Difficulty difficulty, string expected)
    {
        var notes = ChartMaker.Make(MusicFixture.Arrange(), difficulty, Delay);

        Assert.Equal(expected, string.Join(" | ", notes.Select(Describe)));
    }

    static string Describe(ChartNote note) =>
        string.Create(CultureInfo.InvariantCulture, $"{(note.Player ? "P" : "O")} {note.Time:0.000} {note.Lane}{(note.Hold > 0 ? $" {note.Hold:0.000}" : "")}");
}
