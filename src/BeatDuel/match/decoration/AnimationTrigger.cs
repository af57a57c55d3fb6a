using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// Sets one trigger on each of its animators; an animator that is gone or has no such parameter is passed over, so
/// artwork may leave the pose out.
/// </summary>
public class AnimationTrigger : DoTrigger
{
    public Animator?[] animators = [];
    public string triggerName = "";

    public override void Trigger()
    {
        foreach (var animator in animators)
            if (animator.IsAlive() && GameUtils.HasParameter(triggerName, animator)) animator!.SetTrigger(triggerName);
    }
}
