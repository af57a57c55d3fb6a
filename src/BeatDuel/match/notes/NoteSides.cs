using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>Whose a chart row is, where it goes, and whether an opponent note is drawn.</summary>
public static class NoteSides
{
    public const int LaneCount = 4;

    /// <summary>The chart's side flag, flipped once by the player's side swap and once more by the song's own.</summary>
    public static bool IsPlayer(bool mustHitSection, bool isSwapCharacter, bool isDataSwap) =>
        mustHitSection ^ isSwapCharacter ^ isDataSwap;

    /// <summary>Note ids above 3 are extra poses in the same four lanes.</summary>
    public static int LaneOf(int noteId) => Math.Clamp(noteId % LaneCount, 0, LaneCount - 1);

    /// <summary>
    /// Opponent notes share the player's lanes, so one is drawn only once the player's last note is well over, when
    /// the settings show them, and in the tutorial only while the tutorial allows it.
    /// </summary>
    public static bool OpponentVisible(float startTime, float lastPlayerNoteEnd, bool displayOpponentNotes, bool isTutorial) =>
        startTime - lastPlayerNoteEnd > GameConstants.MIN_OPPONENT_NOTE_GAP
        && displayOpponentNotes
        && (!isTutorial || GameConstants.SHOW_OPPONENT_NOTES_IN_TUTORIAL == 1);
}
