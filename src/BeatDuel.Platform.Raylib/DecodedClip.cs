using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>A short clip decoded whole; its voices are aliases that share the samples.</summary>
sealed class DecodedClip : IAudioData
{
    readonly RaylibAudio device;
    readonly Wave wave;
    readonly List<SoundVoice> voices = new();
    bool disposed;

    DecodedClip(Wave wave, Sound sound, RaylibAudio device)
    {
        this.wave = wave;
        Sound = sound;
        this.device = device;
    }

    public static DecodedClip? Open(string path, RaylibAudio device)
    {
        var wave = LoadWave(path);
        if (!IsWaveValid(wave)) return null;
        var sound = LoadSoundFromWave(wave);
        if (IsSoundValid(sound)) return new DecodedClip(wave, sound, device);
        UnloadWave(wave);
        return null;
    }

    public Sound Sound { get; }
    // Raylib-cs names the wave's frame count SampleCount.
    public double LengthSeconds => (double)wave.SampleCount / wave.SampleRate;
    public int SampleRate => (int)wave.SampleRate;
    public int Channels => (int)wave.Channels;

    /// <summary>A sound of its own holding the clip from <paramref name="seconds"/> on, since sounds cannot seek.</summary>
    public unsafe Sound LoadTail(double seconds)
    {
        uint skipped = Math.Min((uint)(seconds * wave.SampleRate), wave.SampleCount);
        var tail = wave;
        tail.Data = (byte*)wave.Data + skipped * wave.Channels * (wave.SampleSize / 8);
        tail.SampleCount = wave.SampleCount - skipped;
        return LoadSoundFromWave(tail);
    }

    public void Attach(SoundVoice voice) => voices.Add(voice);

    public void Detach(SoundVoice voice) => voices.Remove(voice);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // Aliases point into the clip's samples, so they go first.
        while (voices.Count > 0) voices[^1].Dispose();
        UnloadSound(Sound);
        UnloadWave(wave);
        device.Forget(this);
    }
}
