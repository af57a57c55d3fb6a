namespace BeatDuel.Platform;

/// <summary>
/// Sound output that makes no sound: voices keep time on the frame clock instead. Used by tests and on
/// machines without a sound card, so that songs still run to time.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    readonly List<SilentVoice> voices = new();
    readonly List<string> played = new();

    public bool IsAvailable => false;

    /// <summary>Voices created and not yet disposed; tests read it to find leaks.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>Voices created since start-up; tests count the sounds played with it.</summary>
    public int VoicesCreated { get; private set; }

    /// <summary>The file name of each voice created since start-up, in order; tests read which sounds played.</summary>
    public IReadOnlyList<string> Played => played;

    public IAudioData? Load(string path, bool stream)
        => AudioFileInfo.Read(path) is { } info ? new SilentAudioData(info, Path.GetFileNameWithoutExtension(path)) : null;

    public IAudioVoice CreateVoice(IAudioData data)
    {
        var voice = new SilentVoice(data.LengthSeconds, Release);
        voices.Add(voice);
        VoicesCreated++;
        played.Add(data is SilentAudioData silent ? silent.Name : "");
        return voice;
    }

    public void Update(double realDeltaSeconds)
    {
        foreach (var voice in voices) voice.Advance(realDeltaSeconds);
    }

    void Release(SilentVoice voice) => voices.Remove(voice);

    public void Dispose() => voices.Clear();
}
