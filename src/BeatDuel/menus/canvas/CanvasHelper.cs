using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Keeps a canvas's direct child named "SafeArea" inside the screen's safe area, and, from the first helper alive,
/// watches the screen for changes of orientation, resolution and safe area on behalf of every canvas (the first that
/// is shown: a canvas built hidden cannot watch).
/// On the desktop a resized window also refits every helper: a window that had no pixels when its canvases started
/// was skipped then, and gets its fit once it has a size. The "SafeArea" child is looked up when the helper starts,
/// since a screen is laid out in code after its canvas's components wake.
/// </summary>
public sealed class CanvasHelper : Component
{
    public const string SafeAreaName = "SafeArea";

    public static event Action? orientationChangedEvent;
    public static event Action? resolutionChangedEvent;

    public static bool isLandscape { get; private set; }

    internal static readonly List<CanvasHelper> allHelpers = new();
    static bool screenStateCaptured;
    static ScreenOrientation knownOrientation;
    static Vector2 knownResolution;
    static RectF knownSafeArea;

    /// <summary>The screen read by the fitting; tests put a phone in its place.</summary>
    internal static IScreen screen = WindowScreen.Instance;

    Canvas? ownCanvas;
    RectTransform? ownRect;
    RectTransform? safeAreaRect;

    static CanvasHelper() => Engine.WorldReset += static () =>
    {
        orientationChangedEvent = null;
        resolutionChangedEvent = null;
        isLandscape = false;
        allHelpers.Clear();
        screenStateCaptured = false;
        knownOrientation = ScreenOrientation.Portrait;
        knownResolution = Vector2.Zero;
        knownSafeArea = default;
        screen = WindowScreen.Instance;
    };

    protected override void Awake()
    {
        if (!allHelpers.Contains(this)) allHelpers.Add(this);
        ownCanvas = GetComponent<Canvas>();
        ownRect = GameObject.RectTransform;
        if (screenStateCaptured) return;
        knownOrientation = screen.Orientation;
        knownResolution = new Vector2(screen.Width, screen.Height);
        knownSafeArea = screen.SafeArea;
        screenStateCaptured = true;
    }

    protected override void Start()
    {
        safeAreaRect = FindSafeArea();
        FitSafeArea();
    }

    protected override void Update()
    {
        if (FirstActive() != this) return;
        if (!screen.IsMobile)
        {
            if (screen.Width != knownResolution.X || screen.Height != knownResolution.Y) HandleResolutionChange();
            return;
        }
        if (screen.Orientation != knownOrientation) HandleOrientationChange();
        if (screen.SafeArea != knownSafeArea) HandleSafeAreaChange();
    }

    protected override void OnDestroy() => allHelpers.Remove(this);

    /// <summary>The size of the first helper's canvas, in its units; zero while no canvas has a helper.</summary>
    public static Vector2 GetCanvasSize() => allHelpers.Count > 0 && allHelpers[0].ownRect is { } rect ? rect.Size : Vector2.Zero;

    /// <summary>The size of the first "SafeArea" child among the helpers, else the canvas size.</summary>
    public static Vector2 GetSafeAreaSize()
    {
        foreach (var helper in allHelpers)
            if (helper.safeAreaRect is { } rect) return rect.Size;
        return GetCanvasSize();
    }

    /// <summary>Anchors the "SafeArea" child to the safe area; its offsets stay, so a stretched child covers it exactly.</summary>
    public void FitSafeArea()
    {
        if (safeAreaRect is null) return;
        var pixels = ownCanvas?.PixelSize ?? new Vector2(screen.Width, screen.Height);
        if (SafeAreaAnchors(screen.SafeArea, pixels.X, pixels.Y) is not { } anchors) return;
        safeAreaRect.AnchorMin = anchors.Min;
        safeAreaRect.AnchorMax = anchors.Max;
    }

    /// <summary>
    /// The safe area as anchors over a canvas of <paramref name="width"/> by <paramref name="height"/> pixels; none for
    /// a canvas without pixels, as a minimised window has.
    /// </summary>
    public static (Vector2 Min, Vector2 Max)? SafeAreaAnchors(RectF safeArea, float width, float height)
    {
        if (width <= 0 || height <= 0) return null;
        return (new Vector2(safeArea.X / width, safeArea.Y / height), new Vector2(safeArea.XMax / width, safeArea.YMax / height));
    }

    // The first helper that runs its frame: a canvas built hidden, as a dialogue is, would otherwise leave the screen unwatched.
    static CanvasHelper? FirstActive()
    {
        foreach (var helper in allHelpers)
            if (helper.IsActiveAndEnabled) return helper;
        return null;
    }

    RectTransform? FindSafeArea()
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.Name == SafeAreaName && child is RectTransform rect) return rect;
        return null;
    }

    static void HandleResolutionChange()
    {
        knownResolution = new Vector2(screen.Width, screen.Height);
        isLandscape = screen.Height < screen.Width;
        FitAll();
        resolutionChangedEvent?.Invoke();
    }

    static void HandleOrientationChange()
    {
        knownOrientation = screen.Orientation;
        knownResolution = new Vector2(screen.Width, screen.Height);
        isLandscape = knownOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        orientationChangedEvent?.Invoke();
    }

    static void HandleSafeAreaChange()
    {
        knownSafeArea = screen.SafeArea;
        FitAll();
    }

    static void FitAll()
    {
        // A copy: a handler may close a canvas.
        foreach (var helper in allHelpers.ToArray()) helper.FitSafeArea();
    }
}
