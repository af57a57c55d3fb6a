/*
 * Draws the hair, headwear and eyewear chosen by the look, as SVG shapes placed in head radii: x
 * grows towards the side the face looks to and y grows downwards. Styles that wrap the head are
 * split into a part behind the skull and a part in front of it, and Head calls the two on either
 * side of the skull and face, so a change to one part usually needs a matching change to the
 * other. These methods rely on the group that Head has opened, while BackHair opens its own
 * because it is painted separately. A style without a case in a switch adds nothing at that layer.
 */
using System.Numerics;
using BeatDuel.Content.Build;
using static BeatDuel.Content.Build.SvgDoc;

namespace BeatDuel.Content.Art.Characters;

public sealed partial class CharacterPainter
{
    string HairShade => Palette.Shade(look.HairColour, 0.2f);

    /// <summary>Circles drawn outline-first, so that they read as one outlined shape.</summary>
    void Cloud((float X, float Y, float R)[] circles, string fill)
    {
        // An SVG stroke straddles the edge, so a width of Outline * 2 shows Outline units outside
        // each circle. The second loop must wait until the first has finished: it then covers the
        // outlines lying inside neighbouring circles and leaves only the outer contour.
        foreach (var c in circles) svg.Circle(H(c.X, c.Y), c.R * R, line, line, Outline * 2);
        foreach (var c in circles) svg.Circle(H(c.X, c.Y), c.R * R, fill);
    }

    /// <summary>Hair that hangs behind the body: drawn before it, in head space.</summary>
    void BackHair(Skeleton s) => Group(s.HeadCentre, s.HeadAngle, () =>
    {
        // Only Long is tested, so any other style that reaches this method gets the tail below.
        // The caller therefore decides which styles have hair hanging behind the body.
        if (look.Hair == HairStyle.Long)
            svg.Path($"M{HP(-0.9f, -0.5f)} Q{HP(-1.35f, 0.6f)} {HP(-1.25f, 1.75f)} Q{HP(-0.7f, 1.95f)} {HP(-0.2f, 1.7f)} Q{HP(0.1f, 1.2f)} {HP(0.3f, 0.6f)} L{HP(0.3f, -0.4f)} Z", look.HairColour, line, Outline);
        else
        {
            // The tail starts at about (-0.45, -0.85), next to the hair tie that HairBehindHead
            // draws for Ponytail, so the two should be moved together.
            svg.Path($"M{HP(-0.45f, -0.85f)} Q{HP(-1.35f, -1.2f)} {HP(-1.65f, -0.2f)} Q{HP(-1.8f, 0.7f)} {HP(-1.35f, 1.25f)} Q{HP(-1.3f, 0.5f)} {HP(-1.1f, 0.1f)} Q{HP(-0.9f, -0.35f)} {HP(-0.55f, -0.45f)} Z", look.HairColour, line, Outline);
            svg.Path($"M{HP(-1.45f, -0.6f)} Q{HP(-1.6f, 0.2f)} {HP(-1.4f, 0.8f)}", null, HairShade, 5);
        }
    });

    /// <summary>
    /// Runs before the skull is filled, so whatever lies inside the head outline is covered and
    /// only the part that sticks out remains visible.
    /// </summary>
    void HairBehindHead()
    {
        switch (look.Hair)
        {
            case HairStyle.Buns:
                svg.Circle(H(-0.55f, -0.92f), R * 0.4f, look.HairColour, line, Outline);
                svg.Circle(H(0.32f, -1.05f), R * 0.37f, look.HairColour, line, Outline);
                // A strand mark on the rear bun only. It is stroked without a fill, as are the
                // other strand marks and highlights.
                svg.Path($"M{HP(-0.75f, -1.05f)} Q{HP(-0.55f, -1.2f)} {HP(-0.35f, -1.05f)}", null, HairShade, 4);
                break;
            case HairStyle.Bun:
                svg.Circle(H(-0.45f, -0.95f), R * 0.36f, look.HairColour, line, Outline);
                break;
            // The back of the bob reaches y 0.95, below the 0.5 where the front part ends, so it
            // shows under the side hair.
            case HairStyle.Bob:
                svg.Path($"M{HP(0.8f, -0.6f)} Q{HP(0.2f, -1.25f)} {HP(-0.55f, -1.0f)} Q{HP(-1.25f, -0.6f)} {HP(-1.2f, 0.3f)} Q{HP(-1.15f, 0.85f)} {HP(-0.7f, 0.95f)} L{HP(0.0f, 0.5f)} Z", look.HairColour, line, Outline);
                break;
            case HairStyle.Ponytail:
                // The tie is a square from -0.78 to -0.48 radii across and -0.92 to -0.62 down.
                // The tail itself comes from BackHair.
                svg.Rect(-R * 0.78f, -R * 0.92f, R * 0.3f, R * 0.3f, 5, look.Accent, line, 3.5f);
                break;
        }
    }

