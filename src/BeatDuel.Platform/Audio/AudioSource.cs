namespace BeatDuel.Platform;

/// <summary>
/// Plays clips through the audio backend. <see cref="Clip"/> plays on the source's own voice; one-shots play on
/// extra voices that free themselves when done. <see cref="Time"/> is smoothed so that it moves every frame and
/// never runs backwards, since notes are timed against it. A source that is disabled or deactivated stops.
/// </summary>
public sealed class AudioSource : Component
{
    static readonly List<AudioSource> live = new();

    [Cloned] AudioClip? clip;
    [Cloned] float volume = 1;
    [Cloned] float pitch = 1;
    [Cloned] bool loop;
    [Cloned] bool mute;

    readonly PlayPositionSmoother smoother = new();
    readonly List<OneShot> oneShots = new();
    IAudioVoice? voice;
    bool playing; // the clip's voice was started and has not been paused, stopped or run out since
    bool paused;
    double startAt;

    /// <summary>The clip Play plays. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            Stop();
            voice?.Dispose();
            voice = null;
            clip = value;
        }
    }

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>Playback speed, 1 for normal; it changes the tone too. Playing backwards is not supported, so it is at least 0.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Max(0f, value);
            if (voice is not null) voice.Pitch = pitch;
            foreach (var shot in oneShots) shot.Voice.Pitch = pitch;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null) voice.Loop = value;
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the clip or any one-shot is playing; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            if (voice is { IsPlaying: true }) return true;
            foreach (var shot in oneShots)
                if (shot.Voice.IsPlaying) return true;
            return false;
        }
    }

    /// <summary>
    /// Seconds into the clip, smoothed between the backend's updates. Setting it seeks; set while stopped,
    /// it is where the next Play starts.
    /// </summary>
    public double Time
    {
        get => clip is null ? smoother.Position : Math.Min(smoother.Position, clip.Length);
        set
        {
            if (clip is null) return;
            double position = Math.Clamp(value, 0, clip.Length);
            SetPosition(position);
            if (playing || paused) voice!.Seek(position);
            else startAt = position;
        }
    }

    /// <summary>
    /// Counts the times the position was set rather than played on (a seek, a start, a stop, the clip running out),
    /// so that a reader who keeps <see cref="Time"/> for a frame knows to read it again.
    /// </summary>
    public int PositionSets { get; private set; }

    void SetPosition(double position)
    {
        smoother.Reset(position);
        PositionSets++;
    }

    float AppliedVolume => mute ? 0f : volume;

    /// <summary>Plays the clip from the start, or from a <see cref="Time"/> set since it last played.</summary>
    public void Play()
    {
        if (!CanPlay() || clip?.Data is not { } data) return;
        voice ??= CreateVoice(data, AppliedVolume, loop);
        voice.Stop();
        voice.Play();
        if (startAt > 0) voice.Seek(startAt);
        SetPosition(startAt);
        startAt = 0;
        playing = true;
        paused = false;
    }

    /// <summary>Plays <paramref name="oneShot"/> once over whatever else plays, leaving <see cref="Clip"/> as it is.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1)
    {
        if (!CanPlay() || oneShot.Data is not { } data) return;
        float scale = Math.Max(0f, volumeScale);
        var shotVoice = CreateVoice(data, AppliedVolume * scale, loops: false);
        shotVoice.Play();
        oneShots.Add(new OneShot(shotVoice, scale));
    }

    /// <summary>Pauses the clip and the one-shots; <see cref="UnPause"/> goes on from the same place.</summary>
    public void Pause()
    {
        if (playing)
        {
            voice!.Pause();
            playing = false;
            paused = true;
        }
        foreach (var shot in oneShots)
        {
            if (!shot.Voice.IsPlaying) continue;
            shot.Voice.Pause();
            shot.Paused = true;
        }
    }

    public void UnPause()
    {
        if (paused)
        {
            voice!.Resume();
            paused = false;
            playing = true;
        }
        foreach (var shot in oneShots)
        {
            if (!shot.Paused) continue;
            shot.Voice.Resume();
            shot.Paused = false;
        }
    }

    /// <summary>Stops the clip and ends the one-shots; <see cref="Time"/> goes back to 0.</summary>
    public void Stop()
    {
        voice?.Stop();
        playing = paused = false;
        startAt = 0;
        SetPosition(0);
        foreach (var shot in oneShots) shot.Voice.Dispose();
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (!live.Contains(this)) live.Add(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        ReleaseVoices();
        live.Remove(this);
    }

    /// <summary>Once a frame, after the backend's update: smooths each source's position and frees finished one-shots.</summary>
    internal static void UpdateAll()
    {
        double delta = Platform.Time.UnscaledDeltaTime;
        foreach (var source in live) source.Advance(delta);
    }

    /// <summary>At shutdown: every voice of every source goes.</summary>
    internal static void StopAll()
    {
        foreach (var source in live) source.ReleaseVoices();
        live.Clear();
    }

    bool CanPlay()
    {
        if (IsActiveAndEnabled) return true;
        Log.Warning($"Cannot play the audio source on {Name}: it is disabled.");
        return false;
    }

    IAudioVoice CreateVoice(IAudioData data, float appliedVolume, bool loops)
    {
        var created = Engine.Backend.Audio.CreateVoice(data);
        created.Volume = appliedVolume;
        created.Pitch = pitch;
        created.Loop = loops;
        return created;
    }

    void ApplyVolume()
    {
        if (voice is not null) voice.Volume = AppliedVolume;
        foreach (var shot in oneShots) shot.Voice.Volume = AppliedVolume * shot.Scale;
    }

    void Advance(double realDelta)
    {
        if (voice is not null && playing && !voice.IsPlaying)
        {
            // Ran out: like a stop, the position goes back to the start.
            playing = false;
            SetPosition(0);
        }
        else if (voice is not null && (playing || paused))
        {
            smoother.Update(voice.Position, realDelta, pitch, playing);
        }

        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            var shot = oneShots[i];
            if (shot.Paused || shot.Voice.IsPlaying) continue;
            shot.Voice.Dispose();
            oneShots.RemoveAt(i);
        }
    }

    void ReleaseVoices()
    {
        Stop();
        voice?.Dispose();
        voice = null;
    }

    sealed class OneShot(IAudioVoice voice, float scale)
    {
        public IAudioVoice Voice { get; } = voice;
        public float Scale { get; } = scale;
        public bool Paused { get; set; }
    }
}
