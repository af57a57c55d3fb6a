using System.Numerics;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Match;

// Judgement, score and hit feedback, as the notes call them.
public sealed partial class GameController
{
    public void MissNote(int units) => judge.MissNote(units);

    public void TruePressButton(bool isOpponent) => judge.TruePressButton(isOpponent);

    public ScoreRating PlayBoxTouchedEffectText(BoxBase note) => judge.PlayBoxTouchedEffectText(note);

    /// <summary>The touch bonus of a rating, at the perfect streak of the moment the score is counted.</summary>
    public int GetScoreTouchedBonus(ScoreRating rating) => HitRating.TouchBonus(rating, perfectStreak);

    public void addTouchEffect(Vector3 position, int lane) => hitEffects.Add(position, lane);

    public void PlayTouchAnim(int lane) => judge.PlayTouchAnim(lane);

    public void StartLoopTouchAnim(int lane) => judge.StartLoopTouchAnim(lane);

    public void StopLoopTouchAnime(int lane) => judge.StopLoopTouchAnime(lane);

    public void updateScore(int newScore) => judge.UpdateScore(newScore);

    public float GetAccuracy() => HitPercentages.Accuracy(playerNotesPassed, misses);

    public float GetPerfectPercent() => HitPercentages.PerfectPercent(playerNotesPassed, perfectCount);

    internal void RaiseTouchBox(BoxBase note) => onTouchBox?.Invoke(note);

    internal void RaiseMissOrWrongTap() => onMissOrWrongTapBox?.Invoke(null);
}
