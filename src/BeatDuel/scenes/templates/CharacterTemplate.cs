using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>Builds a singer from its character file: the sprite, the animator, and the "Foot" and "CameraFocus" markers.</summary>
public static class CharacterTemplate
{
    public static GameObject Build(string name, CharacterData data, Transform? parent)
    {
        var atlas = ContentJson.Atlas(data.Sheet);
        var root = new GameObject(name, parent);
        root.AddComponent<SpriteRenderer>().Sprite = ContentJson.Frame(atlas, data.Sprite);
        root.AddComponent<Animator>().Controller = Resources.Load<AnimatorController>(data.Animator)
            ?? throw new InvalidDataException($"The animator {data.Animator} is missing.");
        Marker(root, "Foot", data.Foot);
        Marker(root, "CameraFocus", data.CameraFocus);
        return root;
    }

    static void Marker(GameObject root, string name, Offset at) =>
        new GameObject(name, root.Transform).Transform.LocalPosition = at.ToVector3();
}
