/*
 * Solves where a character's joints lie for one look and one pose, entirely in the constructor. It
 * works up from the ground to the hip, then to the neck, head and mouth, before placing arms and
 * legs. Each limb first gets a target, Geometry.Joint finds its elbow or knee, and Geometry.Reach
 * moves the hand or ankle to where the bones really end. Later steps read properties that earlier
 * ones set, so the order matters.
 */
using System.Numerics;

namespace BeatDuel.Content.Art.Characters;

/// <summary>Joint positions of a look in a pose, on a picture whose feet stand at <see cref="Ground"/>.</summary>
public sealed class Skeleton
{
    public const float AnkleHeight = 13;

    public Vector2 Ground { get; }
    public Vector2 Hip { get; }
    public float Lean { get; }
    public float TorsoLen { get; }
    public Vector2 Neck { get; }
    public Vector2 HeadCentre { get; }
    public float HeadAngle { get; }
    public Vector2 FrontShoulder { get; }
    public Vector2 BackShoulder { get; }
    public Vector2 FrontElbow { get; }
    public Vector2 BackElbow { get; }
    public Vector2 FrontHand { get; }
    public Vector2 BackHand { get; }
    public Vector2 FrontHip { get; }
    public Vector2 BackHip { get; }
    public Vector2 FrontKnee { get; }
    public Vector2 BackKnee { get; }
    public Vector2 FrontAnkle { get; }
    public Vector2 BackAnkle { get; }
    public Vector2 Mouth { get; }

    public Skeleton(Look look, Pose pose, Vector2 ground)
    {
        Ground = ground;
        float shake = pose.Shake;
        float hipHeight = AnkleHeight + look.LegLen * 0.97f - pose.HipDrop;
        // Shake enters through the hip alone, so the upper body follows it while the ankle targets
        // stay tied to the ground. Height is negated because screen y runs down.
        Hip = ground + new Vector2(pose.HipShift + shake, -hipHeight);
        Lean = pose.Lean;
        TorsoLen = look.TorsoLen * pose.Stretch;

        Neck = Hip + Geometry.Rotate(new Vector2(0, -TorsoLen), Lean);
        FrontShoulder = Hip + Geometry.Rotate(new Vector2(look.ShoulderW * 0.42f, -TorsoLen * 0.84f), Lean);
        BackShoulder = Hip + Geometry.Rotate(new Vector2(-look.ShoulderW * 0.5f, -TorsoLen * 0.84f), Lean);
        // Part of the lean carries over to the head: sing_left_1 gives -12 * 0.6 - 6 = -13.2
        // degrees.
        HeadAngle = Lean * 0.6f + pose.HeadTilt;
        HeadCentre = Neck + Geometry.Rotate(new Vector2(look.HeadR * 0.08f, -look.HeadR * 0.9f - 6), HeadAngle);
        Mouth = HeadCentre + Geometry.Rotate(new Vector2(look.HeadR * 0.42f, look.HeadR * 0.45f), HeadAngle);

        float half = look.ArmLen / 2;
        // Holds just the target until Reach replaces it. HandTarget reads Mouth and HeadAngle, so
        // both must be set by now.
        FrontHand = HandTarget(pose.Front, FrontShoulder, look);
        BackHand = HandTarget(pose.Back, BackShoulder, look);
        FrontElbow = Geometry.Joint(FrontShoulder, FrontHand, half, half, lowest: true);
        BackElbow = Geometry.Joint(BackShoulder, BackHand, half, half, lowest: true);
        FrontHand = Geometry.Reach(FrontShoulder, FrontElbow, FrontHand, half);
        BackHand = Geometry.Reach(BackShoulder, BackElbow, BackHand, half);

        float spread = look.WaistW * 0.5f * pose.Stance;
        FrontHip = Hip + new Vector2(look.WaistW * 0.22f, -4);
        BackHip = Hip + new Vector2(-look.WaistW * 0.22f, -4);
        FrontAnkle = ground + new Vector2(spread + 4, -AnkleHeight - pose.FrontLift);
        BackAnkle = ground + new Vector2(-spread + 2, -AnkleHeight - pose.BackLift);
        float thigh = look.LegLen / 2;
        // In idle_0 the default look's front hip and ankle target are about 102.6 apart against a
        // leg of 110, so the thigh turns about 21 degrees off the line between them, towards +x.
        FrontKnee = Geometry.Joint(FrontHip, FrontAnkle, thigh, thigh, lowest: false);
        BackKnee = Geometry.Joint(BackHip, BackAnkle, thigh, thigh, lowest: false);
        FrontAnkle = Geometry.Reach(FrontHip, FrontKnee, FrontAnkle, thigh);
        BackAnkle = Geometry.Reach(BackHip, BackKnee, BackAnkle, thigh);
    }

    /// <summary>
    /// A hand meant for the mouth is raised forward instead when the prop is not sung into: an arm
    /// of 100 puts it about (48, -76) from the shoulder.
    /// </summary>
    Vector2 HandTarget(Arm arm, Vector2 shoulder, Look look) =>
        arm.ToMouth && !look.SingsIntoProp ? shoulder + Geometry.Direction(148) * (0.9f * look.ArmLen)
        : arm.ToMouth ? Mouth + Geometry.Rotate(new Vector2(look.HeadR * 0.1f, look.HeadR * 0.55f), HeadAngle)
            : shoulder + Geometry.Direction(arm.Angle) * (arm.Reach * look.ArmLen);
}
