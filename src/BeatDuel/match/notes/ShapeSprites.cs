using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Note and effect pictures drawn in code, so that a match runs without packaged art: an arrow per lane, a hold
/// body and tail, a spark. Made once per world.
/// </summary>
public static class ShapeSprites
{
    const int ArrowSize = 64;
    const int BodyWidth = 32;
    const int BodyHeight = 64;
    const int DotSize = 32;

    /// <summary>Lane colours, left, down, up, right.</summary>
    public static readonly Color[] LaneColors =
    [
        new(0.78f, 0.33f, 0.95f),
        new(0.15f, 0.78f, 1f),
        new(0.25f, 0.9f, 0.45f),
        new(1f, 0.33f, 0.38f),
    ];

    static readonly Color OpponentShade = new(0.72f, 0.72f, 0.8f);

    static NoteSprites? notes;
    static Sprite? dot;

    static ShapeSprites() => Engine.WorldReset += () => (notes, dot) = (null, null);

    /// <summary>Player notes in the lane colours, the opponent's a little greyer.</summary>
    public static NoteSprites Notes => notes ??= new NoteSprites(
        playerHeads: Lanes(lane => Arrow(lane, LaneColors[lane])),
        opponentHeads: Lanes(lane => Arrow(lane, LaneColors[lane] * OpponentShade)),
        playerBodies: Lanes(lane => Body(LaneColors[lane])),
        opponentBodies: Lanes(lane => Body(LaneColors[lane] * OpponentShade)),
        playerTails: Lanes(lane => Tail(LaneColors[lane])),
        opponentTails: Lanes(lane => Tail(LaneColors[lane] * OpponentShade)));

    /// <summary>A white disc with a soft edge; tint it with the renderer's colour.</summary>
    public static Sprite Dot => dot ??= Make("spark", DotSize, DotSize, new Vector2(0.5f, 0.5f), DotSize, (x, y) =>
    {
        float d = new Vector2(x, y).Length();
        return new Color(1, 1, 1, Math.Clamp((1f - d) * 4f, 0f, 1f));
    });

    static Sprite[] Lanes(Func<int, Sprite> make) => [make(0), make(1), make(2), make(3)];

    // An arrow one world unit across pointing the lane's way, with a light rim.
    static Sprite Arrow(int lane, Color fill)
    {
        float angle = lane switch { 0 => MathF.PI / 2, 1 => MathF.PI, 3 => -MathF.PI / 2, _ => 0 };
        var rim = Color.Lerp(fill, Color.White, 0.6f);
        return Make("arrow " + lane, ArrowSize, ArrowSize, new Vector2(0.5f, 0.5f), ArrowSize, (x, y) =>
        {
            // Turned back to an arrow pointing up.
            float c = MathF.Cos(-angle), s = MathF.Sin(-angle);
            var p = new Vector2(x * c - y * s, x * s + y * c);
            if (!InUpArrow(p, 1f)) return Color.Clear;
            return InUpArrow(p * 1.25f, 1f) ? fill : rim;
        });
    }

    static bool InUpArrow(Vector2 p, float scale)
    {
        p /= scale;
        bool head = p.Y >= -0.05f && p.Y <= 0.9f - 1.05f * MathF.Abs(p.X);
        bool stem = MathF.Abs(p.X) <= 0.3f && p.Y >= -0.85f && p.Y <= 0f;
        return head || stem;
    }

    // One unit tall from its bottom edge, so that a vertical scale of n stretches it n units up from the head.
    static Sprite Body(Color fill) =>
        Make("hold body", BodyWidth, BodyHeight, new Vector2(0.5f, 0f), BodyHeight, (x, _) =>
            fill.WithAlpha(Math.Clamp((1f - MathF.Abs(x)) * 3f, 0f, 1f) * 0.85f));

    // Rounded at its pivot end: the note flips it under the top end of the body, which it closes.
    static Sprite Tail(Color fill)
    {
        var cap = Color.Lerp(fill, Color.White, 0.35f);
        return Make("hold tail", BodyWidth, BodyWidth, new Vector2(0.5f, 0f), BodyHeight, (x, y) =>
        {
            float d = y >= 0 ? MathF.Abs(x) : new Vector2(x, y).Length();
            return cap.WithAlpha(Math.Clamp((1f - d) * 3f, 0f, 1f));
        });
    }

    /// <summary>A sprite whose pixel colour is given for x and y from −1 to 1, y up.</summary>
    static Sprite Make(string name, int width, int height, Vector2 pivot, float pixelsPerUnit, Func<float, float, Color> pixel)
    {
        var texture = PixelTexture.Make(name, width, height,
            (column, row) => pixel((column + 0.5f) / width * 2 - 1, 1 - (row + 0.5f) / height * 2));
        return new Sprite(name, texture, new RectF(0, 0, width, height), pivot, pixelsPerUnit);
    }
}
