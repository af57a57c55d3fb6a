using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>Sound output through the machine's default device.</summary>
sealed class RaylibAudio : IAudioDevice
{
    // Frames in each half of a stream's double buffer: 46 ms at 44.1 kHz rides out a late frame at 60 fps, while
    // larger halves delay what a seek sounds like and cut more off the end of a stream that stops by itself.
    internal const int StreamBufferFrames = 2048;

    readonly List<IAudioData> clips = new();
    readonly List<IFedVoice> voices = new();

    RaylibAudio() { }

    /// <summary>Opens the sound output, or a silent stand-in when the machine has none.</summary>
    public static IAudioDevice Open()
    {
        SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        InitAudioDevice();
        if (IsAudioDeviceReady())
        {
            if (!OutputStart.Wait()) Log.Warning("The sound output has not started yet: the first sounds may be late or heard together.");
            return new RaylibAudio();
        }
        Log.Warning("No sound device found: the game plays silently.");
        return new SilentAudioDevice();
    }

    public bool IsAvailable => true;

    public IAudioData? Load(string path, bool stream)
    {
        if (!File.Exists(path)) return null;
        IAudioData? clip = stream ? StreamedClip.Open(path, this) : DecodedClip.Open(path, this);
        if (clip is not null) clips.Add(clip);
        return clip;
    }

    public IAudioVoice CreateVoice(IAudioData data)
    {
        IFedVoice voice = data switch
        {
            StreamedClip gapped when gapped.FramesBeforeSound + gapped.FramesAfterSound > 0 => new GaplessMusicVoice(gapped, this),
            StreamedClip streamed => new MusicVoice(streamed, this),
            DecodedClip decoded => new SoundVoice(decoded, this),
            _ => throw new ArgumentException("The clip was not loaded by this device.", nameof(data)),
        };
        voices.Add(voice);
        return voice;
    }

    public void Update(double realDeltaSeconds)
    {
        foreach (var voice in voices) voice.Update();
    }

    internal void Forget(IFedVoice voice) => voices.Remove(voice);

    internal void Forget(IAudioData clip) => clips.Remove(clip);

    public void Dispose()
    {
        while (voices.Count > 0) voices[^1].Dispose();
        while (clips.Count > 0) clips[^1].Dispose();
        CloseAudioDevice();
    }
}
