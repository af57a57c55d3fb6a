using System.Globalization;

namespace BeatDuel.Match;

/// <summary>The streak text of the rating popup, " x" and the run of perfect hits from the second one on; made before play so that a hit allocates nothing.</summary>
public sealed class StreakTexts
{
    string[] texts = [];

    /// <summary>Makes the texts of every streak up to <paramref name="longest"/>.</summary>
    public void Prepare(int longest)
    {
        if (longest < texts.Length) return;
        var made = new string[longest + 1];
        for (int streak = 0; streak < made.Length; streak++) made[streak] = Make(streak);
        texts = made;
    }

    public string Get(int streak) => streak >= 0 && streak < texts.Length ? texts[streak] : Make(streak);

    static string Make(int streak) => streak >= 2 ? " x" + streak.ToString(CultureInfo.InvariantCulture) : "";
}
