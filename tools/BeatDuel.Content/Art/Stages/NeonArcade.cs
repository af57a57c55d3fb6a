/*
 * Draws an arcade backdrop from code and exposes it as Design for StageArt to render layer by
 * layer. The painters share the Neon palette, indexing it directly or cycling through it with a
 * remainder. Glow gives sign outlines their halo by stacking translucent strokes under a bright
 * core. The static fields depend on each other in order: Props reads Neon and Design reads Props,
 * so they must stay in that sequence.
 */
using BeatDuel.Content.Build;
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Week 1: a late-night arcade of glowing cabinets and neon signs.</summary>
public static class NeonArcade
{
    const string Line = "#120a2e";
    static readonly string[] Neon = ["#ff3fa4", "#2ee6ff", "#ffe45c", "#7dff6a"];

    static readonly PropSpec[] Props = [PropSpec.Hanging("Sign", 2.3f, 3.5f, new StageShake(3, 6, 1, 7), StageProps.Sign("BEAT", "#2a1656", Neon[1], Line), beats: true, halfWidth: 0.75f)];

    public static StageDesign Design { get; } = new("week1", "Neon Arcade", Line,
        [Sky(SkyLayer), Far(Signs, top: 6.4f), Mid(Cabinets), Floor(Carpet)],
        [("#fff36b", "#ff3fa4"), ("#d2ff6b", "#21c46a"), ("#8ff7ff", "#2e7bff"), ("#d8c8ff", "#6a4fb0")], Props, CheerAt: 24);

    static void SkyLayer(Backdrop b) => b.Fill(b.Svg.Linear(["#0d0724", "#22104f", "#3d1a6e"]));

    /// <summary>
    /// Takes path data already in picture coordinates, as b.P produces, and strokes it three times
    /// from widest and faintest to narrowest and brightest. A width of 5 gives strokes of 25, 12
    /// and 5. Reversing the order would veil the core.
    /// </summary>
    static void Glow(Backdrop b, string d, string colour, float width)
    {
        b.Svg.Path(d, null, Palette.Alpha(colour, 0.18f), width * 5);
        b.Svg.Path(d, null, Palette.Alpha(colour, 0.4f), width * 2.4f);
        b.Svg.Path(d, null, Palette.Light(colour, 0.55f), width);
    }

    static void Signs(Backdrop b)
    {
        for (float y = -2.6f; y < 6.4f; y += 0.34f)
        {
            b.Line(-5.6f, y, 5.6f, y, "#2a1656", 3);
            // Rows whose rounded 3y is odd shift by half a brick. At y -2.6 it rounds to -8, so
            // there is no shift; at -2.26 it rounds to -7, whose remainder is -1, so the joints
            // move by 0.35.
            for (float x = -5.6f + (MathF.Round(y * 3) % 2 == 0 ? 0 : 0.35f); x < 5.6f; x += 0.7f) b.Line(x, y, x, y + 0.34f, "#2a1656", 3);
        }
        var (word, _) = Lettering.Centred("PLAY", 90);
        // The word's path is centred on the origin, so the group carries it into place. Its
        // strokes run wide to narrow as in Glow, but with their own widths: Glow at 4 would give
        // 20 and 9.6 instead of 26 and 11.
        b.Svg.Begin(SvgDoc.Translate(b.At(-1.6f, 1.9f)));
        b.Svg.Path(word, null, Palette.Alpha(Neon[0], 0.18f), 26);
        b.Svg.Path(word, null, Palette.Alpha(Neon[0], 0.45f), 11);
        b.Svg.Path(word, null, Palette.Light(Neon[0], 0.6f), 4);
        b.Svg.End();
        var star = new System.Text.StringBuilder();
        for (int i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart alternate between the outer and inner radius. Using
            // sine for x and cosine for y puts the first corner at the top, at (2.1, 2.25).
            float r = i % 2 == 0 ? 0.55f : 0.24f, a = i * MathF.PI / 5;
            star.Append(i == 0 ? "M" : " L").Append(b.P(2.1f + r * MathF.Sin(a), 1.7f + r * MathF.Cos(a)));
        }
        Glow(b, star + " Z", Neon[1], 5);
        Glow(b, $"M{b.P(3.9f, 2.4f)} L{b.P(3.5f, 1.6f)} L{b.P(3.95f, 1.65f)} L{b.P(3.6f, 0.9f)}", Neon[2], 6);
        Glow(b, $"M{b.P(-4.6f, 0.6f)} Q{b.P(-4.6f, 1.3f)} {b.P(-4.1f, 1.05f)} Q{b.P(-3.6f, 1.3f)} {b.P(-3.6f, 0.6f)} L{b.P(-4.1f, 0.1f)} Z", Neon[0], 5);
        Glow(b, $"M{b.P(-5.6f, -0.3f)} L{b.P(5.6f, -0.3f)}", Neon[1], 4);
    }