    /// <summary>
    /// Runs after the face, so each outline here has to leave the face open: its lower edge is the
    /// hairline, and whatever it encloses hides skin, ear and brows.
    /// </summary>
    void HairFront()
    {
        string hair = look.HairColour;
        switch (look.Hair)
        {
            case HairStyle.Puff:
                Cloud([(-0.72f, -0.3f, 0.42f), (-0.5f, -0.82f, 0.5f), (0.05f, -1.02f, 0.5f), (0.52f, -0.86f, 0.42f), (0.84f, -0.52f, 0.26f), (-0.92f, 0.08f, 0.28f)], hair);
                // Each pair is the middle of a short curl mark that spans 0.15 radii to either
                // side and bows upwards, placed close to the larger circles of the cloud.
                foreach (var (x, y) in new[] { (-0.55f, -0.8f), (0.05f, -1.05f), (0.5f, -0.82f), (-0.75f, -0.25f) })
                    svg.Path($"M{HP(x - 0.15f, y + 0.05f)} Q{HP(x, y - 0.18f)} {HP(x + 0.15f, y + 0.04f)}", null, HairShade, 4);
                break;
            // These four styles share one fringe and differ only in what is drawn behind the head,
            // so editing this path changes all of them.
            case HairStyle.Buns:
            case HairStyle.Ponytail:
            case HairStyle.Bun:
            case HairStyle.Long:
                svg.Path($"M{HP(-1.03f, 0.2f)} Q{HP(-1.12f, -1.0f)} {HP(0.0f, -1.06f)} Q{HP(0.85f, -1.05f)} {HP(0.98f, -0.4f)} Q{HP(0.65f, -0.62f)} {HP(0.4f, -0.45f)} Q{HP(0.2f, -0.7f)} {HP(-0.1f, -0.5f)} Q{HP(-0.5f, -0.45f)} {HP(-0.62f, 0.22f)} Z", hair, line, Outline);
                svg.Path($"M{HP(-0.6f, -0.85f)} Q{HP(-0.1f, -1.0f)} {HP(0.35f, -0.85f)}", null, Palette.Light(hair, 0.3f), 4);
                break;
            case HairStyle.FlatTop:
                svg.Path($"M{HP(-0.98f, 0.1f)} L{HP(-0.98f, -0.72f)} Q{HP(-0.95f, -1.08f)} {HP(-0.5f, -1.1f)} L{HP(0.55f, -1.1f)} Q{HP(0.85f, -1.08f)} {HP(0.86f, -0.72f)} L{HP(0.78f, -0.52f)} Q{HP(0.3f, -0.64f)} {HP(-0.1f, -0.6f)} Q{HP(-0.5f, -0.55f)} {HP(-0.62f, 0.12f)} Z", hair, line, Outline);
                // Four short strands start at x -0.6, -0.25, 0.1 and 0.45, just under the flat top
                // edge at y -1.1.
                for (int i = 0; i < 4; i++) svg.Line(H(-0.6f + i * 0.35f, -1.0f), H(-0.62f + i * 0.35f, -0.82f), HairShade, 3);
                break;
            // The fringe is a straight edge at y -0.4, right at brow height, which is why
            // BrowLines draws nothing for this style.
            case HairStyle.Bob:
                svg.Path($"M{HP(-1.1f, 0.5f)} L{HP(-1.12f, -0.3f)} Q{HP(-1.05f, -1.12f)} {HP(0.0f, -1.12f)} Q{HP(0.98f, -1.1f)} {HP(1.0f, -0.4f)} L{HP(-0.2f, -0.4f)} Q{HP(-0.52f, -0.35f)} {HP(-0.6f, 0.5f)} Z", hair, line, Outline);
                svg.Path($"M{HP(-0.8f, -0.65f)} Q{HP(-0.3f, -0.98f)} {HP(0.3f, -0.92f)}", null, Palette.Light(hair, 0.3f), 4);
                break;
            case HairStyle.Pompadour:
                // The front lock rises to a control point at y -1.5 and overhangs the forehead to
                // x 1.2, beyond the skull's edge near x 1.
                svg.Path($"M{HP(-1.0f, 0.12f)} Q{HP(-1.15f, -1.0f)} {HP(-0.2f, -1.18f)} Q{HP(0.65f, -1.5f)} {HP(1.2f, -0.98f)} Q{HP(1.02f, -0.66f)} {HP(0.62f, -0.72f)} Q{HP(0.2f, -0.56f)} {HP(-0.2f, -0.56f)} Q{HP(-0.55f, -0.32f)} {HP(-0.62f, 0.12f)} Z", hair, line, Outline);
                svg.Path($"M{HP(-0.4f, -1.0f)} Q{HP(0.4f, -1.35f)} {HP(0.98f, -0.98f)}", null, Palette.Light(hair, 0.35f), 5);
                break;
        }
    }

