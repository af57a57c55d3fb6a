using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// A decoration that shakes now and then, a hanging lamp, a sign in the wind: a wait, then a shake of its turn that
/// dies down, again and again with the same wait. The stage is flat, so only the turn about the view axis (z) shows.
/// </summary>
public sealed class ShakeRandom : Component
{
    const int Vibrato = 10;
    const float Randomness = 90;
    const int Loops = 1000;

    public float minDelay = 3;
    public float maxDelay = 6;
    public float duration = 1;
    /// <summary>Seconds between shakes; chosen afresh between the two bounds when the decoration starts.</summary>
    public float delay = 4;
    /// <summary>Degrees about each axis.</summary>
    public Vector3 strength = new(0, 0, 70);
    public Random random = Random.Shared;

    protected override void Start()
    {
        delay = minDelay + (maxDelay - minDelay) * random.NextSingle();
        var shakes = Tweens.Sequence()
            .AppendInterval(delay)
            .Append(Tweens.ShakeRotation(Transform, duration, strength.Z, Vibrato, Randomness, fadeOut: true));
        shakes.SetLoops(Loops);
        shakes.Id = this;
    }

    protected override void OnDestroy() => Tweens.KillById(this);
}
