using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// A vertical list of rows in its rect, scrolled by the mouse wheel over it, by dragging it, by Page Up/Down and
/// Home/End, or from code. Only the rows in view exist: each is a view asked of the <see cref="Source"/>, made from a
/// template once and reused as rows scroll in and out. Drawing and the pointer are clipped to the list's rect.
/// The scroll position is measured from the top, in design units or normalised (0 at the top, 1 at the bottom).
/// </summary>
public sealed class RecyclingList : Component, IPointerTarget, IDragScrolled
{
    /// <summary>Design units that one notch of the mouse wheel scrolls.</summary>
    public float wheelStep = 160f;

    /// <summary>Pixels the pointer moves before a press becomes a drag of the list rather than a tap on a row.</summary>
    public float dragThreshold = 10f;

    /// <summary>Raised with the normalised position each time it changes, whatever moved it.</summary>
    public event Action<float>? onScrolled;

    public IListSource? Source { get; set; }

    readonly List<(ListRow Template, Stack<ListRow> Free)> pools = new();
    readonly List<ListRow> shown = new();
    readonly List<ListRow> kept = new();
    double[] tops = [0];
    int rowCount;
    double offset;
    float laidOutHeight = -1;
    float lastNormalized;
    RectTransform content = null!;

    readonly PressThenDrag drag;
    double offsetAtPress;

    public RecyclingList() => drag = new PressThenDrag(this, this, vertical: true);

    RectTransform Viewport => GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to be a list.");

    /// <summary>The rows laid out from the source at the last reload.</summary>
    public int RowCount => rowCount;

    /// <summary>How far the list is scrolled from the top, in design units.</summary>
    public float ScrollOffset => (float)offset;

    /// <summary>The scroll position: 0 with the first row at the top, 1 scrolled to the end (0 when all rows fit).</summary>
    public float NormalizedPosition
    {
        get
        {
            double range = MaxOffset;
            return range <= 0 ? 0f : (float)(offset / range);
        }
        set => ScrollTo(Math.Clamp(value, 0f, 1f) * MaxOffset);
    }

    /// <summary>The first row at least partly in view; -1 when the list is empty.</summary>
    public int FirstVisibleRow => rowCount == 0 ? -1 : RowAt(offset);

    /// <summary>The last row at least partly in view; -1 when the list is empty.</summary>
    public int LastVisibleRow => rowCount == 0 ? -1 : RowAt(Math.Max(offset, offset + ViewportHeight - 0.001));

    /// <summary>The views of the rows in view, top first.</summary>
    public IReadOnlyList<ListRow> ShownViews => shown;

    double ViewportHeight => Viewport.Height;

    double MaxOffset => Math.Max(0, tops[rowCount] - ViewportHeight);

    protected override void Awake()
    {
        _ = Viewport;
        if (GetComponent<RectMask>() is null) AddComponent<RectMask>();
        var holder = GameObject.CreateUi("Content", Transform);
        content = holder.RectTransform!;
        content.Stretch();
    }

    /// <summary>
    /// A free view made from <paramref name="template"/>, made anew only when none is free; for the source's
    /// <see cref="IListSource.RowView"/>.
    /// </summary>
    public T TakeView<T>(T template) where T : ListRow
    {
        var free = FreeViewsOf(template);
        if (free.Count > 0) return (T)free.Pop();
        var view = Instantiate(template, content);
        view.GameObject.SetActive(false);
        view.Template = template;
        return view;
    }

    /// <summary>Reads the rows from the source again and refills every row in view, keeping the scroll position where it can.</summary>
    public void Reload()
    {
        rowCount = Source?.RowCount ?? 0;
        if (tops.Length < rowCount + 1) tops = new double[rowCount + 1];
        tops[0] = 0;
        for (int i = 0; i < rowCount; i++) tops[i + 1] = tops[i] + Math.Max(0f, Source!.RowHeight(i));
        offset = Math.Clamp(offset, 0, MaxOffset);
        LayOut(refill: true);
    }

    /// <summary>Scrolls at once so that <paramref name="row"/> is at the top, or as near as the end of the list allows.</summary>
    public void JumpToRow(int row)
    {
        if (rowCount == 0) return;
        ScrollTo(tops[Math.Clamp(row, 0, rowCount - 1)]);
    }

