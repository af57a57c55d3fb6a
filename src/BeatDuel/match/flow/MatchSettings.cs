using BeatDuel.Data;

namespace BeatDuel.Match;

/// <summary>The two player settings the match reads, from the preferences store the settings screen writes.</summary>
static class MatchSettings
{
    public static bool DisplayOpponentNotes => Settings.DisplayOpNote.Value;

    /// <summary>The player's note delay, stored in milliseconds.</summary>
    public static float NoteDelaySeconds => Settings.TimeNoteDelay.Value / 1000f;
}
