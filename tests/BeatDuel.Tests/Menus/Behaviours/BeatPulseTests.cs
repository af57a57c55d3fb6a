using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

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
    }
}
