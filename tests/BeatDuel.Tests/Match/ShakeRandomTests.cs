/*
 * Runs ShakeRandom in a test world at 60 frames a second and reads the lamp's local rotation after
 * the frames. One test reads the defaults, one samples two full rounds of wait and shake, and one
 * destroys the component in the middle of a shake. The waits are random, so the sampling test
 * seeds the generator and takes its time windows from the delay the component chose.
 */
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>A decoration that waits, shakes its turn and comes back to rest, again and again with the same wait, until it goes.</summary>
[Collection("Global state")]
public sealed class ShakeRandomTests
{
    const double Frame = 1.0 / 60;

    [Fact]
    public void The_defaults_wait_three_to_six_seconds_and_shake_the_turn_by_70_degrees_for_a_second()
    {
        using var world = new TestWorld();
        var shake = new GameObject("lamp").AddComponent<ShakeRandom>();
        Assert.Equal((3f, 6f, 1f, 4f, new Vector3(0, 0, 70)), (shake.minDelay, shake.maxDelay, shake.duration, shake.delay, shake.strength));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void It_waits_then_shakes_for_its_duration_and_repeats_with_the_same_wait(int seed)
    {
        using var world = new TestWorld();
        var shake = new GameObject("lamp").AddComponent<ShakeRandom>(s => s.random = new Random(seed));
        // The delay is read after two frames, once the component has picked it from the range;
        // before any step it still shows its default of 4.
        world.Step(2, Frame);
        float delay = shake.delay;
        Assert.InRange(delay, 3f, 6f);

        // Seconds since the sequence began, and the turn then, over two rounds of wait and shake.
        var turns = new List<(double At, float Turn)>();
        // With a delay of 4 the loop samples about 11 seconds: rest to 4, shake to 5, rest to 9,
        // shake to 10, then one second of rest.
        for (double t = Frame; t < 2 * (delay + 1) + 1; t += Frame)
        {
            world.Step(1, Frame);
            turns.Add((t, shake.Transform.LocalRotation));
        }
        // Two frames are left out at both ends of each window, since the tween's start and end
        // need not fall exactly on a sampled frame.
        const double Margin = 2 * Frame;
        foreach (double start in new[] { 0, delay + 1 })
        {
            Assert.All(turns.Where(s => s.At > start + Margin && s.At < start + delay - Margin), s => Assert.Equal(0, s.Turn));
            var shaking = turns.Where(s => s.At > start + delay + Margin && s.At < start + delay + 1 - Margin).ToList();
            // The range check below would also pass for a lamp that never moved, or for an empty
            // list; this one would not.
            Assert.Contains(shaking, s => MathF.Abs(s.Turn) > 5);
            Assert.All(shaking, s => Assert.InRange(s.Turn, -70f, 70f));
        }
        Assert.All(turns.Where(s => s.At > 2 * (delay + 1) + Margin), s => Assert.Equal(0, s.Turn));
    }

    [Fact]
    public void Destroyed_it_stops_where_it_is_and_leaves_no_tween_behind()
    {
        using var world = new TestWorld();
        var lamp = new GameObject("lamp");
        // Equal bounds fix the wait at one second, so a shake falls well inside the 200 steps.
        var shake = lamp.AddComponent<ShakeRandom>(s => (s.minDelay, s.maxDelay) = (1, 1));
        world.StepUntil(() => MathF.Abs(lamp.Transform.LocalRotation) > 5, 200);

        EngineObject.Destroy(shake);
        world.Step(1, Frame);
        float stoppedAt = lamp.Transform.LocalRotation;
        // Two seconds outlast the rest of the shake and the next wait, so a surviving tween would
        // have turned the lamp.
        world.Step(120, Frame);

        Assert.NotEqual(0, stoppedAt);
        Assert.Equal(stoppedAt, lamp.Transform.LocalRotation);
        // KillById returns how many tweens it killed, so zero means none was still registered
        // under the component.
        Assert.Equal(0, Tweens.KillById(shake));
    }
}
