/*
 * Checks the result text at two levels: the formatting and rank functions called directly with
 * fixed numbers, and the result screen of a running match, where the stored best meets the match's
 * score.
 */
using System.Globalization;
using BeatDuel.Data;
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>The result panel's text: its four lines, the best score it shows and the rank's bounds.</summary>
[Collection("Global state")]
public sealed class ResultTextTests
{
    [Fact]
    public void The_result_has_four_lines_with_their_colour_tags()
    {
        var before = CultureInfo.CurrentCulture;
        // Vietnamese formatting groups thousands with a dot and writes a decimal comma, so the
        // expected 12,345 and 71.42% show that the text ignores the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("vi-VN");
        try
        {
            Assert.Equal(
                "Lumen - First Light\n" +
                "Score:12,345 - <color=#FBEF73>High score: 1,234,567</color>\n" +
                "<color=#FF5F5F>Misses:4</color> - Accuracy:71.42%\n" +
                "<color=#4BCEFF>Top 90% player</color>",
                ResultText.Format("Lumen", "First Light", 12345, 1234567, 4, 71.42f, 38.58f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// For 95.5 and 10.25 the sum is 105.75, which leaves 94.25 and so rank 94. Two full
    /// percentages leave 0, raised to 1; 60 and 20 leave 120, lowered to 99.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 1)]
    [InlineData(99.99f, 99.99f, 1)]
    [InlineData(80f, 30f, 90)]
    [InlineData(95.5f, 10.25f, 94)]
    [InlineData(90.3f, 20.7f, 89)]
    [InlineData(90.3f, 10.7f, 99)]
    [InlineData(60f, 20f, 99)]
    [InlineData(0f, 0f, 99)]
    public void The_rank_is_the_whole_part_of_200_less_both_percentages_within_1_and_99(float accuracy, float perfect, int rank)
    {
        Assert.Equal(rank, ResultText.Rank(accuracy, perfect));
    }

    [Theory]
    [InlineData(0, 0, "High score: 0")]
    [InlineData(5000, 1200, "High score: 5,000")]
    [InlineData(100, 2500, "High score: 2,500")]
    public void The_result_shows_the_stored_best_or_the_match_score_when_it_beats_it(int stored, int score, string shown)
    {
        using var t = new TestMatch([new(2f, 0)]);
        t.StepUntil(() => t.Match.started);
        // Both figures are set directly, without playing a note, so the screen has to pick the
        // larger: 2,500 over a stored 100.
        GameStatic.saveHighScore(TestMatch.SongId, stored);
        t.Match.score = score;

        t.Match.gameUI!.ShowResultScreen();
        t.Step();

        var text = t.Match.gameUI.gResultScreen!.GetComponentInChildren<RivoGameResult>()!.resultText!.Value;
        Assert.Contains("Score:" + score.ToString("#,##0", CultureInfo.InvariantCulture) + " - <color=#FBEF73>" + shown + "</color>", text);
    }
}
