using BeatDuel.Match;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Tests.Match;

/// <summary>Ratings by distance from the judge line, touch bonuses and the percentages of the result.</summary>
public sealed class HitRatingTests
{
    [Theory]
    [InlineData(0f, ScoreRating.PERFECT)]
    [InlineData(0.8f, ScoreRating.PERFECT)] // every hit in the early window is perfect
    [InlineData(-1f, ScoreRating.PERFECT)]
    [InlineData(-1.01f, ScoreRating.GOOD)]
    [InlineData(-1.5f, ScoreRating.GOOD)]
    [InlineData(-2f, ScoreRating.GOOD)]
    [InlineData(-2.5f, ScoreRating.COOL)]
    [InlineData(-4f, ScoreRating.COOL)]
    [InlineData(-4.5f, ScoreRating.BAD)] // only a long note can still be taken this late
    [InlineData(1.2f, ScoreRating.GOOD)] // the wide window at a higher speed opens this early
    public void RatingByDistance(float offset, ScoreRating rating) => Assert.Equal(rating, HitRating.Rate(offset));

    [Theory]
    [InlineData(ScoreRating.PERFECT, 1, 3)]
    [InlineData(ScoreRating.PERFECT, 2, 4)]
    [InlineData(ScoreRating.PERFECT, 3, 5)]
    [InlineData(ScoreRating.GOOD, 0, 2)]
    [InlineData(ScoreRating.COOL, 0, 1)]
    [InlineData(ScoreRating.BAD, 0, 0)]
    public void TouchBonus(ScoreRating rating, int streak, int bonus) => Assert.Equal(bonus, HitRating.TouchBonus(rating, streak));

    [Theory]
    [InlineData(0, 0, 100f)]
    [InlineData(7, 2, 71.42f)] // 71.428… truncated
    [InlineData(3, 0, 100f)]
    [InlineData(3, 3, 0f)]
    [InlineData(50, 11, 78f)] // not 77.99
    [InlineData(100, 43, 57f)]
    [InlineData(1, 2, 0f)] // two misses still on screen, one note passed: never below 0
    public void Accuracy(int passed, int misses, float percent) => Assert.Equal(percent, HitPercentages.Accuracy(passed, misses));

    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(3, 2, 66.66f)]
    [InlineData(4, 4, 100f)]
    public void PerfectPercent(int passed, int perfect, float percent) => Assert.Equal(percent, HitPercentages.PerfectPercent(passed, perfect));

    [Fact]
    public void StreakTextsStartAtTheSecondPerfect()
    {
        var texts = new StreakTexts();
        texts.Prepare(3);
        Assert.Equal(["", "", " x2", " x3", " x4"], [texts.Get(0), texts.Get(1), texts.Get(2), texts.Get(3), texts.Get(4)]);
        Assert.Same(texts.Get(3), texts.Get(3));
    }
}
