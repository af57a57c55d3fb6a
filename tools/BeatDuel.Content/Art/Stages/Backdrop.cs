using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Stages;

/// <summary>
/// One backdrop layer being drawn: a world rectangle (units, y up) on an SVG of a hundred pixels per unit, so that
/// painters place things in world units.
/// </summary>
public sealed class Backdrop
{
    public SvgDoc Svg { get; }
    public float Left { get; }
    public float Bottom { get; }
    public float Right { get; }
    public float Top { get; }

    public Backdrop(float left, float bottom, float right, float top)
    {
        (Left, Bottom, Right, Top) = (left, bottom, right, top);
        Svg = new SvgDoc((right - left) * 100, (top - bottom) * 100);
    }

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>A world point in SVG pixels.</summary>
    public Vector2 At(float x, float y) => new((x - Left) * 100, (Top - y) * 100);

    public string P(float x, float y) => SvgDoc.P(At(x, y));

    /// <summary>A polygon through world points given as x, y pairs.</summary>
    public string Poly(params float[] xy)
    {
        var d = new System.Text.StringBuilder();
        for (int i = 0; i < xy.Length; i += 2) d.Append(i == 0 ? "M" : " L").Append(P(xy[i], xy[i + 1]));
        return d.Append(" Z").ToString();
    }

    public void Fill(string paint) => Svg.Rect(0, 0, Svg.Width, Svg.Height, 0, paint);

    /// <summary>A rectangle from its world bottom-left corner, size in world units.</summary>
    public void Box(float x, float y, float w, float h, float r, string? fill, string? stroke = null, float strokeWidth = 0)
    {
        var a = At(x, y + h);
        Svg.Rect(a.X, a.Y, w * 100, h * 100, r * 100, fill, stroke, strokeWidth);
    }

    public void Dot(float x, float y, float r, string? fill, string? stroke = null, float strokeWidth = 0) =>
        Svg.Circle(At(x, y), r * 100, fill, stroke, strokeWidth);

    public void Oval(float x, float y, float rx, float ry, string? fill, string? stroke = null, float strokeWidth = 0) =>
        Svg.Ellipse(At(x, y), rx * 100, ry * 100, fill, stroke, strokeWidth);

    public void Line(float x1, float y1, float x2, float y2, string colour, float width) =>
        Svg.Line(At(x1, y1), At(x2, y2), colour, width);
}
