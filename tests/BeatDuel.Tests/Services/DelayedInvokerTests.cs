/*
 * Checks DelayedInvoker by counting frames in a test world: when the action runs, that a pause
 * holds it back, and that a null action is accepted.
 */
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class DelayedInvokerTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_action_runs_once_after_the_delay_in_scaled_time()
    {
        int calls = 0;
        DelayedInvoker.Instance.PlayAfterTime(0.5f, () => calls++);

        // 0.5 s is 30 frames of 1/60 s. After 29 one is missing, the 10 paused frames add nothing,
        // and the next one completes the delay.
        world.Step(29);
        Assert.Equal(0, calls);
        Time.TimeScale = 0;
        world.Step(10);
        Assert.Equal(0, calls);
        Time.TimeScale = 1;
        world.Step();
        Assert.Equal(1, calls);
        world.Step(60);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_an_action_it_waits_and_does_nothing()
    {
        DelayedInvoker.Instance.PlayAfterTime(0.1f, null);

        world.Step(10);

        // The 10 frames outlast the 0.1 s delay, so the waiting routine must have ended by itself.
        Assert.Equal(0, Platform.Engine.RoutineCount);
        Assert.Empty(world.Logs);
    }
}
