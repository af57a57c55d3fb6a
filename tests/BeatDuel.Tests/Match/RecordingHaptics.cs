using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>Haptics that write down what the game asks them to play, in order.</summary>
sealed class RecordingHaptics : IHaptics
{
    public readonly List<string> Played = new();

    public bool Enabled { get; set; } = true;

    public void PlayImpact(HapticImpact impact) => Played.Add(impact.ToString());

    public void PlayContinuous(float intensity, float sharpness, float duration) => Played.Add(FormattableString.Invariant($"continuous {intensity} {sharpness} {duration}"));

    public void StopContinuous() => Played.Add("stop");

    /// <summary>Puts a fresh recorder into the headless backend of <paramref name="world"/>.</summary>
    public static RecordingHaptics In(TestWorld world)
    {
        var haptics = new RecordingHaptics();
        world.Backend.Haptics = haptics;
        return haptics;
    }
}
