namespace BeatDuel.Platform.Raylib;

/// <summary>
/// Raylib mixes each source into a stereo output through its pan law, 0.5·p·(3 − p²) for a channel at pan p, so a
/// centred source reaches each channel at 0.6875 of its volume, 3.25 dB below its file. Volumes handed to Raylib
/// are raised by as much, so that a source at full volume plays at its file's level.
/// </summary>
static class CentredPan
{
    /// <summary>What Raylib's law gives each channel of a centred source.</summary>
    public const float ChannelGain = 0.5f * 0.5f * (3 - 0.5f * 0.5f);

    public static float ToRaylibVolume(float volume) => volume / ChannelGain;
}
