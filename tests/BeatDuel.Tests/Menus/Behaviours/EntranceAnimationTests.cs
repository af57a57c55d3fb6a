/*
 * Checks the two entrance animations, one for canvas rects and one for plain transforms, in a
 * simulated world that the tests advance frame by frame. Make puts an object at its resting pose
 * and then adds the component, which takes that pose as the one to return to. The tests show, hide
 * and step the object, and compare its scale, place and rotation with the start pose or the
 * resting one. Objects are created without naming a world, so the world is shared state, and
 * Dispose has to end it before another test begins.
 */
using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus.Behaviours;

[Collection("Global state")]
public sealed class EntranceAnimationTests : IDisposable
{
    // Frames of a thirty-second of a second add up exactly; the default entrance of 0.5 s takes 16 of them.
    const double Frame = 1.0 / 32;
    const int Entrance = 16;

    /// <summary>
    /// The resting values differ from the usual defaults, so an animation that ended at scale 1 or
    /// at the origin would be caught.
    /// </summary>
    static readonly Vector3 RestScale = new(2, 2, 1);
    static readonly Vector2 RestPlace = new(100, 200);

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Step(int frames) => world.Step(frames, Frame);

    /// <summary>The animated object, its position in the space its component moves it in, and the component.</summary>
    sealed record Animated(GameObject Object, Func<Vector2> Place, EntranceAnimation Component)
    {
        public Vector3 Scale => Object.Transform.LocalScale;
    }

    /// <summary>
    /// Only the canvas branch passes the delay on, so a test of the delay has to ask for onCanvas
    /// true.
    /// </summary>
    static Animated Make(bool onCanvas, ShowAnimationType type, float delay = 0)
    {
        if (onCanvas)
        {
            var rect = GameObject.CreateUi("panel", Canvas.Create().Transform).RectTransform!;
            // Place and scale are set before the component is added, because it records them as
            // its resting pose while it is being added.
            rect.AnchoredPosition = RestPlace;
            rect.LocalScale = RestScale;
            // The type goes in through the callback because the start pose is already in force
            // when AddComponent returns, before a frame has run.
            var shown = rect.GameObject.AddComponent<ShowAnimation>(a => (a.type, a.delay) = (type, delay));
            return new Animated(rect.GameObject, () => rect.AnchoredPosition, shown);
        }
        var plain = new GameObject("sign");
        // The depth of 5 is read back after the entrance, to see that moving in x and y leaves z
        // alone.
        plain.Transform.LocalPosition = new Vector3(RestPlace, 5);
        plain.Transform.LocalScale = RestScale;
        var animation = plain.AddComponent<ShowAnimationTranform>(a => a.type = type);
        return new Animated(plain, () => new Vector2(plain.Transform.LocalPosition.X, plain.Transform.LocalPosition.Y), animation);
    }

    /// <summary>
    /// After the type come the factor on the resting scale and the x and y of the start pose. Moves
    /// begin 3000 units from the resting place (100, 200): from the bottom at 200 - 3000 = -2800,
    /// from the right at 100 + 3000 = 3100. A zoom in begins at factor 5, so the scale (2, 2, 1)
    /// becomes (10, 10, 5).
    /// </summary>
    public static TheoryData<bool, ShowAnimationType, float, float, float> StartPoses()
    {
        var data = new TheoryData<bool, ShowAnimationType, float, float, float>();
        foreach (bool onCanvas in new[] { true, false })
        {
            data.Add(onCanvas, ShowAnimationType.ZOOM_IN, 5, 100, 200);
            data.Add(onCanvas, ShowAnimationType.ZOOM_OUT, 0, 100, 200);
            data.Add(onCanvas, ShowAnimationType.SHAKE, 1, 100, 200);
            data.Add(onCanvas, ShowAnimationType.MOVE_FROM_BOTTOM, 1, 100, -2800);
            data.Add(onCanvas, ShowAnimationType.MOVE_FROM_TOP, 1, 100, 3200);
            data.Add(onCanvas, ShowAnimationType.MOVE_FROM_LEFT, 1, -2900, 200);
            data.Add(onCanvas, ShowAnimationType.MOVE_FROM_RIGHT, 1, 3100, 200);
            data.Add(onCanvas, (ShowAnimationType)7, 1, 100, 200);
            data.Add(onCanvas, (ShowAnimationType)(-1), 1, 100, 200);
        }
        return data;
    }

