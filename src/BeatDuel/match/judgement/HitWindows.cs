using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>
/// Where a touch takes a note: the lane's width across, and along the highway from a little early (the note still
/// above the judge line) to as late as the note is long. All in world units; offsets are the note's head height
/// minus the judge line's, so positive is early.
/// </summary>
public static class HitWindows
{
    /// <summary>Half a lane's touch width: just under half the lane spacing, so that a touch on a lane's centre never takes the next lane's note.</summary>
    public const float LaneReach = 0.79f;

    /// <summary>Half the touch width of the wide window, tried when the normal one takes nothing.</summary>
    public const float WideLaneReach = LaneReach + 0.3f;

    /// <summary>How early the normal window opens: half a note.</summary>
    public static float EarlyReach => GameConstants.NOTE_SIZE / 2;

    /// <summary>How early the wide window opens: the touch band's worth of travel time at the base speed, so it is constant in time.</summary>
    public static float WideEarlyReach(float speed) => GameConstants.TOUCH_BAND * speed / NoteSpeed.Base;

    /// <summary>Whether a touch is on the note's lane: all a held long note needs to stay held until its top passes the line.</summary>
    public static bool InLane(float touchX, float noteX) => MathF.Abs(touchX - noteX) <= LaneReach;

    /// <summary>How far past the judge line the normal window still takes a note of <paramref name="noteSize"/>.</summary>
    public static float LateReach(float noteSize) => MathF.Max(EarlyReach, noteSize);

    public static bool InTouchRange(float touchX, float noteX, float offset, float noteSize) =>
        Covers(touchX, noteX, offset, noteSize, LaneReach, EarlyReach);

    public static bool InWideTouchRange(float touchX, float noteX, float offset, float noteSize, float speed) =>
        Covers(touchX, noteX, offset, noteSize, WideLaneReach, WideEarlyReach(speed));

    /// <summary>Inclusive bounds: from <paramref name="earlyReach"/> above the line to the larger of it and the note's size below.</summary>
    static bool Covers(float touchX, float noteX, float offset, float noteSize, float laneReach, float earlyReach) =>
        MathF.Abs(touchX - noteX) <= laneReach && offset <= earlyReach && -offset <= MathF.Max(earlyReach, noteSize);

    /// <summary>Whether a touch <paramref name="touchOffset"/> above the judge line is in the band where a tap on nothing counts as wrong.</summary>
    public static bool IsPressLine(float touchOffset) => MathF.Abs(touchOffset) <= GameConstants.TOUCH_BAND;

    /// <summary>The lane whose centre is nearest to <paramref name="x"/>, the lower one on a tie; −1 when there are no lanes.</summary>
    public static int NearestLane(float x, ReadOnlySpan<float> laneX)
    {
        int nearest = -1;
        float best = float.PositiveInfinity;
        for (int lane = 0; lane < laneX.Length; lane++)
        {
            float distance = MathF.Abs(x - laneX[lane]);
            if (distance < best)
            {
                best = distance;
                nearest = lane;
            }
        }
        return nearest;
    }
}
