using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class VerticalSliderTests : IDisposable
{
    readonly TestWorld world = new();
    readonly UiPointer pointer;
    readonly ListFixture f;
    readonly VerticalSlider slider;
    readonly List<float> slid = new(), scrolled = new();

    public VerticalSliderTests()
    {
        UiPointer.SizeScreen(world);
        pointer = new UiPointer(world);
        f = new ListFixture(ListFixture.Rows(30, 400)); // 11000 units to scroll

        // A track 1000 high at x 300 (its top at canvas y 500) with a handle 100 high: 900 units of travel.
        var track = GameObject.CreateUi("slider", f.canvas.Transform);
        track.RectTransform!.SizeDelta = new Vector2(40, 1000);
        track.RectTransform.AnchoredPosition = new Vector2(300, 0);
        var handle = GameObject.CreateUi("handle", track.Transform).RectTransform!;
        handle.SizeDelta = new Vector2(40, 100);
        slider = track.AddComponent<VerticalSlider>(s => s.handle = handle);

        // Wired both ways, as a screen keeps a side slider in step with its list.
        f.list.onScrolled += value =>
        {
            scrolled.Add(value);
            slider.Value = value;
        };
        slider.onValueChanged += value =>
        {
            slid.Add(value);
            f.list.NormalizedPosition = value;
        };
        world.Step();
    }

    public void Dispose() => world.Dispose();

    float HandleCentreY => slider.handle!.Position.Y + slider.handle.Rect.Center.Y;

    [Fact]
    public void Dragging_the_handle_scrolls_the_list_and_each_move_is_told_once()
    {
        pointer.Press(new Vector2(300, 450)); // the handle's centre at the top
        pointer.DragTo(new Vector2(300, 450), new Vector2(300, 0), 3);
        pointer.Release(new Vector2(300, 0));

        Assert.Equal(0.5f, slider.Value, 3);
        Assert.Equal(5500f, f.list.ScrollOffset, 1);
        Assert.Equal(3, slid.Count);
        Assert.Equal(slid, scrolled); // each slider move scrolled the list once, and the list's answer raised no slide
        Assert.Equal(0f, HandleCentreY, 2);
    }

    [Fact]
    public void A_press_on_the_track_brings_the_handle_there()
    {
        pointer.Tap(new Vector2(300, -450)); // the lowest place the handle's centre can take
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, f.list.NormalizedPosition);
        Assert.Equal([1f], slid);
    }

    [Fact]
    public void The_handle_follows_the_list_without_raising_a_change()
    {
        f.list.JumpToRow(11);
        pointer.Wheel(new Vector2(0, 0), -1);
        f.list.NormalizedPosition = 0.25f;

        Assert.Equal(0.25f, slider.Value, 4);
        Assert.Equal(450f - 0.25f * 900f, HandleCentreY, 2);
        Assert.Empty(slid);
        Assert.Equal(3, scrolled.Count);
    }

    [Fact]
    public void A_value_set_from_code_is_kept_within_the_track()
    {
        slider.Value = 3;
        Assert.Equal(1f, slider.Value);
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
        Assert.Empty(slid);
    }
}
