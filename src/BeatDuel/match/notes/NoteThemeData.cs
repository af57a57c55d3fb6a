using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The root of a note skin: its judge line and the templates its notes are copied from.</summary>
public sealed class NoteThemeData : Component
{
    public GameObject? judgeLineTemplate;
    public GameObject? shortNoteTemplate;
    public GameObject? longNoteTemplate;
}
