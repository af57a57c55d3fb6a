/*
 * Draws the body below the head as SVG shapes: limbs, shoes, torso with its clothing, neck, and
 * extras such as a cape or tail. Joint positions come from a Skeleton or as points, while sizes,
 * styles and colours come from the shared look. Later shapes cover earlier ones, so the order of
 * calls decides what lies in front. Y grows downwards and the figure faces positive x, which is
 * why most details sit right of the middle. Torso and Shoe draw around a local origin inside
 * Group, whereas the cape, tail and limbs use figure coordinates.
 */
using System.Numerics;
using BeatDuel.Content.Build;
using static BeatDuel.Content.Build.SvgDoc;

namespace BeatDuel.Content.Art.Characters;

public sealed partial class CharacterPainter
{
    /// <summary>
    /// Overalls leave the arms to the shirt beneath, so their sleeve uses the same colour as the
    /// torso base.
    /// </summary>
    string Sleeve => look.TopStyle switch
    {
        TopStyle.Overalls => look.TopAccent,
        _ => look.Top,
    };

    bool ShortSleeves => look.TopStyle is TopStyle.Overalls or TopStyle.Tunic;

    /// <summary>
    /// Paints from the inside out: forearm, sleeve over it, then the hand over the forearm's end.
    /// The back flag only shades the colours by 0.12, so the caller must draw the back arm before
    /// the body for it to lie behind.
    /// </summary>
    void ArmLimb(Vector2 shoulder, Vector2 elbow, Vector2 hand, bool back)
    {
        string skin = back ? Palette.Shade(look.HandColour, 0.12f) : look.HandColour;
        string sleeve = back ? Palette.Shade(Sleeve, 0.12f) : Sleeve;
        float w = look.ArmW;
        // The forearm is thinner than the sleeve, 0.82 of ArmW, so the cuff stands out. Plated
        // arms have no bare part.
        Limb([elbow, hand], w * 0.82f, look.TopStyle == TopStyle.Plated ? sleeve : skin);
        // A short sleeve stops 55% of the way down the upper arm and must skip the elbow. A long
        // one passes it and stops 72% down the forearm: with the elbow at y 0 and the hand at y
        // 50, the cuff is at y 36.
        var cuff = ShortSleeves ? Vector2.Lerp(shoulder, elbow, 0.55f) : Vector2.Lerp(elbow, hand, 0.72f);
        Limb(ShortSleeves ? [shoulder, cuff] : [shoulder, elbow, cuff], w, sleeve);
        if (look.TopStyle == TopStyle.Tracksuit)
            svg.Line([shoulder + new Vector2(0, -3), elbow + new Vector2(0, -3), Vector2.Lerp(elbow, cuff, 0.9f) + new Vector2(0, -3)], look.TopAccent, 4);
        Hand(hand, skin, elbow);
    }

    /// <summary>
    /// The elbow serves only to give the direction of the grip; the palm itself is a plain circle.
    /// </summary>
    void Hand(Vector2 hand, string colour, Vector2 elbow)
    {
        // Hand and elbow must not coincide, since normalizing a zero vector gives NaN, which would
        // reach the finger positions.
        var along = Vector2.Normalize(hand - elbow);
        if (look.TopStyle == TopStyle.Plated)
        {
            // A three-fingered grip, so the robot's hands read as machines.
            var side = new Vector2(along.Y, -along.X);
            // The side vector is at right angles to the arm. For an arm pointing straight down it
            // is (1, 0), so the two fingers end 9 below the hand and 7 to either side. The palm is
            // drawn afterwards and hides their roots.
            Limb([hand, hand + along * 9 + side * 7], 7, colour);
            Limb([hand, hand + along * 9 - side * 7], 7, colour);
        }
        svg.Circle(hand, look.HandR, colour, line, Outline);
    }

