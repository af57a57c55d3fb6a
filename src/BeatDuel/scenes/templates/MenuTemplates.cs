using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>The packaged templates of the menus: the two loading overlays and the toast.</summary>
public static class MenuTemplates
{
    /// <summary>The loading overlays draw over every screen; the advert stand-ins go higher still.</summary>
    public const int OverlaySortingOrder = 1000;

    const string BackdropSprite = "ui/overlay/backdrop";
    const string ToastSprite = "ui/panels/toast";
    static readonly Color Night = new(0.05f, 0.05f, 0.13f);

    /// <summary>The toast pill's round ends and rim, in its picture's pixels (drawn at twice size).</summary>
    static readonly Vector4 ToastBorder = new(40, 40, 40, 36);

    public static void Register()
    {
        Resources.RegisterTemplate(AlphaLoading.TemplatePath, AlphaLoadingCanvas);
        Resources.RegisterTemplate(SceneLoading.TemplatePath, SceneLoadingCanvas);
        Resources.RegisterTemplate(ToastManager.TemplatePath, Toast);
    }

    // The backdrop starts clear: an overlay made only to be finished would otherwise flash.
    static GameObject AlphaLoadingCanvas(Transform? parent)
    {
        var root = OverlayCanvas(AlphaLoading.TemplatePath, parent);
        var backdrop = Backdrop(root);
        backdrop.Color = backdrop.Color.WithAlpha(0);
        var percent = Percent(root);
        percent.Color = percent.Color.WithAlpha(0);
        root.GameObject.AddComponent<AlphaLoading>(overlay =>
        {
            overlay.bg = backdrop;
            overlay.loadingText = percent;
        });
        return root.GameObject;
    }

    static GameObject SceneLoadingCanvas(Transform? parent)
    {
        var root = OverlayCanvas(SceneLoading.TemplatePath, parent);
        var backdrop = Backdrop(root);
        var content = Ui.Fill(root, "Content");
        var percent = Percent(content);
        root.GameObject.AddComponent<SceneLoading>(overlay =>
        {
            overlay.bg = backdrop.GameObject;
            overlay.content = content.GameObject;
            overlay.loadingText = percent;
        });
        return root.GameObject;
    }

    static RectTransform OverlayCanvas(string name, Transform? parent)
    {
        var canvas = Ui.Canvas(name);
        canvas.SortingOrder = OverlaySortingOrder;
        if (parent is not null) canvas.Transform.SetParent(parent, false);
        return canvas.GameObject.RectTransform!;
    }

    // It takes the pointer while it is up, so nothing under it is pressed during the change of screen.
    static Image Backdrop(RectTransform root)
    {
        var sprite = Resources.Load<Sprite>(BackdropSprite);
        return InputBlocker.Cover(root, sprite is null ? Night : Color.White, sprite, "Backdrop").GetComponent<Image>()!;
    }

    static Text Percent(RectTransform parent) =>
        Ui.Text(Ui.Rect(parent, "Percent", Ui.Bottom, Ui.Centre, new Vector2(0, 230), new Vector2(400, 60)), "0%", 40, Ui.Ink);

    // The label sits in the middle at its own size; the toast fits itself around it.
    static GameObject Toast(Transform? parent)
    {
        var toast = GameObject.CreateUi("Toast", parent);
        var rect = toast.RectTransform!;
        rect.SizeDelta = new Vector2(420, 64);
        var background = Ui.Image(rect, Color.White, Resources.Load<Sprite>(ToastSprite));
        background.Type = ImageType.Sliced;
        background.Border = ToastBorder;
        background.BorderScale = 0.5f;
        Ui.Text(Ui.Rect(rect, "Label", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(400, 40)), "", 26, Ui.Ink);
        toast.AddComponent<Toast>();
        return toast;
    }
}
