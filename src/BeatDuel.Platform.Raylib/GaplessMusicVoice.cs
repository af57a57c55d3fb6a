namespace BeatDuel.Platform.Raylib;

/// <summary>
/// One playback of a streamed clip whose decoding has frames around the sound, which Raylib's own loop would
/// play as a gap. It streams from the file like any music; once it loops, the clip is decoded off the main
/// thread and playback moves, at the position reached, to the decoded samples, which loop without the gap.
/// </summary>
sealed class GaplessMusicVoice : IFedVoice
{
    readonly StreamedClip clip;
    readonly RaylibAudio device;
    IFedVoice current;
    Task<short[]?>? decoding;
    float volume = 1, pitch = 1;
    bool loop, paused, undecodable, disposed;

    public GaplessMusicVoice(StreamedClip clip, RaylibAudio device)
    {
        this.clip = clip;
        this.device = device;
        current = new MusicVoice(clip, device);
    }

    public void Play()
    {
        current.Play();
        paused = false;
    }

    public void Pause()
    {
        if (!current.IsPlaying) return;
        current.Pause();
        paused = true;
    }

    public void Resume()
    {
        current.Resume();
        paused = false;
    }

    public void Stop()
    {
        current.Stop();
        paused = false;
    }

    public bool IsPlaying => current.IsPlaying;

    public double Position => current.Position;

    public void Seek(double seconds) => current.Seek(seconds);

    public float Volume
    {
        set
        {
            volume = value;
            current.Volume = value;
        }
    }

    public float Pitch
    {
        set
        {
            pitch = value;
            current.Pitch = value;
        }
    }

    public bool Loop
    {
        set
        {
            loop = value;
            current.Loop = value;
            if (value && !undecodable) decoding ??= Task.Run(clip.DecodeSamples);
        }
    }

    public void Update()
    {
        current.Update();
        if (loop && !paused && current is MusicVoice && decoding is { IsCompleted: true } done) MoveToSamples(done);
    }

    void MoveToSamples(Task<short[]?> done)
    {
        decoding = null;
        if (!done.IsCompletedSuccessfully || done.Result is not { } samples)
        {
            undecodable = true;
            Log.Warning($"Cannot decode {clip.Path}: its loop keeps a gap.");
            return;
        }

        // The new stream starts before the old one goes, so that the mixer finds at most a moment of both.
        var next = new DecodedLoopVoice(samples, clip) { Volume = volume, Pitch = pitch, Loop = true };
        bool playing = current.IsPlaying;
        next.Seek(current.Position);
        if (playing) next.Play();
        current.Dispose();
        current = next;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        current.Dispose();
        device.Forget(this);
    }
}
