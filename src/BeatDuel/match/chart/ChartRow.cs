namespace BeatDuel.Match;

/// <summary>One row of a chart group: a note of one side in one lane, with its note entries.</summary>
public sealed class ChartRow
{
    public int num;
    /// <summary>Lane (modulo 4) and singing direction.</summary>
    public int noteId;
    /// <summary>True for the player's side.</summary>
    public bool mustHitSection;
    /// <summary>Hold length in seconds; 0 for a tap.</summary>
    public float length;
    public float sizeY;
    /// <summary>Seconds on the song clock.</summary>
    public float startTime;
    /// <summary>The "speed" of the row's segment.</summary>
    public float speed;
    /// <summary>The note entries; the first is the head. Notes keep this list, so it is shared, never copied.</summary>
    public List<NoteData> notes = new();
    public List<NoteData> extraNotes = new();
}