    /// <summary>
    /// Lift turns only the shoe; the knee and ankle already carry the pose.
    /// </summary>
    void Leg(Vector2 hip, Vector2 knee, Vector2 ankle, float lift, bool back)
    {
        string skin = back ? Palette.Shade(look.Skin, 0.12f) : look.Skin;
        string cloth = back ? Palette.Shade(LegCloth, 0.12f) : LegCloth;
        float w = look.LegW;
        // Drawn before the leg so that the trouser or skin overlaps the top of the shoe.
        Shoe(ankle, lift, back);
        switch (look.BottomStyle)
        {
            case BottomStyle.Shorts:
                // Skin runs the whole leg first, then the cloth covers 80% of the thigh. With a
                // LegW of 23 the skin is 18.4 wide and the cloth 26, so the shorts look loose.
                Limb([hip, knee, ankle], w * 0.8f, skin);
                Limb([hip, Vector2.Lerp(hip, knee, 0.8f)], w + 3, cloth);
                break;
            case BottomStyle.Leggings:
                Limb([hip, knee, ankle], w * 0.86f, cloth);
                break;
            default:
                // Ends 2 above the ankle to leave a little more of the shoe visible.
                Limb([hip, knee, ankle + new Vector2(0, -2)], w, cloth);
                break;
        }
    }

    /// <summary>
    /// One-piece outfits must match their top, so Overalls and Onesie ignore Bottom.
    /// </summary>
    string LegCloth => look.TopStyle switch
    {
        TopStyle.Overalls => look.Top,
        TopStyle.Onesie => look.Top,
        _ => look.Bottom,
    };

    /// <summary>
    /// The ankle is the local origin, the heel lies at x -14 and the toe reaches FootLen - 3. A
    /// FootLen under 33 would make the instep line double back, because it runs from x 17 to
    /// FootLen - 16.
    /// </summary>
    void Shoe(Vector2 ankle, float lift, bool back)
    {
        float f = look.FootLen;
        string shoe = back ? Palette.Shade(look.Shoes, 0.12f) : look.Shoes;
        Group(ankle, lift * 1.3f, () =>
        {
            svg.Path($"M-14 13 L-14 -2 Q-14 -10 -5 -10 L5 -10 Q13 -10 17 -4 L{N(f - 16)} -2 Q{N(f - 3)} 0 {N(f - 3)} 7 Q{N(f - 3)} 13 {N(f - 11)} 13 Z", shoe, line, Outline);
            // Repeats the toe curve of the shoe's outline from y 7 down to 13, so both numbers
            // must change together or the sole would stick out.
            svg.Path($"M-14 7 L{N(f - 3)} 7 Q{N(f - 3)} 13 {N(f - 11)} 13 L-14 13 Z", look.Sole, line, Outline);
        });
    }

    /// <summary>
    /// The hip is the local origin, so the shoulder line is at -L and the hem at a positive y.
    /// Group applies the lean to the body and its details together.
    /// </summary>
    void Torso(Skeleton s)
    {
        float L = s.TorsoLen, sw = look.ShoulderW / 2, ww = look.WaistW / 2, b = look.Belly, r = 16;
        // Length below the hip, taken from the pose's torso length for long garments, so they
        // stretch with the body.
        float hem = look.TopStyle switch
        {
            TopStyle.Tunic => L * 0.5f,
            TopStyle.Raincoat => L * 0.45f,
            TopStyle.Cardigan => L * 0.2f,
            _ => 12,
        };
        // Only a hem below 14 spreads out. A cardigan therefore flares when the torso is longer
        // than 70, while the standard hem of 12 stays straight.
        float flare = hem > 14 ? 12 : 0;
        string baseColour = look.TopStyle == TopStyle.Overalls ? look.TopAccent : look.Top;
        Group(s.Hip, s.Lean, () =>
        {
            // The hood comes before the body, which hides its lower half and leaves a rim behind
            // the neck.
            if (look.TopStyle == TopStyle.Hoodie)
                svg.Ellipse(new Vector2(-sw * 0.35f, -L - 2), sw * 0.62f, 15, Palette.Shade(look.Top, 0.15f), line, Outline);
            // Belly is added only on the positive x side. For half widths of 52 and 40, a belly of
            // 12 and no flare, the front curve's control points lie at 64 and 52 before it returns
            // to 40 at the hem. The hem's control point is 8 lower, so the bottom edge sags
            // slightly.
            svg.Path($"M{N(-ww - flare)} {N(hem)} L{N(-sw)} {N(-L + r)} Q{N(-sw)} {N(-L)} {N(-sw + r)} {N(-L)} L{N(sw - r)} {N(-L)} Q{N(sw)} {N(-L)} {N(sw)} {N(-L + r)} "
                + $"C{N(sw + b)} {N(-L * 0.55f)} {N(ww + b + flare * 0.5f)} {N(hem * 0.3f - 8)} {N(ww + flare)} {N(hem)} Q0 {N(hem + 8)} {N(-ww - flare)} {N(hem)} Z",
                baseColour, line, Outline);
            // A soft shadow down the far side gives the body some roundness.
            svg.Path($"M{N(-sw + 5)} {N(-L + r + 4)} L{N(-ww - flare + 6)} {N(hem - 4)} L{N(-ww * 0.45f)} {N(hem)} L{N(-sw * 0.5f)} {N(-L + 12)} Z", Palette.Alpha("#1a1030", 0.12f));
            // Comes last inside the group, so the details lie over the shadow and share the
            // torso's coordinates.
            TopDetails(L, sw, ww, hem);
        });
    }

