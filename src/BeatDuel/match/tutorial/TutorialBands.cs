using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>
/// Where on the highway the tutorial speaks up, by a note head's offset from the judge line (world units, positive
/// above it), against the touch band. A hold on a note the player is to answer comes only while a lane key can take
/// that note: a key pressed on a note out of reach is a wrong tap, and only a touched note ends the hold.
/// </summary>
public static class TutorialBands
{
    /// <summary>
    /// A player note half a band past the line is pointed at, but only while a touch can still take it: a long frame
    /// may carry it further, and a hand on a note nobody can touch would hold the match for good.
    /// </summary>
    public static bool IsMissedHandNote(float offset, float noteSize, float speed) =>
        offset <= -GameConstants.TOUCH_BAND * 0.5f && IsInReach(offset, noteSize, speed);

    /// <summary>
    /// A player long note within a band of the line, once a touch can take it. The touch reaches less far above the
    /// line than the band at a slow speed (the wide window shrinks with it), so there the hint waits for the note to
    /// come into reach.
    /// </summary>
    public static bool IsLongHintNote(float offset, float noteSize, float speed) =>
        IsAtLine(offset) && IsInReach(offset, noteSize, speed);

    /// <summary>Within a band of the line, either side, both bounds included.</summary>
    public static bool IsAtLine(float offset) => MathF.Abs(offset) <= GameConstants.TOUCH_BAND;

    /// <summary>Whether a touch on the note's lane at the judge line takes it, in the normal window or the wide one.</summary>
    static bool IsInReach(float offset, float noteSize, float speed) =>
        HitWindows.InTouchRange(0, 0, offset, noteSize) || HitWindows.InWideTouchRange(0, 0, offset, noteSize, speed);
}
