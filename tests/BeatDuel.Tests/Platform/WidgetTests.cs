/*
 * Checks Toggle and HorizontalLayout by building small widget trees on one canvas in a headless
 * world. Each test adds the component, changes its state through clicks, properties or child
 * cells, and reads back marks, events, logs or rectangles. After a cell is hidden or the row is
 * cleared, the test steps the world before it measures again. xUnit makes a new instance for each
 * test, so the world and canvas are fresh every time and Dispose ends that world.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class WidgetTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the world above already exists when this
    /// canvas is created; keep that order.
    /// </summary>
    readonly Canvas canvas = Canvas.Create();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_toggle_flips_on_each_click_and_shows_its_mark()
    {
        var go = GameObject.CreateUi("toggle", canvas.Transform);
        var onMark = GameObject.CreateUi("on", go.Transform);
        var offMark = GameObject.CreateUi("off", go.Transform);
        var button = go.AddComponent<Button>();
        // The button goes on first, because a toggle that finds none logs an error. The starting
        // marks below are checked before any click.
        var toggle = go.AddComponent<Toggle>(t =>
        {
            t.onMark = onMark;
            t.offMark = offMark;
        });
        var heard = new List<bool>();
        toggle.onValueChanged += heard.Add;
        Assert.False(onMark.ActiveSelf);
        Assert.True(offMark.ActiveSelf);

        button.Click();
        Assert.True(toggle.IsOn);
        Assert.True(onMark.ActiveSelf);
        Assert.False(offMark.ActiveSelf);
        button.Click();
        toggle.IsOn = false; // no change: nothing heard
        toggle.SetWithoutNotify(true);
        Assert.True(onMark.ActiveSelf);
        // Only the two clicks are heard. SetWithoutNotify(true) switched the marks but added no
        // third entry.
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_toggle_without_a_button_is_refused()
    {
        GameObject.CreateUi("toggle", canvas.Transform).AddComponent<Toggle>();
        // The refusal shows as an error in the log, not as an exception out of AddComponent.
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("needs a button"));
    }

    static RectTransform Cell(float width, float height = 50)
    {
        var cell = GameObject.CreateUi("cell").RectTransform!;
        cell.SizeDelta = new Vector2(width, height);
        return cell;
    }

    [Fact]
    public void A_horizontal_layout_lines_up_cells_added_at_run_time_and_grows_with_them()
    {
        var row = GameObject.CreateUi("row", canvas.Transform).AddComponent<HorizontalLayout>(l =>
        {
            l.spacing = 10;
            l.padding = 5;
        });
        var rect = row.GameObject.RectTransform!;
        rect.Pivot = new Vector2(0, 0.5f);
        var a = Cell(100);
        var b = Cell(60);
        var c = Cell(40);
        row.Add(a.GameObject);
        row.Add(b.GameObject);
        row.Add(c.GameObject);

        // Left edges: 5, 5 + 100 + 10, then + 60 + 10.
        Assert.Equal([5f, 115f, 185f], [LeftEdge(a), LeftEdge(b), LeftEdge(c)]);
        Assert.Equal(5 + 100 + 10 + 60 + 10 + 40 + 5, row.ContentWidth);
        Assert.Equal(row.ContentWidth, rect.Width);

        b.GameObject.SetActive(false); // a hidden cell leaves no gap, after the frame's updates
        world.Step();
        // The third cell takes the hidden one's place: 5 + 100 + 10 = 115.
        Assert.Equal(115f, LeftEdge(c));

        row.Clear();
        world.Step();
        // With no cells left, only the padding of 5 on either side remains.
        Assert.Equal(10f, row.ContentWidth);
        Assert.Equal(0, rect.ChildCount);

        // Position is the pivot's place and Rect.X the way from there to the left edge, so the
        // result is measured from the row's left edge whatever the two pivots are.
        float LeftEdge(RectTransform cell) => cell.Position.X + cell.Rect.X - (rect.Position.X + rect.Rect.X);
    }

    [Fact]
    public void A_cell_keeps_its_size_and_its_vertical_placement()
    {
        var row = GameObject.CreateUi("row", canvas.Transform).AddComponent<HorizontalLayout>();
        row.GameObject.RectTransform!.SizeDelta = new Vector2(0, 200);
        var cell = Cell(0, 0);
        cell.AnchorMin = new Vector2(0.2f, 0);
        cell.AnchorMax = new Vector2(0.7f, 1); // stretched over the row's height, half as wide as an empty row
        cell.SetParent(row.Transform, false);
        cell.SizeDelta = new Vector2(80, -20);
        row.Arrange();
        // The height is the row's 200 plus the size delta of -20. A width of exactly 80 shows that
        // the horizontal anchors no longer add a share of the row's width.
        Assert.Equal(new Vector2(80, 180), cell.Size);
        Assert.Equal(0f, cell.AnchorMin.Y);
        Assert.Equal(1f, cell.AnchorMax.Y);
    }
}
