using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Where a UI element lands on the screen: <see cref="Rect"/> holds the pivot's screen position and the size in
/// pixels, <see cref="Origin"/> the pivot measured from the rect's top-left corner.
/// </summary>
internal struct UiPlacement
{
    public RectF Rect;
    public Vector2 Origin;
    public float Rotation;
    public bool FlipX;
    public bool FlipY;

    /// <summary>Screen pixels per design unit along the element's height, for text sizes.</summary>
    public float Scale;
}
