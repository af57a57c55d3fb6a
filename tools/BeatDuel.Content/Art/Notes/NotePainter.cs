using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Notes;

/// <summary>
/// Draws a skin's pictures on a 100 × 100 cell per lane unit, pointing up before each lane's turn (left, down, up,
/// right). Opponent notes keep the shape but show a dark face inside a coloured rim, so both sides read apart.
/// </summary>
public static class NotePainter
{
    public const float Cell = 100;
    static readonly float[] turns = [-90, 180, 0, 90];

    const string ArrowPath = "M50 10 Q54 10 57 13 L88 44 Q93 50 86 54 L70 54 L70 84 Q70 90 64 90 L36 90 Q30 90 30 84 L30 54 L14 54 Q7 50 12 44 L43 13 Q46 10 50 10 Z";
    const string GemPath = "M32 8 L68 8 L92 32 L92 68 L68 92 L32 92 L8 68 L8 32 Z";
    const string SmallArrow = "M50 24 L72 48 L59 48 L59 74 L41 74 L41 48 L28 48 Z";

    public enum Kind { Player, Opponent, Key }

    /// <summary>A head or a lane key; <paramref name="lit"/> from 0 to 1 fills a key with its lane colour as it dips.</summary>
    public static SvgDoc Head(NoteSkin skin, int lane, Kind kind, float scale = 1, float lit = 0)
    {
        var svg = new SvgDoc(Cell, Cell);
        string colour = skin.Lanes[lane];
        // Tubes glow past their outline: they sit smaller in the cell so that the glow is not cut off.
        float fit = skin.Shape == NoteShape.Tube ? 0.78f : 0.9f;
        svg.Begin($"translate(50 50) rotate({SvgDoc.N(turns[lane])}) scale({SvgDoc.N(scale * fit)}) translate(-50 -50)");
        switch (skin.Shape)
        {
            case NoteShape.Arrow: Solid(svg, ArrowPath, skin, colour, kind, lit, highlight: "M50 18 L82 48 L18 48 Z"); break;
            case NoteShape.Gem:
                Solid(svg, GemPath, skin, colour, kind, lit, highlight: "M32 8 L68 8 L92 32 L8 32 Z");
                if (kind != Kind.Key) svg.Path(SmallArrow, Palette.Alpha("#ffffff", kind == Kind.Player ? 0.75f : 0.45f), skin.Line, 4);
                else svg.Path(SmallArrow, null, Palette.Alpha(skin.Line, 0.5f), 4);
                break;
            default: Tube(svg, skin, colour, kind, lit); break;
        }
        svg.End();
        return svg;
    }

    static void Solid(SvgDoc svg, string shape, NoteSkin skin, string colour, Kind kind, float lit, string highlight)
    {
        svg.Path(shape, null, skin.Line, 14);
        switch (kind)
        {
            case Kind.Player:
                svg.Path(shape, svg.Linear([Palette.Light(colour, 0.25f), colour, Palette.Shade(colour, 0.2f)]));
                svg.Path(highlight, Palette.Alpha("#ffffff", 0.28f));
                svg.Path(shape, null, "#ffffff", 3.5f);
                break;
            case Kind.Opponent:
                svg.Path(shape, Palette.Shade(colour, 0.62f), colour, 9);
                svg.Path(highlight, Palette.Alpha(colour, 0.22f));
                break;
            default:
                svg.Path(shape, Palette.Alpha(skin.Key, 0.35f), skin.Key, 7);
                if (lit > 0) svg.Path(shape, Palette.Alpha(Palette.Light(colour, 0.3f), lit), Palette.Light(colour, 0.5f), 7);
                break;
        }
    }

    static void Tube(SvgDoc svg, NoteSkin skin, string colour, Kind kind, float lit)
    {
        string tone = kind == Kind.Key ? Palette.Mix(skin.Key, colour, lit) : colour;
        float glow = kind switch { Kind.Player => 1, Kind.Opponent => 0.5f, _ => 0.35f + 0.65f * lit };
        svg.Path(ArrowPath, Palette.Alpha(skin.Line, kind == Kind.Key ? 0.45f : 0.92f));
        svg.Path(ArrowPath, null, Palette.Alpha(tone, 0.22f * glow), 22);
        svg.Path(ArrowPath, null, Palette.Alpha(tone, 0.5f * glow), 11);
        svg.Path(ArrowPath, null, Palette.Light(tone, kind == Kind.Opponent ? 0.1f : 0.55f), kind == Kind.Opponent ? 3.5f : 5);
        if (kind == Kind.Opponent) svg.Path(SmallArrow, null, Palette.Alpha(tone, 0.8f), 3.5f);
    }

