/*
 * Turns a hanging prop's spec into a two-frame sheet, an animator and the stage layer that points
 * at both, and holds painters such specs can carry. Write runs the spec's painter once per frame,
 * saves the results under the prop's name and returns a layer built on the same paths. The
 * painters are closures, called with a fresh backdrop and a bright flag; they measure upwards from
 * the backdrop's bottom, so a longer prop gets a longer cord while its body keeps its size. Cheer
 * reaches props by name and trigger, so both must match what Write and Animator put out.
 */
using System.Numerics;
using BeatDuel.Content.Build;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Content.Art.Stages;

/// <summary>
/// Writes a stage's hanging props, each a sheet of two frames ("lit", "bright") and an animator that flashes on
/// "Beat" and blinks on "Cheer", and gives the stage layers that place them; paints the props the stages use.
/// </summary>
public static class StageProps
{
    /// <summary>
    /// Names both the animator's parameter and the trigger handed to the stage layer, so the two
    /// sides have to share this constant.
    /// </summary>
    public const string BeatTrigger = "Beat";
    public const string CheerTrigger = "Cheer";
    public const string CheerSound = "Audio/crowdCheer";

    const float PixelsPerUnit = 70;

    /// <summary>
    /// Paths use the lower-cased name, while the layer keeps the name as written, which is also
    /// what Cheer sends. Two props in one folder must differ by more than case, or they get the
    /// same paths.
    /// </summary>
    public static StageLayer Write(string folder, PropSpec prop)
    {
        string name = prop.Name.ToLowerInvariant(), sheetPath = $"{folder}/{name}", animatorPath = $"{folder}/{name}-animator";
        var sheet = new SheetBuilder(sheetPath, PixelsPerUnit);
        foreach (var (frame, bright) in new[] { ("lit", false), ("bright", true) })
        {
            // Both frames get the same bounds and the same hanging point, so the picture doesn't
            // jump when the animator swaps them.
            var backdrop = new Backdrop(-prop.HalfWidth, -prop.Length, prop.HalfWidth, 0);
            prop.Paint(backdrop, bright);
            sheet.Add(frame, backdrop.Svg, backdrop.At(0, 0));
        }
        sheet.Write();
        Output.WriteJson(animatorPath, Animator(sheetPath));
        // The animator has a Beat parameter for a prop without Beats too; the null trigger here is
        // what keeps that prop from flashing.
        return new StageLayer(prop.Name, sheetPath, "lit", new Offset(prop.X, prop.Top), prop.SortingOrder, prop.Parallax,
            prop.Shake, animatorPath, prop.Beats ? BeatTrigger : null);
    }

    /// <summary>The stage's cheer: the crowd's sound, and every prop blinking.</summary>
    public static StageCue Cheer(float time, IEnumerable<PropSpec> props) => new(time, [CheerSound], CheerTrigger, [.. props.Select(p => p.Name)]);

    /// <summary>
    /// "flash" and "cheer" lead back to "lit". A beat may start from "lit" or restart a running
    /// "flash", but "cheer" isn't among its source states, so a beat doesn't cut the blinking
    /// short.
    /// </summary>
    static AnimatorFile Animator(string atlas) => new(atlas,
        [new(BeatTrigger, "trigger"), new(CheerTrigger, "trigger")],
        [
            new("lit", ["lit"], 1, true, []),
            new("flash", ["bright", "bright"], 10, false, []),
            new("cheer", ["bright", "lit", "bright", "lit", "bright", "lit", "bright", "bright"], 8, false, []),
        ],
        [new("lit", "lit"), new("flash", "flash", Next: "lit"), new("cheer", "cheer", Next: "lit")],
        "lit",
        [new(BeatTrigger, "flash", ["lit", "flash"]), new(CheerTrigger, "cheer")]);

    static void Cord(Backdrop b, float bottom, string line) => b.Line(0, 0, 0, bottom, line, 5);

    /// <summary>A soft glow; bright, it reaches 1.6 × <paramref name="r"/>, which must stay inside the prop's backdrop.</summary>
    static void Halo(Backdrop b, float x, float y, float r, string glow, bool bright)
    {
        // Lamp's r of 0.35 reaches 0.56 when bright, which fits the default half width of 0.6.
        b.Dot(x, y, r * (bright ? 1.6f : 1.1f), Palette.Alpha(glow, bright ? 0.3f : 0.14f));
        b.Dot(x, y, r * (bright ? 1.0f : 0.7f), Palette.Alpha(glow, bright ? 0.45f : 0.25f));
    }

    /// <summary>A cone shade on a cord with a bulb glowing under it.</summary>
    public static Action<Backdrop, bool> Lamp(string shade, string glow, string line) => (b, bright) =>
    {
        float l = b.Bottom, rim = l + 0.65f;
        Cord(b, rim + 0.45f, line);
        Halo(b, 0, rim - 0.05f, 0.35f, glow, bright);
        // The shade's top edge is 0.03 above the cord's end, so painting it after the cord hides
        // the join.
        b.Svg.Path(b.Poly(-0.12f, rim + 0.48f, 0.12f, rim + 0.48f, 0.42f, rim, -0.42f, rim), shade, line, 5);
        b.Line(-0.42f, rim, 0.42f, rim, Palette.Shade(shade, 0.35f), 6);
        b.Oval(0, rim - 0.06f, 0.16f, 0.12f, Palette.Light(glow, bright ? 0.8f : 0.45f), line, 3);
    };

