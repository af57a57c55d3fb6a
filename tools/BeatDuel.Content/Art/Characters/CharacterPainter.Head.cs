/*
 * Paints the head and its expression from two inputs: the look gives the fixed features, and the
 * pose gives eyes, brows, mouth, gaze and sweat. Head opens a group at the head's centre, turned
 * by its angle, and everything it calls draws around the origin in multiples of the head radius.
 * SVG paints in call order, so the sequence of calls is what puts hair and hats behind or in front
 * of the face. A look with screen eyes swaps the whole face for a lit display that reads the same
 * pose.
 */
using System.Numerics;
using BeatDuel.Content.Build;
using static BeatDuel.Content.Build.SvgDoc;

namespace BeatDuel.Content.Art.Characters;

public sealed partial class CharacterPainter
{
    /// <summary>
    /// The unit for nearly all head geometry, read from the look on each use. Stroke widths and a
    /// few small details are fixed numbers and do not grow with it.
    /// </summary>
    float R => look.HeadR;

    /// <summary>A point in head space given in head radii.</summary>
    Vector2 H(float x, float y) => new(x * R, y * R);

    /// <summary>
    /// The same point as H, formatted as text for use inside an SVG path string.
    /// </summary>
    string HP(float x, float y) => P(H(x, y));

    /// <summary>
    /// The order runs from back to front. Moving HeadShapeFill earlier would let the back hair
    /// cover the skull, and moving Face after HairFront would put the brows and eyes over the
    /// fringe.
    /// </summary>
    void Head(Pose pose, Vector2 centre, float angle) => Group(centre, angle, () =>
    {
        HairBehindHead();
        HeadwearBehindHead();
        HeadShapeFill();
        // The ear is left out where something else takes its place: long or bobbed hair,
        // headphones, a hood or a box-shaped head. It comes before HairFront so that side hair can
        // overlap it.
        if (look.Hair is not (HairStyle.Bob or HairStyle.Long) && look.Headwear is not (Headwear.CatPhones or Headwear.DinoHood) && look.HeadShape != HeadShape.Box)
            Ear();
        Face(pose);
        HairFront();
        HeadwearFront();
        EyewearLayer();
        // The sweat drop is last so that no hair or hat hides it.
        if (pose.Sweat) svg.Path($"M{HP(-0.78f, -0.75f)} Q{HP(-0.98f, -0.42f)} {HP(-0.9f, -0.32f)} Q{HP(-0.78f, -0.22f)} {HP(-0.68f, -0.34f)} Q{HP(-0.64f, -0.45f)} {HP(-0.78f, -0.75f)} Z", "#8fe3ff", line, 3.5f);
    });

    /// <summary>
    /// All shapes stay close to one radius in each direction, because the hair and headwear use the
    /// same coordinates whatever the head shape. Tall, for example, is 0.9 by 1.06 radii.
    /// </summary>
    void HeadShapeFill()
    {
        string skin = look.Skin;
        switch (look.HeadShape)
        {
            case HeadShape.Tall: svg.Ellipse(Vector2.Zero, R * 0.9f, R * 1.06f, skin, line, Outline); break;
            case HeadShape.Wide:
                svg.Path($"M{HP(-1, -0.1f)} C{HP(-1, -1.05f)} {HP(1, -1.05f)} {HP(1.05f, -0.1f)} C{HP(1.1f, 0.75f)} {HP(0.5f, 0.95f)} {HP(0, 0.95f)} C{HP(-0.6f, 0.95f)} {HP(-1, 0.7f)} {HP(-1, -0.1f)} Z", skin, line, Outline);
                break;
            case HeadShape.Box:
                svg.Rect(-R, -R * 0.9f, R * 2, R * 1.8f, R * 0.3f, skin, line, Outline);
                // A darker strip low on the box, from y 0.62 to 0.74 radii, just below the display
                // that Screen draws down to 0.52.
                svg.Rect(-R * 0.85f, R * 0.62f, R * 1.7f, R * 0.12f, 3, Palette.Shade(skin, 0.2f));
                break;
            default: svg.Ellipse(Vector2.Zero, R, R * 0.97f, skin, line, Outline); break;
        }
    }

    void Ear()
    {
        svg.Ellipse(H(-0.2f, 0.1f), R * 0.17f, R * 0.21f, look.Skin, line, Outline);
        svg.Path($"M{HP(-0.16f, 0.0f)} Q{HP(-0.3f, 0.1f)} {HP(-0.18f, 0.2f)}", null, Palette.Shade(look.Skin, 0.3f), 3);
    }

