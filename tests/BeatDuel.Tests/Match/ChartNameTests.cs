/*
 * Checks that ChartName.For appends "-easy" or "-hard" to the song's file id and returns the id
 * unchanged for normal, whose chart carries no suffix.
 */
using BeatDuel.Data;
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

public sealed class ChartNameTests
{
    [Theory]
    [InlineData("lumen-night-drive", Difficulty.easy, "lumen-night-drive-easy")]
    [InlineData("lumen-night-drive", Difficulty.normal, "lumen-night-drive")]
    [InlineData("lumen-night-drive", Difficulty.hard, "lumen-night-drive-hard")]
    [InlineData("tutorial", Difficulty.hard, "tutorial-hard")]
    public void The_difficulty_picks_the_chart(string fileId, Difficulty difficulty, string expected)
    {
        Assert.Equal(expected, ChartName.For(fileId, difficulty));
    }
}
