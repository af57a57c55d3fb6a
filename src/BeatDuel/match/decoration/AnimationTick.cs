namespace BeatDuel.Match;

/// <summary>Sets its trigger on every beat the beat clock gives it: a sign that flashes, a crowd that bobs.</summary>
public sealed class AnimationTick : AnimationTrigger, ITickListener
{
    public void Tick(int bpm) => Trigger();
}
