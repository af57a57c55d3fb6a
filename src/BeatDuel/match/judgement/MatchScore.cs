using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Match;

/// <summary>
/// The match's judgement counters: score, misses, the perfect hits and their streak, and the player notes that
/// have passed, which the percentages are shares of. Any rating but a perfect one, a miss or a wrong tap ends the
/// streak.
/// </summary>
public sealed class MatchScore
{
    public int Score { get; set; }
    /// <summary>Player notes that passed untouched.</summary>
    public int Misses { get; private set; }
    public int PerfectCount { get; private set; }
    public int PerfectStreak { get; set; }
    /// <summary>Player notes that left the highway: the base of the percentages.</summary>
    public int PlayerNotesPassed { get; private set; }

    public float Accuracy => HitPercentages.Accuracy(PlayerNotesPassed, Misses);

    public float PerfectPercent => HitPercentages.PerfectPercent(PlayerNotesPassed, PerfectCount);

    public void Reset() => Score = PlayerNotesPassed = PerfectStreak = Misses = PerfectCount = 0;

    /// <summary>A player note's first touch was rated.</summary>
    public void CountRating(ScoreRating rating)
    {
        if (rating == ScoreRating.PERFECT)
        {
            PerfectStreak++;
            PerfectCount++;
        }
        else
        {
            PerfectStreak = 0;
        }
    }

    /// <summary>The touch bonus of a rating, at the perfect streak of the moment the score is counted.</summary>
    public int TouchBonus(ScoreRating rating) => HitRating.TouchBonus(rating, PerfectStreak);

    public void CountMiss()
    {
        Misses++;
        PerfectStreak = 0;
    }

    public void CountWrongTap() => PerfectStreak = 0;

    public void CountPlayerNotePassed() => PlayerNotesPassed++;
}