    /// <summary>
    /// Follows HairBehindHead, so these shapes cover the back hair, and the skull then covers their
    /// middle.
    /// </summary>
    void HeadwearBehindHead()
    {
        switch (look.Headwear)
        {
            case Headwear.SunCrown:
                for (int i = 0; i < 7; i++)
                {
                    // Seven rays, 25 degrees apart, take a from -150 to 0. Each is a triangle with
                    // its tip at 1.75 radii and its base corners 9 degrees to either side at 0.9
                    // radii.
                    float a = -150 + i * 25f;
                    // Multiplying by (-1, 1) mirrors the ray from left to right. Tip and base
                    // corners need the same flip, or the triangle would twist.
                    var tip = Geometry.Direction(a + 180) * (R * 1.75f) * new Vector2(-1, 1);
                    var l = Geometry.Direction(a + 180 - 9) * (R * 0.9f) * new Vector2(-1, 1);
                    var r = Geometry.Direction(a + 180 + 9) * (R * 0.9f) * new Vector2(-1, 1);
                    // The whole fan is lifted by 0.2 radii, and the colours alternate: even rays
                    // take the accent, odd rays a lighter tint.
                    svg.Path($"M{P(l + H(0, -0.2f))} L{P(tip + H(0, -0.2f))} L{P(r + H(0, -0.2f))} Z", i % 2 == 0 ? look.Accent : Palette.Light(look.Accent, 0.35f), line, Outline);
                }
                break;
            case Headwear.DinoHood:
                svg.Circle(H(-0.08f, -0.1f), R * 1.25f, look.Top, line, Outline);
                for (int i = 0; i < 4; i++)
                {
                    // The spikes sit at -40, -72, -104 and -136 degrees from straight up. The same
                    // angle places the spike and turns its group, so each one points away from the
                    // hood's centre.
                    float a = -40 - i * 32f;
                    var at = H(-0.08f, -0.1f) + Geometry.Rotate(new Vector2(0, -R * 1.2f), a);
                    Group(at, a, () => svg.Path($"M{N(-10)} 4 L0 {N(-R * 0.42f)} L10 4 Z", look.TopAccent, line, Outline));
                }
                // Painting the disc again without a stroke hides the spike bases, which start at
                // 1.2 radii, inside the 1.25 radius. The outer half of the first outline survives.
                svg.Circle(H(-0.08f, -0.1f), R * 1.25f, look.Top);
                break;
        }
    }

