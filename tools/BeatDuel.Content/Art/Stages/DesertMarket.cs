/*
 * Paints the desert stage as four layers and bundles them with its hanging lanterns into one
 * StageDesign. Design hands SkyLayer, Mesas, Market and Sand to the layout helpers as callbacks;
 * each takes a Backdrop and places shapes in world units with y up. Within a layer, later shapes
 * cover earlier ones, so the order of calls is the depth order, back to front.
 */
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>Week 3: a market rug among the dunes and mesas at midday.</summary>
public static class DesertMarket
{
    const string Line = "#4a2418";

    /// <summary>
    /// Must stay above Design, whose initialiser reads it: static initialisers run in textual
    /// order, so Design would otherwise receive null.
    /// </summary>
    static readonly PropSpec[] Props = [
        PropSpec.Hanging("LanternLeft", -2.4f, 3.5f, new StageShake(3, 6, 1, 10), StageProps.Lantern("#b07a2a", "#ffb347", Line)),
        PropSpec.Hanging("LanternRight", 2.3f, 3.9f, new StageShake(4, 7, 1, 10), StageProps.Lantern("#b07a2a", "#ffb347", Line)),
    ];

    public static StageDesign Design { get; } = new("week3", "Desert Market", Line,
        [Sky(SkyLayer), Far(Mesas, top: 4.2f), Mid(Market), Floor(Sand)],
        [("#fff6b0", "#ff7a2f"), ("#e4ff9a", "#3aa84f"), ("#b0f4ff", "#1f9ad6"), ("#f0dcd0", "#9a6a5a")], Props, CheerAt: 20);

    static void SkyLayer(Backdrop b) => b.Fill(b.Svg.Linear(["#2fa8e8", "#7fd0f2", "#ffe3a8"], offsets: [0, 0.55f, 0.8f]));

    static void Mesas(Backdrop b)
    {
        // The halo fades to alpha 00 at its edge and goes down first, leaving the solid disc on
        // top.
        b.Dot(-3.2f, 2.3f, 1.2f, b.Svg.Radial(["#fffbe0d0", "#fff2b000"]));
        b.Dot(-3.2f, 2.3f, 0.55f, "#fff6cf");
        b.Svg.Path($"M{b.P(-5.6f, -1.0f)} Q{b.P(-3, -0.2f)} {b.P(-0.5f, -0.9f)} Q{b.P(2.5f, -0.1f)} {b.P(5.6f, -0.8f)} L{b.P(5.6f, -2.6f)} L{b.P(-5.6f, -2.6f)} Z", "#f2be7a");
        b.Svg.Path(b.Poly(-5.6f, -0.7f, -5.1f, 0.9f, -3.6f, 0.95f, -3.2f, -0.7f), "#d4693f");
        b.Svg.Path(b.Poly(-5.1f, 0.9f, -4.8f, 0.95f, -4.9f, -0.7f, -5.4f, -0.7f), "#b8532f");
        b.Svg.Path(b.Poly(1.6f, -0.7f, 2.1f, 1.6f, 4.3f, 1.65f, 4.9f, -0.7f), "#d4693f");
        b.Svg.Path(b.Poly(2.1f, 1.6f, 2.5f, 1.62f, 2.3f, -0.7f, 1.9f, -0.7f), "#b8532f");
        b.Line(2.2f, 0.9f, 4.5f, 0.9f, "#c25a35", 6);
        b.Svg.Path($"M{b.P(-5.6f, -1.5f)} Q{b.P(-2, -0.7f)} {b.P(1, -1.4f)} Q{b.P(3.5f, -0.9f)} {b.P(5.6f, -1.3f)} L{b.P(5.6f, -2.6f)} L{b.P(-5.6f, -2.6f)} Z", "#e9a55a");
    }

    /// <summary>
    /// Arms and trunk go down in the outline colour first, then again 8 pixels narrower in green,
    /// which leaves 4 pixels of outline per side and no line across the joins. Arm heights scale
    /// with h, but their sideways reach is fixed.
    /// </summary>
    static void Cactus(Backdrop b, float x, float y, float h)
    {
        string green = "#3f9a5a";
        b.Svg.Path($"M{b.P(x - 0.25f, y + h * 0.45f)} L{b.P(x - 0.25f, y + h * 0.62f)}", null, Line, 22);
        b.Svg.Line([b.At(x - 0.1f, y + h * 0.35f), b.At(x - 0.4f, y + h * 0.38f), b.At(x - 0.4f, y + h * 0.65f)], Line, 22);
        b.Svg.Line([b.At(x + 0.1f, y + h * 0.5f), b.At(x + 0.38f, y + h * 0.52f), b.At(x + 0.38f, y + h * 0.78f)], Line, 22);
        b.Svg.Line([b.At(x, y), b.At(x, y + h)], Line, 30);
        b.Svg.Line([b.At(x - 0.1f, y + h * 0.35f), b.At(x - 0.4f, y + h * 0.38f), b.At(x - 0.4f, y + h * 0.65f)], green, 14);
        b.Svg.Line([b.At(x + 0.1f, y + h * 0.5f), b.At(x + 0.38f, y + h * 0.52f), b.At(x + 0.38f, y + h * 0.78f)], green, 14);
        b.Svg.Line([b.At(x, y), b.At(x, y + h)], green, 22);
        b.Line(x + 0.04f, y + 0.1f, x + 0.04f, y + h - 0.1f, "#5ab870", 5);
    }

