using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The two player settings the match reads, from the preferences store the settings screen writes.</summary>
static class MatchSettings
{
    const string DisplayOpponentNotesKey = "isDisplayOpNote";
    const string NoteDelayKey = "timeNoteDelay";

    public static bool DisplayOpponentNotes => PlayerPrefs.GetInt(DisplayOpponentNotesKey, 1) > 0;

    /// <summary>The player's note delay, stored in milliseconds.</summary>
    public static float NoteDelaySeconds => PlayerPrefs.GetFloat(NoteDelayKey, 0f) / 1000f;
}
