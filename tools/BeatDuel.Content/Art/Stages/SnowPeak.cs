/*
 * Draws a mountain lodge scene in layers and exposes it as Design for StageArt to render.
 * Mountains stacks stars, aurora and two ridges, Pines adds a cabin and trees through the Pine
 * helper, and Deck lays a planked platform on snow. Several shapes share corner coordinates by
 * value only, so moving one means moving its partner. Drawing order decides what covers what.
 */
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Week 4: a lodge deck high in the snowy mountains under the aurora.</summary>
public static class SnowPeak
{
    const string Line = "#141a3a";

    /// <summary>
    /// Declared before Design because Design captures it while static fields initialise in textual
    /// order.
    /// </summary>
    static readonly PropSpec[] Props = [PropSpec.Hanging("Lantern", -2.2f, 3.8f, new StageShake(2, 4, 1, 12), StageProps.Lantern("#5a4a3a", "#ffd27a", Line))];

    public static StageDesign Design { get; } = new("week4", "Snow Peak", Line,
        [Sky(SkyLayer), Far(Mountains, top: 6.4f), Mid(Pines), Floor(Deck)],
        [("#fff4b0", "#ff8fb8"), ("#d4ffd0", "#2fbf8a"), ("#c8f8ff", "#4a8bff"), ("#e0e4ff", "#7a80b8")], Props);

    /// <summary>
    /// The last offset is 0.85, and SVG extends the final colour past it to the gradient's end.
    /// </summary>
    static void SkyLayer(Backdrop b) => b.Fill(b.Svg.Linear(["#0b1136", "#1f2a66", "#4a5aa8", "#8f94d6"], offsets: [0, 0.4f, 0.7f, 0.85f]));

    static void Mountains(Backdrop b)
    {
        var rng = new Scatter(5);
        for (int i = 0; i < 80; i++) b.Dot(rng.Range(-5.6f, 5.6f), rng.Range(1.0f, 6.4f), rng.Range(0.015f, 0.04f), i % 5 == 0 ? "#fff3c4" : "#ffffffd0");
        foreach (var (y, colour, phase) in new[] { (3.6f, "#5cf2c0", 0f), (4.3f, "#8a7cff", 1.3f) })
        {
            var d = new System.Text.StringBuilder($"M{b.P(-5.6f, y)}");
            // Each segment returns to y at its ends, and the sine decides whether it bulges up or
            // down. For x -5.6, phase 0 and y 3.6 the control point is about 3.92, so the curve
            // peaks near 3.76.
            for (float x = -5.6f; x < 5.6f; x += 1.4f)
                d.Append($" Q{b.P(x + 0.7f, y + 0.5f * MathF.Sin(x + phase))} {b.P(x + 1.4f, y)}");
            b.Svg.Path(d.ToString(), null, Palette.Alpha(colour, 0.18f), 60);
            b.Svg.Path(d.ToString(), null, Palette.Alpha(colour, 0.3f), 24);
        }
        // The far ridge and its snowcaps come before the near ridge, which covers their lower
        // parts. Each cap repeats its summit's coordinates, such as (-3.8, 1.6), so a moved peak
        // needs its cap moved as well.
        b.Svg.Path(b.Poly(-5.6f, -1.2f, -3.8f, 1.6f, -2.2f, -0.2f, -0.6f, 2.2f, 1.6f, -0.4f, 3.4f, 1.9f, 5.6f, -0.6f, 5.6f, -2.6f, -5.6f, -2.6f), "#5a6ab0");
        b.Svg.Path(b.Poly(-4.6f, 0.35f, -3.8f, 1.6f, -3.0f, 0.55f, -3.5f, 0.7f, -3.9f, 0.45f), "#dfe6ff");
        b.Svg.Path(b.Poly(-1.5f, 0.9f, -0.6f, 2.2f, 0.4f, 0.8f, -0.2f, 1.0f, -0.7f, 0.7f), "#dfe6ff");
        b.Svg.Path(b.Poly(2.6f, 0.85f, 3.4f, 1.9f, 4.2f, 0.9f, 3.6f, 1.05f, 3.2f, 0.8f), "#dfe6ff");
        b.Svg.Path(b.Poly(-5.6f, -1.8f, -1.8f, 0.4f, 0.6f, -1.2f, 2.6f, 0.3f, 5.6f, -1.6f, 5.6f, -2.6f, -5.6f, -2.6f), "#7f8fd0");
        b.Svg.Path(b.Poly(-2.6f, -0.1f, -1.8f, 0.4f, -1.0f, -0.1f, -1.5f, 0.0f, -1.9f, -0.15f), "#eef3ff");
        b.Svg.Path(b.Poly(1.9f, -0.1f, 2.6f, 0.3f, 3.3f, -0.15f, 2.8f, -0.05f, 2.5f, -0.2f), "#eef3ff");
    }

