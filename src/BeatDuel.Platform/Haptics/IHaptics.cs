namespace BeatDuel.Platform;

/// <summary>The strength of a single haptic tap.</summary>
public enum HapticImpact { Light, Medium, Heavy }

/// <summary>The haptics library: impact presets, one continuous effect, and a global switch that silences both.</summary>
public interface IHaptics
{
    /// <summary>The global switch; while off, nothing plays.</summary>
    bool Enabled { get; set; }

    void PlayImpact(HapticImpact impact);

    /// <summary>Starts the continuous effect; intensity and sharpness run from 0 to 1, the duration is in seconds.</summary>
    void PlayContinuous(float intensity, float sharpness, float duration);

    void StopContinuous();
}
