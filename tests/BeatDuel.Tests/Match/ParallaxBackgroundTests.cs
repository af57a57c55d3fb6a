using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>A parallax layer adds its share of the stage holder's movement on top of moving with it, and only in a match.</summary>
[Collection("Global state")]
public sealed class ParallaxBackgroundTests
{
    static readonly Vector3[] Moves = [new(0.3f, 0, 0), new(0.5f, -0.2f, 0), new(-1.2f, 0.4f, 0), Vector3.Zero, new(2f, 0, 0)];

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(-0.5f, true)]
    [InlineData(-0.85f, true)]
    [InlineData(0.5f, false)]   // outside a match (a stage shown in a picker) it only moves with its parent
    public void A_layer_follows_the_stage_holder_by_its_share_each_frame(float multiplier, bool inMatch)
    {
        using var match = new TestMatch([], chart: "", withAudio: false);
        match.Step(2);
        var root = match.Match.stageRoot!;
        if (!inMatch) GameStatic.instance!.gameController = null;
        var layer = new GameObject("layer", root);
        layer.Transform.LocalPosition = new Vector3(1, 2, 0);
        layer.AddComponent<ParallaxBackground>(p => p.parallaxEffectMultiplier = multiplier);
        match.Step();

        var (layerStart, rootStart) = (layer.Transform.Position, root.Position);
        float share = inMatch ? multiplier : 0;
        foreach (var move in Moves)
        {
            root.Position += move;
            match.Step();
            var moved = root.Position - rootStart;
            AssertNear(layerStart + moved * (1 + share), layer.Transform.Position);
        }
    }

    [Fact]
    public void A_layer_follows_the_pans_of_the_camera_focus()
    {
        using var match = new TestMatch([], chart: "", withAudio: false);
        match.Step(2);
        var stage = new MatchStage(match.Match);
        var layer = new GameObject("far", stage.Root);
        layer.AddComponent<ParallaxBackground>(p => p.parallaxEffectMultiplier = -0.5f);
        match.Step();
        var (layerStart, rootStart) = (layer.Transform.Position, stage.Root.Position);

        // The pan takes half a second; the layer takes up each of its steps in the frame after.
        match.Match.FocusCharacter(stage.Opponent);
        match.Step(60);

        var panned = stage.Root.Position - rootStart;
        Assert.True(MathF.Abs(panned.X) > 1, "the focus should pan the stage");
        AssertNear(layerStart + panned * 0.5f, layer.Transform.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}