    // Each type waits in its start pose when shown, enters to rest over its duration, and is back in the start pose
    // when hidden; a type outside the list stays as it is.
    [Theory]
    [MemberData(nameof(StartPoses))]
    public void Each_type_starts_from_its_pose_and_ends_where_the_object_woke(bool onCanvas, ShowAnimationType type, float startFactor, float startX, float startY)
    {
        var a = Make(onCanvas, type);
        Assert.Equal(RestScale, a.Component.restScale);
        Assert.Equal(RestPlace, a.Component.restPosition);

        // No frame has run yet: the start pose must hold at once, or the object could be drawn at
        // rest before it enters.
        AssertPose(a, startFactor, startX, startY);
        Step(Entrance / 2);
        // A shake starts and ends at the resting scale and place, so its rotation half-way is what
        // shows here that it plays.
        if (type is ShowAnimationType.SHAKE) Assert.NotEqual(0f, a.Object.Transform.LocalRotation);
        Step(Entrance / 2);
        AssertPose(a, 1, RestPlace.X, RestPlace.Y);
        Assert.Equal(0f, a.Object.Transform.LocalRotation);
        if (!onCanvas) Assert.Equal(5f, a.Object.Transform.LocalPosition.Z);

        a.Object.SetActive(false);
        AssertPose(a, startFactor, startX, startY);
    }

    /// <summary>At <paramref name="factor"/> times the resting scale, at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    static void AssertPose(Animated a, float factor, float x, float y)
    {
        // There is no tolerance, so an entrance has to finish on the resting values themselves and
        // not merely near them.
        Assert.Equal(RestScale * factor, a.Scale);
        Assert.Equal(new Vector2(x, y), a.Place());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zoom_out_grows_from_nothing_each_time_it_is_shown_even_when_shown_again_mid_entrance(bool onCanvas)
    {
        var a = Make(onCanvas, ShowAnimationType.ZOOM_OUT);
        Step(Entrance + 1);
        Assert.Equal(RestScale, a.Scale);

        a.Object.SetActive(false);
        a.Object.SetActive(true);
        Assert.Equal(Vector3.Zero, a.Scale);
        Step(Entrance / 4);
        // Four of the 16 frames leave the scale between 0 and 2; the value is kept to compare with
        // a later entrance of the same age.
        float part = a.Scale.X;
        Assert.InRange(part, 0.01f, RestScale.X - 0.01f);

        a.Object.SetActive(false); // hidden mid-entrance
        Assert.Equal(Vector3.Zero, a.Scale);
        // Sixteen frames would be enough to finish the entrance if it were still running.
        Step(Entrance);
        Assert.Equal(Vector3.Zero, a.Scale); // the interrupted entrance does not go on while hidden
        a.Object.SetActive(true);
        Step(Entrance / 4);
        // The same scale after the same four frames means the entrance began anew; one resumed
        // where it was cut off would be eight frames along.
        Assert.Equal(part, a.Scale.X, 4);
        Step(Entrance);
        Assert.Equal(RestScale, a.Scale);
    }

    [Fact]
    public void A_delayed_zoom_out_stays_invisible_for_its_delay_then_enters_over_its_duration()
    {
        var a = Make(onCanvas: true, ShowAnimationType.ZOOM_OUT, delay: 0.3f);
        // With a delay of 0.3 s the entrance ends at 0.8 s: 25 frames make 0.78125 s, just short
        // of it, and 26 make 0.8125 s, just past.
        Step(9); // 0.28 s
        Assert.Equal(Vector3.Zero, a.Scale);
        Step(1); // 0.31 s
        Assert.True(a.Scale.X > 0);
        Step(15); // 0.78 s: the entrance has not ended yet
        Assert.True(a.Scale.X < RestScale.X);
        Step(1);
        Assert.Equal(RestScale, a.Scale);
    }

    [Fact]
    public void A_shake_hidden_mid_shake_keeps_its_pose()
    {
        var a = Make(onCanvas: true, ShowAnimationType.SHAKE);
        // The rotation is changed after the component woke, so a shake that put back the 0 it had
        // at creation would fail the check for 12 below.
        a.Object.Transform.LocalRotation = 12;
        a.Object.SetActive(false);
        a.Object.SetActive(true);
        Step(3);
        Assert.NotEqual(12f, a.Object.Transform.LocalRotation);

        a.Object.SetActive(false);
        Assert.Equal(12f, a.Object.Transform.LocalRotation);
        AssertPose(a, 1, RestPlace.X, RestPlace.Y);
    }

    [Fact]
    public void A_show_animation_on_an_object_without_a_rect_does_nothing()
    {
        var plain = new GameObject("sprite");
        plain.Transform.LocalScale = RestScale;
        plain.AddComponent<ShowAnimation>();
        Step(Entrance);
        plain.SetActive(false);
        Assert.Equal(RestScale, plain.Transform.LocalScale);
        // An error that was only logged would leave the scale right, so the log is checked as
        // well.
        Assert.DoesNotContain(world.Logs, l => l.Level == LogLevel.Error);
    }
}
