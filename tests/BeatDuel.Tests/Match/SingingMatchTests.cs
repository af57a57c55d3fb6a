using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class SingingMatchTests
{
    // The player sings each lane and holds a long one, then the opponent does.
    static readonly TestNote[] Notes =
    [
        new(1, 0), new(1.5f, 1), new(2, 2), new(2.5f, 3), new(3, 0, Length: 1),
        new(5, 0, Player: false), new(5.5f, 1, Player: false), new(6, 2, Player: false), new(6.5f, 3, Player: false), new(7, 3, Player: false, Length: 1),
    ];

    static readonly string[] Poses = ["sing-left", "sing-down", "sing-up", "sing-right", "hold-left"];
    static readonly string[] OpponentPoses = ["sing-left", "sing-down", "sing-up", "sing-right", "hold-right"];

    [Fact]
    public void The_stage_singers_sing_their_notes_lanes_hold_long_notes_and_idle_on_the_beat()
    {
        using var match = new TestMatch(Notes, songSeconds: 12);
        var bot = new PerfectBot(match, Notes);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        var map = match.Match.mapData!;
        var (player, opponent) = (map.player!, map.opponent!);
        var (playerStates, opponentStates) = (new HashSet<string>(), new HashSet<string>());

        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            playerStates.Add(player.animator!.CurrentStateName!);
            opponentStates.Add(opponent.animator!.CurrentStateName!);
            return match.SongTime > 8.5f;
        });

        Assert.Superset(new HashSet<string>(Poses.Append("idle")), playerStates);
        Assert.Superset(new HashSet<string>(OpponentPoses.Append("idle")), opponentStates);
        Assert.Equal(120, player.Bpm);
    }

    // The miss pose of the tapped lane and the miss tint, until the next beat.
    [Fact]
    public void A_wrong_tap_shows_on_the_player()
    {
        using var match = new TestMatch(Notes, songSeconds: 12);
        // The notes before are played, so that the tap does not empty the health bar and stop the beat.
        var bot = new PerfectBot(match, Notes);
        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return match.Match.state == GameState.PLAYING && match.SongTime >= 4.2f;
        });
        var player = match.Match.mapData!.player!;
        var sprite = player.GetComponent<SpriteRenderer>()!;

        match.Device.PressLane(2);
        match.Step();

        Assert.Equal(player.colorChangeWhenMiss, sprite.Color);
        match.StepUntil(() => player.animator!.CurrentStateName == "miss-up", 3);
        match.Device.ReleaseLane(2);
        match.StepUntil(() => sprite.Color == Color.White, 40);
    }
}
