using BeatDuel.Platform;

namespace BeatDuel.Ads;

/// <summary>
/// A spacer at the bottom of a screen that keeps room for the advert banner: it grows to the banner's height and lifts
/// the listed parts of the screen above it, and shrinks back when the banner goes.
/// </summary>
public sealed class BannerArea : Component
{
    /// <summary>The banner's height over its width in pixels; 0 while no banner is shown. Written by the advert manager.</summary>
    public static float bannerAspect;

    public static BannerArea? instance;

    float appliedHeight = -1;

    /// <summary>Parts of the screen whose lower edge stays above the banner.</summary>
    public List<RectTransform> contentAboveBanner = new();

    static BannerArea() => Engine.WorldReset += () =>
    {
        bannerAspect = 0;
        instance = null;
    };

    /// <summary>A spacer along the bottom of <paramref name="parent"/>, lifting <paramref name="content"/> above the banner.</summary>
    public static BannerArea AddTo(Transform parent, params RectTransform[] content)
    {
        var go = GameObject.CreateUi("BannerArea", parent);
        var rect = go.RectTransform!;
        rect.AnchorMin = new(0, 0);
        rect.AnchorMax = new(1, 0);
        rect.Pivot = new(0.5f, 0);
        rect.SizeDelta = new(0, 0);
        return go.AddComponent<BannerArea>(area => area.contentAboveBanner.AddRange(content));
    }

    protected override void Awake()
    {
        instance = this;
        Transform.SetAsLastSibling();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        // The canvas's width changes with the window's shape, and the banner's height with it.
        float bannerHeight = CanvasWidth() * bannerAspect;
        if (appliedHeight == bannerHeight) return;
        appliedHeight = bannerHeight;
        if (GameObject.RectTransform is { } own) own.Height = bannerHeight - own.AnchoredPosition.Y;
        foreach (var rect in contentAboveBanner) SetLowerOffset(rect, bannerHeight);
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    float CanvasWidth()
    {
        Transform node = Transform;
        while (node.Parent is not null) node = node.Parent;
        return node is RectTransform root ? root.Size.X : 0;
    }

    /// <summary>Moves the rect's lower edge to <paramref name="offset"/> above its anchors, keeping its upper edge.</summary>
    static void SetLowerOffset(RectTransform rect, float offset)
    {
        float lower = rect.AnchoredPosition.Y - rect.SizeDelta.Y * rect.Pivot.Y;
        float shift = offset - lower;
        rect.SizeDelta = rect.SizeDelta with { Y = rect.SizeDelta.Y - shift };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = rect.AnchoredPosition.Y + shift * (1 - rect.Pivot.Y) };
    }
}
