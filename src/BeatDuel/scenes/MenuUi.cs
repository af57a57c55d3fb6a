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

    static readonly string[] DifficultyArt = ["ui/menu/easy", "ui/menu/normal", "ui/menu/hard"];

    /// <summary>A difficulty picker in <paramref name="rect"/>: one label per difficulty, and an arrow each side at <paramref name="arrowX"/>.</summary>
    public static SelectMode DifficultyPicker(RectTransform rect, Vector2 labelSize, float arrowX, Vector2 arrowSize)
    {
        var picker = rect.GameObject.AddComponent<SelectMode>();
        picker.modeObjects = DifficultyArt.Select(art =>
        {
            var label = Ui.Rect(rect, art[(art.LastIndexOf('/') + 1)..], Ui.Centre, Ui.Centre, Vector2.Zero, labelSize);
            Ui.Image(label, Color.White, Resources.Load<Sprite>(art));
            return label.GameObject;
        }).ToArray();
        PictureButton(rect, "Previous", "ui/menu/arrow", Ui.Centre, new Vector2(-arrowX, 0), arrowSize, picker.PreviousMode, flip: true).Sounding(ButtonSoundType.se_bt);
        PictureButton(rect, "Next", "ui/menu/arrow", Ui.Centre, new Vector2(arrowX, 0), arrowSize, picker.NextMode).Sounding(ButtonSoundType.se_bt);
        return picker;
    }

    /// <summary>Where the screen's toasts rise: over everything placed before it, from the canvas centre.</summary>
    public static ToastHolder ToastHolder(RectTransform root) => Ui.Fill(root, "Toasts").GameObject.AddComponent<ToastHolder>();

    /// <summary>Gives <paramref name="button"/> the click of <paramref name="sound"/>; only for buttons whose action plays no sound of its own.</summary>
    public static Button Sounding(this Button button, ButtonSoundType sound)
    {
        button.GameObject.AddComponent<ButtonSound>(s => s.soundType = sound);
        return button;
    }

    /// <summary>Makes <paramref name="rect"/> enter by <paramref name="type"/> each time it is shown; call it once the rect is in its place.</summary>
    public static void Entering(RectTransform rect, ShowAnimationType type, float delay = 0) =>
        rect.GameObject.AddComponent<ShowAnimation>(a => (a.type, a.delay) = (type, delay));

    public static Button Bind(RectTransform rect, Action onClick)
    {
        var button = rect.GameObject.AddComponent<Button>();
        button.onClick += onClick;
        return button;
    }
}