    static void Cabinets(Backdrop b)
    {
        float[] xs = [-4.5f, -3.1f, 3.1f, 4.5f, -0.0f];
        for (int i = 0; i < xs.Length; i++)
        {
            // The fifth cabinet is the smaller one in the middle. Offsets from x and y are
            // multiplied by s, so it shrinks towards its base and still stands at -1.45. The
            // remainder wraps its screen colour back to Neon[0].
            float x = xs[i], y = -1.45f, s = i == 4 ? 0.82f : 1;
            string body = i % 2 == 0 ? "#3a2470" : "#2d1f5e", screen = Neon[i % Neon.Length];
            b.Svg.Path(b.Poly(x - 0.55f * s, y, x + 0.55f * s, y, x + 0.55f * s, y + 1.2f * s, x + 0.62f * s, y + 1.35f * s,
                x + 0.55f * s, y + 2.6f * s, x - 0.55f * s, y + 2.6f * s, x - 0.62f * s, y + 1.35f * s, x - 0.55f * s, y + 1.2f * s), body, Line, 4);
            b.Box(x - 0.5f * s, y + 2.2f * s, 1.0f * s, 0.32f * s, 0.05f, Palette.Light(screen, 0.2f), Line, 3);
            b.Box(x - 0.42f * s, y + 1.45f * s, 0.84f * s, 0.62f * s, 0.06f, Palette.Alpha(screen, 0.35f), Line, 4);
            b.Box(x - 0.34f * s, y + 1.52f * s, 0.68f * s, 0.48f * s, 0.04f, Palette.Light(screen, 0.35f));
            b.Svg.Path(b.Poly(x - 0.6f * s, y + 1.2f * s, x + 0.6f * s, y + 1.2f * s, x + 0.5f * s, y + 1.38f * s, x - 0.5f * s, y + 1.38f * s), "#52358f", Line, 3);
            // Button positions scale with s but their radii do not, so they look relatively larger
            // on the small cabinet.
            b.Dot(x - 0.2f * s, y + 1.3f * s, 0.05f, "#ff5a6e", Line, 2);
            b.Dot(x + 0.1f * s, y + 1.3f * s, 0.045f, "#ffe45c", Line, 2);
            b.Dot(x + 0.25f * s, y + 1.3f * s, 0.045f, "#2ee6ff", Line, 2);
            b.Line(x - 0.5f * s, y + 0.4f * s, x + 0.5f * s, y + 0.4f * s, Palette.Alpha(screen, 0.7f), 4);
        }
    }

    static void Carpet(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#2a1656", "#1c0f40"]));
        var rng = new Scatter(11);
        for (int i = 0; i < 90; i++)
        {
            // Each mark takes three draws in the order x, y, size. Adding or swapping a draw
            // changes the marks after it.
            float x = rng.Range(-5, 5), y = rng.Range(-6.1f, -1.6f), s = rng.Range(0.08f, 0.16f);
            string c = Palette.Alpha(Neon[i % Neon.Length], 0.55f);
            // Shape repeats every 3 marks and colour every 4, so the pairings run through twelve
            // combinations before repeating.
            if (i % 3 == 0) b.Svg.Path(b.Poly(x, y + s, x + s, y - s, x - s, y - s), c);
            else if (i % 3 == 1) b.Dot(x, y, s * 0.6f, c);
            else b.Svg.Path($"M{b.P(x - s, y)} Q{b.P(x - s / 2, y + s)} {b.P(x, y)} Q{b.P(x + s / 2, y - s)} {b.P(x + s, y)}", null, c, 4);
        }
        b.Box(-5, -1.62f, 10, 0.08f, 0, Neon[0]);
        b.Box(-5, -1.7f, 10, 0.2f, 0, Palette.Alpha(Neon[0], 0.25f));
    }
}
