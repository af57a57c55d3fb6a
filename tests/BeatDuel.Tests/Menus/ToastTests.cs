/*
 * Tests toast messages from showing through rising to their return to a pool. A test calls
 * showToast on the manager, takes the newest child of the holder as the toast, and steps the world
 * to a chosen moment. The holder belongs to the scene while the manager survives scene loads, so
 * the last tests cover a holder or pooled toast that has gone. The constructor registers the
 * templates before any toast is requested.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class ToastTests : IDisposable
{
    /// <summary>
    /// At 0.05 s a frame the 2.5 s rise takes 50 frames: 25 is halfway, 49 is the last frame before
    /// the end, and 51 is safely past it.
    /// </summary>
    const double Frame = 0.05;
    readonly TestWorld world = new();
    readonly ToastHolder holder;

    public ToastTests()
    {
        MenuTemplates.Register();
        var canvas = Canvas.Create();
        var rect = GameObject.CreateUi("Toasts", canvas.Transform).RectTransform!;
        rect.Stretch();
        holder = rect.GameObject.AddComponent<ToastHolder>();
    }

    public void Dispose() => world.Dispose();

    static ToastManager Manager => ToastManager.Instance!;

    static RectTransform Rect(GameObject toast) => toast.RectTransform!;

    /// <summary>
    /// Relies on a shown toast, new or recycled, being placed last among the holder's children.
    /// Call it straight after showToast, before another toast takes that place.
    /// </summary>
    GameObject LastToast() => holder.Transform.GetChild(holder.Transform.ChildCount - 1).GameObject;

    [Theory]
    [InlineData(0, -400f)]
    [InlineData(25, -362.5f)] // half the time, eased out: three quarters of the way
    [InlineData(49, -350f)]
    public void A_toast_rises_fifty_units_in_two_and_a_half_seconds(int frames, float expectedY)
    {
        Manager.showToast("Unlock song success!", false);
        var toast = LastToast();
        world.Step(frames, Frame);
        // The half unit of tolerance is needed at frame 49: eased out, the rise is at 0.9996 of
        // its 50 units, about -350.02.
        Assert.Equal(expectedY, Rect(toast).AnchoredPosition.Y, 0.5f);
        Assert.Equal("Unlock song success!", toast.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void After_its_rise_a_toast_is_off_back_in_the_pool_and_its_callback_ran_once()
    {
        int done = 0;
        Manager.showToast("Xoá khỏi yêu thích!", false, () => done++);
        var toast = LastToast();
        world.Step(49, Frame);
        Assert.True(toast.ActiveSelf);
        world.Step(2, Frame);
        Assert.False(toast.ActiveSelf);
        Assert.Contains(toast, Manager.toastPool!.freeList);
        Assert.DoesNotContain(toast, Manager.toastPool.usedList);
        // Another 3 s, longer than a whole rise, would expose a callback that runs a second time.
        world.Step(60, Frame);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Two_toasts_in_one_frame_start_together_and_the_later_is_drawn_over_the_earlier()
    {
        Manager.showToast("first", false);
        var first = LastToast();
        Manager.showToast("second", false);
        var second = LastToast();
        Assert.NotSame(first, second);
        Assert.Equal(Rect(first).AnchoredPosition, Rect(second).AnchoredPosition);
        Assert.Equal(holder.Transform.ChildCount - 1, second.Transform.SiblingIndex);
        world.Step(51, Frame);
        Assert.False(first.ActiveSelf);
        Assert.False(second.ActiveSelf);
    }

    [Fact]
    public void A_recycled_toast_starts_again_at_its_start_place()
    {
        Manager.showToast("first", false);
        var toast = LastToast();
        world.Step(51, Frame);
        Manager.showToast("again", false);
        // The only toast is free again after 51 frames, so the pool hands out the same object. It
        // ended near -350, so its position must be reset at once, before the next step.
        Assert.Same(toast, LastToast());
        Assert.True(toast.ActiveSelf);
        Assert.Equal(-400f, Rect(toast).AnchoredPosition.Y);
        world.Step(25, Frame);
        Assert.Equal(-362.5f, Rect(toast).AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void Two_fixed_steps_after_it_shows_the_toast_fits_around_its_text()
    {
        Manager.showToast("No ads! Please try again later!", false);
        var toast = LastToast();
        var label = toast.GetComponentInChildren<Text>()!;
        var before = Rect(toast).Size;
        // The first 0.03 s hold only one fixed step, so the size is unchanged; 0.01 s more
        // completes the second and the fit takes place.
        world.Step(1, 0.03);
        Assert.Equal(before, Rect(toast).Size);
        world.Step(1, 0.01);
        var text = label.PreferredSize;
        // The background is 10 units larger than the text each way, and the width gets a further
        // 0.5.
        Assert.Equal(text.X + 0.5f + 10, Rect(toast).Width, 2);
        Assert.Equal(text.Y + 10, Rect(toast).Height, 2);
    }

    [Fact]
    public void A_long_message_wraps_at_the_widest_label_and_a_short_one_after_it_shrinks_back()
    {
        Manager.showToast(string.Join(' ', Enumerable.Repeat("Cần mạng để chơi bài hát trong khu vực này", 3)), false);
        var toast = LastToast();
        var label = toast.GetComponentInChildren<Text>()!;
        world.Step(3, Frame);
        Assert.InRange(label.RectTransform.Width, 0, toast.GetComponent<Toast>()!.maxTextWidth + 1);
        float tall = Rect(toast).Height;
        // With the three frames above this makes 53, past the 50 of the rise, so "ok" reuses this
        // toast. The size checks below read the same object and depend on that reuse.
        world.Step(50, Frame);

        Manager.showToast("ok", false);
        world.Step(3, Frame);
        Assert.True(Rect(toast).Height < tall);
        Assert.True(Rect(toast).Width < 200);
    }

    [Fact]
    public void Without_a_holder_nothing_is_shown_an_error_is_logged_and_the_callback_never_runs()
    {
        EngineObject.Destroy(holder.GameObject);
        // Lets the destruction take effect before the toast is requested.
        world.Step();
        int done = 0;
        Manager.showToast("No ads! Please try again later!", false, () => done++);
        world.Step(60, Frame);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message == ToastManager.NoHolderMessage);
        Assert.Empty(EngineObject.FindObjectsOfType<Toast>(includeInactive: true));
        Assert.Equal(0, done);
    }

    [Fact]
    public void A_toast_that_ends_with_its_scene_is_skipped_by_the_pool()
    {
        // The next scene brings its own canvas and holder, so the second toast has somewhere to go
        // once the first holder is gone.
        SceneManager.Register("next", _ =>
        {
            var rect = GameObject.CreateUi("Toasts", Canvas.Create().Transform).RectTransform!;
            rect.GameObject.AddComponent<ToastHolder>();
        });
        Manager.showToast("first", false);
        var old = LastToast();
        world.Step(60, Frame); // back in the pool
        SceneManager.LoadScene("next");
        world.Step();
        Assert.False(old.IsAlive());

        // The pool still has an entry for the destroyed toast and must pass over it. The final
        // check finds one toast, the new one, even when inactive ones are counted.
        Manager.showToast("second", false);
        world.Step(60, Frame);
        Assert.DoesNotContain(world.Logs, l => l.Level == LogLevel.Error);
        Assert.Single(EngineObject.FindObjectsOfType<Toast>(includeInactive: true));
    }

    [Fact]
    public void The_manager_lives_on_its_own_carrier_across_scene_loads()
    {
        var manager = Manager;
        SceneManager.Register("next", _ => { });
        SceneManager.LoadScene("next");
        world.Step();
        Assert.Same(manager, ToastManager.Instance);
        Assert.Equal("(singleton) ToastManager", manager.GameObject.Name);
    }
}