    void Face(Pose pose)
    {
        // A screen face returns here, so blush, beard, brows, nose and moustache are not drawn for
        // it even if the look sets them.
        if (look.Eyes == EyeStyle.Screen)
        {
            Screen(pose);
            return;
        }
        // The blush value doubles as the alpha, so zero turns it off. Wincing hides it as well.
        if (look.Blush > 0 && pose.Eyes != Eyes.Wince)
        {
            svg.Ellipse(H(0.66f, 0.3f), R * 0.14f, R * 0.08f, Palette.Alpha("#ff6f8f", look.Blush));
            svg.Ellipse(H(0.02f, 0.3f), R * 0.12f, R * 0.07f, Palette.Alpha("#ff6f8f", look.Blush));
        }
        // The beard must come before the mouth, which is drawn on top of it, whereas the moustache
        // comes afterwards and overlaps the mouth's upper edge.
        if (look.FacialHair == FacialHair.Beard) Beard();
        // The eye further from the nose is drawn at 0.86 size, which suggests a head turned partly
        // to the side. The near flag only mirrors details; it does not change the size.
        Eye(H(0.06f, -0.04f), 0.86f, pose, near: false);
        Eye(H(0.52f, -0.04f), 1f, pose, near: true);
        BrowLines(pose);
        Nose();
        MouthShape(pose.Mouth, H(0.44f, 0.47f), R * 0.2f);
        // Any facial hair other than None brings a moustache, so a beard gets both.
        if (look.FacialHair != FacialHair.None) Moustache();
    }

    void Eye(Vector2 at, float size, Pose pose, bool near)
    {
        bool dot = look.Eyes == EyeStyle.Dot;
        // Half-width and half-height of the eye. With R = 100 and size 1, a normal eye is 15 by 21
        // and a dot eye 7.5 by 10.5.
        float rx = R * (dot ? 0.075f : 0.15f) * size, ry = R * (dot ? 0.105f : 0.21f) * size;
        float lineW = 4.5f;
        switch (pose.Eyes)
        {
            // Happy, Closed and Wince replace the eye with a single stroke and return, so gaze,
            // iris, lashes and eyelid do not apply to them. Happy arches upwards and Closed sags
            // downwards.
            case Eyes.Happy:
                svg.Path($"M{P(at + new Vector2(-rx * 1.2f, ry * 0.3f))} Q{P(at + new Vector2(0, -ry * 1.1f))} {P(at + new Vector2(rx * 1.2f, ry * 0.3f))}", null, line, lineW);
                return;
            case Eyes.Closed:
                svg.Path($"M{P(at + new Vector2(-rx * 1.2f, -ry * 0.1f))} Q{P(at + new Vector2(0, ry * 0.7f))} {P(at + new Vector2(rx * 1.2f, -ry * 0.1f))}", null, line, lineW);
                return;
            case Eyes.Wince:
                // The sign flips the chevron so that the two eyes point at each other, like > and
                // <.
                float d = near ? -1 : 1;
                svg.Line([at + new Vector2(-rx * d * 1.1f, -ry * 0.7f), at + new Vector2(rx * d * 1.1f, 0), at + new Vector2(-rx * d * 1.1f, ry * 0.7f)], line, lineW);
                return;
        }
        float grow = pose.Eyes == Eyes.Wide ? 1.18f : 1f;
        var look2 = pose.LookAt;
        if (dot)
        {
            // A dot eye has no white, so Wide adds one behind it; the dot itself keeps its size,
            // since grow is used only in the other branch.
            if (pose.Eyes == Eyes.Wide) svg.Ellipse(at, rx * 2.2f, ry * 1.8f, "#ffffff", line, 3.5f);
            svg.Ellipse(at + new Vector2(look2.X * rx * 0.4f, look2.Y * ry * 0.3f), rx, ry, line);
            svg.Circle(at + new Vector2(look2.X * rx * 0.4f - rx * 0.3f, look2.Y * ry * 0.3f - ry * 0.35f), rx * 0.35f, "#ffffff");
        }
        else
        {
            rx *= grow;
            ry *= grow;
            svg.Ellipse(at, rx, ry, "#ffffff", line, lineW);
            // A wide eye grows by 1.18 while its iris share falls to 0.62. The iris ends up at
            // 1.18 * 0.62 = 0.73 of the normal half-width instead of 0.78, so more white shows.
            float irisR = rx * (pose.Eyes == Eyes.Wide ? 0.62f : 0.78f);
            // The gaze moves the iris by up to 0.3 of the eye's size for a LookAt component of 1,
            // and the iris rests slightly below the middle.
            var iris = at + new Vector2(look2.X * rx * 0.3f, look2.Y * ry * 0.3f + ry * 0.08f);
            svg.Circle(iris, irisR, look.Iris);
            svg.Circle(iris, irisR * 0.55f, line);
            svg.Circle(iris + new Vector2(-irisR * 0.35f, -irisR * 0.4f), irisR * 0.32f, "#ffffff");
            // The outline is stroked again because the iris can cross it: with LookAt.X at 1 it
            // reaches 0.3 + 0.78 = 1.08 half-widths.
            svg.Ellipse(at, rx, ry, null, line, lineW);
            if (look.Eyes == EyeStyle.Lashes)
            {
                // The lashes go on the outer corner, which is on the right for the near eye and on
                // the left for the other.
                float side = near ? 1 : -1;
                var corner = at + new Vector2(rx * 0.8f * side, -ry * 0.6f);
                svg.Line(corner, corner + new Vector2(6 * side, -5), line, 4);
                svg.Line(corner + new Vector2(-3 * side, -3), corner + new Vector2(2 * side, -9), line, 4);
            }
        }
        // Applies to both dot and normal eyes, and must follow them because it paints a
        // skin-coloured lid over the upper part. The lid's edge slants from -0.2 ry on the left to
        // -0.4 ry on the right, and the line then traces that edge.
        if (pose.Eyes == Eyes.Focused)
        {
            float top = -ry * 1.15f, cut = -ry * 0.25f;
            svg.Path($"M{P(at + new Vector2(-rx * 1.3f, top))} L{P(at + new Vector2(rx * 1.3f, top))} L{P(at + new Vector2(rx * 1.3f, cut - ry * 0.15f))} L{P(at + new Vector2(-rx * 1.3f, cut + ry * 0.05f))} Z", look.Skin);
            svg.Line(at + new Vector2(-rx * 1.1f, cut + ry * 0.05f), at + new Vector2(rx * 1.1f, cut - ry * 0.15f), line, lineW);
        }
    }