    void HeadwearFront()
    {
        string accent = look.Accent;
        switch (look.Headwear)
        {
            case Headwear.Beanie:
                // The bobble comes before the cap so that the cap overlaps its lower edge.
                svg.Circle(H(-0.02f, -1.32f), R * 0.26f, look.TopAccent, line, Outline);
                svg.Path($"M{HP(-1.06f, -0.3f)} Q{HP(-1.08f, -1.25f)} {HP(-0.02f, -1.22f)} Q{HP(1.04f, -1.22f)} {HP(1.04f, -0.35f)} Z", accent, line, Outline);
                // The rib tops follow the dome: for i from 0 to 4 they start at y -0.84, -0.92,
                // -1.0, -0.92 and -0.84. The band drawn next covers their lower ends and the cap's
                // bottom edge.
                for (int i = 0; i < 5; i++) svg.Line(H(-0.7f + i * 0.35f, -1.0f + MathF.Abs(i - 2) * 0.08f), H(-0.72f + i * 0.35f, -0.55f), Palette.Shade(accent, 0.2f), 4);
                svg.Rect(-R * 1.12f, -R * 0.58f, R * 2.24f, R * 0.34f, R * 0.14f, Palette.Shade(accent, 0.12f), line, Outline);
                break;
            case Headwear.LeafHat:
                svg.Ellipse(H(0.08f, -0.62f), R * 1.6f, R * 0.33f, "#e8c27a", line, Outline);
                // Each leaf is drawn upright around its own origin and then turned by a. The crown
                // comes later so that it hides the lower ends and the leaves seem to grow from
                // behind it.
                foreach (var (x, y, a) in new[] { (-0.5f, -1.35f, -35f), (0.15f, -1.55f, 5f), (0.6f, -1.3f, 40f) })
                    Group(H(x, y), a, () =>
                    {
                        svg.Path($"M0 {N(R * 0.35f)} Q{N(-R * 0.28f)} 0 0 {N(-R * 0.45f)} Q{N(R * 0.28f)} 0 0 {N(R * 0.35f)} Z", "#5bbf5a", line, 4);
                        svg.Line(new Vector2(0, R * 0.3f), new Vector2(0, -R * 0.3f), "#3c8f45", 3);
                    });
                svg.Path($"M{HP(-0.72f, -0.6f)} Q{HP(-0.75f, -1.38f)} {HP(0.08f, -1.38f)} Q{HP(0.9f, -1.38f)} {HP(0.88f, -0.6f)} Z", "#f0d08e", line, Outline);
                svg.Path($"M{HP(-0.74f, -0.78f)} L{HP(0.9f, -0.78f)} L{HP(0.88f, -0.62f)} L{HP(-0.72f, -0.62f)} Z", accent, line, 3.5f);
                // Three overlapping circles merge into one blossom through Cloud, and the yellow
                // centre has to follow them.
                Cloud([(0.62f, -0.9f, 0.12f), (0.78f, -0.84f, 0.12f), (0.7f, -1.02f, 0.12f)], "#ff8fb8");
                svg.Circle(H(0.7f, -0.92f), R * 0.07f, "#ffe066");
                break;
            case Headwear.SunCrown:
                // Only the band and its gem belong in front; the rays were painted by
                // HeadwearBehindHead.
                svg.Rect(-R * 1.02f, -R * 0.66f, R * 2.02f, R * 0.26f, R * 0.12f, accent, line, Outline);
                svg.Circle(H(0.45f, -0.53f), R * 0.13f, "#ff5a7a", line, 3.5f);
                break;
            case Headwear.Antenna:
                // A line has no outline of its own, so it is drawn twice: 7 wide in the outline
                // colour, then 3 wide in grey, leaving a 2-unit border on each side.
                svg.Line(H(0.1f, -0.9f), H(0.1f, -1.45f), line, 7);
                svg.Line(H(0.1f, -0.9f), H(0.1f, -1.45f), "#aab3c9", 3);
                svg.Circle(H(0.1f, -1.5f), R * 0.22f, Palette.Alpha(accent, 0.35f));
                svg.Circle(H(0.1f, -1.5f), R * 0.13f, Palette.Light(accent, 0.4f), line, 3.5f);
                svg.Circle(H(-1.0f, 0.0f), R * 0.2f, Palette.Shade(look.Skin, 0.2f), line, Outline);
                break;
            case Headwear.CatPhones:
                svg.Path($"M{HP(-0.55f, -0.72f)} L{HP(-0.7f, -1.45f)} L{HP(-0.05f, -1.0f)} Z", accent, line, Outline);
                svg.Path($"M{HP(0.25f, -0.98f)} L{HP(0.62f, -1.5f)} L{HP(0.82f, -0.78f)} Z", accent, line, Outline);
                svg.Path($"M{HP(-0.55f, -0.86f)} L{HP(-0.62f, -1.22f)} L{HP(-0.3f, -1.0f)} Z", "#ff9bc2");
                svg.Path($"M{HP(0.42f, -1.0f)} L{HP(0.6f, -1.3f)} L{HP(0.7f, -0.9f)} Z", "#ff9bc2");
                // The same curve is stroked 12 wide and then 5 wide, giving a 3.5-unit border.
                // Both paths must stay identical.
                svg.Path($"M{HP(-0.45f, 0.0f)} Q{HP(-0.55f, -1.2f)} {HP(0.45f, -1.08f)}", null, line, 12);
                svg.Path($"M{HP(-0.45f, 0.0f)} Q{HP(-0.55f, -1.2f)} {HP(0.45f, -1.08f)}", null, Palette.Shade(accent, 0.3f), 5);
                // The cup covers the place where Ear would draw, and Head leaves the ear out for
                // this headwear.
                svg.Ellipse(H(-0.42f, 0.1f), R * 0.3f, R * 0.38f, accent, line, Outline);
                svg.Ellipse(H(-0.38f, 0.1f), R * 0.14f, R * 0.2f, Palette.Light(accent, 0.5f));
                break;
            case Headwear.DinoHood:
                // The hood's rim is a thick stroke. The two widths differ by Outline * 2, so a
                // border of Outline shows on each side; this needs R * 0.34 to be larger than
                // Outline.
                svg.Path($"M{HP(-0.62f, 0.55f)} Q{HP(-0.95f, -0.95f)} {HP(0.2f, -0.95f)} Q{HP(0.95f, -0.9f)} {HP(1.02f, -0.2f)}", null, line, R * 0.34f + Outline);
                svg.Path($"M{HP(-0.62f, 0.55f)} Q{HP(-0.95f, -0.95f)} {HP(0.2f, -0.95f)} Q{HP(0.95f, -0.9f)} {HP(1.02f, -0.2f)}", null, look.Top, R * 0.34f - Outline);
                for (int i = 0; i < 4; i++)
                {
                    // The first three teeth stay within 0.04 of y -0.78, while the last drops to
                    // -0.56 because the rim curves down at the front. Their 12 by 9 size does not
                    // scale with R.
                    var at = H(-0.3f + i * 0.36f, -0.78f + (i == 3 ? 0.22f : MathF.Abs(i - 1.2f) * 0.03f));
                    svg.Path($"M{P(at + new Vector2(-6, 0))} L{P(at + new Vector2(0, 9))} L{P(at + new Vector2(6, 0))} Z", "#ffffff", line, 3);
                }
                svg.Circle(H(0.05f, -1.18f), R * 0.15f, "#ffffff", line, 4);
                svg.Circle(H(0.55f, -1.12f), R * 0.15f, "#ffffff", line, 4);
                // The pupils sit 0.04 radii forward of the eye centres, so the hood looks the same
                // way as the face.
                svg.Circle(H(0.09f, -1.18f), R * 0.07f, line);
                svg.Circle(H(0.59f, -1.12f), R * 0.07f, line);
                break;
        }
    }

