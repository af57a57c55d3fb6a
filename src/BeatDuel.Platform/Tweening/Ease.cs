namespace BeatDuel.Platform;

/// <summary>How a tween's progress is shaped over its duration.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutBack, OutCubic }

internal static class Easing
{
    const float BackOvershoot = 1.70158f;

    /// <summary>Maps linear progress from 0 to 1 onto eased progress; every curve ends at exactly 1.</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutBack => 1 + (BackOvershoot + 1) * Cube(t - 1) + BackOvershoot * (t - 1) * (t - 1),
        Ease.OutCubic => 1 + Cube(t - 1),
        _ => t,
    };

    static float Cube(float x) => x * x * x;
}