    void BrowLines(Pose pose)
    {
        // The bob's fringe is at brow height, so there is no room for brows.
        if (look.Hair == HairStyle.Bob) return;
        float thick = look.FacialHair != FacialHair.None ? R * 0.15f : R * 0.085f;
        string colour = look.Eyewear == Eyewear.Shades ? line : Palette.Shade(look.HairColour, 0.35f);
        (float lift, float tilt) = pose.Brows switch
        {
            Brows.Raised => (-0.1f, 0f),
            Brows.Angry => (0.02f, 16f),
            Brows.Worried => (-0.04f, -16f),
            _ => (0f, 4f),
        };
        // The second value mirrors the tilt, so one table entry gives a symmetrical pair: Angry
        // turns the brows by 16 and -16 degrees, and Worried does the reverse.
        foreach (var (x, inward) in new[] { (0.06f, 1f), (0.54f, -1f) })
        {
            var c = H(x, -0.36f + lift);
            // Half the brow as a vector. Adding and subtracting it turns the brow around its
            // centre, so a tilt does not move it.
            var half = Geometry.Rotate(new Vector2(R * 0.14f, 0), tilt * inward);
            svg.Line(c - half, c + half, colour, thick);
        }
    }

    void Nose()
    {
        switch (look.HeadShape)
        {
            // A wide head gets a round, outlined nose and a box head none; the other shapes get a
            // single curved stroke at the front of the face.
            case HeadShape.Wide:
                svg.Ellipse(H(0.9f, 0.14f), R * 0.17f, R * 0.14f, Palette.Mix(look.Skin, "#ff7a7a", 0.2f), line, Outline);
                break;
            case HeadShape.Box:
                break;
            default:
                svg.Path($"M{HP(0.86f, 0.04f)} Q{HP(1.0f, 0.18f)} {HP(0.84f, 0.24f)}", null, Palette.Shade(look.Skin, 0.35f), 4);
                break;
        }
    }

