namespace BeatDuel.Match;

/// <summary>One note entry of a chart row: the head of a note, a point along a held long note, or an extra note.</summary>
public sealed class NoteData
{
    /// <summary>Seconds on the song clock; the spawner moves the head of a row onto the row's time.</summary>
    public float startTime;
    public int noteId;
    public float volume;
    public float length;
    /// <summary>Only extra notes carry one; 0 for a plain note.</summary>
    public int offsetTime;
    /// <summary>How far into a held long note, in world units, this entry lies.</summary>
    public float subSizeY;
    /// <summary>Set on the head of a group's first row when the group is fed to the spawner.</summary>
    public bool spawned;
    /// <summary>Set when a hold reaches this entry.</summary>
    public bool usedInTest;

    public NoteData(int noteId, float volume, float startTime, float length, int offsetTime, float subSizeY)
    {
        this.noteId = noteId;
        this.volume = volume;
        this.startTime = startTime;
        this.length = length;
        this.offsetTime = offsetTime;
        this.subSizeY = subSizeY;
    }

    /// <summary>Makes the entry ready for another run of the same chart.</summary>
    public void Reset()
    {
        spawned = false;
        usedInTest = false;
    }
}
