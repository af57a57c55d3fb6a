using System.Numerics;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Characters;

/// <summary>
/// Draws a look in a pose, facing right, with one outline weight throughout. Parts go back to front: cape, far
/// arm, legs, body, neck, head, near arm with its prop, then effects.
/// </summary>
public sealed partial class CharacterPainter
{
    public const float Outline = 5;

    readonly Look look;
    readonly SvgDoc svg;
    readonly string line;

    CharacterPainter(Look look, SvgDoc svg)
    {
        this.look = look;
        this.svg = svg;
        line = look.Line;
    }

    /// <summary>The picture size that holds every pose of every look, and where its feet stand.</summary>
    public static readonly Vector2 Canvas = new(520, 560);
    public static readonly Vector2 Feet = new(260, 530);

    public static SvgDoc Paint(Look look, Pose pose)
    {
        var svg = new SvgDoc(Canvas.X, Canvas.Y);
        var painter = new CharacterPainter(look, svg);
        painter.Body(new Skeleton(look, pose, Feet), pose);
        return svg;
    }

    /// <summary>The head alone, larger, for the health bar icons.</summary>
    public static SvgDoc PaintIcon(Look look, Pose pose, float size)
    {
        var svg = new SvgDoc(size, size);
        var painter = new CharacterPainter(look, svg);
        float scale = size / (look.HeadR * 3.3f);
        svg.Begin(SvgDoc.Place(new Vector2(size * 0.5f, size * 0.56f), -4, scale));
        painter.Head(pose, Vector2.Zero, 0);
        svg.End();
        return svg;
    }

    void Body(Skeleton s, Pose pose)
    {
        if (look.Cape is not null) Cape(s);
        if (look.Hair is HairStyle.Long or HairStyle.Ponytail) BackHair(s);
        ArmLimb(s.BackShoulder, s.BackElbow, s.BackHand, back: true);
        if (look.TopStyle == TopStyle.Onesie) Tail(s);
        Leg(s.BackHip, s.BackKnee, s.BackAnkle, pose.BackLift, back: true);
        Leg(s.FrontHip, s.FrontKnee, s.FrontAnkle, pose.FrontLift, back: false);
        Torso(s);
        NeckAndCollar(s);
        Head(pose, s.HeadCentre, s.HeadAngle);
        if (look.Neckwear == Neckwear.BowTie) BowTie(s);
        FrontArmWithProp(s);
        Effects(s, pose);
    }

    void Limb(IReadOnlyList<Vector2> points, float width, string fill)
    {
        svg.Line(points, line, width + Outline);
        svg.Line(points, fill, width - Outline);
    }

    void Group(Vector2 at, float degrees, Action draw)
    {
        svg.Begin(SvgDoc.Place(at, degrees));
        draw();
        svg.End();
    }
}
