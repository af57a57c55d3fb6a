using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>A decoration that shakes now and then: a hanging lamp, a sign in the wind.</summary>
public sealed class ShakeRandom : Component
{
    public float minDelay = 3;
    public float maxDelay = 6;
    public float duration = 1;
    /// <summary>Seconds between shakes; chosen afresh between the two bounds when the decoration starts.</summary>
    public float delay = 4;
    /// <summary>Degrees about each axis.</summary>
    public Vector3 strength = new(0, 0, 70);
}
