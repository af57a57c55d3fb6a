using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class RotationTweenTests : IDisposable
{
    const double Frame = 0.125;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Step(int frames) => world.Step(frames, Frame);

    // Without randomness a shake of four swings over a second swings full strength one way, then back across rest a
    // third less each time when fading, and lands on rest; straight lines between the swings.
    [Theory]
    [InlineData(true, new[] { 5f, 10f, 1.6667f, -6.6667f, -1.6667f, 3.3333f, 1.6667f, 0f })]
    [InlineData(false, new[] { 5f, 10f, 0f, -10f, 0f, 10f, 5f, 0f })]
    public void A_rotation_shake_swings_about_where_it_started_and_lands_back_on_it(bool fadeOut, float[] offsetEachFrame)
    {
        var t = new GameObject("sign").Transform;
        t.LocalRotation = 30;
        var shake = Tweens.ShakeRotation(t, 1f, 10, vibrato: 4, randomness: 0, fadeOut);

        foreach (float offset in offsetEachFrame)
        {
            Step(1);
            Assert.Equal(30 + offset, t.LocalRotation, 3);
        }
        Assert.Equal(30f, t.LocalRotation);
        Assert.False(shake.IsActive);
    }

    [Fact]
    public void A_random_fading_shake_stays_inside_its_shrinking_strength_and_ends_at_rest()
    {
        const float strength = 70;
        for (int run = 0; run < 20; run++)
        {
            var t = new GameObject("sign").Transform;
            Tweens.ShakeRotation(t, 1f, strength, vibrato: 8, randomness: 90, fadeOut: true);
            for (int frame = 1; frame <= 8; frame++)
            {
                Step(1);
                // Frame f lands on swing f - 1, which keeps (1 - (f - 1) / 7) of the strength.
                float allowed = strength * (1 - (frame - 1) / 7f);
                Assert.InRange(Math.Abs(t.LocalRotation), 0, allowed + 1e-3f);
            }
            Assert.Equal(0f, t.LocalRotation);
        }
    }

    [Fact]
    public void A_looping_relative_turn_adds_its_angle_linearly_and_starts_each_pass_again_from_where_it_began()
    {
        var t = new GameObject("wheel").Transform;
        t.LocalRotation = 15;
        int completed = 0;
        var spin = Tweens.LocalRotateBy(t, 360, 10f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completed++);

        Step(8); // 1 s
        Assert.Equal(15 + 36, t.LocalRotation, 3);
        Step(76); // 10.5 s: half a second into the second pass
        Assert.Equal(15 + 18, t.LocalRotation, 3);
        Assert.Equal(0, completed);
        Step(156); // 30 s: the third pass ends on a whole turn
        Assert.Equal(15 + 360, t.LocalRotation);
        Assert.False(spin.IsActive);
        Step(8);
        Assert.Equal(1, completed);
    }
}