    static void Pine(Backdrop b, float x, float y, float h)
    {
        b.Box(x - 0.08f, y, 0.16f, h * 0.2f, 0, "#5a3a2a", Line, 3);
        for (int i = 0; i < 3; i++)
        {
            // Tiers start at 0.15, 0.40 and 0.65 of h, with half-widths of 0.42, 0.32 and 0.22 of
            // h. Each is 0.42h tall, so they overlap and the tip ends at 1.07h: a tree of 3.2 is
            // about 3.42 high.
            float bottom = y + h * (0.15f + i * 0.25f), w = h * (0.42f - i * 0.1f);
            b.Svg.Path(b.Poly(x - w, bottom, x + w, bottom, x, bottom + h * 0.42f), "#1f5a5a", Line, 4);
            b.Svg.Path($"M{b.P(x - w * 0.9f, bottom + 0.03f)} Q{b.P(x, bottom + h * 0.1f)} {b.P(x + w * 0.9f, bottom + 0.03f)}", null, "#eef3ff", 8);
        }
    }

    static void Pines(Backdrop b)
    {
        b.Box(-5.0f, -1.5f, 2.4f, 1.5f, 0.02f, "#8a4f3a", Line, 4);
        for (int i = 1; i < 6; i++) b.Line(-5.0f, -1.5f + i * 0.25f, -2.6f, -1.5f + i * 0.25f, "#6a3a2a", 3);
        b.Box(-4.5f, -1.0f, 0.5f, 0.5f, 0.04f, "#ffcf6a", Line, 4);
        b.Box(-3.5f, -1.0f, 0.5f, 0.5f, 0.04f, "#ffcf6a", Line, 4);
        b.Dot(-4.25f, -0.75f, 0.5f, "#ffcf6a22");
        // The roof starts at -0.05, just below the wall's top at 0, so drawing it after the wall
        // covers the join. The snow goes on top of it.
        b.Svg.Path(b.Poly(-5.3f, -0.05f, -2.3f, -0.05f, -3.8f, 1.1f), "#6a3a2a", Line, 4);
        b.Svg.Path($"M{b.P(-5.4f, -0.02f)} L{b.P(-3.8f, 1.2f)} L{b.P(-2.2f, -0.02f)} Q{b.P(-3.8f, 0.3f)} {b.P(-5.4f, -0.02f)} Z", "#eef3ff", Line, 4);
        Pine(b, 2.4f, -1.6f, 2.6f);
        Pine(b, 3.7f, -1.6f, 3.2f);
        Pine(b, 4.8f, -1.6f, 2.2f);
        Pine(b, -1.6f, -1.6f, 1.6f);
    }

    static void Deck(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#d6def8", "#eef3ff", "#f8fbff"]));
        b.Svg.Path(b.Poly(-4.2f, -1.7f, 4.2f, -1.7f, 5, -3.4f, -5, -3.4f), "#a0683f", Line, 5);
        for (int i = 1; i < 6; i++)
        {
            float t = i / 6f;
            // t slides both ends along the platform's slanted sides. At i = 3, t is 0.5 and the
            // line runs from -4.6 to 4.6 at y -2.55.
            b.Line(-4.2f - 0.8f * t, -1.7f - 1.7f * t, 4.2f + 0.8f * t, -1.7f - 1.7f * t, "#7f4f2c", 4);
        }
        b.Box(-5, -3.6f, 10, 0.22f, 0, "#8a5634", Line, 4);
        for (float x = -4.6f; x <= 4.6f; x += 1.15f) b.Box(x - 0.06f, -3.6f, 0.12f, 0.9f, 0.02f, "#8a5634", Line, 3);
        // The rail sits just under the post tops, which reach -3.6 + 0.9 = -2.7.
        b.Line(-5, -2.75f, 5, -2.75f, "#8a5634", 8);
        var rng = new Scatter(9);
        for (int i = 0; i < 30; i++) b.Oval(rng.Range(-5, 5), rng.Range(-6.0f, -3.8f), rng.Range(0.2f, 0.5f), 0.05f, "#c8d2f2");
    }
}