    void MouthShape(Mouth mouth, Vector2 at, float w)
    {
        string inside = "#5a1733", tongue = "#ff7f9d";
        // Mouth coordinates are in units of w around the given point, so -1 to 1 spans roughly the
        // mouth's width and y grows downwards.
        string M(float x, float y) => P(at + new Vector2(x * w, y * w));
        switch (mouth)
        {
            case Mouth.Smile:
                svg.Path($"M{M(-1, -0.1f)} Q{M(0, 0.75f)} {M(1.05f, -0.25f)}", null, line, 4.5f);
                break;
            case Mouth.Grin:
                svg.Path($"M{M(-1, -0.2f)} Q{M(0.1f, 0.05f)} {M(1.1f, -0.35f)} Q{M(0.95f, 1.0f)} {M(0.05f, 1.0f)} Q{M(-0.9f, 0.9f)} {M(-1, -0.2f)} Z", "#ffffff", line, 4.5f);
                svg.Path($"M{M(-0.7f, 0.45f)} Q{M(0.1f, 0.6f)} {M(0.9f, 0.35f)}", null, Palette.Alpha(line, 0.4f), 2.5f);
                break;
            case Mouth.Open:
            case Mouth.Yell:
                {
                    // Yell is the open mouth enlarged by 1.35, with an added strip of upper teeth.
                    float k = mouth == Mouth.Yell ? 1.35f : 1f;
                    string shape = $"M{M(-1 * k, -0.2f)} Q{M(0.05f, 0.0f)} {M(1.1f * k, -0.35f)} Q{M(1.0f * k, 1.4f * k)} {M(0.05f, 1.45f * k)} Q{M(-0.95f * k, 1.3f * k)} {M(-1 * k, -0.2f)} Z";
                    svg.Path(shape, inside, line, 4.5f);
                    svg.Ellipse(at + new Vector2(0.05f * w, 1.05f * w * k), 0.6f * w * k, 0.32f * w * k, tongue);
                    if (mouth == Mouth.Yell) svg.Path($"M{M(-0.95f * k, -0.05f)} Q{M(0.05f, 0.2f)} {M(1.05f * k, -0.2f)} L{M(1.0f * k, 0.2f)} Q{M(0.05f, 0.45f)} {M(-0.9f * k, 0.22f)} Z", "#ffffff");
                    // Tongue and teeth are not clipped to the mouth, so the outline is stroked
                    // once more to cover their edges.
                    svg.Path(shape, null, line, 4.5f);
                    break;
                }
            case Mouth.Oh:
                svg.Ellipse(at + new Vector2(0.05f * w, 0.45f * w), 0.48f * w, 0.7f * w, inside, line, 4.5f);
                svg.Ellipse(at + new Vector2(0.05f * w, 0.8f * w), 0.3f * w, 0.2f * w, tongue);
                break;
            case Mouth.Frown:
                svg.Path($"M{M(-0.9f, 0.5f)} Q{M(0.05f, -0.35f)} {M(1.0f, 0.4f)}", null, line, 4.5f);
                break;
            case Mouth.Grimace:
                svg.Rect(at.X - w, at.Y - 0.2f * w, w * 2.1f, w * 0.85f, w * 0.3f, "#ffffff", line, 4.5f);
                svg.Line(at + new Vector2(-w * 0.9f, 0.22f * w), at + new Vector2(w, 0.22f * w), line, 2.5f);
                // The uprights fall at -0.5, 0.05 and 0.6 of w. The box runs from -1 to 1.1, so
                // the middle one is at its centre.
                for (int i = -1; i <= 1; i++) svg.Line(at + new Vector2(i * 0.55f * w + 0.05f * w, -0.15f * w), at + new Vector2(i * 0.55f * w + 0.05f * w, 0.6f * w), line, 2.5f);
                break;
        }
    }

    void Moustache() =>
        svg.Path($"M{HP(0.14f, 0.4f)} Q{HP(0.26f, 0.16f)} {HP(0.5f, 0.28f)} Q{HP(0.74f, 0.14f)} {HP(0.9f, 0.36f)} Q{HP(0.7f, 0.46f)} {HP(0.5f, 0.38f)} Q{HP(0.3f, 0.5f)} {HP(0.14f, 0.4f)} Z", look.HairColour, line, 4);

    void Beard() =>
        svg.Path($"M{HP(-0.38f, 0.0f)} Q{HP(-0.45f, 1.0f)} {HP(0.22f, 1.32f)} Q{HP(0.85f, 1.35f)} {HP(1.05f, 0.5f)} Q{HP(0.98f, 0.25f)} {HP(0.86f, 0.3f)} Q{HP(0.65f, 0.85f)} {HP(0.42f, 0.82f)} Q{HP(0.15f, 0.82f)} {HP(0.0f, 0.35f)} Z", look.HairColour, line, Outline);

