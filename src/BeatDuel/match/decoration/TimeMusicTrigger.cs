using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Runs its triggers once per match, in the first frame in which the song has passed <see cref="timeTrigger"/>;
/// outside a match it stays quiet.
/// </summary>
public sealed class TimeMusicTrigger : Component
{
    /// <summary>Seconds of song time.</summary>
    public float timeTrigger;
    public DoTrigger?[] listTrigger = [];
    public bool fired;

    protected override void Update()
    {
        if (fired || GameController.instance is not { music: { } music } match || !match.IsAlive()) return;
        if (!(music.GetCurrentTimePlay() > timeTrigger)) return;
        fired = true;
        foreach (var trigger in listTrigger)
            if (trigger.IsAlive()) trigger!.Trigger();
    }
}
