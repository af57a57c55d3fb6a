using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The pooled burst played where a perfect hit happened, coloured by the note's lane.</summary>
public sealed class TouchEffect : Component
{
    public HitParticles? particle;
    public Color[] colorLane = [];

    /// <summary>Takes the lane's colour when there is one; otherwise the colour stays.</summary>
    public void SetColorId(int lane)
    {
        if (particle is null || lane < 0 || lane >= colorLane.Length) return;
        particle.startColor = colorLane[lane];
    }
}
