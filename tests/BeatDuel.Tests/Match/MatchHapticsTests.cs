using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

/// <summary>What the player feels through a match, as asked of the platform's haptics.</summary>
[Collection("Global state")]
public sealed class MatchHapticsTests
{
    // 1.0 s ▼ short note hit             ──► light
    // 1.5 s   opponent note plays itself ──► nothing
    // 2.0 s ▼ long note held to its end  ──► light, the hold's buzz, and its stop at the end
    // 2.8 s   a note passes untouched    ──► nothing
    // 3.3 s ▼ a key on an empty lane     ──► medium
    // then the health runs out           ──► heavy
    [Fact]
    public void Hits_holds_wrong_taps_and_the_loss_each_play_their_haptic_and_nothing_else_does()
    {
        TestNote[] chart = [new(1f, 0), new(1.5f, 1, Player: false), new(2f, 2, Length: 0.5f), new(2.8f, 1)];
        using var match = new TestMatch(chart, songSeconds: 6);
        var haptics = RecordingHaptics.In(match.World);
        var bot = new PerfectBot(match, chart[..3]);
        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return match.SongTime > 3.3f;
        });
        match.Device.PressLane(3);
        match.Step();
        match.Device.ReleaseLane(3);
        match.Step();
        match.Match.healthBar!.Decrease(1000);

        Assert.Equal(GameState.GAME_OVER, match.Match.state);
        Assert.Equal(["Light", "Light", "continuous 0.05 0.1 5", "stop", "Medium", "Heavy"], haptics.Played);
    }
}