    public const float BodyWidth = 44;

    /// <summary>A long note's body: one unit tall and even along its height, so that stretching keeps its look.</summary>
    public static SvgDoc Body(NoteSkin skin, int lane, bool opponent)
    {
        var svg = new SvgDoc(BodyWidth, Cell);
        string colour = skin.Lanes[lane];
        float w = BodyWidth;
        if (skin.Shape == NoteShape.Tube)
        {
            svg.Rect(w * 0.2f, 0, w * 0.6f, Cell, 0, Palette.Alpha(colour, opponent ? 0.15f : 0.3f));
            svg.Rect(w * 0.4f, 0, w * 0.2f, Cell, 0, Palette.Light(colour, opponent ? 0.1f : 0.5f));
            return svg;
        }
        svg.Rect(0, 0, w, Cell, 0, skin.Line);
        string inner = opponent ? Palette.Shade(colour, 0.55f) : colour;
        svg.Rect(4, 0, w - 8, Cell, 0, svg.Linear([Palette.Shade(inner, 0.15f), Palette.Light(inner, 0.2f), Palette.Shade(inner, 0.15f)], 0, 0, 1, 0));
        svg.Rect(w / 2 - 2.5f, 0, 5, Cell, 0, Palette.Alpha("#ffffff", opponent ? 0.2f : 0.45f));
        return svg;
    }

    public const float TailHeight = 24;

    /// <summary>
    /// The end of a long note, drawn upside down: the note flips it at the top of its body, so its rounded end,
    /// at the bottom here, caps the body's top.
    /// </summary>
    public static SvgDoc Tail(NoteSkin skin, int lane, bool opponent)
    {
        var svg = new SvgDoc(BodyWidth, TailHeight);
        string colour = skin.Lanes[lane];
        float w = BodyWidth, h = TailHeight, r = w / 2;
        string cap = $"M0 0 L{SvgDoc.N(w)} 0 L{SvgDoc.N(w)} {SvgDoc.N(h - r)} A{SvgDoc.N(r)} {SvgDoc.N(r)} 0 0 1 0 {SvgDoc.N(h - r)} Z";
        if (skin.Shape == NoteShape.Tube)
        {
            svg.Path($"M{SvgDoc.N(w * 0.2f)} 0 L{SvgDoc.N(w * 0.8f)} 0 L{SvgDoc.N(w * 0.8f)} {SvgDoc.N(h - w * 0.3f)} A{SvgDoc.N(w * 0.3f)} {SvgDoc.N(w * 0.3f)} 0 0 1 {SvgDoc.N(w * 0.2f)} {SvgDoc.N(h - w * 0.3f)} Z", Palette.Alpha(colour, opponent ? 0.15f : 0.3f));
            svg.Path($"M{SvgDoc.N(w / 2)} 0 L{SvgDoc.N(w / 2)} {SvgDoc.N(h - 8)}", null, Palette.Light(colour, opponent ? 0.1f : 0.5f), w * 0.2f);
            return svg;
        }
        svg.Path(cap, skin.Line);
        string inner = opponent ? Palette.Shade(colour, 0.55f) : colour;
        svg.Begin("translate(4 0) scale(0.75 0.86)").Path(cap, svg.Linear([Palette.Shade(inner, 0.15f), Palette.Light(inner, 0.2f), Palette.Shade(inner, 0.15f)], 0, 0, 1, 0)).End();
        svg.Rect(w / 2 - 2.5f, 0, 5, h - r, 0, Palette.Alpha("#ffffff", opponent ? 0.2f : 0.45f));
        return svg;
    }

    /// <summary>The band behind the lane keys, across all four lanes.</summary>
    public static SvgDoc Bar(NoteSkin skin, float width)
    {
        var svg = new SvgDoc(width, 34);
        svg.Rect(0, 4, width, 26, 13, Palette.Alpha(skin.Line, 0.45f));
        svg.Rect(6, 15, width - 12, 4, 2, Palette.Alpha(skin.Key, 0.55f));
        return svg;
    }

    /// <summary>The particle of a hit burst: a four-pointed white sparkle, tinted by the lane colour when played.</summary>
    public static SvgDoc Spark()
    {
        var svg = new SvgDoc(32, 32);
        svg.Path("M16 1 Q18 14 31 16 Q18 18 16 31 Q14 18 1 16 Q14 14 16 1 Z", "#ffffff");
        return svg;
    }

    public static Vector2 Centre => new(Cell / 2, Cell / 2);
}
