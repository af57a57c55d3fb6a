namespace BeatDuel.Platform.Raylib;

/// <summary>
/// One playback of a streamed clip whose decoding has frames around the sound, which Raylib's own loop would
/// play as a gap. It streams from the file like any music; once it is set to loop, even before it plays, the
/// clip's decoding starts off the main thread, and as soon as that ends playback moves, at the position reached,
/// to the decoded samples, which loop without the gap.
/// </summary>
sealed class GaplessMusicVoice : IFedVoice
{
    readonly RaylibAudio device;
    readonly StreamedClip clip;
    readonly GaplessHandOver handOver;
    IFedVoice current;
    float volume = 1, pitch = 1;
    bool disposed;

    public GaplessMusicVoice(StreamedClip clip, RaylibAudio device)
    {
        this.clip = clip;
        this.device = device;
        handOver = new GaplessHandOver(clip.Path, clip.DecodedSamples);
        current = new MusicVoice(clip, device);
    }

    public void Play()
    {
        current.Play();
        handOver.Paused = false;
    }

    public void Pause()
    {
        if (!current.IsPlaying) return;
        current.Pause();
        handOver.Paused = true;
    }

    public void Resume()
    {
        current.Resume();
        handOver.Paused = false;
    }

    public void Stop()
    {
        current.Stop();
        handOver.Paused = false;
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
            current.Loop = value;
            handOver.Loop = value;
        }
    }

    public void Update()
    {
        current.Update();
        if (handOver.TakeSamples() is { } samples) MoveTo(samples);
    }

    void MoveTo(short[] samples)
    {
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
