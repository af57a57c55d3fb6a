/*
 * Plays a clip through an alias of its sound or, when starting past the beginning, through a
 * separately loaded tail; Current picks whichever is in use. StartFrom is the one way into
 * playback, shared by Play, Seek and looping, and it resets the stopwatch from which Position is
 * worked out. Update has to be called regularly, since it alone notices that the sound has run out
 * and then loops or stops the voice.
 */
using System.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// One playback of a decoded clip. Raylib does not report a sound's play position, so it is estimated from the
/// time since it started, scaled by the pitch.
/// </summary>
sealed class SoundVoice : IFedVoice
{
    readonly DecodedClip clip;
    readonly RaylibAudio device;
    readonly Sound alias;
    readonly Stopwatch sinceStart = new();
    /// <summary>
    /// Set only while playback began past zero; this voice owns it and unloads it in DropTail.
    /// </summary>
    Sound? tail;
    /// <summary>
    /// startOffset is the clip position at which the stopwatch last read zero; startAt is where a
    /// stopped voice will begin.
    /// </summary>
    double startOffset, startAt;
    float volume = 1, pitch = 1;
    bool started, paused, loop, disposed;

    public SoundVoice(DecodedClip clip, RaylibAudio device)
    {
        this.clip = clip;
        this.device = device;
        // An alias shares the clip's samples but has its own playback state, so voices of one clip
        // can overlap.
        alias = LoadSoundAlias(clip.Sound);
        clip.Attach(this);
    }

    Sound Current => tail ?? alias;

    /// <summary>Goes on from the current position: the start, or where <see cref="Seek"/> put a stopped voice.</summary>
    public void Play()
    {
        if (started)
        {
            Resume();
            return;
        }
        StartFrom(startAt);
        startAt = 0;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        PauseSound(Current);
        sinceStart.Stop();
        paused = true;
    }

    public void Resume()
    {
        if (!paused) return;
        ResumeSound(Current);
        sinceStart.Start();
        paused = false;
    }

    public void Stop()
    {
        StopSound(Current);
        DropTail();
        sinceStart.Reset();
        started = paused = false;
        startAt = 0;
    }

    public bool IsPlaying => started && !paused;

    /// <summary>
    /// Started at 10 s with pitch 1.5, after 2 s of real time this gives 13, capped at the clip's
    /// length.
    /// </summary>
    public double Position =>
        started ? Math.Min(startOffset + sinceStart.Elapsed.TotalSeconds * pitch, clip.LengthSeconds) : startAt;

    public void Seek(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, clip.LengthSeconds);
        if (!started)
        {
            startAt = seconds;
            return;
        }
        // StartFrom clears the paused flag, so it is remembered here and the voice paused again at
        // the new place.
        bool wasPaused = paused;
        StartFrom(seconds);
        if (wasPaused) Pause();
    }

    public float Volume
    {
        set
        {
            volume = value;
            SetSoundVolume(Current, CentredPan.ToRaylibVolume(value));
        }
    }

    public float Pitch
    {
        set
        {
            // The time played so far was at the old pitch.
            startOffset += sinceStart.Elapsed.TotalSeconds * pitch;
            // The time is now in startOffset, so the watch goes back to zero; Reset keeps a paused
            // or stopped voice's watch from running.
            if (sinceStart.IsRunning) sinceStart.Restart();
            else sinceStart.Reset();
            pitch = value;
            SetSoundPitch(Current, value);
        }
    }

    public bool Loop { set => loop = value; }

    public void Update()
    {
        // A paused voice is left out first, or its silence would pass for the end of the clip.
        if (!IsPlaying || IsSoundPlaying(Current)) return;
        if (loop) StartFrom(0);
        else Stop();
    }

    void StartFrom(double seconds)
    {
        // The old sound is stopped before the tail changes, because Current then points to another
        // one, which needs the volume and pitch applied afresh.
        StopSound(Current);
        DropTail();
        if (seconds > 0) tail = clip.LoadTail(seconds);
        SetSoundVolume(Current, CentredPan.ToRaylibVolume(volume));
        SetSoundPitch(Current, pitch);
        PlaySound(Current);
        startOffset = seconds;
        sinceStart.Restart();
        started = true;
        paused = false;
    }

    void DropTail()
    {
        if (tail is { } sound) UnloadSound(sound);
        tail = null;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        StopSound(Current);
        DropTail();
        // Unloaded while still attached to the clip, whose samples the alias uses.
        UnloadSoundAlias(alias);
        clip.Detach(this);
        device.Forget(this);
    }
}
