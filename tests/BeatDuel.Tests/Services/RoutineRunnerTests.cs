/*
 * Checks that RoutineRunner.RunRoutine hosts a coroutine on a temporary carrier object that
 * outlives scene changes and disappears once the routine ends. The tests compare the engine's
 * object count before and after, so a carrier left behind shows up as one object too many. The
 * returned handle reports whether the routine still runs and can stop it early.
 */
using System.Collections;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class RoutineRunnerTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    public enum Ending { ThrowsAtOnce, ThrowsAfterAWait, StoppedThroughItsHandle }

    /// <summary>
    /// As an iterator, this runs none of its body when called; even the immediate throw happens
    /// only when the runner first advances it.
    /// </summary>
    static IEnumerator Throwing(bool afterAWait)
    {
        if (afterAWait) yield return null;
        throw new IOException("disk full");
    }

    static IEnumerator Forever()
    {
        while (true) yield return null;
    }

    [Fact]
    public void A_routine_started_just_before_a_scene_change_completes_and_its_carrier_goes()
    {
        SceneManager.Register("A", _ => new GameObject("in A"));
        SceneManager.Register("B", _ => new GameObject("in B"));
        SceneManager.LoadSceneNow("A");
        // Scenes A and B hold one object each, so this count is also right for B, and the extra
        // one after the change can only be the carrier.
        int objects = Platform.Engine.ObjectCount;
        bool finished = false;
        IEnumerator Download()
        {
            yield return new WaitForSeconds(0.2f);
            finished = true;
        }

        var handle = RoutineRunner.RunRoutine(Download());
        SceneManager.LoadScene("B");
        world.Step();

        Assert.Equal("B", SceneManager.ActiveScene.Name);
        Assert.True(handle.IsRunning);
        Assert.Equal(objects + 1, Platform.Engine.ObjectCount);
        world.StepUntil(() => finished);
        Assert.False(handle.IsRunning);
        Assert.Equal(objects, Platform.Engine.ObjectCount);
    }

    [Theory]
    [InlineData(Ending.ThrowsAtOnce)]
    [InlineData(Ending.ThrowsAfterAWait)]
    [InlineData(Ending.StoppedThroughItsHandle)]
    public void The_carrier_goes_however_the_routine_ends(Ending ending)
    {
        int objects = Platform.Engine.ObjectCount;
        var handle = RoutineRunner.RunRoutine(ending == Ending.StoppedThroughItsHandle ? Forever() : Throwing(ending == Ending.ThrowsAfterAWait));
        // Forever has no end of its own, so only Stop can finish it. The other two endings must
        // log the exception, while a stop must log no such error.
        if (ending == Ending.StoppedThroughItsHandle) handle.Stop();

        world.Step();

        Assert.False(handle.IsRunning);
        Assert.Equal(objects, Platform.Engine.ObjectCount);
        Assert.Equal(0, Platform.Engine.RoutineCount);
        Assert.Equal(ending != Ending.StoppedThroughItsHandle, world.Logs.Any(l => l.Level == LogLevel.Error && l.Message.Contains("disk full")));
    }
}
