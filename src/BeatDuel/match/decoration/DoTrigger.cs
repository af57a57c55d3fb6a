using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>Something a stage does on cue, wired up by the stage's data: the base does nothing.</summary>
public class DoTrigger : Component
{
    public virtual void Trigger() { }
}
