using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Builds a stage from its stage file: one sprite per backdrop layer, the singers' places ("PlayerPlace",
/// "OpponentPlace", "CompanionPlace", their x scale giving the way a singer there looks) with the default player
/// and companion and the given opponent standing on them, and under "RatingPopup" the rating pictures, hidden, and
/// the point of the streak text, whose canvas the popup keeps there. The <see cref="MapData"/> at the root names
/// them; the match puts the picked singers in these ones' places. The layers' parallax, shakes and animators and
/// the stage's cues come from <see cref="StageDecoration"/>. The cut-scene items are dialogue boxes on canvases
/// of their own (<see cref="DialogBoxTemplate"/>).
/// </summary>
public static class StageTemplate
{
    public static readonly string DefaultPlayer = "chars/" + Settings.PlayerInUse.Default;
    public static readonly string DefaultOpponent = "chars/" + Settings.OpponentInUse.Default;
    public static readonly string DefaultCompanion = "chars/" + Settings.CompanionInUse.Default;

    /// <summary>The rating popup draws over the singers, the judge line and the notes.</summary>
    const int PopupSortingOrder = 300;

    /// <summary>Design units of the outline around the streak text.</summary>
    const float OutlineWidth = 2f;

    static readonly Vector2 ComboSize = new(320, 80);

    public static GameObject Build(string name, StageData data, Transform? parent, string opponentPath)
    {
        var root = new GameObject(name, parent);
        var beatListeners = new List<GameObject>();
        foreach (var layer in data.Layers)
            StageDecoration.Decorate(Picture(root.Transform, layer.Name, ContentJson.Atlas(layer.Sheet), layer.Frame, layer.Position, layer.SortingOrder),
                layer, beatListeners);
        StageDecoration.AddCues(root, data.Cues);
        var player = Place(root, "PlayerPlace", data.Player, DefaultPlayer);
        var opponent = Place(root, "OpponentPlace", data.Opponent, opponentPath);
        var companion = Place(root, "CompanionPlace", data.Companion, DefaultCompanion);

        var popup = new GameObject("RatingPopup", root.Transform);
        popup.Transform.LocalPosition = data.Popup.Position.ToVector3();
        var atlas = ContentJson.Atlas(data.Popup.Sheet);
        GameObject Rating(string rating, string frame)
        {
            var picture = Picture(popup.Transform, rating, atlas, frame, default, PopupSortingOrder).GameObject;
            picture.SetActive(false);
            return picture;
        }
        var combo = data.Popup.Combo;
        var ratings = popup.AddComponent<TextScoreBonusEffect>(effect =>
        {
            effect.gPerfect = Rating("Perfect", data.Popup.Perfect);
            effect.gGood = Rating("Good", data.Popup.Good);
            effect.gCool = Rating("Cool", data.Popup.Cool);
            effect.gBad = Rating("Bad", data.Popup.Bad);
            effect.colorPerfect = ContentJson.Colour(combo.Perfect);
            effect.colorGood = ContentJson.Colour(combo.Good);
            effect.colorCool = ContentJson.Colour(combo.Cool);
            effect.colorBad = ContentJson.Colour(combo.Bad);
            effect.comboText = ComboText(name, popup.Transform, combo);
        });

        root.AddComponent<MapData>(map =>
        {
            map.player = player;
            map.opponent = opponent;
            map.companion = companion;
            map.scoreTextEffect = ratings;
            map.listeners = beatListeners;
            map.introAnimations = CutScenes(data.IntroAnimations, opponentPath);
            map.endAnimations = CutScenes(data.EndAnimations, opponentPath);
            map.gameOverAnimations = CutScenes(data.GameOverAnimations, opponentPath);
        });
        return root;
    }

    static List<GameObject> CutScenes(IReadOnlyList<CutSceneItem>? items, string opponentPath) =>
        items?.Select(item => DialogBoxTemplate.Build(item, opponentPath)).ToList() ?? [];

    /// <summary>The streak text, empty until a hit, on its own canvas under the stage's HUD, kept at its point under the popup.</summary>
    static Text ComboText(string stage, Transform popup, ComboStyle style)
    {
        var canvas = Ui.Canvas(stage + " Streak Text");
        canvas.SortingOrder = -1;
        canvas.GameObject.SetActive(false);
        var holder = Ui.Rect(canvas.Transform, "Streak", Ui.Centre, Ui.Centre, Vector2.Zero, ComboSize);
        var outlineColour = ContentJson.Colour(style.Outline);
        var outline = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) }
            .Select(side => Ui.Text(Ui.Rect(holder, "Outline", Ui.Centre, Ui.Centre, side * OutlineWidth, ComboSize), "", style.FontSize, outlineColour))
            .ToArray();
        var text = Ui.Text(Ui.Rect(holder, "Text", Ui.Centre, Ui.Centre, Vector2.Zero, ComboSize), "", style.FontSize, Color.White);

        var point = new GameObject("StreakPoint", popup);
        point.Transform.LocalPosition = style.Offset.ToVector3();
        point.AddComponent<WorldPointText>(follow => (follow.text, follow.outline) = (text, outline));
        return text;
    }

    static SpriteRenderer Picture(Transform parent, string name, SpriteAtlas atlas, string frame, Offset at, int sortingOrder)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Transform.LocalPosition = at.ToVector3();
        renderer.Sprite = ContentJson.Frame(atlas, frame);
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    /// <summary>The place and the singer standing on it, at the place's draw order.</summary>
    static Character Place(GameObject root, string name, StagePlace place, string singer)
    {
        var transform = new GameObject(name, root.Transform).Transform;
        transform.LocalPosition = place.Position.ToVector3();
        transform.LocalScale = new Vector3(place.Facing, 1, 1);

        var template = Resources.Load<Template>(singer) ?? throw new InvalidDataException($"The character {singer} is missing.");
        var character = Component.Instantiate(template, transform).GetComponent<Character>()
            ?? throw new InvalidDataException($"The character {singer} has no Character.");
        character.Transform.LocalScale = new Vector3(character.scaleFactor, character.scaleFactor, 1);
        character.SetPosition(transform.Position);
        character.SetSortingOrder(place.SortingOrder);
        return character;
    }
}
