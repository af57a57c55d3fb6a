namespace BeatDuel.Menus;

/// <summary>
/// The side-to-side sway of <see cref="MovingLoop"/> and <see cref="MovingLopUI"/>: x = centre + amplitude ×
/// cos((t + phase) × speed), with speed in radians a second. Each showing draws a new phase and direction; a speed
/// of 0 is no sway at all.
/// </summary>
internal static class Sway
{
    /// <summary>The phase, r1 ÷ speed seconds, and the speed, its sign kept when r2 is above 0.5 and turned over otherwise.</summary>
    public static (float Phase, float Speed) Draw(float speed, Random random)
    {
        if (speed == 0) return (0, 0);
        float phase = random.NextSingle() / speed;
        return (phase, random.NextSingle() > 0.5f ? speed : -speed);
    }

    public static float X(float centre, float amplitude, float speed, float phase, float time) =>
        centre + amplitude * MathF.Cos((time + phase) * speed);
}
