using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Match;

/// <summary>How good a hit was, by the head's distance from the judge line, and the score bonus that earns.</summary>
public static class HitRating
{
    public const float PerfectDistance = 1f;
    public const float GoodDistance = 2f;
    public const float CoolDistance = 4f;

    /// <summary><paramref name="offset"/> is the head's height above the judge line at the touch, early or late alike.</summary>
    public static ScoreRating Rate(float offset)
    {
        float distance = MathF.Abs(offset);
        if (distance <= PerfectDistance) return ScoreRating.PERFECT;
        if (distance <= GoodDistance) return ScoreRating.GOOD;
        if (distance <= CoolDistance) return ScoreRating.COOL;
        return ScoreRating.BAD;
    }

    /// <summary>A perfect hit earns more the longer the run of perfect hits it belongs to (the streak includes it).</summary>
    public static int TouchBonus(ScoreRating rating, int perfectStreak) => rating switch
    {
        ScoreRating.PERFECT => perfectStreak + 2,
        ScoreRating.GOOD => 2,
        ScoreRating.COOL => 1,
        _ => 0,
    };
}
