using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>The countdown text on real time: what it writes at each tick, its second and finish callbacks.</summary>
[Collection("Global state")]
public sealed class TimeCountDownTests : IDisposable
{
    readonly TestWorld world = new();
    readonly TimeCountDown countDown;
    readonly Text text;

    public TimeCountDownTests()
    {
        var obj = GameObject.CreateUi("Count Down");
        text = obj.AddComponent<Text>();
        countDown = obj.AddComponent<TimeCountDown>();
        world.Step();
    }

    public void Dispose() => world.Dispose();

    sealed record Run(List<string> Texts, List<int> Seconds, double? FinishedAt, int GetTimeAfterFirstTick);

    Run CountFrom3(double frameSeconds, double seconds)
    {
        var run = new Run([], [], null, -99);
        double now = 0, finishedAt = -1;
        int getTime = -99;
        countDown.StartRun(3, _ => finishedAt = now, second => run.Seconds.Add(second));
        run.Texts.Add(text.Value);
        while (now < seconds)
        {
            now += frameSeconds;
            world.Step(1, frameSeconds);
            if (text.Value != run.Texts[^1])
            {
                run.Texts.Add(text.Value);
                if (getTime == -99) getTime = countDown.GetTime();
            }
        }
        return run with { FinishedAt = finishedAt < 0 ? null : finishedAt, GetTimeAfterFirstTick = getTime };
    }

    // Each tick takes the real time since the last one, at least a second, on the first frame that reaches it; the
    // text rounds up, GetTime rounds down. Three ticks of exactly one second leave 0, so a fourth tick shows −1
    // before the finish.
    [Theory]
    [InlineData(0.07, "3 2 1 0", "2 1 0", 3.22, 3.22, 1)]
    [InlineData(0.3, "3 2 1 0", "2 1 0", 3.9, 3.9, 1)]
    [InlineData(0.5, "3 2 1 0 -1", "2 1 0 -1", 4.5, 4.5, 2)]
    public void Counting_down_from_3_writes_each_whole_second_then_finishes_once(double frameSeconds, string texts, string seconds,
        double finishFrom, double finishTo, int getTimeAfterFirstTick)
    {
        var run = CountFrom3(frameSeconds, 6);

        Assert.Equal(texts, string.Join(" ", run.Texts));
        Assert.Equal(seconds, string.Join(" ", run.Seconds));
        Assert.NotNull(run.FinishedAt);
        Assert.InRange(run.FinishedAt!.Value, finishFrom - 1e-6, finishTo + 1e-6);
        Assert.Equal(getTimeAfterFirstTick, run.GetTimeAfterFirstTick);
        Assert.False(countDown.isRunning);
    }

    [Fact]
    public void Stopped_game_time_does_not_stop_it()
    {
        Time.TimeScale = 0;

        var run = CountFrom3(0.3, 5);

        Assert.Equal("3 2 1 0", string.Join(" ", run.Texts));
        Assert.Equal(3.9, run.FinishedAt!.Value, 6);
    }

    [Fact]
    public void With_format_time_prefix_and_suffix_the_seconds_are_written_in_the_duration_form()
    {
        (countDown.isFormatTime, countDown.prefix, countDown.suffix) = (true, "in ", "!");

        var run = CountFrom3(0.3, 5);

        Assert.Equal("in 3sec! in 2sec! in 1sec! in 0sec!", string.Join(" ", run.Texts));
    }

    [Fact]
    public void Stop_ends_it_without_a_finish()
    {
        bool finished = false;
        countDown.StartRun(3, _ => finished = true, null);
        world.Step(75, 1.0 / 30);

        countDown.Stop();
        world.Step(120, 1.0 / 30);

        Assert.False(finished);
        Assert.Equal("1", text.Value);
    }

    // A countdown given a time before its first frame starts from that time's whole seconds, with the callbacks it holds.
    [Fact]
    public void A_time_set_before_it_starts_runs_from_its_whole_seconds()
    {
        bool finished = false;
        var obj = GameObject.CreateUi("Preset");
        var preset = obj.AddComponent<Text>();
        obj.SetActive(false);
        obj.AddComponent<TimeCountDown>(c => (c.time, c.onFinish) = (2.7f, _ => finished = true));

        obj.SetActive(true);
        world.Step();
        Assert.Equal("2", preset.Value);
        world.Step(150, 1.0 / 30);

        Assert.True(finished);
    }
}
