using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// The tutorial's templates at the package root: a hand whose fingertip rests on the point it is placed at, a warning
/// sign centred on it, and the hint's dialogue box, whose own text explains the opponent's notes and which the other
/// hints point at their texts.
/// </summary>
public static class TutorialTemplates
{
    const string HandSprite = "ui/tutorial/hand";
    const string WarningSprite = "ui/tutorial/warning";
    const string OpponentNoteText = "maps/tutorial-opponent-note";

    /// <summary>The hint's box stands above the judge line, so the note and the picture it explains stay in view.</summary>
    static readonly Vector2 BoxPosition = new(0, 560);

    /// <summary>The box's own object in the dialogue template.</summary>
    const string BoxObject = "Box";

    /// <summary>About a lane wide.</summary>
    const float HintScale = 0.45f;

    public static void Register()
    {
        Resources.RegisterTemplate(TutorialController.HandTemplate, parent => Hint(TutorialController.HandTemplate, HandSprite, fingertip: true, parent));
        Resources.RegisterTemplate(TutorialController.WarningTemplate, parent => Hint(TutorialController.WarningTemplate, WarningSprite, fingertip: false, parent));
        Resources.RegisterTemplate(TutorialController.DialogueTemplate, parent => DialogueBox(parent));
    }

    // The coach of the tutorial song talks the player through it.
    static GameObject DialogueBox(Transform? parent)
    {
        var box = DialogBoxTemplate.Build(new CutSceneItem(TutorialController.DialogueTemplate, new DialogBoxData(DefaultText: OpponentNoteText)),
            StageTemplate.DefaultOpponent);
        if (box.Transform.Find(BoxObject) is RectTransform rect) rect.AnchoredPosition = BoxPosition;
        if (parent is not null) box.Transform.SetParent(parent, false);
        return box;
    }

    static GameObject Hint(string name, string spritePath, bool fingertip, Transform? parent)
    {
        var root = new GameObject(name, parent);
        var picture = new GameObject("Picture", root.Transform);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(spritePath);
        renderer.SortingOrder = TutorialController.HintOrder;
        picture.Transform.LocalScale = new Vector3(HintScale, HintScale, 1);
        float lift = fingertip && renderer.Sprite is { } sprite ? sprite.Size.Y * HintScale / 2 : 0;
        picture.Transform.LocalPosition = new Vector3(0, lift, 0);
        return root;
    }
}
