/*
 * Checks decorations that sway along a cosine, on the canvas or in the world, and a wheel that
 * keeps turning. Swaying builds the decoration with a scripted random source, so the phase and
 * direction it draws when shown are known in advance. The tests step the world by eighths of a
 * second, which add up exactly, and work out the expected x from the same clock the world
 * advances.
 */
using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus.Behaviours;

[Collection("Global state")]
public sealed class SwayAndSpinTests : IDisposable
{
    const double Frame = 0.125;
    const float PlacedX = 40;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Step(int frames) => world.Step(frames, Frame);

    /// <summary>A swaying decoration, on the canvas or in the world, placed at x = 40, y = 7; and its x and y.</summary>
    static (Func<Vector2> Place, GameObject Object) Swaying(bool onCanvas, float speed, float r1, float r2)
    {
        // The first float goes into the phase and the second decides the direction. The list wraps
        // after two, so a second showing draws the same pair again.
        var random = new ScriptedFloats(r1, r2);
        if (onCanvas)
        {
            var rect = GameObject.CreateUi("cloud", Canvas.Create().Transform).RectTransform!;
            rect.AnchoredPosition = new Vector2(PlacedX, 7);
            rect.GameObject.AddComponent<MovingLopUI>(s => (s.speed, s.random) = (speed, random));
            return (() => rect.AnchoredPosition, rect.GameObject);
        }
        var parent = new GameObject("sky").Transform;
        // The parent's offset keeps world and local x apart: world 40 is local 30 here, so a sway
        // that mixed the two would be 10 units off.
        parent.LocalPosition = new Vector3(10, 0, 0);
        var cloud = new GameObject("cloud", parent);
        cloud.Transform.Position = new Vector3(PlacedX, 7, 0);
        cloud.AddComponent<MovingLoop>(s => (s.speed, s.random) = (speed, random));
        return (() => new Vector2(cloud.Transform.Position.X, cloud.Transform.Position.Y), cloud);
    }

    // x = placed x + 3 cos((t + r1 / speed) × ±speed): the sign kept for r2 above 0.5, turned over otherwise, the
    // phase taken with the speed as it was.
    [Theory]
    [InlineData(true, 2f, 0.5f, 0.6f, 2f)]
    [InlineData(true, 2f, 0.5f, 0.4f, -2f)]
    [InlineData(false, 2f, 0.25f, 0.6f, 2f)]
    [InlineData(false, -2f, 0.25f, 0.3f, 2f)]
    public void A_sway_follows_its_cosine_about_where_it_was_placed(bool onCanvas, float speed, float r1, float r2, float swaySpeed)
    {
        var (place, _) = Swaying(onCanvas, speed, r1, r2);
        // The phase divides by the speed before any turn: 0.5 / 2 = 0.25. Dividing by the turned
        // speed would give -0.25 and a different x, although the cosine itself ignores the sign of
        // its angle.
        float phase = r1 / speed;
        for (int i = 0; i < 12; i++)
        {
            Step(1);
            float expected = PlacedX + 3 * MathF.Cos((Time.CurrentTime + phase) * swaySpeed);
            Assert.Equal(expected, place().X, 3);
            Assert.Equal(7f, place().Y);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sway_of_speed_zero_stands_still(bool onCanvas)
    {
        // With speed 0 the phase r1 / speed is infinite, and infinity times 0 is not a number, so
        // the formula cannot be used and the object must keep its place, also when shown again.
        var (place, obj) = Swaying(onCanvas, 0, 0.5f, 0.4f);
        Step(10);
        obj.SetActive(false);
        obj.SetActive(true);
        Step(10);
        Assert.Equal(new Vector2(PlacedX, 7), place());
    }

    [Fact]
    public void A_sway_draws_a_new_direction_each_time_it_is_shown()
    {
        var (_, obj) = Swaying(onCanvas: true, 2, 0.5f, 0.4f);
        var sway = obj.GetComponent<MovingLopUI>()!;
        Assert.Equal(-2f, sway.speed);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(2f, sway.speed);
        // The second showing starts from -2 and turns it to 2, but takes its phase first, hence
        // 0.5 / -2 = -0.25.
        Assert.Equal(0.5f / -2f, sway.phase);
    }

    /// <summary>
    /// A turn takes 10 s, or 36 degrees a second: 8 frames are 1 s, 40 are 5 s, and 84 are 10.5 s,
    /// which is 378 degrees and reads as 18.
    /// </summary>
    [Theory]
    [InlineData(8, 36f)]
    [InlineData(40, 180f)]
    [InlineData(84, 18f)] // 10.5 s: the second turn starts again from where the first began
    public void A_rotation_loop_turns_counter_clockwise_once_in_its_turn_duration_and_keeps_turning(int frames, float degrees)
    {
        var wheel = new GameObject("wheel");
        wheel.AddComponent<RotationLoop>();
        Step(1); // it starts its spin in its first frame
        Step(frames);
        Assert.Equal(degrees, wheel.Transform.LocalRotation, 3);
    }
}
