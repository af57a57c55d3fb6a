using System.Numerics;

namespace BeatDuel.Content.Art.Characters;

public enum Eyes { Open, Happy, Wince, Wide, Closed, Focused }
public enum Brows { Neutral, Raised, Angry, Worried }
public enum Mouth { Smile, Grin, Open, Oh, Yell, Frown, Grimace }

/// <summary>
/// An arm's pose: the hand at <see cref="Reach"/> of the arm's length in direction <see cref="Angle"/> (degrees from
/// straight down, positive towards the front), or held just below the mouth.
/// </summary>
public readonly record struct Arm(float Angle, float Reach, bool ToMouth = false)
{
    public static Arm AtMouth => new(0, 0, true);
}

/// <summary>A frame's pose; lengths in hundredths of a world unit, angles in degrees, clockwise on screen.</summary>
public sealed record Pose
{
    public float HipDrop { get; init; }
    public float HipShift { get; init; }
    public float Lean { get; init; }
    public float Stretch { get; init; } = 1;
    public float HeadTilt { get; init; }
    public Arm Front { get; init; } = new(95, 0.55f);
    public Arm Back { get; init; } = new(-12, 0.92f);
    public float Stance { get; init; } = 1;
    public float FrontLift { get; init; }
    public float BackLift { get; init; }
    public Vector2 LookAt { get; init; } = new(0.6f, 0);
    public Eyes Eyes { get; init; }
    public Brows Brows { get; init; }
    public Mouth Mouth { get; init; }
    public bool Sweat { get; init; }
    public int Notes { get; init; }
    public float Shake { get; init; }
}
