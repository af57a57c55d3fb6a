using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Makes the canvas follow the screen's width, or its height when the screen is wider than the 9:16 portrait design,
/// so that a portrait layout always fits whole. Evaluated when it wakes; a change of the height alone is not evaluated.
/// On the desktop, where the window can be resized at any time, a resolution change (raised by
/// <see cref="CanvasHelper"/>) evaluates it afresh, the height included.
/// </summary>
public sealed class CanvasScaleMatchModifier : Component
{
    /// <summary>The design size; the height is 640 × 16 ÷ 9 as a single-precision float.</summary>
    public Vector2 referenceSize = new(640f, 1137.7778f);

    float lastScreenWidth;
    Canvas? scaler;

    protected override void Awake()
    {
        scaler = GetComponent<Canvas>();
        UpdateMatch();
        // Hidden canvases listen too, so that a panel opened after a resize already fits.
        if (!CanvasHelper.screen.IsMobile) CanvasHelper.resolutionChangedEvent += OnResolutionChanged;
    }

    protected override void OnDestroy() => CanvasHelper.resolutionChangedEvent -= OnResolutionChanged;

    public void UpdateMatch()
    {
        var screen = CanvasHelper.screen;
        float w = screen.Width, h = screen.Height;
        if (w == lastScreenWidth) return;
        lastScreenWidth = w;
        if (scaler is not null) scaler.MatchWidthOrHeight = ComputeMatch(w, h, referenceSize);
        Canvas.ForceUpdateCanvases();
    }

    /// <summary>1 (follow the height) when the screen is wider than the design's shape, else 0 (follow the width); in single precision, as 9:16 screens must come out 0.</summary>
    public static float ComputeMatch(float width, float height, Vector2 reference) => height * reference.X / width < reference.Y ? 1f : 0f;

    void OnResolutionChanged()
    {
        lastScreenWidth = 0;
        UpdateMatch();
    }
}
