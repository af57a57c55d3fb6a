using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// Counts beats of a fixed tempo on the frame clock and calls <see cref="ITickListener.Tick"/> on its listener
/// objects. Beats that fall into one long frame are raised once.
/// </summary>
public class BPMTick : Component
{
    public int bpm;

    /// <summary>Objects whose first <see cref="ITickListener"/> hears the beats; objects added later are heard from the next beat on.</summary>
    public List<GameObject?> listeners = new();

    /// <summary>Index of the next beat to raise.</summary>
    public int tickCount;

    /// <summary>Seconds accumulated from the frame durations.</summary>
    public float time;

    public event TickHandler? onTick;

    readonly List<TickHandler> subscribed = new();
    int listenersTaken;
    bool started;

    protected override void Start()
    {
        started = true;
        TakeNewListeners();
    }

    protected override void OnDestroy()
    {
        foreach (var handler in subscribed) onTick -= handler;
        subscribed.Clear();
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (BeatDue(time, time, tickCount, bpm) is { } next)
        {
            tickCount = next;
            RaiseTick(bpm);
        }
    }

    public void RaiseTick(int beatsPerMinute)
    {
        TakeNewListeners();
        onTick?.Invoke(beatsPerMinute);
    }

    /// <summary>
    /// The new beat count when <paramref name="heard"/> has passed beat <paramref name="count"/>, else null. The
    /// count is taken from <paramref name="clock"/>, the time before the heard delay.
    /// </summary>
    protected static int? BeatDue(float heard, float clock, int count, int beatsPerMinute)
    {
        // No tempo, no beats (a chart that failed to load has bpm 0).
        if (beatsPerMinute <= 0) return null;
        float period = 60f / beatsPerMinute;
        if (heard <= period * count) return null;
        return (int)MathF.Floor(clock / period) + 1;
    }

    // The stage adds its beat listeners after this component has started; they join at the next beat.
    void TakeNewListeners()
    {
        if (!started) return;
        for (; listenersTaken < listeners.Count; listenersTaken++)
        {
            if (listeners[listenersTaken]?.GetComponent<ITickListener>() is not { } listener) continue;
            TickHandler handler = listener.Tick;
            subscribed.Add(handler);
            onTick += handler;
        }
    }
}
