using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// The props a character can hold, "weapons/&lt;name&gt;": a picture with its grip at the bottom and a
/// <see cref="WeaponProperty"/> that places it in a character's "Hand".
/// </summary>
public static class WeaponTemplate
{
    public const string HolderName = "Hand";

    /// <summary>Each weapon's name (its id; hyphens read as blanks), scale, offset from the hand and turn in degrees.</summary>
    public static readonly (string Name, float Scale, Vector3 Offset, float Degrees)[] Weapons =
    [
        ("Mic-Stand", 1.2f, new(0.05f, -0.2f, 0), 0),
        ("Glow-Stick", 1f, new(0, 0.1f, 0), -20),
        ("Guitar", 1.3f, new(-0.25f, -0.6f, 0), 35),
    ];

    public static void Register()
    {
        foreach (var weapon in Weapons) Resources.RegisterTemplate("weapons/" + weapon.Name, parent => Build(weapon, parent));
    }

    static GameObject Build((string Name, float Scale, Vector3 Offset, float Degrees) weapon, Transform? parent)
    {
        var root = new GameObject(weapon.Name, parent);
        var texture = Resources.Load<Texture>($"weapons/{weapon.Name}/sprite")
            ?? throw new InvalidDataException($"The picture of weapons/{weapon.Name} is missing.");
        var picture = new GameObject("Picture", root.Transform);
        picture.AddComponent<SpriteRenderer>(r => (r.Sprite, r.SortingOrder) = (new Sprite(weapon.Name, texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.15f), 100f), 1001));
        root.AddComponent<WeaponProperty>(p => (p.scale, p.offset, p.rotation, p.holderName) = (weapon.Scale, weapon.Offset, new Vector3(0, 0, weapon.Degrees), HolderName));
        return root;
    }
}
