using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// A UI transform in canvas units: anchors relative to the parent rect, a pivot, an anchored position and a size delta.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Set by a root canvas: its rect in its own units.</summary>
    internal Vector2? RootSize;

    internal RectTransform(GameObject gameObject) : base(gameObject) { }

    /// <summary>The rect in this transform's own space (origin at the pivot).</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            if (RootSize is { } root) return root;
            var parentRect = (Parent as RectTransform)?.Rect;
            if (parentRect is null) return SizeDelta;
            var p = parentRect.Value;
            return new Vector2(p.Width * (AnchorMax.X - AnchorMin.X), p.Height * (AnchorMax.Y - AnchorMin.Y)) + SizeDelta;
        }
    }

    /// <summary>Sets the size along one axis, whatever the anchors.</summary>
    public void SetSize(float width, float height)
    {
        var current = Size;
        SizeDelta += new Vector2(width - current.X, height - current.Y);
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(Size.X, value);
    }

    protected override Vector2 PlacementInParent
    {
        get
        {
            if (RootSize is not null) return new Vector2(LocalPosition.X, LocalPosition.Y);
            if (Parent is not RectTransform parent) return AnchoredPosition + new Vector2(LocalPosition.X, LocalPosition.Y);
            var p = parent.Rect;
            var anchorLow = new Vector2(p.X + p.Width * AnchorMin.X, p.Y + p.Height * AnchorMin.Y);
            var anchorHigh = new Vector2(p.X + p.Width * AnchorMax.X, p.Y + p.Height * AnchorMax.Y);
            return Vector2.Lerp(anchorLow, anchorHigh, Pivot) + AnchoredPosition;
        }
    }

    protected override void OnPlacementMoved(Vector2 shift)
    {
        if (RootSize is not null) return;
        // Position changes of a rect transform live in its anchored position.
        LocalPosition = new Vector3(LocalPosition.X - shift.X, LocalPosition.Y - shift.Y, LocalPosition.Z);
        AnchoredPosition += shift;
    }

    /// <summary>Anchors all four edges to the parent's, with no margin.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }
}
