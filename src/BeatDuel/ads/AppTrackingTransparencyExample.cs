using BeatDuel.Platform;

namespace BeatDuel.Ads;

/// <summary>The sample consent prompt of another platform; on this one it does nothing.</summary>
public sealed class AppTrackingTransparencyExample : Component
{
    protected override void Awake() { }

    protected override void Start() { }
}
