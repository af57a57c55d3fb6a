using BeatDuel.Platform;

namespace BeatDuel.Ads;

/// <summary>The tracking-consent hook of another platform; on this one there is nothing to ask, so it does nothing.</summary>
public sealed class AppTrackingController : Component
{
    protected override void Awake() { }

    public void StartTracking() { }
}
