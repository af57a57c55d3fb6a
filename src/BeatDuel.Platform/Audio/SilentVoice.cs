namespace BeatDuel.Platform;

/// <summary>
/// A voice that plays nothing but moves its position by real time × pitch on each device update.
/// Play goes on from the current position, which Stop and reaching the end set back to 0.
/// </summary>
internal sealed class SilentVoice(double length, Action<SilentVoice> release) : IAudioVoice
{
    double pitch = 1;
    bool loop;
    bool paused;

    public bool IsPlaying { get; private set; }

    public double Position { get; private set; }

    public float Volume { set { } }

    public float Pitch { set => pitch = Math.Max(0, value); }

    public bool Loop { set => loop = value; }

    public void Play()
    {
        IsPlaying = true;
        paused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        paused = true;
    }

    public void Resume()
    {
        if (!paused) return;
        IsPlaying = true;
        paused = false;
    }

    public void Stop()
    {
        IsPlaying = paused = false;
        Position = 0;
    }

    public void Seek(double seconds) => Position = Math.Clamp(seconds, 0, length);

    internal void Advance(double seconds)
    {
        if (!IsPlaying) return;
        Position += seconds * pitch;
        if (Position < length) return;
        if (loop && length > 0) Position %= length;
        else Stop();
    }

    public void Dispose()
    {
        Stop();
        release(this);
    }
}
