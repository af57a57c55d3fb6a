namespace BeatDuel.Platform;

/// <summary>
/// A fixed-rate clock beside the frame clock: it takes steps of <see cref="StepSeconds"/> of scaled time, as many
/// as the time since its last step holds, so a frame takes none, one or several. Routines wait on it with
/// <see cref="WaitForFixedSteps"/>.
/// </summary>
public static class FixedTime
{
    public const float StepSeconds = 0.02f;

    /// <summary>Steps taken since the world began.</summary>
    public static long StepCount { get; private set; }

    // Double, so that the remainder does not drift over a long run.
    static double owed;

    internal static void Reset()
    {
        StepCount = 0;
        owed = 0;
    }

    /// <summary>Takes the steps that <paramref name="deltaTime"/> completes, resuming the routines waiting on each.</summary>
    internal static void Advance(float deltaTime, RoutineScheduler routines)
    {
        owed += deltaTime;
        // A little slack, so that a frame of exactly one step counts as one despite rounding.
        while (owed >= StepSeconds - 1e-6)
        {
            owed -= StepSeconds;
            StepCount++;
            routines.ResumeFixedStep();
        }
    }
}
