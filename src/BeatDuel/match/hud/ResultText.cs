using System.Globalization;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>The result panel's four lines, with their colour tags.</summary>
public static class ResultText
{
    public static string Format(string singer, string songName, int score, int highScore, int misses, float accuracy, float perfectPercent) =>
        singer + " - " + songName + "\n"
        + "Score:" + StringUtils.getNumberDot(score) + " - <color=#FBEF73>High score: " + StringUtils.getNumberDot(highScore) + "</color>\n"
        + "<color=#FF5F5F>Misses:" + misses.ToString(CultureInfo.InvariantCulture) + "</color> - Accuracy:" + ScoreText.Percent(accuracy) + "%\n"
        + "<color=#4BCEFF>Top " + Rank(accuracy, perfectPercent).ToString(CultureInfo.InvariantCulture) + "% player</color>";

    /// <summary>
    /// The share of players the match is said to rank in, never 0 nor 100. The percentages carry two decimals, which
    /// binary arithmetic would blur: 200 - 90.3 - 10.7 must stay 99.
    /// </summary>
    public static int Rank(float accuracy, float perfectPercent) =>
        (int)Math.Clamp(decimal.Truncate(200m - (decimal)accuracy - (decimal)perfectPercent), 1m, 99m);
}
