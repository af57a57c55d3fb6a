using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// A text of a world object, such as the streak text of a stage's rating popup: texts draw only on a canvas, so it
/// has a canvas of its own that this component keeps on this object's point on the screen. The canvas shows while
/// the object does and goes with it. The outline copies follow the text's value, scale and fade.
/// </summary>
public sealed class WorldPointText : Component
{
    public Text? text;
    public Text[] outline = [];

    RectTransform? Holder => text?.Transform.Parent as RectTransform;

    GameObject? CanvasObject => Holder?.Parent?.GameObject;

    protected override void OnEnable() => CanvasObject?.SetActive(true);

    protected override void OnDisable()
    {
        if (CanvasObject is { IsDestroyed: false } canvas) canvas.SetActive(false);
    }

    protected override void OnDestroy() => Destroy(CanvasObject);

    protected override void LateUpdate()
    {
        if (text is null || Holder is not { } holder || Camera.Main is not { } camera) return;
        if (holder.Parent?.GameObject.GetComponent<Canvas>() is not { } canvas) return;
        var screen = camera.WorldToScreenPoint(Transform.Position);
        holder.AnchoredPosition = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        foreach (var copy in outline)
        {
            copy.Value = text.Value;
            copy.Transform.LocalScale = text.Transform.LocalScale;
            copy.Color = copy.Color.WithAlpha(text.Color.A);
        }
    }
}
