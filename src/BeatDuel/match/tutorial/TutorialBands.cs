using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>
/// Where on the highway the tutorial speaks up, by a note head's offset from the judge line (world units, positive
/// above it), against the touch band.
/// </summary>
public static class TutorialBands
{
    /// <summary>
    /// A player note half a band past the line is pointed at, but only while a touch can still take it: a long frame
    /// may carry it further, and a hand on a note nobody can touch would hold the match for good.
    /// </summary>
    public static bool IsMissedHandNote(float offset, float noteSize) =>
        offset <= -GameConstants.TOUCH_BAND * 0.5f && -offset <= HitWindows.LateReach(noteSize);

    /// <summary>Within a band of the line, either side, both bounds included.</summary>
    public static bool IsAtLine(float offset) => MathF.Abs(offset) <= GameConstants.TOUCH_BAND;
}