    /// <summary>The view showing <paramref name="row"/>; none when the row is not in view.</summary>
    public ListRow? ViewOf(int row)
    {
        foreach (var view in shown)
            if (view.RowIndex == row) return view;
        return null;
    }

    void ScrollTo(double target)
    {
        if (double.IsNaN(target)) return;
        target = Math.Clamp(target, 0, MaxOffset);
        if (target == offset) return;
        offset = target;
        LayOut(refill: false);
    }

    protected override void Update()
    {
        drag.Follow(dragThreshold);
        if (Input.WheelMove != 0 && ButtonPointer.IsWithin(ButtonPointer.TargetAt(Input.PointerPosition), this))
            ScrollTo(offset - Input.WheelMove * wheelStep);
        if (TakesKeys()) FollowKeys();
    }

    protected override void LateUpdate()
    {
        if (Viewport.Height == laidOutHeight) return;
        if (laidOutHeight < 0)
        {
            Reload();
            return;
        }
        // Only the view changed size: rows still in view keep their views as they are, and only rows that come
        // into view are filled.
        offset = Math.Clamp(offset, 0, MaxOffset);
        LayOut(refill: false);
    }

    protected override void OnDisable() => drag.Release();

    void IDragScrolled.Pressed() => offsetAtPress = offset;

    void IDragScrolled.DragStarted() { }

    // Screen y runs up: moving the pointer up pulls later rows into view, the row under it staying there.
    void IDragScrolled.Dragged(float travel) => ScrollTo(offsetAtPress + travel);

    // Typing in a text field, or a panel open over the list, keeps the keys from it.
    bool TakesKeys() =>
        TextField.Focused is null && (PanelStack.Top is not { } top || ButtonPointer.IsWithin(this, top));

    void FollowKeys()
    {
        if (Input.GetKeyDown(Key.PageUp)) ScrollTo(offset - ViewportHeight);
        if (Input.GetKeyDown(Key.PageDown)) ScrollTo(offset + ViewportHeight);
        if (Input.GetKeyDown(Key.Home)) ScrollTo(0);
        if (Input.GetKeyDown(Key.End)) ScrollTo(MaxOffset);
    }

    // The last row whose top is at or above the given distance from the top.
    int RowAt(double distance)
    {
        int low = 0, high = rowCount - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (tops[middle] <= distance) low = middle;
            else high = middle - 1;
        }
        return low;
    }

    void LayOut(bool refill)
    {
        laidOutHeight = Viewport.Height;
        int first = FirstVisibleRow, last = LastVisibleRow;
        kept.Clear();
        foreach (var view in shown)
        {
            if (refill || view.RowIndex < first || view.RowIndex > last) Release(view);
            else kept.Add(view);
        }
        shown.Clear();
        if (first >= 0)
            for (int row = first, k = 0; row <= last; row++)
            {
                if (k < kept.Count && kept[k].RowIndex == row)
                {
                    shown.Add(kept[k++]);
                    continue;
                }
                shown.Add(Show(row));
            }
        foreach (var view in shown) Place(view);

        float normalized = NormalizedPosition;
        if (normalized != lastNormalized)
        {
            lastNormalized = normalized;
            onScrolled?.Invoke(normalized);
        }
    }

    ListRow Show(int row)
    {
        var view = Source!.RowView(this, row);
        if (view.Template is null) throw new InvalidOperationException($"The row view {view.Name} was not taken from the list with TakeView.");
        view.RowIndex = row;
        view.GameObject.SetActive(true);
        return view;
    }

    void Place(ListRow view)
    {
        var rect = view.GameObject.RectTransform ?? throw new InvalidOperationException($"The row view {view.Name} needs a rect transform.");
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, (float)(tops[view.RowIndex + 1] - tops[view.RowIndex]));
        rect.AnchoredPosition = new Vector2(0, (float)(offset - tops[view.RowIndex]));
    }

    void Release(ListRow view)
    {
        view.GameObject.SetActive(false);
        view.RowIndex = -1;
        FreeViewsOf(view.Template!).Push(view);
    }

    Stack<ListRow> FreeViewsOf(ListRow template)
    {
        foreach (var (t, free) in pools)
            if (t == template) return free;
        var made = new Stack<ListRow>();
        pools.Add((template, made));
        return made;
    }
}