    /// <summary>
    /// Positions are fractions of the half widths and of L, so the details follow each body's
    /// proportions. The widths passed in are already halved. A style without a case keeps the plain
    /// torso.
    /// </summary>
    void TopDetails(float L, float sw, float ww, float hem)
    {
        string accent = look.TopAccent;
        switch (look.TopStyle)
        {
            case TopStyle.Hoodie:
                svg.Path($"M{N(-ww * 0.35f)} {N(-L * 0.36f)} L{N(ww * 0.75f)} {N(-L * 0.36f)} L{N(ww * 0.95f)} {N(-2)} L{N(-ww * 0.55f)} {N(-2)} Z", Palette.Shade(look.Top, 0.1f), line, Outline);
                svg.Line(new Vector2(sw * 0.1f, -L + 4), new Vector2(sw * 0.02f, -L * 0.62f), accent, 4);
                svg.Line(new Vector2(sw * 0.42f, -L + 4), new Vector2(sw * 0.4f, -L * 0.64f), accent, 4);
                break;
            case TopStyle.Tracksuit:
                svg.Line(new Vector2(sw * 0.3f, -L + 3), new Vector2(ww * 0.35f, hem - 2), Palette.Shade(look.Top, 0.35f), 3);
                svg.Line(new Vector2(-sw + 8, -L + 14), new Vector2(-ww + 7, hem - 6), accent, 6);
                // With no fill, this open V shows only as a collar line.
                svg.Path($"M{N(-sw * 0.2f)} {N(-L - 2)} L{N(sw * 0.3f)} {N(-L + 16)} L{N(sw * 0.75f)} {N(-L - 2)}", null, accent, 5);
                break;
            case TopStyle.Overalls:
                // The bib repeats the body's sagging hem, so its lower edge stays in line with the
                // shirt beneath.
                svg.Path($"M{N(-ww * 0.5f)} {N(-L * 0.62f)} L{N(ww * 0.85f)} {N(-L * 0.62f)} L{N(ww + 2)} {N(hem)} Q0 {N(hem + 8)} {N(-ww - 1)} {N(hem)} Z", look.Top, line, Outline);
                // Straps start at 0.6 of L, just under the bib's top edge at 0.62, so no gap
                // opens. The buttons follow and cover those lower ends.
                svg.Line(new Vector2(-ww * 0.4f, -L * 0.6f), new Vector2(-sw * 0.55f, -L + 2), look.Top, 7);
                svg.Line(new Vector2(ww * 0.75f, -L * 0.6f), new Vector2(sw * 0.55f, -L + 2), look.Top, 7);
                svg.Circle(new Vector2(-ww * 0.35f, -L * 0.56f), 4, look.Accent, line, 2.5f);
                svg.Circle(new Vector2(ww * 0.7f, -L * 0.56f), 4, look.Accent, line, 2.5f);
                svg.Rect(-ww * 0.1f, -L * 0.45f, ww * 0.7f, L * 0.2f, 4, Palette.Shade(look.Top, 0.12f), line, 3);
                break;
            case TopStyle.Jacket:
                svg.Path($"M{N(sw * 0.05f)} {N(-L)} L{N(sw * 0.35f)} {N(-L * 0.35f)} L{N(sw * 0.7f)} {N(-L)} Z", accent, line, 3);
                svg.Line(new Vector2(-ww - 1, hem - 12), new Vector2(ww + 2, hem - 12), look.Accent, 4);
                svg.Line(new Vector2(sw * 0.05f, -L + 2), new Vector2(sw * 0.3f, hem - 12), look.Accent, 3);
                break;
            case TopStyle.Cardigan:
                svg.Path($"M{N(sw * 0.02f)} {N(-L)} L{N(sw * 0.32f)} {N(-L * 0.5f)} L{N(sw * 0.62f)} {N(-L)} Z", accent, line, 3);
                // For a torso of 80 the buttons sit at y -33.6, -19.2 and -4.8, each 1.5 further
                // right to follow the front edge.
                for (int i = 0; i < 3; i++) svg.Circle(new Vector2(sw * 0.34f + i * 1.5f, -L * 0.42f + i * L * 0.18f), 4, look.Accent, line, 2.5f);
                svg.Rect(-ww * 0.7f, -L * 0.2f, ww * 0.7f, L * 0.2f, 4, Palette.Shade(look.Top, 0.12f), line, 3);
                break;
            case TopStyle.Tunic:
                // Filled with shaded skin rather than cloth, so the neckline looks open.
                svg.Path($"M{N(sw * 0.02f)} {N(-L)} L{N(sw * 0.3f)} {N(-L * 0.6f)} L{N(sw * 0.6f)} {N(-L)} Z", Palette.Shade(look.Skin, 0.08f), line, 3);
                svg.Rect(-ww - 4, -L * 0.2f, ww * 2 + 10, 13, 5, look.Accent, line, 3.5f);
                // The belt is 13 high, so adding 6.5 to its top edge centres the buckle on it.
                svg.Circle(new Vector2(ww * 0.45f, -L * 0.2f + 6.5f), 8, Palette.Light(look.Accent, 0.3f), line, 3.5f);
                svg.Path($"M{N(-ww - 6)} {N(hem - 10)} L{N(ww + 8)} {N(hem - 10)}", null, accent, 4);
                break;
            case TopStyle.Sweater:
                svg.Rect(-sw * 0.45f, -L - 8, sw * 1.0f, 16, 7, Palette.Shade(look.Top, 0.12f), line, Outline);
                var zig = new List<Vector2>();
                // Nine points make eight equal strokes, inset 6 from each shoulder edge. For a
                // half width of 59 they run from -53 to 53 in steps of 13.25, and even points sit
                // 7 above the middle line, odd ones 7 below.
                for (int i = 0; i <= 8; i++) zig.Add(new Vector2(-sw + 6 + i * (sw * 2 - 12) / 8f, -L * 0.62f + (i % 2 == 0 ? -7 : 7)));
                svg.Line(zig, accent, 6);
                svg.Line(new Vector2(-ww - 1, hem - 8), new Vector2(ww + 2, hem - 8), Palette.Shade(look.Top, 0.2f), 3);
                break;
            case TopStyle.Plated:
                svg.Path($"M{N(-sw * 0.6f)} {N(-L * 0.85f)} L{N(sw * 0.75f)} {N(-L * 0.85f)} L{N(sw * 0.55f)} {N(-L * 0.35f)} L{N(-sw * 0.4f)} {N(-L * 0.35f)} Z", Palette.Light(look.Top, 0.25f), line, 3.5f);
                svg.Circle(new Vector2(sw * 0.1f, -L * 0.6f), 10, Palette.Light(look.Accent, 0.45f), line, 3.5f);
                svg.Circle(new Vector2(sw * 0.1f, -L * 0.6f), 5, "#ffffff");
                // The slots keep a fixed gap of 9, so they do not spread on a longer torso.
                for (int i = 0; i < 3; i++) svg.Line(new Vector2(-ww * 0.6f, -L * 0.25f + i * 9), new Vector2(ww * 0.7f, -L * 0.25f + i * 9), Palette.Shade(look.Top, 0.25f), 3);
                break;
            case TopStyle.Suit:
                svg.Path($"M{N(sw * 0.02f)} {N(-L)} L{N(sw * 0.3f)} {N(-L * 0.42f)} L{N(sw * 0.62f)} {N(-L)} Z", accent, line, 3);
                // Both lapels meet the shirt's V at its lowest point, (0.3 sw, -0.42 L). Moving
                // that point means changing all three paths.
                svg.Path($"M{N(sw * 0.0f)} {N(-L)} L{N(sw * 0.08f)} {N(-L * 0.7f)} L{N(sw * 0.3f)} {N(-L * 0.42f)} L{N(-sw * 0.05f)} {N(-L * 0.62f)} Z", Palette.Shade(look.Top, 0.25f), line, 3);
                svg.Path($"M{N(sw * 0.64f)} {N(-L)} L{N(sw * 0.6f)} {N(-L * 0.72f)} L{N(sw * 0.3f)} {N(-L * 0.42f)} L{N(sw * 0.75f)} {N(-L * 0.6f)} Z", Palette.Shade(look.Top, 0.25f), line, 3);
                svg.Circle(new Vector2(sw * 0.3f, -L * 0.28f), 3.5f, look.Accent, line, 2);
                svg.Circle(new Vector2(sw * 0.32f, -L * 0.12f), 3.5f, look.Accent, line, 2);
                break;
            case TopStyle.Onesie:
                // The patch spans from 0.74 L to 0.02 L above the hip, and the stripes start
                // inside it.
                svg.Ellipse(new Vector2(ww * 0.35f, -L * 0.38f), ww * 0.62f, L * 0.36f, accent, line, 3.5f);
                for (int i = 0; i < 3; i++) svg.Line(new Vector2(ww * 0.0f, -L * 0.55f + i * 12), new Vector2(ww * 0.7f, -L * 0.55f + i * 12), Palette.Shade(accent, 0.18f), 3);
                break;
            case TopStyle.Raincoat:
                for (int i = 0; i < 3; i++) svg.Rect(sw * 0.32f - 5, -L * 0.72f + i * L * 0.3f, 11, 5, 2.5f, look.Accent, line, 2.5f);
                svg.Line(new Vector2(sw * 0.2f, -L + 2), new Vector2(ww * 0.3f + 6, hem + 4), Palette.Shade(look.Top, 0.3f), 3);
                // Drawn after the front seam so that the collar covers the seam's upper end.
                svg.Path($"M{N(-sw * 0.25f)} {N(-L - 4)} L{N(sw * 0.25f)} {N(-L + 14)} L{N(sw * 0.8f)} {N(-L - 4)} Z", Palette.Shade(look.Top, 0.1f), line, 3.5f);
                break;
        }
    }

