using BeatDuel.Data;

namespace BeatDuel.Tests.Match;

/// <summary>What one note does to the health, the score and the misses, played through a running match (health starts at 15 of 30).</summary>
[Collection("Global state")]
public sealed class NoteOutcomeTests
{
    const float At = 2f;

    public enum Play { Hit, Miss, WrongTap, HoldToEnd, HoldAWhile }

    // time ───────────── head on the line ───────────── +0.3 s ────── top on the line ───── +1 s: read the outcome
    // Hit / hold:         key down ▼ (a tap lets go the next frame)
    // HoldAWhile:                                       key up ▲
    // HoldToEnd:                                                       key up ▲ the frame after
    // Miss:               nothing; the head passes the bottom line
    // WrongTap:           a key on an empty lane (the note comes much later)
    [Theory]
    // short notes: a hit heals 1 and scores (bonus 3 + difficulty + 1); a miss and a wrong tap cost 2
    [InlineData(Play.Hit, 0f, Difficulty.normal, 16, 5, 0)]
    [InlineData(Play.Hit, 0f, Difficulty.hard, 16, 6, 0)]
    [InlineData(Play.Hit, 0f, Difficulty.easy, 16, 4, 0)]
    [InlineData(Play.Miss, 0f, Difficulty.normal, 13, 0, 1)]
    [InlineData(Play.WrongTap, 0f, Difficulty.normal, 13, 0, 0)]
    // a long note of 5 units (2 hold units): held to its end it scores ceil(5 / 1.6) + 3 + 1 and heals 1 more
    [InlineData(Play.HoldToEnd, 0.625f, Difficulty.normal, 17, 8, 0)]
    // let go after 2.4 units: ceil(2.4 / 1.6) + 3 + 1, and one hold unit heals nothing
    [InlineData(Play.HoldAWhile, 0.625f, Difficulty.normal, 16, 6, 0)]
    // missed, it costs its 2 hold units
    [InlineData(Play.Miss, 0.625f, Difficulty.normal, 11, 0, 1)]
    // 10 units: the hold units stop at 3, so it heals 2
    [InlineData(Play.HoldToEnd, 1.25f, Difficulty.normal, 18, 11, 0)]
    public void One_note(Play play, float length, Difficulty difficulty, int health, int score, int misses)
    {
        float time = play == Play.WrongTap ? At + 5 : At;
        using var match = new TestMatch([new TestNote(time, 0, Length: length)], difficulty: difficulty);
        float hit = At + TestMatch.LineDelay;
        match.StepToSongTime(hit - (float)match.FrameSeconds);

        int lane = play == Play.WrongTap ? 2 : 0;
        if (play != Play.Miss) match.Device.PressLane(lane);
        float letGo = play switch
        {
            Play.HoldAWhile => hit + 0.3f,
            Play.HoldToEnd => hit + length + 2 * (float)match.FrameSeconds,
            _ => hit,
        };
        match.Step();
        match.StepUntil(() => match.SongTime >= letGo);
        match.Device.ReleaseLane(lane);
        match.StepUntil(() => match.SongTime >= hit + length + 1);

        Assert.Equal((health, score, misses), (match.Match.healthBar!.currentHealth, match.Match.score, match.Match.misses));
    }
}
