/*
 * Mixes colours by parsing hex pairs to integers, blending each channel and writing them back;
 * Shade and Light are Mix with a fixed end colour.
 */
using System.Globalization;

namespace BeatDuel.Content.Art;

/// <summary>Colour arithmetic on "#rrggbb" strings.</summary>
public static class Palette
{
    /// <summary>
    /// Reads characters 1 to 6, so an alpha suffix is ignored and lost by Mix.
    /// </summary>
    public static (int R, int G, int B) Parse(string hex) =>
        (int.Parse(hex.AsSpan(1, 2), NumberStyles.HexNumber), int.Parse(hex.AsSpan(3, 2), NumberStyles.HexNumber), int.Parse(hex.AsSpan(5, 2), NumberStyles.HexNumber));

    public static string Hex(int r, int g, int b) =>
        $"#{Math.Clamp(r, 0, 255):x2}{Math.Clamp(g, 0, 255):x2}{Math.Clamp(b, 0, 255):x2}";

    /// <summary>Moves <paramref name="a"/> towards <paramref name="b"/> by <paramref name="t"/>.</summary>
    public static string Mix(string a, string b, float t)
    {
        var (r1, g1, b1) = Parse(a);
        var (r2, g2, b2) = Parse(b);
        return Hex((int)MathF.Round(r1 + (r2 - r1) * t), (int)MathF.Round(g1 + (g2 - g1) * t), (int)MathF.Round(b1 + (b2 - b1) * t));
    }

    public static string Shade(string colour, float t = 0.22f) => Mix(colour, "#1a1030", t);

    public static string Light(string colour, float t = 0.35f) => Mix(colour, "#ffffff", t);

    /// <summary>
    /// Expects six digits and an alpha from 0 to 1, as nothing clamps it: 0.5 gives 127.5, rounded
    /// to 128, so "80" is appended.
    /// </summary>
    public static string Alpha(string colour, float alpha) => colour + ((int)MathF.Round(alpha * 255)).ToString("x2");
}
