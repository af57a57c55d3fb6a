/*
 * Loads a match, reaches its controller through GameStatic.instance and swaps the singers twice.
 * The first swap must exchange the map's player and opponent, and the second must restore both the
 * roles and the positions.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Tests.Match;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class MatchCommandsTests
{
    [Fact]
    public void The_match_scene_hands_its_match_to_the_profile_which_swaps_the_singers_and_back()
    {
        using var match = new TestMatch([new(1, 0)]);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        var map = match.Match.mapData!;
        var (player, opponent) = (map.player!, map.opponent!);
        var (playerSpot, opponentSpot) = (player.Transform.Position, opponent.Transform.Position);

        var commands = GameStatic.instance!.gameController!;
        Assert.Same(GameController.instance, commands);

        commands.SwapCharacter();
        Assert.Equal((opponent, player), (map.player, map.opponent));
        // The local names stay with the same characters after a swap, so this shows that the
        // character itself moved, not only its role.
        Assert.NotEqual(playerSpot, player.Transform.Position);

        commands.SwapCharacter();
        Assert.Equal((player, opponent), (map.player, map.opponent));
        Assert.Equal(playerSpot, player.Transform.Position);
        Assert.Equal(opponentSpot, opponent.Transform.Position);
    }
}
