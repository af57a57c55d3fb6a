using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>Small builders for scene layouts, in design units of the portrait canvas.</summary>
public static class Ui
{
    public static readonly Color Ink = new(0.97f, 0.96f, 1f);
    public static readonly Color Accent = new(1f, 0.36f, 0.62f);
    public static readonly Color AccentCool = new(0.31f, 0.82f, 1f);

    /// <summary>A canvas fitted to the window: it follows the window's width, or its height when the window is wider than the design.</summary>
    public static Canvas Canvas(string name = "Canvas")
    {
        var canvas = Platform.Canvas.Create(name);
        canvas.AddComponent<CanvasScaleMatchModifier>();
        canvas.AddComponent<CanvasHelper>();
        return canvas;
    }

    /// <summary>The layer of a canvas for what hugs the screen's edges, kept inside the screen's safe area; full-bleed backdrops go under it.</summary>
    public static RectTransform SafeArea(RectTransform canvas) => Fill(canvas, CanvasHelper.SafeAreaName);

    /// <summary>A rect child placed by its anchor point, pivot and offset.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = GameObject.CreateUi(name, parent).RectTransform!;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rect child covering its parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rect = GameObject.CreateUi(name, parent).RectTransform!;
        rect.Stretch();
        return rect;
    }

    /// <summary>A rect across the whole width of its parent, <paramref name="height"/> tall, along its top or bottom edge.</summary>
    public static RectTransform Band(Transform parent, string name, Vector2 edge, float height)
    {
        var rect = Rect(parent, name, edge, edge, Vector2.Zero, new Vector2(0, height));
        rect.AnchorMin = edge with { X = 0 };
        rect.AnchorMax = edge with { X = 1 };
        return rect;
    }

    public static Image Image(RectTransform rect, Color color, Sprite? sprite = null)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text Text(RectTransform rect, string value, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
}
