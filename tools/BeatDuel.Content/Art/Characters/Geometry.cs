using System.Numerics;

namespace BeatDuel.Content.Art.Characters;

public static class Geometry
{
    /// <summary>Unit vector at <paramref name="degrees"/> from straight down, positive towards +x (screen y runs down).</summary>
    public static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>Rotates clockwise on screen, as SVG's rotate() does.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180, c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>
    /// The middle joint of a two-bone limb from <paramref name="root"/> towards <paramref name="target"/>: of the two
    /// solutions, the lower one (elbows) or the one further along +x (knees).
    /// </summary>
    public static Vector2 Joint(Vector2 root, Vector2 target, float upper, float lower, bool lowest)
    {
        var d = target - root;
        float length = Math.Clamp(d.Length(), MathF.Abs(upper - lower) + 1, upper + lower - 0.5f);
        var along = d.Length() < 0.001f ? new Vector2(0, 1) : Vector2.Normalize(d);
        float cos = (upper * upper + length * length - lower * lower) / (2 * upper * length);
        float angle = MathF.Acos(Math.Clamp(cos, -1, 1)) * 180 / MathF.PI;
        var a = root + Rotate(along, angle) * upper;
        var b = root + Rotate(along, -angle) * upper;
        return lowest ? (a.Y >= b.Y ? a : b) : (a.X >= b.X ? a : b);
    }

    /// <summary>The end of the limb once its length is respected: targets out of reach are met as far as it goes.</summary>
    public static Vector2 Reach(Vector2 root, Vector2 joint, Vector2 target, float lower)
    {
        var d = target - joint;
        return d.Length() < 0.001f ? joint + Vector2.Normalize(joint - root) * lower : joint + Vector2.Normalize(d) * lower;
    }
}
