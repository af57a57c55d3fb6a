using System.Numerics;

namespace BeatDuel.Scenes.Templates;

/// <summary>A point in world units, as the content files write it.</summary>
public readonly record struct Offset(float X, float Y)
{
    public Vector3 ToVector3() => new(X, Y, 0);
}
