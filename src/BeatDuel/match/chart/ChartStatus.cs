namespace BeatDuel.Match;

/// <summary>How the loading of a chart went; only a loaded chart can be played.</summary>
public enum ChartStatus
{
    /// <summary>Found, read and playable; it may still hold no notes at all.</summary>
    LOADED,
    /// <summary>No chart of that name, or a name that cannot name a file.</summary>
    MISSING,
    /// <summary>Found but unreadable, not JSON, or not shaped as a chart.</summary>
    BROKEN,
    /// <summary>Read, but with a segment, group or row the note feed cannot take.</summary>
    UNPLAYABLE,
}
