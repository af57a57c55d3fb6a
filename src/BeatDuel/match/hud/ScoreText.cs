using System.Globalization;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>The HUD's two-line score text. Numbers are written in the invariant culture, whatever the desktop's locale.</summary>
public static class ScoreText
{
    public static string Format(string singer, string songName, float speedRate, long total, int misses, float accuracy) =>
        string.Format(CultureInfo.InvariantCulture, "{0} | {1} | Speed:x{2:0.#}", singer, songName, speedRate) + "\n"
        + " Score:" + StringUtils.getNumberDot(total) + " | Misses:" + misses.ToString(CultureInfo.InvariantCulture)
        + " | Accuracy:" + Percent(accuracy) + "%";

    /// <summary>A percentage of at most two decimals in its shortest plain form: 100, 71.42, 0.5.</summary>
    public static string Percent(float percent) => percent.ToString("0.##", CultureInfo.InvariantCulture);
}
