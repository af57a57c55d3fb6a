using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// The root of a UI tree, drawn over the sprites. Its units are design units: the reference resolution is scaled to
/// the screen by matching the width (0), the height (1) or a blend between them, on a logarithmic scale.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(640f, 1137.78f);

    static readonly List<Canvas> live = new();

    [field: Cloned] public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;
    [field: Cloned] public float MatchWidthOrHeight { get; set; }
    [field: Cloned] public int SortingOrder { get; set; }

    /// <summary>Screen pixels per design unit; 1 while the screen has no pixels (a minimised window), so that sizes stay finite.</summary>
    public float ScaleFactor
    {
        get
        {
            var g = Engine.Backend.Graphics;
            if (g.ScreenWidth <= 0 || g.ScreenHeight <= 0) return 1f;
            float logWidth = MathF.Log2(g.ScreenWidth / ReferenceResolution.X);
            float logHeight = MathF.Log2(g.ScreenHeight / ReferenceResolution.Y);
            return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
        }
    }

    /// <summary>The canvas size in design units for the current screen.</summary>
    public Vector2 Size
    {
        get
        {
            var g = Engine.Backend.Graphics;
            float scale = ScaleFactor;
            return new Vector2(g.ScreenWidth / scale, g.ScreenHeight / scale);
        }
    }

    /// <summary>The canvas's size in screen pixels: a root canvas covers the screen.</summary>
    public Vector2 PixelSize => new(Engine.Backend.Graphics.ScreenWidth, Engine.Backend.Graphics.ScreenHeight);

    /// <summary>A new canvas object with a rect transform, at the scene root.</summary>
    public static Canvas Create(string name = "Canvas", float matchWidthOrHeight = 0f)
    {
        var canvas = GameObject.CreateUi(name).AddComponent<Canvas>();
        canvas.MatchWidthOrHeight = matchWidthOrHeight;
        return canvas;
    }

    /// <summary>Converts a screen point (pixels from the bottom-left) to canvas units (origin at the centre, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var g = Engine.Backend.Graphics;
        float scale = ScaleFactor;
        return new Vector2((screen.X - g.ScreenWidth / 2f) / scale, (screen.Y - g.ScreenHeight / 2f) / scale);
    }

    /// <summary>Refits every live canvas to the screen now rather than at the next frame's drawing.</summary>
    public static void ForceUpdateCanvases()
    {
        foreach (var canvas in live) canvas.Fit();
    }

    internal void Fit()
    {
        if (GameObject.RectTransform is { } rect && rect.Parent is null) rect.RootSize = Size;
    }

    protected override void OnEnable()
    {
        live.Add(this);
        Fit();
    }

    protected override void OnDisable() => live.Remove(this);

    internal static List<Canvas> AllLive => live;

    internal static void Reset() => live.Clear();
}