    /// <summary>
    /// The neck joins two parts that turn separately: its base follows the torso's lean and its top
    /// the head's angle. Neckwear hangs from the base and so moves with the torso. A bow tie has no
    /// case here because BowTie draws it.
    /// </summary>
    void NeckAndCollar(Skeleton s)
    {
        var up = Geometry.Rotate(new Vector2(0, -1), s.HeadAngle);
        string neck = look.TopStyle == TopStyle.Plated ? Palette.Shade(look.Top, 0.25f) : Palette.Shade(look.Skin, 0.14f);
        // Starts 6 below the neck joint, inside the torso, so a tilted head leaves no gap at the
        // collar.
        Limb([s.Neck + Geometry.Rotate(new Vector2(2, 6), s.Lean), s.Neck + up * 14], look.HeadR * 0.42f, neck);
        switch (look.Neckwear)
        {
            case Neckwear.Headphones:
                {
                    var a = s.Neck + Geometry.Rotate(new Vector2(-16, -2), s.Lean);
                    var b = s.Neck + Geometry.Rotate(new Vector2(20, 2), s.Lean);
                    // The same curve is stroked twice, 10 wide in the line colour and then 4 wide
                    // in the accent, which leaves a 3 wide outline on each side. Both strokes must
                    // keep the same points.
                    svg.Path($"M{P(a)} Q{P((a + b) / 2 + Geometry.Rotate(new Vector2(0, 18), s.Lean))} {P(b)}", null, line, 10);
                    svg.Path($"M{P(a)} Q{P((a + b) / 2 + Geometry.Rotate(new Vector2(0, 18), s.Lean))} {P(b)}", null, Palette.Shade(look.Accent, 0.3f), 4);
                    Group(a, s.Lean - 20, () => svg.Ellipse(Vector2.Zero, 9, 13, look.Accent, line, Outline));
                    Group(b, s.Lean + 15, () =>
                    {
                        svg.Ellipse(Vector2.Zero, 10, 14, look.Accent, line, Outline);
                        svg.Ellipse(new Vector2(2, 0), 4, 7, Palette.Light(look.Accent, 0.45f));
                    });
                    break;
                }
            case Neckwear.Whistle:
                {
                    var a = s.Neck + Geometry.Rotate(new Vector2(-10, 4), s.Lean);
                    var b = s.Neck + Geometry.Rotate(new Vector2(14, 4), s.Lean);
                    // The whistle hangs 38 below the neck, and the cord's two sides meet there. It
                    // is drawn after the cord and hides the join.
                    var w = s.Neck + Geometry.Rotate(new Vector2(10, 38), s.Lean);
                    svg.Line([a, w, b], look.TopAccent, 3);
                    Group(w, s.Lean, () =>
                    {
                        svg.Rect(-7, -4, 18, 11, 5, "#d8dde8", line, 3.5f);
                        svg.Circle(new Vector2(-2, 2), 7, "#d8dde8", line, 3.5f);
                    });
                    break;
                }
        }
    }