    void Screen(Pose pose)
    {
        // The display spans x -0.62 to 0.93 radii and y -0.6 to 0.52, so the eyes and mouth below
        // have to stay within that area.
        svg.Rect(-R * 0.62f, -R * 0.6f, R * 1.55f, R * 1.12f, R * 0.2f, "#0e1530", line, Outline);
        string glow = look.Accent;
        // Fakes a glow with two strokes of one path: a translucent one that is 3 units wider on
        // each side, then a bright one on top. The filled shapes below repeat the idea with two
        // rectangles or circles.
        void Lit(string d, float width)
        {
            svg.Path(d, null, Palette.Alpha(glow, 0.35f), width + 6);
            svg.Path(d, null, Palette.Light(glow, 0.5f), width);
        }
        foreach (var (x, near) in new[] { (0.0f, false), (0.52f, true) })
        {
            var c = H(x, -0.16f);
            float w = R * 0.13f, h = R * 0.2f;
            // Eye coordinates are in half-widths and half-heights around c, so every expression
            // fits the same cell. The display ignores LookAt.
            string E(float dx, float dy) => P(c + new Vector2(dx * w, dy * h));
            switch (pose.Eyes)
            {
                case Eyes.Happy: Lit($"M{E(-1, 0.4f)} L{E(0, -0.6f)} L{E(1, 0.4f)}", 5); break;
                case Eyes.Closed: Lit($"M{E(-1, 0)} L{E(1, 0)}", 5); break;
                case Eyes.Wince:
                    float d = near ? -1 : 1;
                    Lit($"M{E(-d, -0.8f)} L{E(d, 0)} L{E(-d, 0.8f)}", 5);
                    break;
                case Eyes.Wide:
                    svg.Circle(c, w * 1.3f, Palette.Alpha(glow, 0.35f));
                    svg.Circle(c, w * 1.0f, Palette.Light(glow, 0.5f));
                    break;
                case Eyes.Focused: Lit($"M{E(-1, -0.1f)} L{E(1, -0.4f)} L{E(1, 0.6f)} L{E(-1, 0.6f)} Z", 5); break;
                default:
                    svg.Rect(c.X - w * 0.9f, c.Y - h, w * 1.8f, h * 2, w * 0.5f, Palette.Alpha(glow, 0.35f));
                    svg.Rect(c.X - w * 0.6f, c.Y - h * 0.8f, w * 1.2f, h * 1.6f, w * 0.4f, Palette.Light(glow, 0.5f));
                    break;
            }
        }
        // The mouth is centred at x 0.26, midway between the eyes at 0 and 0.52.
        var m = H(0.26f, 0.3f);
        float mw = R * 0.3f;
        string Mo(float dx, float dy) => P(m + new Vector2(dx * mw, dy * mw));
        switch (pose.Mouth)
        {
            case Mouth.Smile: Lit($"M{Mo(-1, -0.2f)} Q{Mo(0, 0.6f)} {Mo(1, -0.2f)}", 4); break;
            case Mouth.Frown: Lit($"M{Mo(-1, 0.3f)} Q{Mo(0, -0.4f)} {Mo(1, 0.3f)}", 4); break;
            case Mouth.Grimace: Lit($"M{Mo(-1, 0)} L{Mo(-0.5f, -0.25f)} L{Mo(0, 0.25f)} L{Mo(0.5f, -0.25f)} L{Mo(1, 0)}", 4); break;
            // The ellipse takes two half-turn arcs, because an SVG arc whose start and end
            // coincide draws nothing.
            case Mouth.Oh: Lit($"M{Mo(-0.3f, 0.1f)} A{N(mw * 0.3f)} {N(mw * 0.35f)} 0 1 0 {Mo(0.3f, 0.1f)} A{N(mw * 0.3f)} {N(mw * 0.35f)} 0 1 0 {Mo(-0.3f, 0.1f)} Z", 4); break;
            default:
                // Every mouth without its own case above, such as Grin, Open and Yell, becomes a
                // lit slab. Its bright part is 0.88 mw tall for Yell and 0.56 mw otherwise.
                float k = pose.Mouth == Mouth.Yell ? 0.55f : 0.35f;
                svg.Rect(m.X - mw, m.Y - mw * 0.1f, mw * 2, mw * k * 2, 6, Palette.Alpha(glow, 0.35f));
                svg.Rect(m.X - mw * 0.8f, m.Y, mw * 1.6f, mw * k * 1.6f, 4, Palette.Light(glow, 0.5f));
                // Three bars in the display's background colour split the slab, 1.6 mw wide, into
                // four equal teeth.
                for (int i = -1; i <= 1; i++) svg.Line(m + new Vector2(i * mw * 0.4f, 0), m + new Vector2(i * mw * 0.4f, mw * k * 1.6f), "#0e1530", 2);
                break;
        }
    }
}
