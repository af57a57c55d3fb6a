using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Content.Preview;

/// <summary>
/// One screen of the contact sheet: a world root under a camera showing <see cref="PixelsPerUnit"/> screen pixels
/// per unit, and a canvas for labels placed in screen pixels from the top-left corner.
/// </summary>
public sealed class Page
{
    public const int Width = 1080, Height = 1920;

    public string Name { get; }
    public GameObject World { get; }
    public float PixelsPerUnit { get; }
    readonly GameObject cameraObject;
    readonly RectTransform labels;

    public Page(string name, float pixelsPerUnit, Color background)
    {
        Name = name;
        PixelsPerUnit = pixelsPerUnit;
        cameraObject = new GameObject("Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = Height / 2f / pixelsPerUnit;
        camera.BackgroundColor = background;
        World = new GameObject("Page");
        labels = Canvas.Create("Labels").GameObject.RectTransform!;
    }

    /// <summary>The world point shown at a screen pixel (from the top-left corner).</summary>
    public Vector3 WorldAt(float x, float y) => new((x - Width / 2f) / PixelsPerUnit, (Height / 2f - y) / PixelsPerUnit, 0);

    public void Label(string text, float x, float y, float size = 22, Color? colour = null, float width = 400)
    {
        float k = Canvas.DefaultReferenceResolution.X / Width;
        var rect = GameObject.CreateUi(text, labels).RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(x * k, -y * k);
        rect.SizeDelta = new Vector2(width * k, size * 1.6f * k);
        var label = rect.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = size * k;
        label.Color = colour ?? Color.White;
        label.Wrap = false;
    }

    /// <summary>A UI image with its centre at a screen pixel, sized in screen pixels.</summary>
    public Image Image(Sprite sprite, float x, float y, float width, float height, Color? tint = null)
    {
        float k = Canvas.DefaultReferenceResolution.X / Width;
        var rect = GameObject.CreateUi(sprite.Name, labels).RectTransform!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(x * k, -y * k);
        rect.SizeDelta = new Vector2(width * k, height * k);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        return image;
    }

    /// <summary>A sprite placed at a screen pixel.</summary>
    public SpriteRenderer Sprite(Sprite sprite, float x, float y, float scale = 1, int order = 0, Transform? parent = null)
    {
        var renderer = new GameObject(sprite.Name, parent ?? World.Transform).AddComponent<SpriteRenderer>();
        renderer.Transform.Position = WorldAt(x, y);
        renderer.Transform.LocalScale = new Vector3(scale, scale, 1);
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    public void Close()
    {
        EngineObject.DestroyImmediate(World);
        EngineObject.DestroyImmediate(labels.GameObject);
        EngineObject.DestroyImmediate(cameraObject);
    }
}
