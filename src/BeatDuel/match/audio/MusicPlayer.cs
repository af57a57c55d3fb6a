using System.Collections;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>Raised by <see cref="MusicPlayer"/> when a song's tracks are ready, or when one cannot be loaded.</summary>
public delegate void LoadMusicHandler();

/// <summary>
/// Plays a match's song: the instrumental track and, for a song with vocals, the vocal track, started, paused and
/// sped up together. The instrumental's play position is the song clock of the match.
/// </summary>
public sealed class MusicPlayer : Component
{
    public AudioSource? audioSource;
    public AudioSource? voiceSource;

    /// <summary>Raised once, when every track the song needs has a clip.</summary>
    public event LoadMusicHandler? onLoadMusicCompleted;

    /// <summary>Raised for each track that cannot be loaded; <see cref="loadError"/> says why.</summary>
    public event LoadMusicHandler? onLoadMusicError;

    public Song? song;

    /// <summary>The completion has been raised for the song being loaded.</summary>
    public bool completedRaised;

    /// <summary>Why the last track failed to load; "" while none has.</summary>
    public string loadError = "";

    // Play after Pause must go on from the paused place, not start the tracks over.
    bool playStarted;

    protected override void Awake()
    {
        audioSource = new GameObject("Instrumental", Transform).AddComponent<AudioSource>();
        voiceSource = new GameObject("Voices", Transform).AddComponent<AudioSource>();
        Log.Info("Init audio source");
    }

    protected override void OnDestroy() => Dispose();

    public void LoadSongAudio(Song song)
    {
        this.song = song;
        completedRaised = false;
        loadError = "";
        playStarted = false;
        StartRoutine(LoadAudio(audioSource, song.GetInstFileName()));
        if (song.hasVocal) StartRoutine(LoadAudio(voiceSource, song.GetVoicesFileName()));
    }

    IEnumerator LoadAudio(AudioSource? source, string fileName)
    {
        string? path = SongAudioFiles.Locate(fileName, out string reason);
        Log.Info("load from directory :: path :: " + (path ?? fileName));
        // The tracks load side by side, and the completion always comes in a later frame than the request.
        yield return null;
        var clip = path is null ? null : AudioClip.Load(path, stream: true);
        if (clip is null || source is null)
        {
            Fail(path is null ? reason : $"Song audio {path} could not be read");
            yield break;
        }
        source.Clip = clip;
        OnAudioLoaded();
    }

    void Fail(string reason)
    {
        loadError = reason;
        Log.Error(reason);
        onLoadMusicError?.Invoke();
    }

    void OnAudioLoaded()
    {
        bool hasInst = audioSource?.Clip is not null;
        bool hasVoices = voiceSource?.Clip is not null;
        Log.Info("Load song complete " + (hasInst ? " audio 1 " : " ") + (hasVoices ? " audio 2" : ""));
        if (song is null || !hasInst || completedRaised) return;
        if (!song.hasVocal || hasVoices)
        {
            completedRaised = true;
            onLoadMusicCompleted?.Invoke();
        }
    }

    public void Play()
    {
        if (audioSource is null) return;
        if (playStarted)
        {
            audioSource.UnPause();
            if (song is { hasVocal: true }) voiceSource?.UnPause();
            return;
        }
        playStarted = true;
        audioSource.Play();
        if (song is { hasVocal: true }) voiceSource?.Play();
    }

    public void Pause()
    {
        audioSource?.Pause();
        if (song is { hasVocal: true }) voiceSource?.Pause();
    }

    /// <summary>Seconds into the instrumental track: the song clock; 0 until the tracks are loaded and play.</summary>
    public float GetTime() => audioSource is null ? 0f : (float)audioSource.Time;

    /// <summary>Seconds of the instrumental track; 0 without one.</summary>
    public float GetLength() => (float)(audioSource?.Clip?.Length ?? 0);

    /// <summary>Sets the volume of the vocal track (true) or of the instrumental (false).</summary>
    public void SetVolume(bool vocal, float volume)
    {
        var source = vocal ? voiceSource : audioSource;
        if (source is not null) source.Volume = volume;
    }

    public void ChangePlaybackSpeed(float speed)
    {
        if (audioSource is not null) audioSource.Pitch = speed;
        if (voiceSource is not null) voiceSource.Pitch = speed;
    }

    /// <summary>Stops both tracks and frees their clips; safe to call more than once.</summary>
    public void Dispose()
    {
        if (audioSource is null) return;
        Free(audioSource);
        Free(voiceSource);
    }

    static void Free(AudioSource? source)
    {
        if (source?.Clip is not { } clip) return;
        source.Stop();
        source.Clip = null;
        clip.Unload();
    }
}
