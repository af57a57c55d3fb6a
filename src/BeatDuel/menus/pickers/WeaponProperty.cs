using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>How a weapon sits in a hand: its offset, turn and scale, and the name of the object on a character that holds it.</summary>
public sealed class WeaponProperty : Component
{
    public float scale = 1f;
    public Vector3 offset;
    public Vector3 rotation;
    public Vector3 scaleVector = Vector3.One;
    public string holderName = "";

    public string weaponName => WeaponSelectCell.DisplayNameOf(Name);
}
