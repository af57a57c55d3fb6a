namespace BeatDuel.Platform;

/// <summary>
/// A vertical track whose <see cref="handle"/> the player drags, or presses anywhere on the track to bring it there.
/// The value runs from 0 with the handle at the top to 1 at the bottom. Only the player's moves raise
/// <see cref="onValueChanged"/>: a value set from code does not, so a slider that follows a list and moves it can
/// never feed itself.
/// </summary>
public sealed class VerticalSlider : Component, IPointerTarget
{
    /// <summary>The part that moves along the track; its height is kept inside the track.</summary>
    public RectTransform? handle;

    /// <summary>Raised with the new value when the player moves the handle.</summary>
    public event Action<float>? onValueChanged;

    float value;
    bool dragging;
    float grab;

    RectTransform Track => GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to be a slider.");

    /// <summary>From 0 (top) to 1 (bottom); setting it moves the handle and raises nothing.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            PlaceHandle();
        }
    }

    /// <summary>True while the player holds the handle.</summary>
    public bool IsDragged => dragging;

    protected override void Awake()
    {
        _ = Track;
        PlaceHandle();
    }

    protected override void Update()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != Input.MouseFingerId) continue;
            if (touch.Phase == TouchPhase.Began) Press(touch.Position);
            else if (dragging) Drag(touch.Position);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) dragging = false;
        }
    }

    protected override void LateUpdate() => PlaceHandle();

    protected override void OnDisable() => dragging = false;

    void Press(System.Numerics.Vector2 screen)
    {
        if (!ButtonPointer.IsWithin(ButtonPointer.TargetAt(screen), this) || !FromTop(screen, out float y)) return;
        dragging = true;
        float centre = HandleHeight / 2 + value * Travel;
        // Held by the handle, it keeps its place under the pointer; a press on the track brings its centre there.
        grab = MathF.Abs(y - centre) <= HandleHeight / 2 ? y - centre : 0f;
        Drag(screen);
    }

    void Drag(System.Numerics.Vector2 screen)
    {
        if (!FromTop(screen, out float y)) return;
        float travel = Travel;
        float next = travel <= 0 ? 0f : Math.Clamp((y - grab - HandleHeight / 2) / travel, 0f, 1f);
        if (next == value) return;
        Value = next;
        onValueChanged?.Invoke(next);
    }

    // The pointer's distance below the track's top edge, in the track's units.
    bool FromTop(System.Numerics.Vector2 screen, out float y)
    {
        y = 0;
        if (!ButtonPointer.ScreenToLocal(Track, screen, out var local)) return false;
        y = Track.Rect.YMax - local.Y;
        return true;
    }

    float HandleHeight => handle is null ? 0f : Math.Min(handle.Height, Track.Height);

    float Travel => Track.Height - HandleHeight;

    void PlaceHandle()
    {
        if (handle is null || GameObject.RectTransform is null) return;
        handle.AnchorMin = handle.AnchorMin with { Y = 1 };
        handle.AnchorMax = handle.AnchorMax with { Y = 1 };
        handle.Pivot = handle.Pivot with { Y = 0.5f };
        handle.AnchoredPosition = handle.AnchoredPosition with { Y = -(HandleHeight / 2 + value * Travel) };
    }
}
