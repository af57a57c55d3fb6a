namespace BeatDuel.Platform;

/// <summary>
/// One value changing over time, made by <see cref="Tweens"/>. It waits out its delay, reads its start value, eases
/// towards the end value and then runs its completion action once.
/// </summary>
public class Tween
{
    readonly Action? begin;
    readonly Action<float>? apply;
    float duration;
    int loops = 1;
    int loopsDone;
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

    /// <summary>A step of a <see cref="Sequence"/>: the sequence moves it, the tween system leaves it alone.</summary>
    internal bool InSequence { get; set; }

    /// <summary>The whole run: the delay and the duration.</summary>
    internal float Span => delaySet + duration;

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

    /// <summary>
    /// Runs <paramref name="count"/> times, each pass from the start values read when it first started; the
    /// completion action runs once, after the last pass.
    /// </summary>
    public Tween SetLoops(int count)
    {
        loops = Math.Max(1, count);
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
        loopsDone = 0;
        delay = delaySet;
        Rewind();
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
            Begin();
        }

        elapsed += seconds;
        if (Endless) return Repeat();
        if (elapsed < duration)
        {
            Apply(Easing.Evaluate(ease, elapsed / duration));
            return true;
        }
        if (loopsDone + 1 < loops && duration > 0) return Loop();
        IsActive = false;
        Finish();
        return false;
    }

    /// <summary>Moves a step of a sequence to <paramref name="seconds"/> into its run, delay included; true once it is over.</summary>
    internal bool Seek(float seconds)
    {
        if (!IsActive || TargetIsGone()) return true;
        if (!started)
        {
            if (seconds < delaySet) return false;
            started = true;
            Begin();
        }
        float t = seconds - delaySet;
        if (t < duration)
        {
            Apply(Easing.Evaluate(ease, t / duration));
            return false;
        }
        Apply(1f);
        onComplete?.Invoke();
        return true;
    }

    bool Loop()
    {
        // Ends this pass on its end value, then goes on in the next from the start; one pass a frame at most.
        Apply(1f);
        loopsDone++;
        elapsed %= duration;
        Rewind();
        Apply(Easing.Evaluate(ease, elapsed / duration));
        return true;
    }

    bool Repeat()
    {
        if (elapsed < duration) return true;
        // Once a frame however long the frame was, so that a slow frame does not bring a burst of calls; after a slow
        // frame the next interval starts afresh, so that the next call is not one frame behind this one.
        elapsed = elapsed < 2 * duration ? elapsed - duration : 0;
        onComplete?.Invoke();
        return IsActive;
    }

    void Finish()
    {
        if (!TargetIsGone()) Apply(1f);
        onComplete?.Invoke();
    }

    /// <summary>A sequence grows as steps are added to it.</summary>
    private protected void Lengthen(float seconds) => duration += seconds;

    private protected float Duration => duration;

    private protected virtual void Begin() => begin?.Invoke();

    private protected virtual void Apply(float k) => apply?.Invoke(k);

    /// <summary>Called when a pass starts again from the start.</summary>
    private protected virtual void Rewind() { }

    internal virtual bool TargetIsGone() => Target switch
    {
        EngineObject o => o.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };
}