    static void Market(Backdrop b)
    {
        b.Box(-5.0f, -1.5f, 0.1f, 2.3f, 0, "#8a5a3a", Line, 3);
        b.Box(-2.7f, -1.5f, 0.1f, 2.3f, 0, "#8a5a3a", Line, 3);
        for (int i = 0; i < 6; i++)
            b.Svg.Path(b.Poly(-5.2f + i * 0.45f, 0.8f, -4.75f + i * 0.45f, 0.8f, -4.75f + i * 0.45f, 1.5f, -5.2f + i * 0.45f, 1.5f), i % 2 == 0 ? "#e0473a" : "#fff1d6", Line, 3);
        // Uses the same step and parity as the stripes above, so each scallop hangs under a stripe
        // of its own colour.
        for (int i = 0; i < 6; i++)
            b.Svg.Path($"M{b.P(-5.2f + i * 0.45f, 0.8f)} Q{b.P(-4.975f + i * 0.45f, 0.55f)} {b.P(-4.75f + i * 0.45f, 0.8f)} Z", i % 2 == 0 ? "#e0473a" : "#fff1d6", Line, 3);
        // Drawn after the posts to hide their feet. Its top lies at -0.8, where the round goods
        // rest: centres at -0.6, radius 0.2.
        b.Box(-5.1f, -1.5f, 2.6f, 0.7f, 0.05f, "#b9773f", Line, 4);
        foreach (var (x, c) in new[] { (-4.6f, "#ff8a3d"), (-4.0f, "#ffd23f"), (-3.4f, "#e0473a") }) b.Dot(x, -0.6f, 0.2f, c, Line, 3);
        foreach (var x in new[] { -4.4f, -3.4f })
        {
            b.Line(x, 0.55f, x, 0.3f, Line, 3);
            b.Oval(x, 0.15f, 0.12f, 0.17f, "#ffcf4a", Line, 3);
        }
        Cactus(b, 3.2f, -1.6f, 2.3f);
        Cactus(b, 4.6f, -1.6f, 1.5f);
    }

    static void Sand(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#eab46a", "#f5cf8a", "#f8d999"]));
        for (int i = 0; i < 9; i++)
        {
            float y = -1.8f - i * 0.5f;
            b.Svg.Path($"M{b.P(-5, y)} Q{b.P(-2.5f, y + 0.15f)} {b.P(0, y)} Q{b.P(2.5f, y - 0.15f)} {b.P(5, y)}", null, "#ffe7b08a", 5);
        }
        string[] rug = ["#c8402f", "#ff9f1c", "#fff1d6"];
        // The front edge is 9.2 units wide against 7.2 at the back, so the rug seems to lie flat
        // on the ground.
        b.Svg.Path(b.Poly(-3.6f, -1.75f, 3.6f, -1.75f, 4.6f, -3.3f, -4.6f, -3.3f), rug[0], Line, 5);
        b.Svg.Path(b.Poly(-3.3f, -1.85f, 3.3f, -1.85f, 4.2f, -3.2f, -4.2f, -3.2f), null, rug[1], 8);
        // Nine diamonds 0.8 apart run from -3.2 to 3.2, centred on the rug, and the odd count
        // gives both ends the same colour.
        for (int i = 0; i < 9; i++)
        {
            float x = -3.2f + i * 0.8f, y = -2.5f;
            b.Svg.Path(b.Poly(x, y + 0.22f, x + 0.2f, y, x, y - 0.22f, x - 0.2f, y), i % 2 == 0 ? rug[2] : rug[1], Line, 3);
        }
        // The fringe hangs from the rug's front edge at -3.3, so a change to that edge must be
        // repeated here.
        for (int i = 0; i < 14; i++) b.Line(-4.5f + i * 0.7f, -3.3f, -4.55f + i * 0.7f, -3.45f, rug[2], 5);
    }
}
