namespace BeatDuel.Platform;

/// <summary>Haptics of a machine that has nothing to feel, such as the desktop: the switch is kept, nothing plays.</summary>
public sealed class NoHaptics : IHaptics
{
    public static readonly NoHaptics Instance = new();

    public bool Enabled { get; set; } = true;

    public void PlayImpact(HapticImpact impact) { }

    public void PlayContinuous(float intensity, float sharpness, float duration) { }

    public void StopContinuous() { }
}
