/*
 * Checks the score text at three levels: the formatter with given values, the accuracy figure
 * turned into text, and the live HUD of a running match. The constructor switches the current
 * culture and Dispose puts it back, so each case runs under vi-VN. That culture is process state,
 * as is LevelController.instance, which is why the class sits in the "Global state" collection,
 * whose tests xUnit does not run in parallel with one another.
 */
using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>The HUD's score text, read the same on every desktop locale.</summary>
[Collection("Global state")]
public sealed class ScoreTextTests : IDisposable
{
    /// <summary>
    /// No bot plays this chart, so both notes go by and the HUD test can wait for exactly two
    /// misses.
    /// </summary>
    static readonly TestNote[] Chart = [new(2f, 0), new(2.5f, 1)];

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    // A locale that writes "1.234" and "1,5": none of it may leak into the text.
    public ScoreTextTests() => CultureInfo.CurrentCulture = new CultureInfo("vi-VN");

    public void Dispose() => CultureInfo.CurrentCulture = before;

    [Theory]
    [InlineData(1f, 0, 0, 100f, "Lumen | First Light | Speed:x1\n Score:0 | Misses:0 | Accuracy:100%")]
    [InlineData(1.5f, 1234567, 3, 71.42f, "Lumen | First Light | Speed:x1.5\n Score:1,234,567 | Misses:3 | Accuracy:71.42%")]
    [InlineData(0.8f, 999, 12, 57f, "Lumen | First Light | Speed:x0.8\n Score:999 | Misses:12 | Accuracy:57%")]
    [InlineData(1.6f, 1000, 1, 99.5f, "Lumen | First Light | Speed:x1.6\n Score:1,000 | Misses:1 | Accuracy:99.5%")]
    [InlineData(1.04f, 10, 200, 0f, "Lumen | First Light | Speed:x1\n Score:10 | Misses:200 | Accuracy:0%")]
    public void The_score_text_writes_speed_total_misses_and_accuracy_in_their_shortest_forms(
        float speed, int total, int misses, float accuracy, string expected)
    {
        // Too small for any of them: the buffer grows to fit.
        var buffer = new char[8];
        // The buffer goes by ref because growing replaces the array; it has to be read after the
        // call, and only up to the returned length.
        int length = ScoreText.Write(ref buffer, "Lumen", "First Light", speed, total, misses, accuracy);
        Assert.Equal(expected, new string(buffer, 0, length));
    }

    [Theory]
    [InlineData(100, 43, "57")]
    [InlineData(7, 2, "71.42")]
    [InlineData(3, 1, "66.66")]
    [InlineData(0, 0, "100")]
    public void The_match_accuracy_prints_without_binary_leftovers(int passed, int misses, string expected)
    {
        // Passed notes include the missed ones, and extra digits are cut, not rounded: 7 passed
        // with 2 missed is 5/7 = 71.428…, printed 71.42, and 2/3 prints 66.66. No notes at all
        // counts as 100.
        Assert.Equal(expected, ScoreText.Percent(HitPercentages.Accuracy(passed, misses)));
    }

    [Fact]
    public void The_hud_counts_the_scores_reported_since_the_menu_and_refreshes_on_a_miss()
    {
        using var t = new TestMatch(Chart);
        t.StepUntil(() => t.Match.started);
        var text = t.Match.gameUI!.textInfo!;
        Assert.Equal(" Score:0 | Misses:0 | Accuracy:100%", text.Value.Split('\n')[1]);

        LevelController.instance!.storyScore = 1000;
        t.StepUntil(() => t.Match.misses == 2);

        Assert.StartsWith("Tester | Test Song | Speed:x", text.Value);
        Assert.Contains(" Score:1,000 | Misses:2 |", text.Value);
    }
}
