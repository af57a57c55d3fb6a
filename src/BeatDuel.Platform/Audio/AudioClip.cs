namespace BeatDuel.Platform;

/// <summary>A sound loaded by the audio backend, decoded whole or streamed from its file.</summary>
public sealed class AudioClip : EngineObject
{
    AudioClip(string name, IAudioData data)
    {
        Name = name;
        Data = data;
        Length = data.LengthSeconds;
        Frequency = data.SampleRate;
        Channels = data.Channels;
    }

    public string Name { get; }

    /// <summary>Seconds of sound.</summary>
    public double Length { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>The backend's sound data; null once unloaded.</summary>
    public IAudioData? Data { get; private set; }

    /// <summary>Opens a sound file through the backend; null when it cannot be read. Callers log the failure.</summary>
    public static AudioClip? Load(string path, bool stream)
    {
        var data = Engine.Backend.Audio.Load(path, stream);
        return data is null ? null : new AudioClip(Path.GetFileNameWithoutExtension(path), data);
    }

    /// <summary>Frees the backend's data; the clip can no longer be played.</summary>
    public void Unload()
    {
        Data?.Dispose();
        Data = null;
    }

    public override string ToString() => Name;
}
