/*
 * Checks the tween engine by stepping a test world in fixed frames and reading the values that
 * tweens change. The tests cover duration and landing, delays, scaled and unscaled time, kills by
 * target, handle and id, restarts, completions, destroyed targets, failing setters and easing
 * curves. A tween is made through Tweens, set up by chained calls and then moved by Step. It takes
 * its start value when its delay is over, so the order of making, moving and stepping matters in
 * these tests. The shared collection keeps them from running beside others that use the same
 * global state.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class TweenTests : IDisposable
{
    // Frames of an eighth of a second add up exactly, so a tween of one second ends on the eighth frame.
    const double Frame = 0.125;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Step(int frames) => world.Step(frames, Frame);

    /// <summary>A one-second linear tween of <paramref name="kind"/> from 0 to 1, and a reading of the value it changes.</summary>
    static (Tween Tween, Func<float> Read) Make(string kind)
    {
        // Everything a tween below may change is first put at 0: the scale, the image's colour and
        // fill, and the sprite's alpha. Each reading then runs from 0 to 1, and one test body
        // serves all kinds.
        var t = new GameObject("sprite").Transform;
        t.LocalScale = new Vector3(0, 0, 1);
        var image = GameObject.CreateUi("image", Canvas.Create().Transform).AddComponent<Image>();
        image.Color = Color.Clear;
        image.FillAmount = 0;
        var sprite = t.GameObject.AddComponent<SpriteRenderer>();
        sprite.Color = sprite.Color.WithAlpha(0);
        (Tween Tween, Func<float> Read) made = kind switch
        {
            "move" => (Tweens.Move(t, new Vector3(1, 1, 0), 1f), () => t.Position.Y),
            "move x" => (Tweens.MoveX(t, 1, 1f), () => t.Position.X),
            "local move" => (Tweens.LocalMove(t, new Vector3(0, 1, 0), 1f), () => t.LocalPosition.Y),
            "scale" => (Tweens.Scale(t, Vector3.One, 1f), () => t.LocalScale.X),
            "fade graphic" => (Tweens.Fade(image, 1, 1f), () => image.Color.A),
            "fade sprite" => (Tweens.Fade(sprite, 1, 1f), () => sprite.Color.A),
            "fill" => (Tweens.Fill(image, 1, 1f), () => image.FillAmount),
            "to" => (Tweens.To(image, () => image.Color.R, v => image.Color = image.Color with { R = v }, 1, 1f), () => image.Color.R),
            _ => throw new ArgumentException(kind),
        };
        // Replaces the default curve, which would read 0.75 instead of 0.5 at half time.
        made.Tween.SetEase(Ease.Linear);
        return made;
    }

    [Theory]
    [InlineData("move")]
    [InlineData("move x")]
    [InlineData("local move")]
    [InlineData("scale")]
    [InlineData("fade graphic")]
    [InlineData("fade sprite")]
    [InlineData("fill")]
    [InlineData("to")]
    public void A_tween_moves_its_value_over_its_duration_and_lands_exactly_on_the_end(string kind)
    {
        var (tween, read) = Make(kind);
        int completed = 0;
        tween.OnComplete(() => completed++);

        Step(4);
        Assert.Equal(0.5f, read(), 5);
        Assert.True(tween.IsActive);

        Step(4);
        // Compared without a tolerance: the last frame has to give the end value itself, not a sum
        // that comes close.
        Assert.Equal(1f, read());
        Assert.False(tween.IsActive);
        // Extra frames, to show that the completion does not run again.
        Step(2);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over_not_when_the_tween_is_made()
    {
        var t = new GameObject("mover").Transform;
        var tween = Tweens.MoveX(t, 10, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Step(2);
        Assert.Equal(0, t.Position.X);
        t.Position = new Vector3(6, 0, 0); // moved by someone else while the tween waits
        // Two frames use up the delay and four run half the tween, from 6 to 10, so it stands at
        // 8. A start read when the tween was made would give 5.
        Step(2 + 4);
        Assert.Equal(8, t.Position.X, 3);
        Step(4);
        Assert.Equal(10, t.Position.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_tween_made_during_a_frame_runs_its_whole_duration_from_the_next_frame()
    {
        var t = new GameObject("mover").Transform;
        Tween? tween = null;
        new GameObject("maker").AddComponent<Starter>().Make = () => tween = Tweens.MoveX(t, 1, 1f).SetEase(Ease.Linear);

        Step(1); // made in this frame's Update: it has not moved yet
        Assert.Equal(0, t.Position.X);
        // The frame that made the tween does not count towards it. After seven more it is still
        // running, and the eighth ends it.
        Step(7);
        Assert.True(tween!.IsActive);
        Step(1);
        Assert.False(tween.IsActive);
        Assert.Equal(1, t.Position.X);
    }

    /// <summary>
    /// Runs a given action once, from inside a frame's Update, so that a tween can be made while
    /// the world is stepping.
    /// </summary>
    sealed class Starter : Component
    {
        public Action? Make;

        protected override void Update()
        {
            Make?.Invoke();
            // Cleared after use; otherwise each later frame would make another tween and replace
            // the one under test.
            Make = null;
        }
    }

    [Fact]
    public void Scaled_tweens_stand_still_while_time_is_stopped_and_unscaled_ones_run_on()
    {
        var scaled = new GameObject("scaled").Transform;
        var unscaled = new GameObject("unscaled").Transform;
        Tweens.MoveX(scaled, 1, 1f);
        // Passing true puts this tween on unscaled time, while the one above keeps the default and
        // follows TimeScale.
        Tweens.MoveX(unscaled, 1, 1f).SetUpdate(true);
        Time.TimeScale = 0;
        Step(8);
        Assert.Equal(0, scaled.Position.X);
        Assert.Equal(1, unscaled.Position.X);
    }

    [Fact]
    public void Killing_a_target_stops_its_running_tweens_where_they_are_and_counts_them()
    {
        var t = new GameObject("mover").Transform;
        var other = new GameObject("other").Transform;
        int completed = 0;
        Tweens.MoveX(t, 8, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        Tweens.Scale(t, Vector3.One * 2, 1f).OnComplete(() => completed++);
        Tweens.To(t, () => 0, _ => { }, 1, 0.1f); // over before the kill: not counted
        var untouched = Tweens.MoveX(other, 8, 1f);
        Step(4);

        // Of the three tweens on this target, the 0.1 s one ended in the first frame, which leaves
        // two. The move is half way, at 4, and has to stay there through the next eight frames.
        Assert.Equal(2, Tweens.Kill(t));
        Assert.Equal(4, t.Position.X, 3);
        Assert.True(untouched.IsActive);
        Step(8);
        Assert.Equal(4, t.Position.X, 3);
        Assert.Equal(0, completed);
        Assert.Equal(0, Tweens.Kill(t));
    }

    [Fact]
    public void Killing_with_complete_jumps_to_the_end_and_runs_the_completion_even_before_the_start()
    {
        // The kill by target reaches only the move, as the fill belongs to the bar and is killed
        // through its own handle. After 0.25 s of a 5 s delay the fill has not started, yet it
        // must still jump to 0.25 and run its completion. The log shows the order and that the
        // second kill adds nothing.
        var t = new GameObject("mover").Transform;
        var bar = GameObject.CreateUi("bar", Canvas.Create().Transform).AddComponent<Image>();
        var log = new List<string>();
        Tweens.MoveX(t, 8, 1f).OnComplete(() => log.Add("move"));
        var waiting = Tweens.Fill(bar, 0.25f, 1f).SetDelay(5).OnComplete(() => log.Add("fill"));
        Step(2);

        Assert.Equal(1, Tweens.Kill(t, complete: true));
        waiting.Kill(complete: true);
        waiting.Kill(complete: true); // a second kill does nothing
        Assert.Equal(8, t.Position.X);
        Assert.Equal(0.25f, bar.FillAmount);
        Assert.Equal(["move", "fill"], log);
    }

    // Restarted while running, just after a kill in the same frame, and after it ended and the value was moved: each
    // time one whole run, delay included, from the value at its start, moved once a frame.
    [Theory]
    [InlineData("running", 4)]
    [InlineData("killed this frame", 4)]
    [InlineData("ended", 12)]
    public void A_restarted_tween_runs_again_from_where_its_value_is_then(string when, int framesBefore)
    {
        var t = new GameObject("mover").Transform;
        float end = 8;
        var tween = Tweens.MoveX(t, end, 1f).SetEase(Ease.Linear).SetDelay(0.25f);
        Step(framesBefore);
        if (when == "killed this frame") Tweens.Kill(t);
        if (when == "ended") t.Position = new Vector3(2, 0, 0);
        // This is 2 in all three cases. Four frames are two of delay and two of moving, 8 × 2/8 =
        // 2, and the ended tween was moved to 2 by hand. After the restart the value holds for two
        // frames, reaches 5 half way and ends at 8.
        float from = t.Position.X;

        tween.Restart();
        Step(2);
        Assert.Equal(from, t.Position.X);
        Step(4);
        Assert.Equal(from + (end - from) / 2, t.Position.X, 3);
        Step(4);
        Assert.Equal(end, t.Position.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_time_and_can_be_killed_by_its_id()
    {
        int calls = 0, killedCalls = 0;
        Tweens.Delay(0.5f, () => calls++);
        Tweens.Delay(0.5f, () => killedCalls++).Id = "popup";
        Tweens.Delay(0.5f, () => killedCalls++).Id = "popup";
        // Three frames are 0.375 s, short of the 0.5 s wait, so the calls are still pending when
        // the kill comes. One id can mark several calls, and killing it takes both.
        Step(3);
        Assert.Equal(0, calls);
        Assert.Equal(2, Tweens.KillById("popup"));
        Step(10);
        Assert.Equal(1, calls);
        Assert.Equal(0, killedCalls);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_quietly()
    {
        var go = new GameObject("gone");
        var image = GameObject.CreateUi("image", Canvas.Create().Transform).AddComponent<Image>();
        bool completed = false;
        var move = Tweens.MoveX(go.Transform, 8, 1f).OnComplete(() => completed = true);
        var fade = Tweens.Fade(image, 0, 1f).OnComplete(() => completed = true);
        Step(2);
        // Two ways to lose a target: the move's whole object is destroyed, while the fade loses
        // only its component and the object lives on.
        EngineObject.Destroy(go);
        EngineObject.Destroy(image);
        Step(10);
        Assert.False(move.IsActive);
        Assert.False(fade.IsActive);
        Assert.False(completed);
        // Stricter than looking for errors: a warning fails this too.
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void A_completion_can_chain_a_new_tween_and_a_failing_one_is_logged_without_stopping_the_others()
    {
        var t = new GameObject("mover").Transform;
        var bystander = new GameObject("bystander").Transform;
        // The first move ends on the second frame, and its completion starts the way back, which
        // takes the next two.
        Tweens.MoveX(t, 1, 0.25f).OnComplete(() => Tweens.MoveX(t, 0, 0.25f));
        // Made between the two moves, so that an exception that broke off the update would leave
        // the bystander behind.
        Tweens.To(t, () => 0, _ => throw new InvalidOperationException("broken setter"), 1, 1f);
        Tweens.MoveX(bystander, 1, 0.5f);
        Step(2);
        Assert.Equal(1, t.Position.X);
        Step(2);
        Assert.Equal(0, t.Position.X);
        Assert.Equal(1, bystander.Position.X);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("broken setter"));
    }

    /// <summary>
    /// The rows follow from the curves' formulas. InQuad is t², so 0.5 gives 0.25, and OutQuad is 1
    /// - (1 - t)², giving 0.75. InOutQuad is 2t² in the first half and 1 - 2(1 - t)² in the second,
    /// so 0.25 gives 0.125 and 0.75 gives 0.875. OutCubic is 1 - (1 - t)³, giving 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    public void Ease_curves_run_from_zero_to_exactly_one_through_their_shape(Ease ease, float t, float expected)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 6);
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void Out_back_overshoots_the_end_before_settling_on_it()
    {
        var t = new GameObject("popup").Transform;
        Tweens.Scale(t, Vector3.One * 2, 1f).SetEase(Ease.OutBack);
        // Set after the tween is made but before its first frame, so the scale runs from 1 to 2. A
        // peak above 2.05 is then more than a twentieth of the way past the end.
        t.LocalScale = Vector3.One;
        float highest = 0;
        for (int i = 0; i < 8; i++)
        {
            Step(1);
            highest = Math.Max(highest, t.LocalScale.X);
        }
        Assert.True(highest > 2.05f, $"peaked at {highest}");
        Assert.Equal(2, t.LocalScale.X);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var t = new GameObject("mover").Transform;
        Tweens.MoveX(t, 1, 1f);
        Step(4);
        // At half time OutQuad gives 1 - 0.5² = 0.75, where a linear tween would give 0.5.
        Assert.Equal(0.75f, t.Position.X, 5);
    }
}
