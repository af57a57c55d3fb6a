using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class BeatTickerTests
{
    // Frame lengths that floats hold exactly, so that the beat thresholds fall between frames.
    const double Frame = 1.0 / 64;
    const double LongFrame = 5.0 / 16;

    public static TheoryData<int, double[], int[], int> Beats => new()
    {
        // 100 bpm: the first frame, then the first frame past each 0.6 s (0.609, 1.203, 1.812).
        { 100, Enumerable.Repeat(Frame, 120).ToArray(), [1, 39, 77, 116], 4 },
        // 300 bpm with long frames: the frame from 0.33 s to 0.64 s passes the beats at 0.4 and 0.6 and raises one.
        { 300, [Frame, LongFrame, LongFrame], [1, 2, 3], 4 },
        // No tempo, no beats.
        { 0, Enumerable.Repeat(Frame, 64).ToArray(), [], 0 },
    };

    [Theory]
    [MemberData(nameof(Beats))]
    public void Beats_come_on_the_frame_clock_at_most_once_per_frame(int bpm, double[] frames, int[] beatFrames, int count)
    {
        using var world = new TestWorld();
        var log = new List<(string, int, int)>();
        var listener = TickRecorder.On("listener", log);
        var ticker = new GameObject("ticker").AddComponent<BPMTick>(t =>
        {
            t.bpm = bpm;
            t.listeners.Add(listener.GameObject);
        });

        foreach (double frame in frames) world.Step(1, frame);

        Assert.Equal(beatFrames, log.Select(e => e.Item2));
        Assert.All(log, e => Assert.Equal(bpm, e.Item3));
        Assert.Equal(count, ticker.tickCount);
    }

    [Fact]
    public void Listeners_hear_beats_in_list_order_and_late_ones_join_at_the_next_beat()
    {
        using var world = new TestWorld();
        var log = new List<(string Who, int Frame, int Bpm)>();
        var first = TickRecorder.On("first", log);
        var second = TickRecorder.On("second", log);
        var ticker = new GameObject("ticker").AddComponent<BPMTick>(t =>
        {
            t.bpm = 120;
            t.listeners.AddRange([second.GameObject, null, new GameObject("plain"), first.GameObject]);
        });
        world.Step(1, Frame);

        // The stage adds its listeners after the clock has started.
        var late = TickRecorder.On("late", log);
        ticker.listeners.Add(late.GameObject);
        world.Step(32, Frame);

        Assert.Equal(["second", "first", "second", "first", "late"], log.Select(e => e.Who));
    }

    [Fact]
    public void A_destroyed_ticker_lets_go_of_its_listeners()
    {
        using var world = new TestWorld();
        var log = new List<(string, int, int)>();
        var listener = TickRecorder.On("listener", log);
        var ticker = new GameObject("ticker").AddComponent<BPMTick>(t => t.listeners.Add(listener.GameObject));
        world.Step();

        EngineObject.Destroy(ticker);
        world.Step();
        ticker.RaiseTick(90);

        Assert.Empty(log);
    }
}
