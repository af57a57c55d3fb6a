namespace BeatDuel.Platform;

/// <summary>
/// One value changing over time, made by <see cref="Tweens"/>. It waits out its delay, reads its start value, eases
/// towards the end value and then runs its completion action once.
/// </summary>
public sealed class Tween
{
    readonly Action? begin;
    readonly Action<float>? apply;
    readonly float duration;
    int createdInFrame;
    float delaySet;
    float delay;
    float elapsed;
    bool started;
    Ease ease = Ease.OutQuad;
    Action? onComplete;

    public bool IsActive { get; private set; } = true;
    public object? Target { get; }
    public object? Id { get; set; }

    internal bool UnscaledTime { get; private set; }

    /// <summary>Starts over each time its duration has passed, running its completion action each time, until killed.</summary>
    internal bool Endless { get; init; }

    /// <summary>In the tween system's list, where a killed tween stays until the end of the frame.</summary>
    internal bool Listed { get; set; }

    /// <param name="begin">Reads the start value.</param>
    /// <param name="apply">Sets the value at eased progress; at exactly 1 it sets the end value.</param>
    internal Tween(object? target, float seconds, Action? begin, Action<float>? apply)
    {
        Target = target;
        duration = Math.Max(0f, seconds);
        this.begin = begin;
        this.apply = apply;
        createdInFrame = Time.FrameCount;
    }

    public Tween SetEase(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Waits this long before reading the start value; only matters before the tween has started.</summary>
    public Tween SetDelay(float seconds)
    {
        delay = delaySet = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>True: runs on unscaled time, so that it also moves while the game is paused.</summary>
    public Tween SetUpdate(bool unscaledTime)
    {
        UnscaledTime = unscaledTime;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>
    /// Runs the tween again from the start, running or not: its delay, then its start value read afresh. A value
    /// tweened again and again (a camera pan) reuses one tween instead of making a new one each time.
    /// </summary>
    public Tween Restart()
    {
        IsActive = true;
        started = false;
        elapsed = 0;
        delay = delaySet;
        createdInFrame = Time.FrameCount;
        if (!Listed) Engine.GetSystem<TweenSystem>().Add(this);
        return this;
    }

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> sets the end value and runs the completion action.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        IsActive = false;
        if (complete) Finish();
    }

    /// <summary>Moves the tween on by <paramref name="seconds"/>; false once it is over.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsActive) return false;
        // A tween made during a frame starts counting in the next one, so that it runs its whole duration.
        if (createdInFrame == Time.FrameCount) return true;
        if (TargetIsGone())
        {
            IsActive = false;
            return false;
        }

        if (!started)
        {
            delay -= seconds;
            if (delay > 0) return true;
            seconds = -delay;
            started = true;
            begin?.Invoke();
        }

        elapsed += seconds;
        if (Endless) return Repeat();
        if (elapsed < duration)
        {
            apply?.Invoke(Easing.Evaluate(ease, elapsed / duration));
            return true;
        }
        IsActive = false;
        Finish();
        return false;
    }

    bool Repeat()
    {
        if (elapsed < duration) return true;
        // Once a frame however long the frame was, so that a slow frame does not bring a burst of calls.
        elapsed %= duration;
        onComplete?.Invoke();
        return IsActive;
    }

    void Finish()
    {
        if (!TargetIsGone()) apply?.Invoke(1f);
        onComplete?.Invoke();
    }

    bool TargetIsGone() => Target switch
    {
        EngineObject o => o.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };
}
