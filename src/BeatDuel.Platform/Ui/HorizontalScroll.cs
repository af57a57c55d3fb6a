namespace BeatDuel.Platform;

/// <summary>
/// A horizontal row of cells in its rect, scrolled by the mouse wheel over it, by dragging it, or from code. The
/// row is <see cref="content"/> (a child laid out by a <see cref="HorizontalLayout"/>); the view clips it when it
/// also carries a <see cref="RectMask"/>. The position is normalised: 0 shows the row's start, 1 its end.
/// </summary>
public sealed class HorizontalScroll : Component, IPointerTarget, IDragScrolled
{
    public RectTransform? content;

    /// <summary>Design units that one notch of the mouse wheel scrolls.</summary>
    public float wheelStep = 120f;

    /// <summary>Pixels the pointer moves before a press becomes a drag of the row rather than a tap on a cell.</summary>
    public float dragThreshold = 10f;

    readonly PressThenDrag drag;
    float offsetAtPress;

    public HorizontalScroll() => drag = new PressThenDrag(this, this, vertical: false);

    RectTransform Viewport => GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to scroll.");

    float MaxOffset => content is null ? 0f : MathF.Max(0f, content.Width - Viewport.Width);

    /// <summary>How far the row is scrolled from its start, in design units.</summary>
    public float Offset { get; private set; }

    public float NormalizedPosition
    {
        get => MaxOffset <= 0 ? 0f : Offset / MaxOffset;
        set => ScrollTo(Math.Clamp(value, 0f, 1f) * MaxOffset);
    }

    /// <summary>Tweens the position to <paramref name="normalized"/> over <paramref name="seconds"/>.</summary>
    public Tween ScrollToNormalized(float normalized, float seconds)
    {
        Tweens.KillById(this);
        var tween = Tweens.To(this, () => NormalizedPosition, value => NormalizedPosition = value, normalized, seconds);
        tween.Id = this;
        return tween;
    }

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0f, MaxOffset);
        Place();
    }

    protected override void Update()
    {
        drag.Follow(dragThreshold);
        if (Input.WheelMove != 0 && ButtonPointer.IsWithin(ButtonPointer.TargetAt(Input.PointerPosition), this))
            ScrollTo(Offset - Input.WheelMove * wheelStep);
    }

    // The row may have grown or shrunk since the last frame: keep the offset inside it.
    protected override void LateUpdate() => ScrollTo(Offset);

    protected override void OnDisable()
    {
        drag.Release();
        Tweens.KillById(this);
    }

    void Place()
    {
        if (content is null) return;
        content.AnchorMin = content.AnchorMin with { X = 0f };
        content.AnchorMax = content.AnchorMax with { X = 0f };
        content.Pivot = content.Pivot with { X = 0f };
        content.AnchoredPosition = content.AnchoredPosition with { X = -Offset };
    }

    void IDragScrolled.Pressed() => offsetAtPress = Offset;

    void IDragScrolled.DragStarted() => Tweens.KillById(this);

    // The row follows the pointer: moving it right brings the row's start into view.
    void IDragScrolled.Dragged(float travel) => ScrollTo(offsetAtPress - travel);
}
