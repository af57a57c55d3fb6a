using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

/// <summary>A row of ten 100-unit cells in a 400-unit view, scrolled by code, tween, wheel and drag.</summary>
[Collection("Global state")]
public sealed class HorizontalScrollTests : IDisposable
{
    readonly TestWorld world = new();
    readonly UiPointer pointer;
    readonly HorizontalScroll scroll;
    readonly RectTransform row;
    int taps;

    public HorizontalScrollTests()
    {
        UiPointer.SizeScreen(world);
        pointer = new UiPointer(world);
        var canvas = Canvas.Create("Canvas");
        var view = GameObject.CreateUi("View", canvas.Transform).RectTransform!;
        view.SizeDelta = new Vector2(400, 120);
        view.GameObject.AddComponent<RectMask>();
        row = GameObject.CreateUi("Row", view).RectTransform!;
        row.SizeDelta = new Vector2(400, 120);
        var layout = row.GameObject.AddComponent<HorizontalLayout>();
        for (int i = 0; i < 10; i++)
        {
            var cell = GameObject.CreateUi("Cell " + i, row).RectTransform!;
            cell.SizeDelta = new Vector2(100, 100);
            cell.GameObject.AddComponent<Button>().onClick += () => taps++;
        }
        layout.Arrange();
        scroll = view.GameObject.AddComponent<HorizontalScroll>(s => s.content = row);
        world.Step();
    }

    public void Dispose() => world.Dispose();

    // 1000 units of row in 400 of view: 600 to scroll; the tween brings it back to the start in its time.
    [Fact]
    public void The_position_runs_over_the_rows_overhang_and_tweens_back_to_the_start()
    {
        scroll.NormalizedPosition = 1f;
        Assert.Equal(600f, scroll.Offset);
        Assert.Equal(-600f, row.AnchoredPosition.X);

        scroll.ScrollToNormalized(0f, 1f);
        world.Step(30);
        Assert.InRange(scroll.Offset, 1f, 599f);
        world.Step(35);
        Assert.Equal(0f, scroll.Offset);
    }

    // The wheel scrolls a step a notch; a drag moves the row with the pointer and taps no cell.
    [Fact]
    public void The_wheel_and_a_drag_scroll_the_row_and_the_drag_taps_no_cell()
    {
        pointer.MoveTo(Vector2.Zero);
        world.Backend.Input.TurnWheel(-1);
        world.Step();
        Assert.Equal(scroll.wheelStep, scroll.Offset);

        scroll.ScrollTo(0);
        pointer.Press(new Vector2(50, 0));
        pointer.DragTo(new Vector2(50, 0), new Vector2(-150, 0));
        pointer.Release(new Vector2(-150, 0));
        Assert.Equal(200f, scroll.Offset, 1f);
        Assert.Equal(0, taps);
    }
}
