using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>How a character holds a weapon: the weapon's scale and offset on this character.</summary>
public sealed class PlayerProperty : Component
{
    public float scale = 1f;
    public Vector3 offset;
}
