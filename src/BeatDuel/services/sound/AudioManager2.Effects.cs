using BeatDuel.Platform;

namespace BeatDuel.Services;

public sealed partial class AudioManager2
{
    readonly List<AudioSource> sfxSources = new();
    readonly List<AudioSource> voiceSources = new();
    int sfxSourceMax = 6;
    int voiceSourceMax = 6;

    /// <summary>Plays an effect once; a volume above 0 replaces the effect volume, unless effects are off.</summary>
    public void PlaySFX(string name, string folder = "", float volume = -1)
    {
        // Effects off silences every effect, including those asking for their own volume.
        if (sfxVolume <= 0) return;
        var clip = LoadClip(folder != "" ? folder : SoundKeys.FolderOf(SoundType.SFX), name);
        PlayOnce(clip, GetAudioSourceSFX, volume > 0 ? volume : sfxVolume);
    }

    public void PlaySFX(AudioClip? clip)
    {
        if (sfxVolume <= 0) return;
        PlayOnce(clip, GetAudioSourceSFX, sfxVolume);
    }

    public void PlayVoiceClip(string name) =>
        PlayOnce(LoadClip(SoundKeys.FolderOf(SoundType.Voice), name), GetAudioSourceVoice, voiceVolume);

    // A source is taken only for a clip that loaded: taking one may add a source.
    static void PlayOnce(AudioClip? clip, Func<AudioSource> takeSource, float volume)
    {
        if (clip is null)
        {
            Log.Warning("Not found");
            return;
        }
        var source = takeSource();
        source.Volume = volume;
        source.PlayOneShot(clip);
    }

    public void SetAudioSourceSFXMax(int max) => sfxSourceMax = max;

    public void SetAudioSourceVoiceMax(int max) => voiceSourceMax = max;

    public AudioSource GetAudioSourceSFX() => FreeSource(sfxSources, sfxSourceMax, sfxVolume);

    public AudioSource GetAudioSourceVoice() => FreeSource(voiceSources, voiceSourceMax, voiceVolume);

    /// <summary>
    /// The first idle source; when all are busy and the list is full, the first one is cut off and reused.
    /// A limit below 1 still allows one source, since there is none to reuse.
    /// </summary>
    AudioSource FreeSource(List<AudioSource> sources, int max, float volume)
    {
        foreach (var source in sources)
            if (!source.IsPlaying) return source;
        if (sources.Count > 0 && sources.Count >= max)
        {
            sources[0].Stop();
            return sources[0];
        }
        var added = AddComponent<AudioSource>();
        added.Volume = volume;
        sources.Add(added);
        return added;
    }

    static AudioClip? LoadClip(string folder, string name) => Resources.Load<AudioClip>(folder + name);
}
