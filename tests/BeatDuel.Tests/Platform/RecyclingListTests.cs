/*
 * Checks a list that keeps views only for the rows in sight and reuses them while scrolling.
 * ListFixture builds a canvas, a switched-off row template and a list fed by HeightsSource, which
 * takes its views from the list and counts the requests. The tests scroll by jump, normalised
 * position, wheel, drag or key, then compare offset, shown rows and fill counts. Offsets grow
 * downwards from 0 to the rows' total height less the list's height, while canvas y grows upwards.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

/// <summary>A row that counts how often it was filled and clicked; its button covers the row.</summary>
public sealed class CountingRow : ListRow
{
    /// <summary>
    /// Raised by HeightsSource and not by the row, so an unchanged number means that the list left
    /// the view alone.
    /// </summary>
    public int timesFilled;
    public int clicks;
    public Button button = null!;

    /// <summary>
    /// The search needs the button to be a child already, so the fixture adds the button before it
    /// adds this component.
    /// </summary>
    protected override void Awake()
    {
        button = GetComponentInChildren<Button>(includeInactive: true)!;
        button.onClick += () => clicks++;
    }
}

/// <summary>Rows of the given heights, each filled from one template.</summary>
sealed class HeightsSource(CountingRow template, params float[] heights) : IListSource
{
    /// <summary>
    /// Tests swap this array to change the rows. The list is not told, so a Reload has to follow.
    /// </summary>
    public float[] heights = heights;
    /// <summary>
    /// Counts requests for a view, whether the list makes a new one or hands back a used one.
    /// </summary>
    public int viewsAsked;

    public int RowCount => heights.Length;

    public float RowHeight(int row) => heights[row];

    /// <summary>
    /// The view has to come from the list's own TakeView; one made elsewhere makes Reload throw, as
    /// the last test shows.
    /// </summary>
    public ListRow RowView(RecyclingList list, int row)
    {
        viewsAsked++;
        var view = list.TakeView(template);
        view.timesFilled++;
        return view;
    }
}

/// <summary>A list 640 × 1000 in the middle of the screen: its top edge is at canvas y 500.</summary>
sealed class ListFixture
{
    public const float ListHeight = 1000, Top = 500;

    public readonly Canvas canvas = Canvas.Create();
    public readonly RecyclingList list;
    public readonly HeightsSource source;
    public readonly CountingRow template;

    public ListFixture(params float[] heights)
    {
        var templateObject = GameObject.CreateUi("row template", canvas.Transform);
        // The template only serves for copying. It is switched off and sits beside the list, so
        // the view counts below, which search under the list, leave it out.
        templateObject.SetActive(false);
        var buttonObject = GameObject.CreateUi("play", templateObject.Transform);
        buttonObject.RectTransform!.Stretch();
        buttonObject.AddComponent<Button>();
        template = templateObject.AddComponent<CountingRow>();

        var listObject = GameObject.CreateUi("list", canvas.Transform);
        listObject.RectTransform!.SizeDelta = new Vector2(640, ListHeight);
        list = listObject.AddComponent<RecyclingList>();
        source = new HeightsSource(template, heights);
        list.Source = source;
        // The rows are filled here already, so tests that look only at rows and offsets need no
        // step first.
        list.Reload();
    }

    public static float[] Rows(int count, float height) => Enumerable.Repeat(height, count).ToArray();

    /// <summary>The rows shown, top first.</summary>
    public int[] ShownRows => list.ShownViews.Select(v => v.RowIndex).ToArray();

    /// <summary>
    /// Includes views that are switched off and wait for reuse, while ActiveViews counts only those
    /// in use.
    /// </summary>
    public int ViewsMade => list.GameObject.GetComponentsInChildren<CountingRow>(includeInactive: true).Count;

    public int ActiveViews => list.GameObject.GetComponentsInChildren<CountingRow>().Count;

    /// <summary>Where the top edge of a shown row is, in canvas units.</summary>
    public float TopEdgeOf(int row)
    {
        var rect = list.ViewOf(row)!.GameObject.RectTransform!;
        return rect.Position.Y + rect.Rect.YMax;
    }
}

[Collection("Global state")]
public sealed class RecyclingListTests : IDisposable
{
    readonly TestWorld world = new();
    readonly UiPointer pointer;

    public RecyclingListTests()
    {
        UiPointer.SizeScreen(world);
        pointer = new UiPointer(world);
    }

    public void Dispose() => world.Dispose();

    // A banner coming or going resizes the list: what a row shows (a choice made in it) must survive that.
    [Theory]
    [InlineData(0, 700, "0 1 2", "0 1 2")]   // shorter: the rows still in view keep their views
    [InlineData(0, 1300, "0 1 2 3 4", "0 1 2 3")] // taller: only the rows coming into view are filled
    [InlineData(96, 1300, "95 96 97 98 99", "96 97 98 99")] // at the end: the list scrolls back, keeping the rows it had
    public void A_change_of_height_refills_only_the_rows_that_come_into_view(int top, float height, string shown, string kept)
    {
        // The rows are 30000 units high in all. From row 96 the offset is 28800, but a list of
        // 1300 can scroll only to 28700, so it moves back and row 95 (28500 to 28800) comes into
        // view.
        var f = new ListFixture(ListFixture.Rows(100, 300));
        f.list.JumpToRow(top);
        world.Step();
        var before = f.list.ShownViews.ToDictionary(view => view.RowIndex, view => (CountingRow)view);
        // The numbers are copied out because the views live on and their counters may rise during
        // the resize.
        var filled = before.ToDictionary(pair => pair.Key, pair => pair.Value.timesFilled);

        f.list.GameObject.RectTransform!.SizeDelta = new Vector2(640, height);
        world.Step();

        Assert.Equal(shown, string.Join(' ', f.ShownRows));
        // A row is kept only if the same view shows it and that view was not filled again; either
        // check alone would miss a swapped view or a refill.
        var unchanged = f.list.ShownViews.Where(view => before.TryGetValue(view.RowIndex, out var old) && old == view
            && ((CountingRow)view).timesFilled == filled[view.RowIndex]).Select(view => view.RowIndex);
        Assert.Equal(kept, string.Join(' ', unchanged));
    }

    [Fact]
    public void Only_the_rows_in_view_exist_and_their_views_are_reused_as_the_list_scrolls()
    {
        var f = new ListFixture(ListFixture.Rows(100, 300));
        world.Step();
        // 1000 units of view over 300-unit rows: rows 0 to 3, the last one in part.
        Assert.Equal([0, 1, 2, 3], f.ShownRows);
        Assert.Equal(4, f.ViewsMade);

        for (int row = 1; row <= 96; row++) f.list.JumpToRow(row);
        world.Step();
        Assert.Equal([96, 97, 98, 99], f.ShownRows);
        Assert.Equal(4, f.ActiveViews);
        // A new view at each of the 96 jumps would give about a hundred. Four rows are in view,
        // and the limit allows one spare.
        Assert.True(f.ViewsMade <= 5, $"{f.ViewsMade} views were made for 4 rows in view");
        // Row 96 starts at 28800, short of the furthest offset 29000, so it can reach the top
        // edge.
        Assert.Equal(ListFixture.Top, f.TopEdgeOf(96), 2);
        Assert.Equal(ListFixture.Top - 300, f.TopEdgeOf(97), 2);
    }

    [Theory]
    // heights: 400, a 120-unit row, then 400s; the view is 1000 high.
    [InlineData(0, 0f, 0, 3)]
    [InlineData(1, 400f, 1, 4)]
    [InlineData(2, 520f, 2, 4)]
    [InlineData(7, 2520f, 7, 9)]
    [InlineData(9, 2720f, 7, 9)] // the last rows cannot reach the top: the list stops at its end
    [InlineData(50, 2720f, 7, 9)]
    [InlineData(-3, 0f, 0, 3)]
    public void A_jump_puts_the_row_at_the_top_as_far_as_the_end_allows(int row, float offset, int first, int last)
    {
        // The heights add up to 3720, so 2720 is the furthest offset. Row 7 starts at 400 + 120 +
        // 5 × 400 = 2520 and reaches the top; row 9 starts at 3320 and is held at 2720. Row
        // numbers outside the list end at its nearer end.
        var f = new ListFixture(400, 120, 400, 400, 400, 400, 400, 400, 400, 400);
        f.list.JumpToRow(row);
        Assert.Equal(offset, f.list.ScrollOffset, 2);
        Assert.Equal((first, last), (f.list.FirstVisibleRow, f.list.LastVisibleRow));
        Assert.Equal(Enumerable.Range(first, last - first + 1), f.ShownRows);
    }

    [Fact]
    public void An_empty_list_or_one_that_fits_has_nothing_to_scroll()
    {
        var f = new ListFixture();
        Assert.Equal((-1, -1), (f.list.FirstVisibleRow, f.list.LastVisibleRow));
        // With no rows, a jump or a position is accepted and leaves the offset at 0.
        f.list.JumpToRow(3);
        f.list.NormalizedPosition = 1;
        Assert.Equal(0f, f.list.ScrollOffset);

        f.source.heights = [400, 400];
        f.list.Reload();
        f.list.NormalizedPosition = 1;
        // Two rows take 800 of the 1000 units, so there is no way to scroll, and the position
        // reads 0 although 1 was set.
        Assert.Equal((0f, 0f), (f.list.ScrollOffset, f.list.NormalizedPosition));
        Assert.Equal([0, 1], f.ShownRows);
    }

    [Fact]
    public void The_normalised_position_runs_from_the_top_to_the_end_and_reports_each_change()
    {
        var f = new ListFixture(ListFixture.Rows(30, 100)); // 3000 high: 2000 to scroll
        var heard = new List<float>();
        f.list.onScrolled += heard.Add;

        f.list.NormalizedPosition = 0.5f;
        Assert.Equal(1000f, f.list.ScrollOffset, 2);
        f.list.NormalizedPosition = 0.5f; // no change, nothing heard
        // Row 20 starts at 2000, which is exactly the end, so the position becomes 1.
        f.list.JumpToRow(20);
        Assert.Equal(1f, f.list.NormalizedPosition);

        f.list.NormalizedPosition = float.NaN; // kept as it was
        Assert.Equal(2000f, f.list.ScrollOffset, 2);
        f.source.heights = ListFixture.Rows(60, 100); // the same place is now 0.4 of the way
        f.list.Reload();
        // The last entry comes from the reload: the offset stays 2000, but out of 5000 to scroll
        // that is 0.4. Listeners hear a changed position even when the rows have not moved.
        Assert.Equal([0.5f, 1f, 0.4f], heard);
        Assert.Equal(2000f, f.list.ScrollOffset, 2);
    }

    [Fact]
    public void A_reload_refills_the_rows_in_view_and_keeps_the_place()
    {
        var f = new ListFixture(ListFixture.Rows(20, 250));
        f.list.JumpToRow(5);
        int asked = f.source.viewsAsked;
        f.list.Reload();
        // From offset 1250 the view ends at 2250, just where row 9 starts. A row that only touches
        // the edge is not in view, so four views are asked for and not five.
        Assert.Equal(asked + 4, f.source.viewsAsked);
        Assert.Equal([5, 6, 7, 8], f.ShownRows);

        f.source.heights = ListFixture.Rows(6, 250); // fewer rows: the place moves up to the new end
        f.list.Reload();
        // Six rows are 1500 high, so the old offset 1250 is cut to 500, and rows 2 to 5 fill the
        // view.
        Assert.Equal(500f, f.list.ScrollOffset, 2);
        Assert.Equal([2, 3, 4, 5], f.ShownRows);
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it_a_step_a_notch()
    {
        var f = new ListFixture(ListFixture.Rows(30, 400));
        f.list.wheelStep = 150;
        world.Step();

        // Each notch moves by wheelStep, and a negative turn goes down: two notches give 300, and
        // one back gives 150.
        pointer.Wheel(new Vector2(0, 100), -2); // towards the player: down the list
        Assert.Equal(300f, f.list.ScrollOffset, 2);
        pointer.Wheel(new Vector2(0, 100), 1);
        Assert.Equal(150f, f.list.ScrollOffset, 2);
        pointer.Wheel(new Vector2(0, 540), -3); // above the list
        Assert.Equal(150f, f.list.ScrollOffset, 2);
        // Five notches up would be 750 units from an offset of 150, so the list stops at 0.
        pointer.Wheel(new Vector2(0, -300), 5); // past the top
        Assert.Equal(0f, f.list.ScrollOffset);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_and_does_not_tap_the_row()
    {
        var f = new ListFixture(ListFixture.Rows(30, 400));
        world.Step();
        var row0 = (CountingRow)f.list.ViewOf(0)!;

        pointer.Tap(new Vector2(0, 400)); // a tap still reaches the row's button
        Assert.Equal(1, row0.clicks);

        pointer.Press(new Vector2(0, 300));
        // The pointer ends at 550, above the list's top edge at 500, and the drag still counts
        // because it began inside.
        pointer.DragTo(new Vector2(0, 300), new Vector2(0, 550));
        Assert.Equal(250f, f.list.ScrollOffset, 2); // the row under the pointer stays under it
        pointer.DragTo(new Vector2(0, 550), new Vector2(0, 450), 2);
        pointer.Release(new Vector2(0, 450));
        Assert.Equal(150f, f.list.ScrollOffset, 2);
        // At offset 150 row 0 is still in view, so the sum holds its one click from the tap above
        // and shows that the drag added none.
        Assert.Equal(1, f.list.ShownViews.Sum(v => ((CountingRow)v).clicks));

        pointer.Press(new Vector2(0, 100));
        // The pointer travels 19900 units, but only 11000 can be scrolled, so the list stops at
        // its end.
        pointer.DragTo(new Vector2(0, 100), new Vector2(0, 20000), 3);
        pointer.Release(new Vector2(0, 20000));
        Assert.Equal(1f, f.list.NormalizedPosition);
    }

    [Fact]
    public void A_press_outside_the_list_does_not_drag_it()
    {
        var f = new ListFixture(ListFixture.Rows(30, 400));
        world.Step();
        // The press is 40 units above the top edge. Where the press began decides, so crossing the
        // list afterwards does not scroll it.
        pointer.Press(new Vector2(0, 540));
        pointer.DragTo(new Vector2(0, 540), new Vector2(0, 0));
        pointer.Release(new Vector2(0, 0));
        Assert.Equal(0f, f.list.ScrollOffset);
    }

    [Theory]
    [InlineData(new[] { Key.PageDown }, 1000f)]
    [InlineData(new[] { Key.PageDown, Key.PageDown, Key.PageUp }, 1000f)]
    [InlineData(new[] { Key.End }, 11000f)]
    [InlineData(new[] { Key.End, Key.PageDown }, 11000f)]
    [InlineData(new[] { Key.End, Key.Home }, 0f)]
    public void Page_and_end_keys_scroll_the_list(Key[] keys, float offset)
    {
        // A page is the list's height, 1000. The rows are 12000 high, so End goes to 11000, and
        // PageDown from there changes nothing.
        var f = new ListFixture(ListFixture.Rows(30, 400));
        world.Step();
        foreach (var key in keys) pointer.TapKey(key);
        Assert.Equal(offset, f.list.ScrollOffset, 2);
    }

    [Fact]
    public void Keys_typed_into_a_text_field_or_meant_for_a_panel_over_the_list_leave_it_alone()
    {
        var f = new ListFixture(ListFixture.Rows(30, 400));
        var field = GameObject.CreateUi("field", f.canvas.Transform).AddComponent<TextField>();
        world.Step();
        field.Focus();
        pointer.TapKey(Key.End);
        Assert.Equal(0f, f.list.ScrollOffset);

        // The field gives up the keyboard first, so that only the panel can be what holds back the
        // next End.
        field.Blur();
        var panel = GameObject.CreateUi("panel", f.canvas.Transform).AddComponent<PopupPanel>(p => p.moveSeconds = 0);
        panel.Show();
        pointer.TapKey(Key.End);
        Assert.Equal(0f, f.list.ScrollOffset);
        panel.Hide();
        pointer.TapKey(Key.End);
        Assert.Equal(11000f, f.list.ScrollOffset, 2);
    }

    [Fact]
    public void Rows_are_clipped_to_the_list_for_drawing_and_for_the_pointer()
    {
        var f = new ListFixture(ListFixture.Rows(30, 400));
        f.list.JumpToRow(0);
        // One hundredth of 11000 is an offset of 110. Row 2 starts 800 down the rows, so it runs
        // from canvas y −190 to −590, with 90 units below the list's edge.
        f.list.NormalizedPosition = 0.01f; // row 2 sticks out below the list's bottom edge (canvas y -500)
        world.Step();
        var clip = Assert.Single(world.Backend.Graphics.ClipsDrawn.OfType<RectF>());
        // The clip is in screen units: 69 is what centring leaves above a list of 1000 on a screen
        // 1138 high.
        Assert.Equal(new RectF(0, 69, 640, 1000), clip);
        // The last thing drawn has no clip, so the clip does not last beyond the list's rows.
        Assert.Null(world.Backend.Graphics.ClipsDrawn[^1]);

        var row2 = (CountingRow)f.list.ViewOf(2)!;
        // Both taps fall within row 2's own rectangle. Only the one at −480 is also inside the
        // list, so only that one clicks.
        pointer.Tap(new Vector2(0, -530));
        Assert.Equal(0, row2.clicks);
        pointer.Tap(new Vector2(0, -480));
        Assert.Equal(1, row2.clicks);
    }

    [Fact]
    public void A_view_not_taken_from_the_list_is_refused()
    {
        var f = new ListFixture();
        var stray = GameObject.CreateUi("stray").AddComponent<BareRow>();
        var source = new StraySource(stray);
        f.list.Source = source;
        // Setting the source does not throw; the view is checked when Reload asks for it.
        var error = Assert.Throws<InvalidOperationException>(f.list.Reload);
        Assert.Contains("TakeView", error.Message);
    }

    sealed class BareRow : ListRow;

    sealed class StraySource(ListRow stray) : IListSource
    {
        public int RowCount => 1;
        public float RowHeight(int row) => 100;
        public ListRow RowView(RecyclingList list, int row) => stray;
    }
}
