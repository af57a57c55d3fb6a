using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Lines up the active children of its rect from left to right, each at its own width, <see cref="spacing"/> apart
/// after <see cref="padding"/>; each keeps its own vertical placement. Its own width follows the row (for a scroll
/// view's content).
/// Cells may be added at any time; the row is arranged again after every frame's updates.
/// </summary>
public sealed class HorizontalLayout : Component
{
    public float spacing;
    public float padding;

    RectTransform Rect => GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to lay out cells.");

    /// <summary>The row's width: the cells, the spacing between them and the padding on both sides.</summary>
    public float ContentWidth { get; private set; }

    protected override void Awake() => Arrange();

    /// <summary>Makes <paramref name="cell"/> the last cell and arranges the row at once.</summary>
    public void Add(GameObject cell)
    {
        cell.Transform.SetParent(Rect, false);
        cell.Transform.SetAsLastSibling();
        Arrange();
    }

    /// <summary>A new cell from <paramref name="template"/>, placed last.</summary>
    public GameObject Add(Template template)
    {
        var cell = Instantiate(template, Rect);
        Add(cell);
        return cell;
    }

    /// <summary>Destroys every cell.</summary>
    public void Clear()
    {
        foreach (var child in Rect.Children.ToArray()) DestroyImmediate(child.GameObject);
        Arrange();
    }

    protected override void LateUpdate() => Arrange();

    public void Arrange()
    {
        var rect = Rect;
        float x = padding;
        int placed = 0;
        foreach (var child in rect.Children)
        {
            if (child is not RectTransform cell || !cell.GameObject.ActiveSelf) continue;
            if (placed++ > 0) x += spacing;
            var size = cell.Size;
            cell.AnchorMin = cell.AnchorMin with { X = 0f };
            cell.AnchorMax = cell.AnchorMax with { X = 0f };
            cell.SetSize(size.X, size.Y);
            cell.AnchoredPosition = cell.AnchoredPosition with { X = x + cell.Pivot.X * size.X };
            x += size.X;
        }
        ContentWidth = x + padding;
        rect.Width = ContentWidth;
    }
}
