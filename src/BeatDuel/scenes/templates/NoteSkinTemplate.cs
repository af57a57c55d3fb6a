using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>Builds a note skin's judge line: the bar across the lanes, with one lane key per lane ("Key0".."Key3") in lane order.</summary>
public static class NoteSkinTemplate
{
    /// <summary>Keys draw over the bar; notes (sorted by the match) draw over both.</summary>
    const int BarSortingOrder = 200, KeySortingOrder = 201;

    public static GameObject Build(string name, NoteSkinData data, Transform? parent)
    {
        var atlas = ContentJson.Atlas(data.Sheet);
        var line = new GameObject(name, parent);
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
        }
        return line;
    }
}
