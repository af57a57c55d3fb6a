/*
 * Checks MapData.SwapCharacter in two forms: without arguments, where the stage's two singers
 * trade places, and with a picked singer that takes the spot of one already there. Stage builds
 * both places through Singer, which sets position, facing and draw order, and hands the singers to
 * a MapData. Each test records feet or poses first, because the swap changes the same objects it
 * later inspects. Positions are compared within a tolerance, scales and orders exactly.
 */
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class MapDataSwapTests
{
    // Off the pivot, so that a singer whose feet were placed before it turned round would stand beside its spot.
    static readonly Vector3 Foot = new(0.4f, -0.1f, 0);

    [Fact]
    public void The_side_swap_exchanges_spots_and_draw_orders_and_turns_both_round()
    {
        using var world = new TestWorld();
        var (map, player, opponent) = Stage();
        var playerFoot = player.GetFootPosition();
        var opponentFoot = opponent.GetFootPosition();

        map.SwapCharacter();

        Assert.Same(opponent, map.player);
        Assert.Same(player, map.opponent);
        AssertNear(opponentFoot, player.GetFootPosition());
        AssertNear(playerFoot, opponent.GetFootPosition());
        Assert.Equal((20, 30), (player.GetSortingOrder(), opponent.GetSortingOrder()));
        // The place a singer hangs under decides its side: PlayerPlace has an X scale of -1 and
        // OpponentPlace 1, so the signs trade along with the parents.
        Assert.Equal((1f, -1f), (player.Transform.LossyScale.X, opponent.Transform.LossyScale.X));
        Assert.Same(opponent.Transform.Parent, map.Transform.Find("PlayerPlace"));
    }

    [Fact]
    public void Swapping_sides_twice_restores_the_stage()
    {
        using var world = new TestWorld();
        var (map, player, opponent) = Stage();
        // ToArray takes the poses now. Left lazy, the query would run after the swaps and compare
        // the stage with itself.
        var before = new[] { player, opponent }.Select(Pose).ToArray();

        map.SwapCharacter();
        map.SwapCharacter();

        Assert.Same(player, map.player);
        Assert.Same(opponent, map.opponent);
        var after = new[] { player, opponent }.Select(Pose).ToArray();
        for (int i = 0; i < 2; i++)
        {
            Assert.Same(before[i].Parent, after[i].Parent);
            AssertNear(before[i].Position, after[i].Position);
            Assert.Equal(before[i].Scale, after[i].Scale);
            Assert.Equal(before[i].Order, after[i].Order);
        }
    }

    /// <summary>
    /// Each new scale is the other singer's old one times the singer's own factor over the other's,
    /// with X negated when the flags differ. First row: 1 × 2 / 1 = 2 for the picked singer, 1 × 1
    /// / 2 = 0.5 for the other. The second row differs only in one flag, so both X values turn
    /// negative. In the third both flags are set, so -1 × 1 / 2 = -0.5 keeps its sign.
    /// </summary>
    [Theory]
    // scale factors and facing flags of the picked singer a and the stage's own b, b's x scale → both new scales
    [InlineData(2f, 1f, false, false, 1f, 2f, 2f, 0.5f, 0.5f)]
    [InlineData(2f, 1f, false, true, 1f, -2f, 2f, -0.5f, 0.5f)]
    [InlineData(1f, 2f, true, true, -1f, -0.5f, 0.5f, 2f, 2f)]
    public void A_picked_singer_keeps_its_size_in_proportion_on_the_stage_singers_spot(
        float aFactor, float bFactor, bool aFacing, bool bFacing, float bScaleX,
        float aX, float aY, float bX, float bY)
    {
        using var world = new TestWorld();
        var (map, _, own) = Stage();
        own.scaleFactor = bFactor;
        own.facingFlag = bFacing;
        own.Transform.LocalScale = new Vector3(bScaleX, 1, 1);
        // Read after the scale is set: the foot lies off the pivot, so a change of scale moves it.
        var ownFoot = own.GetFootPosition();
        var picked = CharacterPlacementTests.Singer(new Vector2(0.5f, 0), foot: Foot, name: "picked");
        picked.scaleFactor = aFactor;
        picked.facingFlag = aFacing;
        // Unlike either order on the stage, so the exchange shows in the last assertion.
        picked.SetSortingOrder(1000);
        var pickedFoot = picked.GetFootPosition();

        map.SwapCharacter(picked, own, true);

        Assert.Equal((aX, aY), (picked.Transform.LocalScale.X, picked.Transform.LocalScale.Y));
        Assert.Equal((bX, bY), (own.Transform.LocalScale.X, own.Transform.LocalScale.Y));
        AssertNear(ownFoot, picked.GetFootPosition());
        AssertNear(pickedFoot, own.GetFootPosition());
        Assert.Same(map.Transform.Find("OpponentPlace"), picked.Transform.Parent);
        Assert.Equal((20, 1000), (picked.GetSortingOrder(), own.GetSortingOrder()));
    }

    /// <summary>Two places as a stage lays them out, the player's looking left, each with its singer.</summary>
    static (MapData Map, Character Player, Character Opponent) Stage()
    {
        var root = new GameObject("stage");
        var player = Singer(root, "PlayerPlace", new Vector3(1.75f, -2.25f, 0), -1, 30);
        var opponent = Singer(root, "OpponentPlace", new Vector3(-1.75f, -2.25f, 0), 1, 20);
        var map = root.AddComponent<MapData>(m => (m.player, m.opponent) = (player, opponent));
        return (map, player, opponent);
    }

    static Character Singer(GameObject root, string place, Vector3 at, int facing, int order)
    {
        var spot = new GameObject(place, root.Transform).Transform;
        spot.LocalPosition = at;
        spot.LocalScale = new Vector3(facing, 1, 1);
        var singer = CharacterPlacementTests.Singer(new Vector2(0.5f, 0), foot: Foot, name: place + "Singer");
        singer.Transform.SetParent(spot, false);
        // Placed only once it hangs under the spot, whose X scale may mirror the foot's offset;
        // placed earlier, the feet could land beside the spot.
        singer.SetPosition(spot.Position);
        singer.SetSortingOrder(order);
        return singer;
    }

    static (Transform? Parent, Vector3 Position, Vector2 Scale, int Order) Pose(Character c) =>
        (c.Transform.Parent, c.Transform.Position, new Vector2(c.Transform.LocalScale.X, c.Transform.LocalScale.Y), c.GetSortingOrder());

    /// <summary>
    /// Leaves room for float rounding in positions worked out through scales and offsets.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"Expected {expected}, was {actual}.");
}
