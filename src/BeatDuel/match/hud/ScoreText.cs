using System.Globalization;

namespace BeatDuel.Match;

/// <summary>The HUD's two-line score text. Numbers are written in the invariant culture, whatever the desktop's locale.</summary>
public static class ScoreText
{
    // Written straight into one string, since the HUD rewrites it at every hit; the score is grouped as
    // StringUtils.getNumberDot groups it.
    public static string Format(string singer, string songName, float speedRate, long total, int misses, float accuracy) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{singer} | {songName} | Speed:x{speedRate:0.#}\n Score:{total:#,###0} | Misses:{misses} | Accuracy:{accuracy:0.##}%");

    /// <summary>A percentage of at most two decimals in its shortest plain form: 100, 71.42, 0.5.</summary>
    public static string Percent(float percent) => percent.ToString("0.##", CultureInfo.InvariantCulture);
}
