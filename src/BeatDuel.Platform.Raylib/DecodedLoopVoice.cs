using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// One playback of a clip's decoded samples on a stream the voice feeds itself, so that a loop runs from the end
/// of the sound straight into its start. A stop or a seek drops the stream and the next start loads a new one,
/// since Raylib cannot empty the buffers of a paused stream.
/// </summary>
sealed class DecodedLoopVoice : IFedVoice
{
    readonly GaplessFeed feed;
    readonly short[] block;
    readonly int sampleRate, channels;
    readonly double length;
    AudioStream? stream;
    int resumeAt; // where a voice without a stream starts
    float volume = 1, pitch = 1;
    bool started, paused;

    public DecodedLoopVoice(short[] samples, StreamedClip clip)
    {
        sampleRate = clip.SampleRate;
        channels = clip.Channels;
        length = clip.LengthSeconds;
        feed = new GaplessFeed(samples, channels, clip.FramesBeforeSound, clip.FramesAfterSound);
        block = new short[RaylibAudio.StreamBufferFrames * channels];
    }

    public void Play()
    {
        if (started)
        {
            Resume();
            return;
        }
        started = true;
        paused = false;
        Begin();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        if (stream is { } playing) PauseAudioStream(playing);
        paused = true;
    }

    public void Resume()
    {
        if (!paused) return;
        paused = false;
        if (stream is { } held) ResumeAudioStream(held);
        else Begin();
    }

    public void Stop()
    {
        Release();
        started = paused = false;
        resumeAt = 0;
    }

    public bool IsPlaying => started && !paused;

    public double Position => (double)(stream is null ? resumeAt : feed.PlayingFrame) / sampleRate;

    public void Seek(double seconds)
    {
        Release();
        resumeAt = (int)Math.Round(Math.Clamp(seconds, 0, length) * sampleRate);
        if (IsPlaying) Begin();
    }

    public float Volume
    {
        set
        {
            volume = value;
            if (stream is { } s) SetAudioStreamVolume(s, CentredPan.ToRaylibVolume(value));
        }
    }

    public float Pitch
    {
        set
        {
            pitch = value;
            if (stream is { } s) SetAudioStreamPitch(s, value);
        }
    }

    public bool Loop { set => feed.Loop = value; }

    public void Update()
    {
        if (!IsPlaying || stream is not { } s) return;
        Feed(s);
        if (feed.Finished) Stop();
    }

    /// <summary>Plays from <see cref="resumeAt"/> on a new stream, both its buffers filled first.</summary>
    void Begin()
    {
        var s = LoadAudioStream((uint)sampleRate, 16, (uint)channels);
        SetAudioStreamVolume(s, CentredPan.ToRaylibVolume(volume));
        SetAudioStreamPitch(s, pitch);
        feed.Restart(resumeAt);
        Feed(s);
        PlayAudioStream(s);
        stream = s;
    }

    unsafe void Feed(AudioStream s)
    {
        fixed (short* data = block)
        {
            while (IsAudioStreamProcessed(s))
            {
                feed.Fill(block);
                UpdateAudioStream(s, data, RaylibAudio.StreamBufferFrames);
            }
        }
    }

    void Release()
    {
        if (stream is { } s)
        {
            resumeAt = feed.PlayingFrame;
            UnloadAudioStream(s);
        }
        stream = null;
    }

    public void Dispose() => Release();
}
