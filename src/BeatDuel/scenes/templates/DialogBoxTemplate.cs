using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Builds a cut-scene's dialogue box, hidden, on a canvas of its own over the HUD: the box low on the screen, clear of
/// the skip button, with the typed text in it and the speakers' portraits standing on its top edge, the opponent's
/// on the left and the player's on the right. The player speaks as the character picked in the customise area, who
/// is the one on the stage. A tap on the box moves the dialogue on.
/// </summary>
public static class DialogBoxTemplate
{
    public const string BoxSprite = "ui/dialogue/box";
    public const string FrameSprite = "ui/dialogue/frame";

    const int CanvasSortingOrder = 1;
    const float FontSize = 30f;
    static readonly Vector2 BoxPosition = new(0, 240);
    static readonly Vector2 BoxSize = new(600, 250);
    static readonly Vector2 TextSize = new(540, 190);
    static readonly Vector2 PortraitSize = new(180, 180);
    const float PortraitInset = 30f;
    static readonly Color PortraitBacking = new(0.11f, 0.09f, 0.2f);

    public static GameObject Build(CutSceneItem item, string opponentPath)
    {
        var data = item.Dialog;
        string player = PlayerPath();
        var canvas = Ui.Canvas("Dialogue " + item.Name);
        canvas.SortingOrder = CanvasSortingOrder;
        var root = canvas.GameObject;
        root.SetActive(false);

        var box = Ui.Rect(root.Transform, "Box", Ui.Bottom, Ui.Bottom, BoxPosition, BoxSize);
        Ui.Image(box, Color.White, Resources.Load<Sprite>(BoxSprite));
        var text = Ui.Text(Ui.Rect(box, "Text", Ui.Centre, Ui.Centre, Vector2.Zero, TextSize), "", FontSize, Ui.Ink, TextAnchor.UpperLeft);

        GameObject? Portrait(PortraitData? given, string singer, bool right)
        {
            var portrait = given ?? new PortraitData(Path.GetFileName(singer), singer + "/portrait");
            return PortraitObject(box, portrait, right);
        }

        var dialog = root.AddComponent<Dialog>(d =>
        {
            d.dialogText = text;
            d.resourceName = data.ResourceName;
            d.randomLine = data.RandomLine;
            d.defaultText = data.DefaultText is { } defaultText ? Resources.Load<TextAsset>(defaultText) : null;
            d.opponentVoice = Resources.Load<AudioClip>(data.OpponentVoice ?? opponentPath + "/voice");
            d.playerVoice = Resources.Load<AudioClip>(data.PlayerVoice ?? player + "/voice");
            if (data.Portraits is { Count: > 0 } named)
            {
                d.multiPortrait = true;
                d.portraits = named.Select(p => PortraitObject(box, p, right: false)).OfType<GameObject>().ToArray();
            }
            else
            {
                d.opponentPortrait = Portrait(data.OpponentPortrait, opponentPath, right: false);
                d.playerPortrait = Portrait(data.PlayerPortrait, player, right: true);
            }
        });
        box.GameObject.AddComponent<PointerRelease>().onRelease += dialog.OnTap;
        return root;
    }

    /// <summary>The picked player character's folder; the default player's when the pick is not in the package, since the match then keeps the default player on the stage.</summary>
    static string PlayerPath()
    {
        string picked = "chars/" + Settings.PlayerInUse.Value;
        return Resources.Load<Template>(picked) is not null ? picked : StageTemplate.DefaultPlayer;
    }

    /// <summary>A portrait on the box's top edge, hidden, resting on its last frame; none when its sheet is missing.</summary>
    static GameObject? PortraitObject(RectTransform box, PortraitData data, bool right)
    {
        if (Resources.Load<SpriteAtlas>(data.Sheet) is not { } atlas)
        {
            Log.Warning("The portrait sheet " + data.Sheet + " is missing; the dialogue shows no portrait there.");
            return null;
        }
        var frames = data.Frames is { } names ? names.Select(n => ContentJson.Frame(atlas, n)).ToArray() : TalkFrames(atlas);
        var corner = new Vector2(right ? 1 : 0, 1);
        var rect = Ui.Rect(box, data.Name, corner, new Vector2(right ? 1 : 0, 0),
            new Vector2(right ? -PortraitInset : PortraitInset, -6), PortraitSize);
        // The face has a clear background: an opaque backing keeps the stage's singer behind it from showing through.
        Ui.Image(rect, PortraitBacking);
        var face = Ui.Image(Ui.Fill(rect, "Face"), Color.White, frames.LastOrDefault());
        rect.GameObject.AddComponent<ImageAnimate>(a =>
        {
            a.image = face;
            a.frames = frames;
            a.frameTime = data.FrameTime;
            a.playOnStart = false;
        });
        Ui.Image(Ui.Fill(rect, "Frame"), Color.White, Resources.Load<Sprite>(FrameSprite));
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    static Sprite[] TalkFrames(SpriteAtlas atlas)
    {
        var frames = new List<Sprite>();
        while (atlas.GetSprite("talk" + frames.Count) is { } frame) frames.Add(frame);
        return frames.ToArray();
    }
}
