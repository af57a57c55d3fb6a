namespace BeatDuel.Platform;

/// <summary>Decoded or streamable sound data held by the audio backend.</summary>
public interface IAudioData : IDisposable
{
    double LengthSeconds { get; }
    int SampleRate { get; }
    int Channels { get; }
}

/// <summary>One playback of a clip. <see cref="Position"/> is what the backend reports, which may move in steps.</summary>
public interface IAudioVoice : IDisposable
{
    void Play();
    void Pause();
    void Resume();
    void Stop();
    bool IsPlaying { get; }

    /// <summary>Play position in seconds of the clip, as the backend last reported it.</summary>
    double Position { get; }

    void Seek(double seconds);
    float Volume { set; }
    float Pitch { set; }
    bool Loop { set; }
}

/// <summary>The sound output. Long clips stream from their file, short ones are decoded whole.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False when there is no sound output; voices then advance silently on the clock.</summary>
    bool IsAvailable { get; }

    /// <summary>Opens a sound file; null when it cannot be read.</summary>
    IAudioData? Load(string path, bool stream);

    IAudioVoice CreateVoice(IAudioData data);

    /// <summary>Called once per frame with the real seconds since the last call: feeds streams, advances silent voices.</summary>
    void Update(double realDeltaSeconds);
}