    void EyewearLayer()
    {
        switch (look.Eyewear)
        {
            case Eyewear.Glasses:
                // The lenses are centred on or near the eyes that Face places at x 0.06 and 0.52,
                // and a 0.2 alpha keeps those eyes visible.
                svg.Circle(H(0.06f, -0.04f), R * 0.25f, Palette.Alpha("#ffffff", 0.2f), look.Accent, 4.5f);
                svg.Circle(H(0.55f, -0.04f), R * 0.27f, Palette.Alpha("#ffffff", 0.2f), look.Accent, 4.5f);
                // The lens edges are at 0.06 + 0.25 = 0.31 and 0.55 - 0.27 = 0.28, so they overlap
                // slightly and this short line marks the bridge.
                svg.Line(H(0.31f, -0.08f), H(0.28f, -0.08f), look.Accent, 4);
                svg.Line(H(-0.19f, -0.06f), H(-0.32f, 0.02f), look.Accent, 4);
                break;
            case Eyewear.Visor:
                svg.Path($"M{HP(-0.4f, -0.3f)} L{HP(1.04f, -0.36f)} Q{HP(1.1f, -0.1f)} {HP(1.0f, 0.14f)} L{HP(-0.38f, 0.16f)} Z", Palette.Alpha(look.Accent, 0.55f), line, Outline);
                svg.Line(H(-0.25f, -0.2f), H(0.85f, -0.25f), Palette.Alpha("#ffffff", 0.7f), 3);
                break;
            case Eyewear.Shades:
                // The lenses are opaque and hide the eyes beneath, so the brows above them, which
                // BrowLines draws in the outline colour, carry the expression.
                svg.Path($"M{HP(-0.22f, -0.2f)} L{HP(0.3f, -0.22f)} Q{HP(0.3f, 0.18f)} {HP(0.04f, 0.18f)} Q{HP(-0.22f, 0.16f)} {HP(-0.22f, -0.2f)} Z", "#1c1430", line, 4);
                svg.Path($"M{HP(0.34f, -0.22f)} L{HP(0.92f, -0.24f)} Q{HP(0.92f, 0.18f)} {HP(0.62f, 0.18f)} Q{HP(0.34f, 0.16f)} {HP(0.34f, -0.22f)} Z", "#1c1430", line, 4);
                svg.Line(H(-0.1f, -0.12f), H(0.1f, -0.14f), Palette.Alpha("#ffffff", 0.6f), 3);
                svg.Line(H(0.48f, -0.14f), H(0.7f, -0.16f), Palette.Alpha("#ffffff", 0.6f), 3);
                svg.Line(H(-0.22f, -0.18f), H(-0.45f, -0.05f), "#1c1430", 4);
                break;
        }
    }
}
