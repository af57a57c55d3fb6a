using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus.Behaviours;

[Collection("Global state")]
public sealed class BeatPulseTests : IDisposable
{
    const double Frame = 0.125;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Step(int frames) => world.Step(frames, Frame);

    static ImageScaleTick Icon()
    {
        var icon = GameObject.CreateUi("icon", Canvas.Create().Transform);
        icon.Transform.LocalScale = new Vector3(1, 1, 1);
        return icon.AddComponent<ImageScaleTick>(t => t.tickScale = new Vector2(1.5f, 1.25f));
    }

    [Fact]
    public void A_beat_pulses_up_to_the_tick_scale_and_back_each_way_over_the_tween_duration()
    {
        var pulse = Icon();
        Step(1);
        Assert.Equal(Vector2.One, pulse.baseScale);

        pulse.Tick(120);
        Assert.Equal(new Vector3(1, 1, 0), pulse.Transform.LocalScale);
        Step(4);
        Assert.Equal(new Vector3(1.5f, 1.25f, 0), pulse.Transform.LocalScale);
        Step(4);
        Assert.Equal(new Vector3(1, 1, 0), pulse.Transform.LocalScale);
    }

    // Whatever an earlier pulse has reached, going up or coming down, the next beat starts from the base scale.
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void A_beat_sets_the_base_scale_before_its_pulse(int framesIntoEarlierPulse)
    {
        var pulse = Icon();
        Step(1);
        pulse.Tick(120);
        Step(framesIntoEarlierPulse);
        Assert.NotEqual(1f, pulse.Transform.LocalScale.X);

        pulse.Tick(120);
        Assert.Equal(new Vector3(1, 1, 0), pulse.Transform.LocalScale);
        // The earlier pulse does not pull against the new one: it rises to the tick scale and comes back in time.
        Step(4);
        Assert.Equal(new Vector3(1.5f, 1.25f, 0), pulse.Transform.LocalScale);
        Step(4);
        Assert.Equal(new Vector3(1, 1, 0), pulse.Transform.LocalScale);
    }

    [Fact]
    public void The_icons_of_the_health_bar_hear_the_beats_of_the_match()
    {
        var bar = HealthBarUi.Create(Canvas.Create().Transform);
        var ticker = new GameObject("beat").AddComponent<BPMTick>(t => (t.bpm, t.listeners) = (120, HealthBarUi.BeatListeners(bar).ToList()!));
        Step(5); // 0.625 s: the first frame past the beat at 0.5 s raises it
        Step(1);
        Assert.True(bar.playerIcon!.Transform.LocalScale.X > 1);
        Assert.True(bar.opponentIcon!.Transform.LocalScale.X > 1);
    }
}
