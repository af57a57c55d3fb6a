/*
 * Checks the fixed clock, which turns frame time into whole steps of 0.02 s, and the routines that
 * wait on it. Each test drives a fresh TestWorld frame by frame with chosen frame lengths, then
 * reads FixedTime.StepCount or what a routine recorded. The step count is global, which is why the
 * class belongs to the "Global state" collection and one test boots the engine again to see the
 * count return to zero.
 */
using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class FixedTimeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world is up by the time the host
    /// object is created in it.
    /// </summary>
    readonly TestWorld world = new();
    readonly Host host;

    public FixedTimeTests() => host = new GameObject("host").AddComponent<Host>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An empty component, there to give routines something to run on.
    /// </summary>
    sealed class Host : Component;

    [Theory]
    [InlineData(0.01, 1, 0)] // a short frame takes no step
    [InlineData(0.01, 2, 1)] // the remainder carries over
    [InlineData(0.02, 1, 1)]
    [InlineData(0.05, 1, 2)] // a long frame takes several
    [InlineData(1.0 / 60, 60, 50)] // one second at 60 frames a second
    [InlineData(1.0 / 144, 144, 50)]
    public void The_clock_takes_a_step_for_every_fifty_th_of_a_second(double frameSeconds, int frames, long expected)
    {
        // The 60 and 144 frame cases add up many inexact fractions to one second, and must still
        // reach 50 steps without losing the last to rounding.
        world.Step(frames, frameSeconds);
        Assert.Equal(expected, FixedTime.StepCount);
    }

    [Fact]
    public void Steps_follow_scaled_time()
    {
        Time.TimeScale = 0;
        world.Step(30);
        Assert.Equal(0, FixedTime.StepCount);
        Time.TimeScale = 2;
        // A 0.02 s frame at double speed is 0.04 s of scaled time, hence two steps.
        world.Step(1, 0.02);
        Assert.Equal(2, FixedTime.StepCount);
    }

    [Fact]
    public void A_routine_waiting_for_one_step_at_a_time_resumes_once_per_step_even_within_one_frame()
    {
        var resumedAt = new List<long>();
        IEnumerator OnePerStep()
        {
            for (int i = 0; i < 5; i++)
            {
                yield return new WaitForFixedSteps(1);
                resumedAt.Add(FixedTime.StepCount);
            }
        }
        host.StartRoutine(OnePerStep());

        // 0.07 s is three steps with 0.01 left over. The next 0.005 brings that to 0.015, still
        // short of a step, and 0.04 more makes 0.055, which is two steps.
        world.Step(1, 0.07); // three steps in one frame
        Assert.Equal([1L, 2L, 3L], resumedAt);
        world.Step(1, 0.005);
        Assert.Equal(3, resumedAt.Count);
        world.Step(1, 0.04);
        Assert.Equal([1L, 2L, 3L, 4L, 5L], resumedAt);
    }

    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(0, 1, true)] // none to wait for: the next step
    public void A_wait_for_n_steps_ends_once_they_are_taken(int steps, int framesOfOneStep, bool expected)
    {
        bool done = false;
        IEnumerator Body()
        {
            yield return new WaitForFixedSteps(steps);
            done = true;
        }
        host.StartRoutine(Body());
        world.Step(framesOfOneStep, 0.02);
        Assert.Equal(expected, done);
    }

    [Fact]
    public void A_new_world_starts_the_count_again()
    {
        world.Step(5, 0.02);
        // Booting again on the same backend and clock is enough to reset the count; no new
        // TestWorld is needed.
        Engine.Boot(world.Backend, world.Clock);
        Assert.Equal(0, FixedTime.StepCount);
    }

    [Fact]
    public void A_negative_step_count_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new WaitForFixedSteps(-1));
}
