using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The spark burst of a hit: drawn with the match's own dot unless given a sprite.</summary>
public sealed class HitParticles : ParticleBurst
{
    protected override void Awake()
    {
        sprite ??= ShapeSprites.Dot;
        base.Awake();
    }
}
