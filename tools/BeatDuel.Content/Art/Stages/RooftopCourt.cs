/*
 * Draws a city rooftop at dusk and publishes it as Design, whose painters StageArt.Write runs
 * against one Backdrop per layer. Skyline generates two rows of buildings from a single Scatter,
 * while Fence and Court use fixed coordinates. Shapes are placed in stage units with y up, and
 * each painter relies on later shapes hiding earlier ones.
 */
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Week 0: a basketball court on a city roof at sunset.</summary>
public static class RooftopCourt
{
    const string Line = "#2a1a4a";

    /// <summary>
    /// Design reads this during static initialisation, so it has to be declared first.
    /// </summary>
    static readonly PropSpec[] Props = [
        PropSpec.Hanging("LampLeft", -2.3f, 3.9f, new StageShake(4, 7, 1, 9), StageProps.Lamp("#3d6b8a", "#ffd27a", Line)),
        PropSpec.Hanging("LampRight", 2.4f, 3.6f, new StageShake(3, 6, 1, 10), StageProps.Lamp("#3d6b8a", "#ffd27a", Line)),
    ];

    public static StageDesign Design { get; } = new("week0", "Rooftop Court", Line,
        [Sky(SkyLayer), Far(Skyline), Mid(Fence), Floor(Court)],
        [("#fff3a0", "#ff9a3d"), ("#b6ff8a", "#2fbf71"), ("#9ff3ff", "#3d8bff"), ("#e6d6ff", "#8a6fc0")], Props, CheerAt: 16);

    static void SkyLayer(Backdrop b) =>
        b.Fill(b.Svg.Linear(["#3b2a7a", "#8a3f9e", "#ff6f91", "#ffb46b", "#ffd28a"], offsets: [0, 0.3f, 0.55f, 0.72f, 1]));

    static void Skyline(Backdrop b)
    {
        b.Dot(1.4f, 0.4f, 1.9f, b.Svg.Radial(["#fff4b8c0", "#ffd28a00"]));
        b.Dot(1.4f, 0.4f, 1.15f, b.Svg.Linear(["#fff6c2", "#ffb36b"]));
        var rng = new Scatter(7);
        // The paler far row comes first so that the darker, lower front row overlaps it. Both rows
        // draw from the same rng, so a change to the first also reshapes the second.
        foreach (var (row, colour, window, low, high) in new[] { (0, "#5a3a8e", "#ff9fb8", -0.2f, 2.2f), (1, "#3b2466", "#ffd07a", -1.2f, 0.9f) })
        {
            float x = -5.6f + row * 0.35f;
            while (x < 5.6f)
            {
                float w = rng.Range(0.55f, 1.1f), top = rng.Range(low, high);
                b.Box(x, -2.6f, w, top + 2.6f, 0.02f, colour);
                if (rng.Next() < 0.35f) b.Line(x + w * 0.5f, top, x + w * 0.5f, top + 0.5f, colour, 5);
                // Each window slot uses one draw whether or not it is lit, so altering the grid
                // changes the buildings that follow. Columns stop 0.15 short of the right wall,
                // which keeps a 0.1 wide window at least 0.05 inside it. The suffix added to the
                // window colour is its alpha, fainter for the far row.
                for (float wy = top - 0.3f; wy > -2.4f; wy -= 0.32f)
                    for (float wx = x + 0.12f; wx < x + w - 0.15f; wx += 0.24f)
                        if (rng.Next() < 0.4f) b.Box(wx, wy, 0.1f, 0.14f, 0.01f, window + (row == 0 ? "70" : "d0"));
                x += w + rng.Range(0.02f, 0.12f);
            }
        }
    }

    static void Fence(Backdrop b)
    {
        string mesh = "#2a1a4a55";
        for (float x = -5.2f; x < 5.2f; x += 0.25f)
        {
            // The two diagonals of each step cross at x + 0.6, y -0.1, and repeating them every
            // 0.25 weaves the mesh.
            b.Line(x, -1.2f, x + 1.2f, 1.0f, mesh, 2.5f);
            b.Line(x + 1.2f, -1.2f, x, 1.0f, mesh, 2.5f);
        }
        b.Line(-5.2f, 1.0f, 5.2f, 1.0f, "#6e5a8f", 7);
        for (float x = -4.8f; x <= 4.8f; x += 1.6f) b.Box(x - 0.05f, -1.3f, 0.1f, 2.4f, 0.03f, "#6e5a8f", Line, 3);
        // Water tower on the left, hoop on the right.
        b.Svg.Line([b.At(-4.1f, -1.2f), b.At(-3.95f, 0.3f)], Line, 7);
        b.Svg.Line([b.At(-3.1f, -1.2f), b.At(-3.25f, 0.3f)], Line, 7);
        b.Box(-4.25f, 0.25f, 1.3f, 1.0f, 0.12f, "#b8643d", Line, 4);
        for (int i = 1; i < 4; i++) b.Line(-4.25f + i * 0.33f, 0.3f, -4.25f + i * 0.33f, 1.2f, "#8f4a2c", 3);
        b.Svg.Path(b.Poly(-4.35f, 1.22f, -3.6f, 1.7f, -2.85f, 1.22f), "#8f4a2c", Line, 4);
        b.Box(3.7f, -1.3f, 0.14f, 2.7f, 0.04f, "#4a5a8f", Line, 4);
        b.Box(2.95f, 0.9f, 1.1f, 0.75f, 0.05f, "#ffffff", Line, 4);
        b.Box(3.3f, 0.98f, 0.4f, 0.32f, 0, null, "#ff6b3d", 4);
        b.Oval(3.5f, 0.92f, 0.26f, 0.05f, null, "#ff6b3d", 5);
        // Net strings start 0.15 apart at the rim and end 0.1 apart, so the net narrows from 0.45
        // to 0.3.
        for (int i = 0; i < 4; i++) b.Line(3.28f + i * 0.15f, 0.9f, 3.34f + i * 0.1f, 0.55f, "#ffffffcc", 2.5f);
        // The parapet is drawn late to hide the feet of the posts, the tower legs and the hoop's
        // pole, which reach down to -1.2 or -1.3.
        b.Box(-5.2f, -2.4f, 10.4f, 1.2f, 0, "#6b4a8f", Line, 4);
        b.Box(-5.2f, -1.32f, 10.4f, 0.14f, 0, "#8f6fb0", Line, 4);
    }

    static void Court(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#c8603a", "#e4834f", "#eb9560"]));
        b.Svg.Path(b.Poly(-1.3f, -1.45f, 1.3f, -1.45f, 1.8f, -3.4f, -1.8f, -3.4f), "#d06a40");
        string chalk = "#fff4e6d8";
        b.Line(-5, -1.6f, 5, -1.6f, chalk, 6);
        b.Svg.Path(b.Poly(-1.3f, -1.6f, 1.3f, -1.6f, 1.8f, -3.4f, -1.8f, -3.4f), null, chalk, 6);
        // Centred on the lane's near edge with a radius of 1.8, so it meets the lane's corners at
        // -1.8 and 1.8. Change these together.
        b.Oval(0, -3.4f, 1.8f, 0.55f, null, chalk, 6);
        b.Svg.Path($"M{b.P(-4.6f, -1.6f)} Q{b.P(-4.2f, -5.4f)} {b.P(0, -5.6f)} Q{b.P(4.2f, -5.4f)} {b.P(4.6f, -1.6f)}", null, chalk, 6);
        b.Box(-5, -1.55f, 10, 0.15f, 0, "#00000030");
    }
}
