/*
 * Builds an SVG document as text in two buffers, one for gradient definitions and one for drawn
 * elements. Shape methods append to the body in paint order, later ones on top, and return the
 * same object for chaining; Linear and Radial append to the definitions and return a reference
 * string. ToString joins both and can be called again after more drawing. Strings are inserted
 * verbatim between single quotes, so callers must pass text that is valid there.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace BeatDuel.Content.Build;

/// <summary>Writes an SVG document element by element; numbers always in the invariant culture.</summary>
public sealed class SvgDoc
{
    readonly StringBuilder body = new();
    readonly StringBuilder defs = new();
    /// <summary>
    /// Shared by both gradient kinds, so an id is unique within one document.
    /// </summary>
    int nextId;

    public float Width { get; }
    public float Height { get; }

    public SvgDoc(float width, float height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros: 3 gives "3", 0.333 gives "0.33". Detail
    /// finer than a hundredth of a unit is lost, which also applies to opacities and scales.
    /// </summary>
    public static string N(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    public static string P(Vector2 p) => N(p.X) + " " + N(p.Y);

    /// <summary>A linear gradient from top to bottom (or along the given direction) with evenly spread stops.</summary>
    public string Linear(string[] colours, float x1 = 0, float y1 = 0, float x2 = 0, float y2 = 1, float[]? offsets = null)
    {
        // Each call adds a new definition, even for colours used before. Coordinates are fractions
        // of the painted shape's bounding box, SVG's default for gradients.
        string id = "g" + nextId++;
        defs.Append($"<linearGradient id='{id}' x1='{N(x1)}' y1='{N(y1)}' x2='{N(x2)}' y2='{N(y2)}'>");
        AppendStops(colours, offsets);
        defs.Append("</linearGradient>");
        return $"url(#{id})";
    }

    public string Radial(string[] colours, float cx = 0.5f, float cy = 0.5f, float r = 0.5f, float[]? offsets = null)
    {
        string id = "g" + nextId++;
        defs.Append($"<radialGradient id='{id}' cx='{N(cx)}' cy='{N(cy)}' r='{N(r)}'>");
        AppendStops(colours, offsets);
        defs.Append("</radialGradient>");
        return $"url(#{id})";
    }

    void AppendStops(string[] colours, float[]? offsets)
    {
        for (int i = 0; i < colours.Length; i++)
        {
            // Without offsets three colours land at 0, 0.5 and 1; a single colour goes to 0, as
            // the division would be 0 / 0. Given offsets must be at least as long as the colours.
            float at = offsets?[i] ?? (colours.Length == 1 ? 0 : i / (colours.Length - 1f));
            var (colour, opacity) = SplitAlpha(colours[i]);
            defs.Append($"<stop offset='{N(at)}' stop-color='{colour}' stop-opacity='{N(opacity)}'/>");
        }
    }

    /// <summary>Colours may carry an alpha as "#rrggbbaa"; SVG wants it as a separate opacity.</summary>
    static (string, float) SplitAlpha(string colour) =>
        colour.Length == 9 ? (colour[..7], int.Parse(colour[7..], NumberStyles.HexNumber) / 255f) : (colour, 1f);

    static string Paint(string attribute, string? colour)
    {
        // Written out because SVG fills a shape black when no fill is given.
        if (colour is null) return $" {attribute}='none'";
        var (c, a) = SplitAlpha(colour);
        // "#ff000080" becomes '#ff0000' with opacity 0.5 (128 / 255, rounded).
        return a < 1 ? $" {attribute}='{c}' {attribute}-opacity='{N(a)}'" : $" {attribute}='{c}'";
    }

    static string Style(string? fill, string? stroke, float strokeWidth, string? extra)
    {
        var s = Paint("fill", fill);
        if (stroke is not null && strokeWidth > 0)
            s += Paint("stroke", stroke) + $" stroke-width='{N(strokeWidth)}' stroke-linejoin='round' stroke-linecap='round'";
        // The extra text comes last and must not repeat an attribute already written, since a
        // duplicate makes the XML malformed.
        return extra is null ? s : s + " " + extra;
    }

    public SvgDoc Path(string d, string? fill, string? stroke = null, float strokeWidth = 0, string? extra = null)
    {
        body.Append($"<path d='{d}'{Style(fill, stroke, strokeWidth, extra)}/>");
        return this;
    }

    public SvgDoc Circle(Vector2 c, float r, string? fill, string? stroke = null, float strokeWidth = 0, string? extra = null)
    {
        body.Append($"<circle cx='{N(c.X)}' cy='{N(c.Y)}' r='{N(r)}'{Style(fill, stroke, strokeWidth, extra)}/>");
        return this;
    }

    public SvgDoc Ellipse(Vector2 c, float rx, float ry, string? fill, string? stroke = null, float strokeWidth = 0, string? extra = null)
    {
        body.Append($"<ellipse cx='{N(c.X)}' cy='{N(c.Y)}' rx='{N(rx)}' ry='{N(ry)}'{Style(fill, stroke, strokeWidth, extra)}/>");
        return this;
    }

    public SvgDoc Rect(float x, float y, float w, float h, float r, string? fill, string? stroke = null, float strokeWidth = 0, string? extra = null)
    {
        // Only rx is written; SVG uses the same radius for ry when that is absent.
        body.Append($"<rect x='{N(x)}' y='{N(y)}' width='{N(w)}' height='{N(h)}' rx='{N(r)}'{Style(fill, stroke, strokeWidth, extra)}/>");
        return this;
    }

    /// <summary>A stroked polyline with round joins and caps.</summary>
    public SvgDoc Line(IReadOnlyList<Vector2> points, string colour, float width, string? extra = null)
    {
        // Needs at least one point. Points (0, 0) and (10, 5) give "M0 0 L10 5", and Path gets no
        // fill so that a bent line does not enclose a painted area.
        var d = new StringBuilder("M").Append(P(points[0]));
        for (int i = 1; i < points.Count; i++) d.Append(" L").Append(P(points[i]));
        return Path(d.ToString(), null, colour, width, extra);
    }

    public SvgDoc Line(Vector2 a, Vector2 b, string colour, float width, string? extra = null) => Line([a, b], colour, width, extra);

    /// <summary>Starts a group; everything until <see cref="End"/> is drawn through the transform.</summary>
    public SvgDoc Begin(string transform, float opacity = 1)
    {
        body.Append($"<g transform='{transform}'");
        // Group opacity applies to the finished group, so overlapping shapes inside do not show
        // through one another.
        if (opacity < 1) body.Append($" opacity='{N(opacity)}'");
        body.Append('>');
        return this;
    }

    /// <summary>
    /// Closes the innermost open group. Nothing counts the groups, so each Begin needs its own End
    /// before ToString.
    /// </summary>
    public SvgDoc End()
    {
        body.Append("</g>");
        return this;
    }

    public static string Translate(Vector2 p) => $"translate({P(p)})";

    /// <summary>
    /// SVG applies the list from right to left: scale, then rotate about the shape's own origin,
    /// then move. With p (100, 50), 90 degrees and scale 2, the point (10, 0) goes to (20, 0), (0,
    /// 20) and finally (100, 70).
    /// </summary>
    public static string Place(Vector2 p, float degrees, float scale = 1) =>
        $"translate({P(p)}) rotate({N(degrees)}) scale({N(scale)})";

    public override string ToString() =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{N(Width)}' height='{N(Height)}' viewBox='0 0 {N(Width)} {N(Height)}'>"
        + (defs.Length > 0 ? $"<defs>{defs}</defs>" : "") + body + "</svg>";
}
