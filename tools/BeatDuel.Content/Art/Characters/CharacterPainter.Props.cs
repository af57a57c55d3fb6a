/*
 * Draws the front arm with whatever it holds, and the music notes that rise from the mouth.
 * Whether a prop is painted before or after the arm decides if the fist closes over it or it
 * covers the arm. Each prop is drawn in its own coordinates with the hand at the origin, and a
 * group then moves and turns it into place. Sizes here are mostly fixed units rather than
 * multiples of the head radius.
 */
using System.Numerics;
using BeatDuel.Content.Build;
using static BeatDuel.Content.Build.SvgDoc;

namespace BeatDuel.Content.Art.Characters;

public sealed partial class CharacterPainter
{
    void FrontArmWithProp(Skeleton s)
    {
        // The hand and elbow must not coincide, as normalising a zero vector gives NaN, which
        // would carry into the angle.
        var along = Vector2.Normalize(s.FrontHand - s.FrontElbow);
        // The forearm's direction in degrees, with y downwards: 0 when the hand is straight to the
        // right of the elbow, 90 when it is straight below.
        float angle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        if (look.Prop is Prop.Mic or Prop.RetroMic or Prop.Tulip) PropBehindHand(s.FrontHand, along, angle);
        ArmLimb(s.FrontShoulder, s.FrontElbow, s.FrontHand, back: false);
        // The megaphone keeps pointing out at the other singer, whatever the arm does.
        if (look.Prop == Prop.Megaphone) PropInFront(s.FrontHand, s.HeadAngle - 10);
        // The tambourine turns with the forearm, unlike the megaphone, which follows the head.
        if (look.Prop == Prop.Tambourine) PropInFront(s.FrontHand, angle);
    }

    /// <summary>Props held in the fist: drawn before the hand so that the fingers close over them.</summary>
    void PropBehindHand(Vector2 hand, Vector2 along, float angle) => Group(hand, angle, () =>
    {
        // The local x axis continues the forearm beyond the hand. Handles start at -10 or -12,
        // behind the fist, so that they appear to pass through it.
        switch (look.Prop)
        {
            case Prop.Mic:
                svg.Path("M-10 -5 L24 -6 L24 6 L-10 5 Z", "#3d3658", line, Outline);
                svg.Circle(new Vector2(33, 0), 12, "#585070", line, Outline);
                svg.Path("M26 -6 Q33 0 26 6 M33 -11 L33 11 M40 -6 Q33 0 40 6", null, "#2a2440", 2.5f);
                svg.Rect(18, -7, 6, 14, 2, look.Accent, line, 3);
                break;
            case Prop.RetroMic:
                svg.Path("M-10 -4 L18 -5 L18 5 L-10 4 Z", "#2b2b36", line, Outline);
                svg.Ellipse(new Vector2(31, 0), 15, 11, "#d7dbe6", line, Outline);
                for (int i = -1; i <= 1; i++) svg.Line(new Vector2(22 + (i + 1) * 8, -8), new Vector2(22 + (i + 1) * 8, 8), "#8a90a8", 2.5f);
                break;
            case Prop.Tulip:
                // The stem is stroked 8 wide and then 3 wide, leaving a 2.5-unit outline on each
                // side.
                svg.Line(new Vector2(-12, 0), new Vector2(34, 0), line, 8);
                svg.Line(new Vector2(-12, 0), new Vector2(34, 0), "#4caf50", 3);
                svg.Path("M10 0 Q18 -16 30 -12 Q22 -4 10 0 Z", "#5bbf5a", line, 3);
                svg.Path("M32 -11 L48 -13 L43 -5 L50 0 L43 5 L48 13 L32 11 Q26 0 32 -11 Z", look.Accent, line, 4);
                break;
        }
    });

    void PropInFront(Vector2 hand, float angle)
    {
        switch (look.Prop)
        {
            case Prop.Megaphone:
                Group(hand, angle, () =>
                {
                    svg.Rect(-6, -16, 12, 20, 4, "#4a4560", line, Outline);
                    svg.Path("M-4 -27 L46 -44 Q54 -18 46 8 L-4 -9 Z", look.Accent, line, Outline);
                    svg.Path("M16 -32 L28 -36 L28 0 L16 -4 Z", "#ffffff");
                    svg.Ellipse(new Vector2(48, -18), 7, 26, Palette.Shade(look.Accent, 0.35f), line, Outline);
                });
                // The arm is already painted and the prop now covers its hand, so the hand is
                // drawn again on top to grip it. It stays outside the group because its position
                // is not in the prop's coordinates.
                svg.Circle(hand, look.HandR, look.HandColour, line, Outline);
                break;
            case Prop.Tambourine:
                // Subtracting 90 degrees makes the local y axis follow the forearm. The disc's
                // centre is 24 units beyond the hand and its radius is 26, so the fist sits on the
                // rim.
                Group(hand + new Vector2(0, 0), angle - 90, () =>
                {
                    svg.Circle(new Vector2(0, 24), 26, "#fff3d6", line, Outline);
                    svg.Circle(new Vector2(0, 24), 26, null, "#c4813d", 7);
                    svg.Circle(new Vector2(0, 24), 26, null, line, 2);
                    for (int i = 0; i < 5; i++)
                    {
                        // Five jingles at 50, 115, 180, 245 and 310 degrees leave a wider gap of
                        // 100 degrees between the last and the first.
                        var at = new Vector2(0, 24) + Geometry.Direction(50 + i * 65) * 26;
                        svg.Ellipse(at, 6, 4, "#ffd23f", line, 3);
                    }
                });
                svg.Circle(hand, look.HandR, look.HandColour, line, Outline);
                break;
        }
    }

    void Effects(Skeleton s, Pose pose)
    {
        // The starting offset turns with the head, but the steps between notes do not, so the
        // trail climbs up and to the right however the head is tilted.
        var origin = s.Mouth + Geometry.Rotate(new Vector2(look.HeadR * 0.7f, -look.HeadR * 0.4f), s.HeadAngle);
        for (int i = 0; i < pose.Notes; i++)
        {
            // The notes step by 26 across and zigzag upwards: the first three are at (18, -14),
            // (44, -28) and (70, -62) from the origin. A count of zero draws none.
            var at = origin + new Vector2(18 + i * 26, -14 - i * 24 + (i % 2) * 10);
            MusicNote(at, i % 2 == 0 ? -12 : 10, i % 2 == 0 ? look.HealthColor : look.Accent);
        }
    }

    void MusicNote(Vector2 at, float tilt, string colour) => Group(at, tilt, () =>
    {
        // Both dark shapes come before both coloured ones, so that stem and head merge into one
        // outlined note.
        svg.Path("M6 -22 L6 0 M6 -22 Q14 -18 16 -10", null, line, 9);
        svg.Ellipse(new Vector2(0, 2), 8, 6, line, line, 4);
        svg.Path("M6 -22 L6 0 M6 -22 Q14 -18 16 -10", null, colour, 3.5f);
        svg.Ellipse(new Vector2(0, 2), 6, 4, colour);
    });
}
