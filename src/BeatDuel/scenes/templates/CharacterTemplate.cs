/*
 * Assembles a singer in one pass: the sheet and animator are looked up by path, the sprite,
 * animator and two child markers are made, and Character is then handed references to them.
 * ContentJson resolves the sheet and frames, Clip the animations. Any of these lookups that finds
 * nothing throws InvalidDataException, so a returned object has them all.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Builds a singer from its character file: the sprite, the animator, the "Foot" and "CameraFocus" markers and the
/// <see cref="Character"/> that drives them.
/// </summary>
public static class CharacterTemplate
{
    public static GameObject Build(string name, CharacterData data, Transform? parent)
    {
        var atlas = ContentJson.Atlas(data.Sheet);
        var root = new GameObject(name, parent);
        root.AddComponent<SpriteRenderer>().Sprite = ContentJson.Frame(atlas, data.Sprite);
        var controller = Resources.Load<AnimatorController>(data.Animator)
            ?? throw new InvalidDataException($"The animator {data.Animator} is missing.");
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        var foot = Marker(root, "Foot", data.Foot);
        var focus = Marker(root, "CameraFocus", data.CameraFocus);
        root.AddComponent<Character>(character =>
        {
            character.animator = animator;
            character.idleClip = Clip(controller, data.IdleClip);
            // Keeps the order of the data's list; an empty list gives an empty array.
            character.longClips = data.LongClips.Select(clip => Clip(controller, clip)).ToArray();
            character.healthIcon = ContentJson.Frame(atlas, data.HealthIcon);
            character.healthIconLosing = ContentJson.Frame(atlas, data.HealthIconLosing);
            character.sideOffset = data.SideOffset;
            character.footTranform = foot;
            character.focusCameraTranform = focus;
            // True only for a negative Facing: −1 gives true, +1 and 0 give false.
            character.facingFlag = data.Facing < 0;
            character.scaleFactor = data.Scale;
        });
        return root;
    }

    static Transform Marker(GameObject root, string name, Offset at)
    {
        var marker = new GameObject(name, root.Transform).Transform;
        // Local to the root, so the marker moves with the singer; an offset of (1, 2) becomes (1,
        // 2, 0).
        marker.LocalPosition = at.ToVector3();
        return marker;
    }

    static AnimationClip Clip(AnimatorController controller, string name) =>
        controller.GetClip(name) ?? throw new InvalidDataException($"The animator {controller.Name} has no clip {name}.");
}
