/*
 * Draws a small theatre as layered vector shapes and hands it to StageArt through Design. Lights
 * hangs translucent beams from a bar, Curtains builds one side and mirrors it, and Boards lays the
 * floor and the stage's front edge. Each painter works from back to front in stage units, with y
 * pointing up.
 */
using BeatDuel.Scenes.Templates;
using static BeatDuel.Content.Art.Stages.StageLayout;

namespace BeatDuel.Content.Art.Stages;

/// <summary>The stage picker's default: a small theatre stage with curtains and spotlights.</summary>
public static class PracticeStudio
{
    const string Line = "#1c1230";

    /// <summary>
    /// Keep this above Design: initialisers run from top to bottom, and Design stores whatever
    /// Props holds at that moment.
    /// </summary>
    static readonly PropSpec[] Props = [PropSpec.Hanging("MirrorBall", -2.0f, 3.6f, new StageShake(4, 8, 1, 8), StageProps.MirrorBall("#c8d0e0", "#fff3a0", Line), beats: true)];

    public static StageDesign Design { get; } = new("default-map", "Spotlight Stage", Line,
        [Sky(SkyLayer), Far(Lights), Mid(Curtains, top: 5.2f), Floor(Boards)],
        [("#fff3a0", "#ffb03d"), ("#c8ff9a", "#2fbf71"), ("#a8f0ff", "#3d8bff"), ("#e0d0f0", "#8a6fa8")], Props, CheerAt: 12);

    static void SkyLayer(Backdrop b) => b.Fill(b.Svg.Linear(["#140c26", "#2a1c4a", "#3d2a5e"]));

    static void Lights(Backdrop b)
    {
        // Tilt is subtracted from both lower corners, so a positive value swings the beam's foot
        // left. The lamp at -2.4 with tilt 0.9 lights -4.5 to -2.1, and the right one mirrors it.
        foreach (var (x, tilt) in new[] { (-2.4f, 0.9f), (0f, 0f), (2.4f, -0.9f) })
            b.Svg.Path(b.Poly(x - 0.2f, 3.0f, x + 0.2f, 3.0f, x + 1.2f - tilt, -2.6f, x - 1.2f - tilt, -2.6f), "#fff3c41c");
        b.Box(-5.6f, 2.9f, 11.2f, 0.16f, 0, "#3a3050");
        foreach (var x in new[] { -2.4f, 0f, 2.4f }) b.Box(x - 0.18f, 2.75f, 0.36f, 0.3f, 0.06f, "#4a4060");
    }

    static void Curtains(Backdrop b)
    {
        string velvet = "#c8324a", fold = "#9a2038";
        foreach (var side in new[] { -1, 1 })
        {
            // Horizontal offsets below are multiplied by side, so one set of numbers draws both
            // curtains. An offset added without it would break the mirror.
            float outer = 5.2f * side, inner = 3.4f * side;
            b.Svg.Path($"M{b.P(outer, 5.2f)} L{b.P(inner, 5.2f)} Q{b.P(inner - 0.2f * side, 1.0f)} {b.P(inner + 0.6f * side, -2.4f)} L{b.P(outer, -2.4f)} Z", velvet, Line, 5);
            for (int i = 1; i < 4; i++)
            {
                // Folds sit at quarters of the curtain's width: 3.85, 4.3 and 4.75 on the right.
                float x = inner + (outer - inner) * i / 4f;
                b.Svg.Path($"M{b.P(x, 5.0f)} Q{b.P(x - 0.15f * side, 1.2f)} {b.P(x + 0.3f * side, -2.3f)}", null, fold, 8);
            }
            b.Svg.Path($"M{b.P(inner + 0.15f * side, 0.1f)} Q{b.P(inner + 0.7f * side, -0.2f)} {b.P(outer, 0.2f)}", null, "#ffd23f", 10);
        }
        var valance = new System.Text.StringBuilder($"M{b.P(-5.2f, 5.2f)} L{b.P(5.2f, 5.2f)} L{b.P(5.2f, 4.2f)}");
        // Each scallop starts where the last one ended. The first runs from 5.2 to 4.4 and sags to
        // 4.0, halfway to its control point. The valance comes after the curtains so that it
        // covers their tops.
        for (float x = 5.2f; x > -5.2f; x -= 0.8f) valance.Append($" Q{b.P(x - 0.4f, 3.8f)} {b.P(x - 0.8f, 4.2f)}");
        b.Svg.Path(valance + " Z", velvet, Line, 5);
        b.Svg.Path($"M{b.P(-5.2f, 4.35f)} L{b.P(5.2f, 4.35f)}", null, "#ffd23f", 8);
    }

    static void Boards(Backdrop b)
    {
        b.Fill(b.Svg.Linear(["#9a6335", "#b5793f", "#c48a4c"]));
        for (float y = -1.6f, step = 0.3f; y > -4.2f; y -= step, step *= 1.2f) b.Line(-5, y, 5, y, "#7a4a26", 4);
        var rng = new Scatter(2);
        for (int i = 0; i < 26; i++)
        {
            float y = rng.Range(-4.1f, -1.7f), x = rng.Range(-5, 5);
            b.Line(x, y, x, y - 0.18f, "#7a4a26", 3);
        }
        // This lip spans -4.55 to -4.2, which is why the board lines above stop at -4.2. The next
        // box paints over the rest of the floor fill below it.
        b.Box(-5, -4.55f, 10, 0.35f, 0, "#7a4a26", Line, 5);
        b.Box(-5, -6.2f, 10, 1.65f, 0, "#1c1230");
        b.Oval(0, -2.6f, 3.4f, 0.8f, "#fff3c420");
    }
}
