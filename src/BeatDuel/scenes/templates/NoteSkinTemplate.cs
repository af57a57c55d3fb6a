using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Builds a note skin: a <see cref="NoteThemeData"/> root naming its judge line (the bar across the lanes, with one
/// lane key per lane, "Key0".."Key3", in lane order) and its short and long note templates, kept under an inactive
/// "Notes" object so that they never play themselves.
/// </summary>
public static class NoteSkinTemplate
{
    /// <summary>Keys draw over the bar; notes draw over both.</summary>
    const int BarSortingOrder = 200, KeySortingOrder = 201;

    public static GameObject Build(string name, NoteSkinData data, Transform? parent)
    {
        var atlas = ContentJson.Atlas(data.Sheet);
        var sprites = Sprites(data, atlas);
        var root = new GameObject(name, parent);
        var line = JudgeLine(data, atlas, root.Transform);
        var notes = new GameObject("Notes", root.Transform);
        notes.SetActive(false);
        root.AddComponent<NoteThemeData>(theme =>
        {
            theme.judgeLineTemplate = line;
            theme.shortNoteTemplate = NoteTemplates.Short(notes.Transform, sprites);
            theme.longNoteTemplate = NoteTemplates.Long(notes.Transform, sprites);
        });
        return root;
    }

    static GameObject JudgeLine(NoteSkinData data, SpriteAtlas atlas, Transform parent)
    {
        var line = new GameObject("Judge Line", parent);
        var bar = line.AddComponent<SpriteRenderer>();
        bar.Sprite = ContentJson.Frame(atlas, data.Bar);
        bar.SortingOrder = BarSortingOrder;
        for (int lane = 0; lane < data.LaneKeys.Count; lane++)
        {
            var key = new GameObject($"Key{lane}", line.Transform).AddComponent<SpriteRenderer>();
            key.Transform.LocalPosition = new Vector3(data.LaneX[lane], 0, 0);
            key.Transform.LocalScale = new Vector3(data.NoteScale, data.NoteScale, 1);
            key.Sprite = ContentJson.Frame(atlas, data.LaneKeys[lane].Idle);
            key.SortingOrder = KeySortingOrder;
            var dip = data.LaneKeys[lane];
            key.GameObject.AddComponent<ImageAnimate>(frames =>
            {
                frames.frames = dip.Dip.Select(frame => ContentJson.Frame(atlas, frame)).ToArray();
                frames.frameTime = dip.FrameTime;
                frames.playOnStart = false;
            });
        }
        return line;
    }

    static NoteSprites Sprites(NoteSkinData data, SpriteAtlas atlas)
    {
        Sprite[] Frames(IReadOnlyList<string> names) => names.Select(frame => ContentJson.Frame(atlas, frame)).ToArray();
        return new NoteSprites(
            Frames(data.Player.Heads), Frames(data.Opponent.Heads),
            Frames(data.Player.Bodies), Frames(data.Opponent.Bodies),
            Frames(data.Player.Tails), Frames(data.Opponent.Tails));
    }
}
