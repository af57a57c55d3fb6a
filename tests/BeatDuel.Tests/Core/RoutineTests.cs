/*
 * Tests routines, iterators that a component starts and the engine resumes frame by frame. Most
 * tests start an iterator on the Host component, step the world a counted number of frames and
 * look at local variables the iterator changed. The cases cover when waits end, how nested
 * routines hand control back, and what stops a routine: its handle, its owner's destruction or
 * deactivation, an exception, or its own end. Frame counts rest on a step of about 1/60 s, so
 * changing the test clock would upset them.
 */
using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class RoutineTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Host host;

    public RoutineTests() => host = new GameObject("host").AddComponent<Host>();

    public void Dispose() => world.Dispose();

    sealed class Host : Component;

    /// <summary>
    /// Yields the given object once and calls done when the engine resumes it. The parameter is a
    /// plain object so that timed waits and routine handles can go through the same helper.
    /// </summary>
    static IEnumerator SetAfter(object wait, Action done)
    {
        yield return wait;
        done();
    }

    [Fact]
    public void With_time_scaled_to_zero_scaled_waits_hold_and_real_waits_run()
    {
        bool scaledDone = false, realDone = false;
        host.StartRoutine(SetAfter(new WaitForSeconds(0.5f), () => scaledDone = true));
        host.StartRoutine(SetAfter(new WaitForSecondsRealtime(0.5f), () => realDone = true));
        // Set after both routines have started, so the scale must act on waits already under way,
        // not just on new ones.
        Time.TimeScale = 0;

        world.Step(60);
        Assert.True(realDone);
        Assert.False(scaledDone);

        Time.TimeScale = 1;
        // Half a second takes 30 frames at normal scale; 31 leaves one to spare. Time spent at
        // scale zero counted for nothing.
        world.Step(31);
        Assert.True(scaledDone);
    }

    /// <summary>
    /// The first two rows enclose the exact end of the wait: 29 frames fall short of 0.5 s and 30
    /// reach it. One second is checked a frame beyond its nominal 60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 29, false)]
    [InlineData(0.5f, 30, true)]
    [InlineData(1f, 61, true)]
    public void A_scaled_wait_ends_once_its_seconds_have_passed(float seconds, int frames, bool expected)
    {
        bool done = false;
        host.StartRoutine(SetAfter(new WaitForSeconds(seconds), () => done = true));
        world.Step(frames);
        Assert.Equal(expected, done);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_when_started()
    {
        var steps = new List<int>();
        IEnumerator Body()
        {
            steps.Add(1);
            yield return null;
            steps.Add(2);
        }
        host.StartRoutine(Body());
        // No frame has been stepped yet, so StartRoutine itself must have run the body up to its
        // yield.
        Assert.Equal([1], steps);
        world.Step();
        Assert.Equal([1, 2], steps);
    }

    [Fact]
    public void A_routine_ends_with_its_owner_and_with_its_handle()
    {
        int ticks = 0, otherTicks = 0;
        IEnumerator Count(Action tick)
        {
            while (true)
            {
                // Yielding before the tick keeps the start itself from counting, so ticks equal
                // the frames in which the routine was resumed.
                yield return null;
                tick();
            }
        }
        var other = new GameObject("other").AddComponent<Host>();
        var handle = other.StartRoutine(Count(() => otherTicks++));
        host.StartRoutine(Count(() => ticks++));
        world.Step(2);

        EngineObject.Destroy(host.GameObject);
        // Stopping by handle acts at once, so otherTicks stays at 2, while the destroyed owner's
        // routine gets one more tick.
        handle.Stop();
        world.Step(3);
        Assert.Equal(3, ticks); // it still ran in the frame its owner was marked
        Assert.Equal(2, otherTicks);
        Assert.False(handle.IsRunning);
        Assert.Equal(0, Platform.Engine.RoutineCount);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines()
    {
        int ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                ticks++;
            }
        }
        var handle = host.StartRoutine(Count());
        world.Step();
        // Switched off and on with no frame between: the routine must stop at deactivation itself,
        // and reactivation must not revive it, so ticks stays at 1.
        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        world.Step(2);
        Assert.Equal(1, ticks);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void Nested_routines_and_conditions_resume_their_caller_in_order()
    {
        var steps = new List<string>();
        bool gate = false;
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return new WaitUntil(() => gate);
            steps.Add("gate open");
        }
        IEnumerator Outer()
        {
            // A bare iterator can be yielded without StartRoutine; the outer body goes on only
            // after the inner one has ended.
            yield return Inner();
            steps.Add("outer after inner");
        }
        var routine = host.StartRoutine(Outer());
        world.Step(5);
        Assert.Equal(["inner"], steps);

        gate = true;
        // One frame is enough to see the gate open, finish the inner body and resume the outer
        // one.
        world.Step();
        Assert.Equal(["inner", "gate open", "outer after inner"], steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Waiting_on_another_routine_resumes_when_it_ends()
    {
        bool done = false;
        // 0.1 s is about 6 frames, so the waiting routine must still be held after 5 and released
        // by 8.
        var first = host.StartRoutine(SetAfter(new WaitForSeconds(0.1f), () => { }));
        host.StartRoutine(SetAfter(first, () => done = true));
        world.Step(5);
        Assert.False(done);
        world.Step(3);
        Assert.True(done);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("owner destroyed")]
    [InlineData("threw")]
    [InlineData("finished")]
    public void A_routine_that_ends_in_any_way_runs_its_finally_blocks(string ending)
    {
        bool cleaned = false, fail = false, finish = false;
        IEnumerator Inner()
        {
            try
            {
                while (true)
                {
                    yield return null;
                    if (fail) throw new InvalidOperationException("download failed");
                    if (finish) yield break;
                }
            }
            finally
            {
                cleaned = true;
            }
        }
        IEnumerator Outer()
        {
            yield return Inner();
        }
        // Inner has to be suspended inside its try before the routine is ended, because disposing
        // an iterator that has not entered a try block skips its finally. The handle belongs to
        // Outer, so the clean-up must also reach the nested iterator.
        var routine = host.StartRoutine(Outer());
        world.Step();
        Assert.False(cleaned);

        switch (ending)
        {
            case "stopped": routine.Stop(); break;
            case "owner destroyed": EngineObject.Destroy(host.GameObject); break;
            case "threw": fail = true; break;
            case "finished": finish = true; break;
        }
        world.Step(2);
        Assert.True(cleaned);
        Assert.False(routine.IsRunning);
    }
}
