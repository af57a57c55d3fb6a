/*
 * Builds the poses behind a character's frames, each as a copy of one neutral pose with a few
 * values changed. Frames yields twenty named poses lazily: four idle steps, then two sing, one
 * hold and one miss frame per direction, with Sing and Miss choosing the body language by
 * direction index. Talk, Icon and IconLosing stand outside that sequence. Nothing here depends on
 * a Look; proportions come in when Skeleton combines the two.
 */
using System.Numerics;

namespace BeatDuel.Content.Art.Characters;

/// <summary>Every frame a character sheet holds, by frame name, shared by all looks.</summary>
public static class PoseSet
{
    /// <summary>
    /// The index is the direction number that Sing and Miss switch on, so reordering the names
    /// would attach them to the wrong poses.
    /// </summary>
    public static readonly string[] Directions = ["left", "down", "up", "right"];

    /// <summary>
    /// Must stay above Talk, Icon and IconLosing: static initialisers run in textual order, and
    /// their with-expressions would otherwise copy from null.
    /// </summary>
    static readonly Pose rest = new();

    public static IEnumerable<(string Name, Pose Pose)> Frames()
    {
        (float drop, float stretch, float tilt, float swing)[] bounce = [(10, 0.95f, 5, 6), (5, 0.98f, 3, 3), (-3, 1.03f, -2, -3), (0, 1, 0, 0)];
        // Swing is subtracted from the front arm and added to the back one, so both hang lower as
        // the hips dip: idle_0 has them at 99 and -8 degrees, against 105 and -14 in idle_3.
        for (int i = 0; i < bounce.Length; i++)
        {
            var b = bounce[i];
            yield return ($"idle_{i}", rest with
            {
                HipDrop = b.drop,
                Stretch = b.stretch,
                HeadTilt = b.tilt,
                Front = new Arm(105 - b.swing, 0.5f),
                Back = new Arm(-14 + b.swing, 0.9f),
                Eyes = i == 0 ? Eyes.Happy : Eyes.Open,
            });
        }
        for (int d = 0; d < 4; d++)
        {
            string dir = Directions[d];
            // Overshoots, then settles: for left, Lean is -15 here, -12 in the next frame and
            // -12.72 while held.
            yield return ($"sing_{dir}_0", Sing(d, 1.25f));
            yield return ($"sing_{dir}_1", Sing(d, 1));
            yield return ($"hold_{dir}", Sing(d, 1.06f) with { Shake = 3, Notes = 2 });
            yield return ($"miss_{dir}", Miss(d));
        }
    }

    /// <summary>A sing pose; <paramref name="k"/> above 1 overshoots it for the first frame.</summary>
    static Pose Sing(int direction, float k) => direction switch
    {
        0 => rest with
        {
            Lean = -12 * k, HipShift = -8 * k, Stance = 1.25f, HeadTilt = -6 * k,
            Back = new Arm(-112 - 8 * k, 1), Front = Arm.AtMouth,
            LookAt = new Vector2(-1, -0.2f), Mouth = Mouth.Open, Brows = Brows.Raised,
        },
        1 => rest with
        {
            HipDrop = 22 * k, Lean = 9 * k, Stance = 1.55f, HeadTilt = 12 * k,
            Back = new Arm(-38, 1), Front = Arm.AtMouth,
            LookAt = new Vector2(0.5f, 1), Mouth = Mouth.Open, Brows = Brows.Angry, Eyes = Eyes.Focused,
        },
        2 => rest with
        {
            HipDrop = -7 * k, Stretch = 1 + 0.05f * k, FrontLift = 5 * k, BackLift = 8 * k, HeadTilt = -14 * k,
            Back = new Arm(-146 - 6 * k, 1), Front = Arm.AtMouth,
            LookAt = new Vector2(0.3f, -1), Mouth = Mouth.Oh, Brows = Brows.Raised,
        },
        _ => rest with
        {
            Lean = 12 * k, HipShift = 8 * k, Stance = 1.3f, HeadTilt = 3,
            Front = new Arm(92 - 4 * k, 1), Back = new Arm(-40, 0.55f),
            LookAt = new Vector2(1, 0), Mouth = Mouth.Yell, Brows = Brows.Angry,
        },
    };

    static Pose Miss(int direction)
    {
        var hurt = rest with
        {
            HipDrop = 10, Eyes = Eyes.Wince, Brows = Brows.Worried, Mouth = Mouth.Grimace, Sweat = true,
            Front = new Arm(28, 0.75f), Back = new Arm(-22, 0.85f),
        };
        // Values set here replace those in hurt, so down ends with HipDrop 20 and a frown rather
        // than 10 and a grimace.
        return direction switch
        {
            0 => hurt with { Lean = -9, HeadTilt = -10, HipShift = -5 },
            1 => hurt with { Lean = 9, HipDrop = 20, HeadTilt = 16, Mouth = Mouth.Frown, Stance = 1.3f },
            2 => hurt with { Lean = -5, HeadTilt = -12, Back = new Arm(-150, 0.7f) },
            _ => hurt with { Lean = 10, HeadTilt = 6, HipShift = 5, Front = new Arm(70, 0.7f), Mouth = Mouth.Frown },
        };
    }

    /// <summary>A portrait's talking frames: mouth wide, half open, then at rest.</summary>
    public static Pose[] Talk { get; } =
    [
        rest with { Mouth = Mouth.Open, Brows = Brows.Raised, LookAt = new Vector2(0.4f, 0) },
        rest with { Mouth = Mouth.Oh, LookAt = new Vector2(0.4f, 0) },
        rest with { Mouth = Mouth.Smile, LookAt = new Vector2(0.4f, 0) },
    ];

    public static Pose Icon { get; } = rest with { Mouth = Mouth.Grin, LookAt = new Vector2(0.4f, 0) };

    /// <summary>
    /// LookAt keeps the default (0.6, 0), a little further forward than Icon's 0.4.
    /// </summary>
    public static Pose IconLosing { get; } = rest with { Mouth = Mouth.Grimace, Eyes = Eyes.Wince, Brows = Brows.Worried, Sweat = true };
}
