namespace BeatDuel.Platform;

/// <summary>
/// Turns the play position a backend reports in steps into one that moves every frame and never runs backwards.
/// The estimate runs on by real time × pitch and is kept where the true position can be: at or above the
/// reported one, and below it plus one step of the backend (learnt from how far the reported position jumps).
/// </summary>
public sealed class PlayPositionSmoother
{
    /// <summary>Further than this outside where the true position can be, the estimate is dropped for the reported one: a seek or a wrap.</summary>
    public const double SnapDistance = 0.05;

    /// <summary>Forward jumps up to this long are taken for the backend's step; longer ones are a catch-up after a stall.</summary>
    const double LongestStep = 0.25;

    double lastReported = double.NaN;
    double step;

    public double Position { get; private set; }

    /// <summary>Starts again from <paramref name="position"/>; the only way the position goes back, besides a snap.</summary>
    public void Reset(double position)
    {
        Position = position;
        lastReported = double.NaN;
    }

    /// <summary>Once a frame, with the position the backend reports now and the real seconds since the last call.</summary>
    public void Update(double reported, double realDeltaSeconds, double pitch, bool playing)
    {
        double advance = playing ? realDeltaSeconds * pitch : 0;
        double estimate = Position + advance;
        bool movedOn = reported > lastReported;
        if (movedOn && reported - lastReported <= LongestStep) step = Math.Max(step, reported - lastReported);
        lastReported = reported;

        // Until the first step is seen, it may be as long as any.
        double highest = reported + (step > 0 ? step : LongestStep);
        double off = estimate < reported ? reported - estimate : estimate - highest;
        if (off > SnapDistance)
        {
            Position = reported;
            return;
        }

        // The report moved on since the last frame, so the backend passed it within this frame's advance.
        double ceiling = movedOn && playing ? Math.Min(highest, reported + advance) : highest;

        estimate = Math.Max(estimate, reported);
        Position = estimate > ceiling ? Math.Max(Position, ceiling) : estimate;
    }
}