    /// <summary>A boxy lantern on a ring with a flame-coloured heart behind its bars.</summary>
    public static Action<Backdrop, bool> Lantern(string metal, string glow, string line) => (b, bright) =>
    {
        float l = b.Bottom, top = l + 0.85f;
        Cord(b, top + 0.12f, line);
        b.Svg.Circle(b.At(0, top + 0.06f), 7, null, line, 4);
        Halo(b, 0, l + 0.45f, 0.3f, glow, bright);
        b.Svg.Path(b.Poly(-0.22f, top, 0.22f, top, 0.3f, top - 0.12f, -0.3f, top - 0.12f), metal, line, 4);
        // The pane ends at l + 0.73, the lower edge of the lid. The bars come after it so that
        // they stand in front of the light.
        b.Box(-0.24f, l + 0.12f, 0.48f, top - l - 0.24f, 0.04f, Palette.Light(glow, bright ? 0.75f : 0.4f), line, 4);
        foreach (float x in new[] { -0.08f, 0.08f }) b.Line(x, l + 0.12f, x, top - 0.12f, metal, 4);
        b.Box(-0.3f, l + 0.02f, 0.6f, 0.1f, 0.03f, metal, line, 4);
    };

    /// <summary>A board on two chains with a glowing word.</summary>
    public static Action<Backdrop, bool> Sign(string word, string board, string neon, string line) => (b, bright) =>
    {
        float l = b.Bottom, w = b.Right - 0.05f, top = l + 0.62f;
        b.Line(0, 0, -w + 0.25f, top, line, 4);
        b.Line(0, 0, w - 0.25f, top, line, 4);
        b.Box(-w, l + 0.05f, 2 * w, top - l - 0.05f, 0.1f, board, line, 5);
        var (path, bounds) = Lettering.Centred(word, 34);
        // Shrinks a long word to leave 0.15 units clear on each side, and never enlarges a short
        // one. With w at 0.55 there is room for 80 lettering units, so a word 160 wide is drawn at
        // half size.
        float fit = Math.Min(1, (2 * w - 0.3f) * 100 / bounds.Width);
        b.Svg.Begin(SvgDoc.Place(b.At(0, (l + 0.05f + top) / 2), 0, fit));
        // The wide translucent stroke goes first, as a glow under the thin bright one.
        b.Svg.Path(path, null, Palette.Alpha(neon, bright ? 0.45f : 0.2f), bright ? 22 : 14);
        b.Svg.Path(path, null, Palette.Light(neon, bright ? 0.75f : 0.45f), 4);
        b.Svg.End();
    };

    /// <summary>A basket of trailing leaves on three strings.</summary>
    public static Action<Backdrop, bool> Basket(string pot, string leaf, string bloom, string line) => (b, bright) =>
    {
        float l = b.Bottom, rim = l + 0.75f;
        foreach (float x in new[] { -0.32f, 0, 0.32f }) b.Line(0, 0, x, rim, line, 3);
        foreach (var (x, y) in new[] { (-0.3f, 0.1f), (0.3f, 0.0f), (0, 0.25f), (-0.15f, -0.05f), (0.16f, 0.2f) })
            b.Oval(x, rim - 0.45f + y, 0.16f, 0.28f, leaf, line, 3);
        // The pot covers the tops of the leaves painted before it, and the blooms come last to sit
        // over its rim.
        b.Svg.Path(b.Poly(-0.38f, rim, 0.38f, rim, 0.28f, rim - 0.36f, -0.28f, rim - 0.36f), pot, line, 5);
        foreach (var (x, y) in new[] { (-0.2f, rim + 0.05f), (0.22f, rim + 0.08f), (0.02f, rim + 0.12f) })
            b.Dot(x, y, bright ? 0.09f : 0.07f, bright ? Palette.Light(bloom, 0.3f) : bloom, line, 2);
    };

    /// <summary>A mirror ball that throws glints, more of them when bright.</summary>
    public static Action<Backdrop, bool> MirrorBall(string mirror, string glint, string line) => (b, bright) =>
    {
        float r = 0.3f, cy = b.Bottom + r + 0.3f;
        Cord(b, cy + r, line);
        Halo(b, 0, cy, 0.34f, glint, bright);
        b.Dot(0, cy, r, mirror, line, 4);
        // Half a chord's length is √(r² − y²), so the lines stop at the ball's edge: at y = −0.2
        // it is about 0.22. Keeping y between −r and r keeps the root real.
        for (float y = -r + 0.1f; y < r; y += 0.12f) b.Line(-MathF.Sqrt(r * r - y * y), cy + y, MathF.Sqrt(r * r - y * y), cy + y, Palette.Shade(mirror, 0.3f), 2);
        for (float x = -r + 0.1f; x < r; x += 0.12f) b.Line(x, cy - MathF.Sqrt(r * r - x * x), x, cy + MathF.Sqrt(r * r - x * x), Palette.Shade(mirror, 0.3f), 2);
        int glints = bright ? 8 : 4;
        for (int i = 0; i < glints; i++)
        {
            // Both frames start at the same angle, so the four lit glints stay put and the bright
            // frame adds four between them. The arms reach 0.58 from the centre, just inside the
            // default half width.
            float a = i * MathF.PI * 2 / glints + 0.4f, d = r + 0.22f;
            var at = new Vector2(MathF.Cos(a) * d, cy + MathF.Sin(a) * d);
            b.Line(at.X - 0.06f, at.Y, at.X + 0.06f, at.Y, glint, 3);
            b.Line(at.X, at.Y - 0.06f, at.X, at.Y + 0.06f, glint, 3);
        }
    };
}
