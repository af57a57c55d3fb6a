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
/// encoder delay and all. Needs neither a window nor a sound device, and is safe off the main thread.
/// </summary>
public static class AudioFileDecoder
{
    delegate T WaveReader<T>(ref Wave wave);

    /// <summary>The file's samples, or null when Raylib cannot read it.</summary>
    public static DecodedAudio? Decode(string path)
        => Read(path, (ref Wave wave) => new DecodedAudio(FloatSamples(wave), (int)wave.SampleRate, (int)wave.Channels));

    /// <summary>The file's samples as 16-bit integers, frames interleaved, or null when Raylib cannot read it.</summary>
    public static unsafe short[]? Decode16(string path) => Read(path, (ref Wave wave) =>
    {
        WaveFormat(ref wave, (int)wave.SampleRate, 16, (int)wave.Channels);
        return new ReadOnlySpan<short>(wave.Data, SampleCount(wave)).ToArray();
    });

    // The reader may convert the wave, which swaps its data, so the wave it leaves is the one unloaded.
    static T? Read<T>(string path, WaveReader<T> read) where T : class
    {
        Wave wave = LoadWave(path);
        if (!IsWaveValid(wave)) return null;
        try
        {
            return read(ref wave);
        }
        finally
        {
            UnloadWave(wave);
        }
    }

    static unsafe float[] FloatSamples(Wave wave)
    {
        float* samples = LoadWaveSamples(wave);
        try
        {
            return new ReadOnlySpan<float>(samples, SampleCount(wave)).ToArray();
        }
        finally
        {
            UnloadWaveSamples(samples);
        }
    }

    // Raylib-cs names the wave's frame count SampleCount.
    static int SampleCount(Wave wave) => checked((int)(wave.SampleCount * wave.Channels));
}
