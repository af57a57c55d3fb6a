using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>Buttons of the menu screens: pictures from "ui/", their words in the game's font.</summary>
public static class MenuUi
{
    public static readonly Color TitleInk = new(0.1f, 0.07f, 0.2f);
    public static readonly Color Gold = new(1f, 0.78f, 0.24f);

    /// <summary>A picture that is a button; <paramref name="flip"/> mirrors the picture, not the hit area.</summary>
    public static Button PictureButton(RectTransform parent, string name, string art, Vector2 anchor, Vector2 position, Vector2 size,
        Action onClick, bool flip = false)
    {
        var rect = Ui.Rect(parent, name, anchor, Ui.Centre, position, size);
        var picture = Ui.Fill(rect, "Picture");
        Ui.Image(picture, Color.White, Resources.Load<Sprite>(art));
        if (flip) picture.LocalScale = new Vector3(-1, 1, 1);
        return Bind(rect, onClick);
    }

    /// <summary>A picture button with a word on it, moved right by <paramref name="wordOffset"/> to clear a sign on the picture.</summary>
    public static Button WordButton(RectTransform parent, string name, string art, string word, Vector2 anchor, Vector2 position,
        Vector2 size, Action onClick, float wordSize = 40, float wordOffset = 0, Color? ink = null)
    {
        var button = PictureButton(parent, name, art, anchor, position, size, onClick);
        var rect = button.GameObject.RectTransform!;
        Ui.Text(Ui.Rect(rect, "Word", Ui.Centre, Ui.Centre, new Vector2(wordOffset, 2), new Vector2(size.X - 40 - Math.Abs(wordOffset) * 2, size.Y)),
            word, wordSize, ink ?? Ui.Ink);
        return button;
    }

    /// <summary>Where the screen's toasts rise: over everything placed before it, from the canvas centre.</summary>
    public static ToastHolder ToastHolder(RectTransform root) => Ui.Fill(root, "Toasts").GameObject.AddComponent<ToastHolder>();

    public static Button Bind(RectTransform rect, Action onClick)
    {
        var button = rect.GameObject.AddComponent<Button>();
        button.onClick += onClick;
        return button;
    }
}
