using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>A whole sound file as floats in [-1, 1], frames interleaved channel by channel.</summary>
public sealed record DecodedAudio(float[] Samples, int SampleRate, int Channels)
{
    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / SampleRate;
}

/// <summary>
/// Decodes a sound file with the decoder the game plays it through, so that tools measure what the player hears,
/// encoder delay and all. Needs neither a window nor a sound device.
/// </summary>
public static class AudioFileDecoder
{
    /// <summary>The file's samples, or null when Raylib cannot read it.</summary>
    public static unsafe DecodedAudio? Decode(string path)
    {
        Wave wave = LoadWave(path);
        if (!IsWaveValid(wave)) return null;
        try
        {
            float* samples = LoadWaveSamples(wave);
            var copy = new float[checked((int)(wave.SampleCount * wave.Channels))];
            new ReadOnlySpan<float>(samples, copy.Length).CopyTo(copy);
            UnloadWaveSamples(samples);
            return new DecodedAudio(copy, (int)wave.SampleRate, (int)wave.Channels);
        }
        finally
        {
            UnloadWave(wave);
        }
    }
}
