/*
 * Exercises MainThread.Post with closures that write to local variables, so what ran, and when,
 * can be read after world.Step has run the queue. The thread that runs the test also calls Step
 * and therefore counts as the main thread.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

/// <summary>Work posted to the main thread: run once, in order, at the next frame, whichever thread posted it.</summary>
[Collection("Global state")]
public sealed class MainThreadTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Posted_work_runs_at_the_next_frame_in_order_and_work_posted_while_it_runs_waits_a_frame()
    {
        var ran = new List<string>();
        MainThread.Post(() =>
        {
            ran.Add("first");
            // Queued while the first frame's work is running, yet it lands in the second frame;
            // work that keeps reposting itself thus cannot hold up a frame.
            MainThread.Post(() => ran.Add("posted by first"));
        });
        MainThread.Post(() => ran.Add("second"));
        Assert.Empty(ran);

        world.Step();
        Assert.Equal(["first", "second"], ran);
        world.Step();
        Assert.Equal(["first", "second", "posted by first"], ran);
    }

    [Fact]
    public void Work_posted_from_many_threads_all_runs_once_on_the_main_thread()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var seen = new List<int>();
        var workers = Enumerable.Range(0, 8).Select(w => new Thread(() =>
        {
            for (int i = 0; i < 500; i++)
            {
                // Numbers are unique because i stays below 1000: worker 3 at i = 42 posts 3042,
                // and 3042 / 1000 gives back worker 3.
                int item = w * 1000 + i;
                MainThread.Post(() =>
                {
                    // A failure here throws before the item is added, so it shows up below as a
                    // count short of 4000.
                    Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
                    // The plain list needs no lock, as the adds run on one thread.
                    seen.Add(item);
                });
            }
        })).ToList();
        workers.ForEach(t => t.Start());
        // All posts must be queued before the single step that is expected to run them.
        workers.ForEach(t => t.Join());

        world.Step();

        Assert.Equal(8 * 500, seen.Count);
        Assert.Equal(seen.Count, seen.Distinct().Count());
        // Each thread's own posts keep their order.
        foreach (var byThread in seen.GroupBy(item => item / 1000)) Assert.Equal(byThread.Order(), byThread);
    }

    [Fact]
    public void A_failing_piece_of_work_is_logged_and_the_rest_still_runs()
    {
        bool ran = false;
        MainThread.Post(() => throw new InvalidOperationException("broken"));
        MainThread.Post(() => ran = true);

        world.Step();

        Assert.True(ran);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("broken"));
    }
}
