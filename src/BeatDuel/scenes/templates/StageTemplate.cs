using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Builds a stage from its stage file: one sprite per backdrop layer, the singers' places ("PlayerPlace",
/// "OpponentPlace", "CompanionPlace", their x scale giving the way a singer there looks) and the rating pictures,
/// hidden, under "RatingPopup".
/// </summary>
public static class StageTemplate
{
    /// <summary>The rating popup draws over the singers and the backdrop.</summary>
    const int PopupSortingOrder = 100;

    public static GameObject Build(string name, StageData data, Transform? parent)
    {
        var root = new GameObject(name, parent);
        foreach (var layer in data.Layers)
            Picture(root.Transform, layer.Name, ContentJson.Atlas(layer.Sheet), layer.Frame, layer.Position, layer.SortingOrder);
        Place(root, "PlayerPlace", data.Player);
        Place(root, "OpponentPlace", data.Opponent);
        Place(root, "CompanionPlace", data.Companion);

        var popup = new GameObject("RatingPopup", root.Transform);
        popup.Transform.LocalPosition = data.Popup.Position.ToVector3();
        var atlas = ContentJson.Atlas(data.Popup.Sheet);
        foreach (var (rating, frame) in new[] { ("Perfect", data.Popup.Perfect), ("Good", data.Popup.Good), ("Cool", data.Popup.Cool), ("Bad", data.Popup.Bad) })
            Picture(popup.Transform, rating, atlas, frame, default, PopupSortingOrder).GameObject.SetActive(false);
        return root;
    }

    static SpriteRenderer Picture(Transform parent, string name, SpriteAtlas atlas, string frame, Offset at, int sortingOrder)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.Transform.LocalPosition = at.ToVector3();
        renderer.Sprite = ContentJson.Frame(atlas, frame);
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    static void Place(GameObject root, string name, StagePlace place)
    {
        var transform = new GameObject(name, root.Transform).Transform;
        transform.LocalPosition = place.Position.ToVector3();
        transform.LocalScale = new Vector3(place.Facing, 1, 1);
    }
}
