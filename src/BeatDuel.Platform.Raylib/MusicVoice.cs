/*
 * Streams one clip through Raylib, with started and paused deciding what each call may do. Update
 * must run every frame to refill the stream and notice its end; it does nothing while paused or
 * stopped. A position sought before the start waits in startAt until Play applies it.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>One playback of a streamed clip, on a stream of its own.</summary>
sealed class MusicVoice : IFedVoice
{
    readonly RaylibAudio device;
    readonly double length;
    Music music;
    bool started, paused, disposed;
    double startAt;

    public MusicVoice(StreamedClip clip, RaylibAudio device)
    {
        music = clip.OpenStream();
        music.Looping = false;
        // Goes through the setter so the pan correction applies from the outset: 1 / 0.6875 hands
        // Raylib about 1.45.
        Volume = 1;
        length = clip.LengthSeconds;
        this.device = device;
    }

    /// <summary>Goes on from the current position: the start, or where <see cref="Seek"/> put a stopped voice.</summary>
    public void Play()
    {
        if (started)
        {
            Resume();
            return;
        }
        PlayMusicStream(music);
        if (startAt > 0) SeekMusicStream(music, (float)startAt);
        // Cleared once used, so a voice that runs out reports position 0 and its next Play begins
        // at the start.
        startAt = 0;
        started = true;
        paused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        PauseMusicStream(music);
        paused = true;
    }

    public void Resume()
    {
        if (!paused) return;
        ResumeMusicStream(music);
        paused = false;
    }

    public void Stop()
    {
        StopMusicStream(music);
        started = paused = false;
        startAt = 0;
    }

    public bool IsPlaying => started && !paused;

    public double Position => started ? GetMusicTimePlayed(music) : startAt;

    public void Seek(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, length);
        if (started) SeekMusicStream(music, (float)seconds);
        else startAt = seconds;
    }

    public float Volume { set => SetMusicVolume(music, CentredPan.ToRaylibVolume(value)); }
    public float Pitch { set => SetMusicPitch(music, value); }
    public bool Loop { set => music.Looping = value; }

    public void Update()
    {
        if (!IsPlaying) return;
        UpdateMusicStream(music);
        // Raylib stops, and rewinds, a stream that ran out without looping.
        if (!IsMusicStreamPlaying(music)) started = false;
    }

    public void Dispose()
    {
        // A second unload would free the stream twice. Forget matters too: the device's own
        // disposal loops until its voice list is empty.
        if (disposed) return;
        disposed = true;
        UnloadMusicStream(music);
        device.Forget(this);
    }
}
