/*
 * Checks that the templates made from the map content agree with the data they come from, and that
 * a swap works on one of them. The theory takes each stage id twice, once as StageData read from
 * JSON and once as an instantiated template, and compares the two. Both tests open a TestWorld and
 * register the templates before they load any.
 */
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class MapDataStageTests
{
    public static TheoryData<string> Stages => new(ContentTemplates.Ids("maps", "stage"));

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_holds_its_three_default_singers_on_their_places(string id)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var data = ContentJson.Read<StageData>($"maps/{id}/stage");

        var root = Component.Instantiate(Resources.Load<Template>($"maps/{id}")!);
        world.Step(2);

        var map = root.GetComponent<MapData>();
        Assert.NotNull(map);
        foreach (var (singer, place, name, spot) in new[]
        {
            (map!.player, "PlayerPlace", "default-player", data.Player),
            (map.opponent, "OpponentPlace", "default-op", data.Opponent),
            (map.companion, "CompanionPlace", "default-companion", data.Companion),
        })
        {
            Assert.NotNull(singer);
            Assert.Equal(name, singer!.Name);
            Assert.Same(root.Transform.Find(place), singer.Transform.Parent);
            var foot = singer.GetFootPosition();
            // X and Y must equal the data exactly; Z is left out of the comparison.
            Assert.Equal((spot.Position.X, spot.Position.Y), (foot.X, foot.Y));
            Assert.Equal(spot.SortingOrder, singer.GetSortingOrder());
            // Only the sign is compared, since the world scale carries the singer's size as well:
            // a negative facing accepts any negative X scale.
            Assert.Equal(Math.Sign(spot.Facing), Math.Sign(singer.Transform.LossyScale.X));
        }
        var popup = map.scoreTextEffect;
        Assert.NotNull(popup);
        Assert.Same(root.Transform.Find("RatingPopup"), popup!.Transform);
        Assert.Equal(["Perfect", "Good", "Cool", "Bad"], new[] { popup.gPerfect, popup.gGood, popup.gCool, popup.gBad }.Select(g => g?.Name));
        // One warning or error logged while the stage is built fails the test, even if the singers
        // stand right.
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void The_stage_singers_swap_sides_onto_each_others_places()
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var map = Component.Instantiate(Resources.Load<Template>("maps/week1")!).GetComponent<MapData>()!;
        var (player, opponent) = (map.player!, map.opponent!);
        // Read before the swap, which moves both singers in place.
        var (playerFoot, opponentFoot) = (player.GetFootPosition(), opponent.GetFootPosition());
        float playerFacing = player.Transform.LossyScale.X;

        map.SwapCharacter();

        Assert.Equal((opponentFoot.X, opponentFoot.Y), (player.GetFootPosition().X, player.GetFootPosition().Y));
        Assert.Equal((playerFoot.X, playerFoot.Y), (opponent.GetFootPosition().X, opponent.GetFootPosition().Y));
        Assert.Equal(-playerFacing, player.Transform.LossyScale.X);
        Assert.Same(opponent, map.player);
    }
}