    void BowTie(Skeleton s)
    {
        var at = s.Neck + Geometry.Rotate(new Vector2(8, 5), s.Lean);
        Group(at, s.Lean, () =>
        {
            // Two triangles in one path touch at the origin, and the knot then covers the point
            // where they meet.
            svg.Path("M0 0 L-11 -7 L-11 7 Z M0 0 L11 -7 L11 7 Z", look.Accent, line, 3.5f);
            svg.Circle(Vector2.Zero, 4, look.Accent, line, 3);
        });
    }

    /// <summary>
    /// Hangs from the shoulders but is measured up from the ground, so it keeps its length above
    /// the floor when the body bounces.
    /// </summary>
    void Cape(Skeleton s)
    {
        var top = (s.BackShoulder + s.FrontShoulder) / 2;
        // A positive lean swings the back hem further behind. With a ShoulderW of 100 and a lean
        // of 4 it lies 111 behind the ground point.
        var hemBack = s.Ground + new Vector2(-look.ShoulderW * 1.05f - s.Lean * 1.5f, -30);
        var hemFront = s.Ground + new Vector2(look.ShoulderW * 0.1f, -24);
        // The caller must check that the look has a cape; the exclamation mark only silences the
        // compiler.
        string cape = look.Cape!;
        svg.Path($"M{P(s.BackShoulder + new Vector2(-4, -4))} Q{P(s.BackShoulder + new Vector2(-look.ShoulderW * 0.8f, 60))} {P(hemBack)} "
            + $"Q{P((hemBack + hemFront) / 2 + new Vector2(0, 16))} {P(hemFront)} L{P(top + new Vector2(10, 0))} Z", Palette.Shade(cape, 0.25f), line, Outline);
        // A stroke of the plain cape colour over the shaded fill acts as a highlight along the
        // back edge.
        svg.Path($"M{P(s.BackShoulder + new Vector2(-6, 6))} Q{P(s.BackShoulder + new Vector2(-look.ShoulderW * 0.7f, 70))} {P(hemBack + new Vector2(14, -8))}", null, cape, 9);
    }

    /// <summary>
    /// The root moves with the hip while the tip is placed from the ground, so the tail bends as
    /// the body bounces. It takes the top's colour to look like part of the outfit.
    /// </summary>
    void Tail(Skeleton s)
    {
        var root = s.Hip + new Vector2(-look.WaistW * 0.4f, 2);
        var tip = s.Ground + new Vector2(-look.WaistW * 1.7f, -8);
        svg.Path($"M{P(root + new Vector2(2, -22))} Q{P(root + new Vector2(-30, 0))} {P(tip)} Q{P(root + new Vector2(-14, 30))} {P(root + new Vector2(8, 14))} Z", look.Top, line, Outline);
        for (int i = 0; i < 3; i++)
        {
            // Spikes sit at 0.2, 0.45 and 0.7 of the way to the tip. Their peaks shrink from 12 to
            // 9 to 6 as the tail narrows.
            var p = Vector2.Lerp(root + new Vector2(-10, -12), tip, 0.2f + i * 0.25f);
            svg.Path($"M{P(p + new Vector2(-7, 2))} L{P(p + new Vector2(-1, -12 + i * 3))} L{P(p + new Vector2(6, 0))} Z", look.TopAccent, line, 3.5f);
        }
    }
}
