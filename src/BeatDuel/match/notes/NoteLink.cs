namespace BeatDuel.Match;

/// <summary>
/// A link to another note in the life it had when linked. Notes are pooled: once the target leaves the highway or
/// starts a new life, the link reads as none instead of pointing at a different note.
/// </summary>
readonly struct NoteLink
{
    readonly BoxBase? target;
    readonly int life;

    NoteLink(BoxBase target)
    {
        this.target = target;
        life = target.Life;
    }

    public static NoteLink To(BoxBase? target, BoxBase owner) =>
        target is null || target == owner || !target.OnHighway ? default : new NoteLink(target);

    public BoxBase? Get() => target is not null && target.Life == life && target.OnHighway ? target : null;
}
