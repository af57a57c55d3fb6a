/*
 * Paints one stage's backdrop as vector shapes and publishes it as Design, which StageArt lists
 * and writes out. Design holds the painters as delegates, and StageArt.Write later hands each one
 * a Backdrop sized for its layer. Coordinates are stage units with y pointing up, and within a
 * painter later shapes cover earlier ones, so statement order is depth. Plants assembles its
 * greenery from the Leaf and Pot helpers.
 */
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Week 2: a sunny glasshouse full of plants.</summary>
public static class Greenhouse
{
    const string Line = "#1e3a2e";

    /// <summary>
    /// Static initialisers run in textual order, so this must stay above Design. Below it, Design
    /// would capture null and StageArt.Write would treat the stage as having no props.
    /// </summary>
    static readonly PropSpec[] Props = [
        PropSpec.Hanging("BasketLeft", -2.2f, 3.6f, new StageShake(4, 8, 1, 7), StageProps.Basket("#c8643c", "#3aa84f", "#ff8fb8", Line)),
        PropSpec.Hanging("BasketRight", 2.5f, 3.9f, new StageShake(5, 9, 1, 7), StageProps.Basket("#c8643c", "#2f8f4a", "#ffe45c", Line)),
    ];

    public static StageDesign Design { get; } = new("week2", "Greenhouse", Line,
        [Sky(SkyLayer), Far(Glass, top: 6.4f), Mid(Plants), Floor(Tiles)],
        [("#fff7a8", "#ff8f3d"), ("#d8ff9a", "#3aa84f"), ("#bdf6ff", "#2f8fd6"), ("#eadcff", "#8a74b8")], Props);

    static void SkyLayer(Backdrop b) => b.Fill(b.Svg.Linear(["#bfeee0", "#e6fbef", "#fff8dc"]));

    static void Glass(Backdrop b)
    {
        var rng = new Scatter(3);
        for (int i = 0; i < 14; i++)
            b.Dot(rng.Range(-5.6f, 5.6f), rng.Range(-2.4f, -0.4f), rng.Range(0.6f, 1.2f), i % 2 == 0 ? "#8fd4a8" : "#a6deb6");
        string frame = "#f6fff9";
        for (float x = -5.5f; x <= 5.6f; x += 1.1f) b.Line(x, -2.6f, x, 2.0f, frame, 9);
        for (float y = -1.0f; y <= 2.0f; y += 1.5f) b.Line(-5.6f, y, 5.6f, y, frame, 7);
        // Each arch spans two panes. A quadratic curve rises halfway to its control point, so ends
        // at 2.0 with a control at 3.6 peak at 2.8.
        for (float x = -5.5f; x < 5.5f; x += 2.2f)
            b.Svg.Path($"M{b.P(x, 2.0f)} Q{b.P(x + 1.1f, 3.6f)} {b.P(x + 2.2f, 2.0f)}", null, frame, 9);
        b.Svg.Path(b.Poly(-2.9f, 6.4f, -0.6f, 6.4f, -3.9f, -2.6f, -5.6f, -2.6f), "#ffffff30");
        b.Svg.Path(b.Poly(2.0f, 6.4f, 3.4f, 6.4f, 0.6f, -2.6f, -0.5f, -2.6f), "#ffffff26");
    }

    static void Leaf(Backdrop b, float x, float y, float size, float angle, string colour)
    {
        b.Svg.Begin(BeatDuel.Content.Build.SvgDoc.Place(b.At(x, y), angle));
        // Inside the group, coordinates are raw SVG pixels with y down, so the leaf grows towards
        // negative y from its base at the origin. A size of 0.45 puts the tip at -45.
        float s = size * 100;
        b.Svg.Path($"M0 0 Q{-s * 0.5f} {-s * 0.5f} 0 {-s} Q{s * 0.5f} {-s * 0.5f} 0 0 Z", colour, Line, 4);
        b.Svg.Line(new(0, 0), new(0, -s * 0.85f), Palette.Shade(colour, 0.25f), 3);
        b.Svg.End();
    }

    static void Pot(Backdrop b, float x, float y, float w)
    {
        b.Svg.Path(b.Poly(x - w / 2, y + w * 0.8f, x + w / 2, y + w * 0.8f, x + w * 0.38f, y, x - w * 0.38f, y), "#d9734a", Line, 4);
        b.Box(x - w * 0.56f, y + w * 0.7f, w * 1.12f, w * 0.2f, 0.03f, "#e88a5c", Line, 4);
    }

    static void Plants(Backdrop b)
    {
        b.Box(-5.1f, -1.5f, 2.5f, 0.12f, 0.02f, "#b07a4a", Line, 4);
        b.Box(-5.1f, -0.2f, 2.5f, 0.12f, 0.02f, "#b07a4a", Line, 4);
        b.Box(-5.0f, -1.5f, 0.1f, 1.4f, 0, "#8f5f38", Line, 3);
        b.Box(-2.8f, -1.5f, 0.1f, 1.4f, 0, "#8f5f38", Line, 3);
        // The y values are shelf tops: -0.2 + 0.12 = -0.08 and -1.5 + 0.12 = -1.38. Moving a shelf
        // means moving its pots too.
        foreach (var (x, y) in new[] { (-4.5f, -0.08f), (-3.7f, -0.08f), (-3.0f, -0.08f), (-4.2f, -1.38f), (-3.3f, -1.38f) })
        {
            for (int i = -2; i <= 2; i++) Leaf(b, x, y + 0.4f, 0.45f, i * 28, i % 2 == 0 ? "#4caf50" : "#66c45a");
            Pot(b, x, y, 0.42f);
        }
        foreach (var (a, s) in new[] { (-60f, 1.6f), (-30f, 1.9f), (0f, 2.1f), (28f, 1.8f), (55f, 1.5f) })
            Leaf(b, 3.8f, -1.3f, s, a, a == 0 ? "#3c9a4a" : "#4caf50");
        // Drawn after the big leaves because their bases at y -1.3 lie behind the pot, whose rim
        // tops out at -0.74.
        Pot(b, 3.8f, -1.55f, 0.9f);
        foreach (var x in new[] { -1.2f, 1.4f })
        {
            b.Line(x, 1.8f, x, 1.1f, Line, 3);
            b.Svg.Path(b.Poly(x - 0.3f, 1.1f, x + 0.3f, 1.1f, x + 0.22f, 0.75f, x - 0.22f, 0.75f), "#e88a5c", Line, 4);
            // Angles of 150 to 210 degrees turn the leaves downwards, and i % 2 alternates their
            // size between 0.3 and 0.55.
            for (int i = 0; i < 5; i++) Leaf(b, x - 0.25f + i * 0.12f, 0.85f, 0.3f + (i % 2) * 0.25f, 180 + (i - 2) * 15, "#5ab85a");
        }
    }

    static void Tiles(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#c9744c", "#d98a5f", "#e29a6e"]));
        string grout = "#a85a3a";
        float y = -1.6f, step = 0.3f;
        while (y > -6.2f)
        {
            // Draw first, then step, then widen: rows fall at -1.6, -1.9, -2.275 and so on,
            // spreading towards the viewer.
            b.Line(-5, y, 5, y, grout, 4);
            y -= step;
            step *= 1.25f;
        }
        // Scaling the top end by 0.16 aims the lines at one vanishing point, at x 0 and about y
        // -0.72.
        for (float x = -10; x <= 10; x += 0.9f) b.Line(x * 0.16f, -1.6f, x, -6.2f, grout, 4);
        b.Box(-5, -1.6f, 10, 0.1f, 0, "#00000028");
    }
}
