namespace BeatDuel.Platform;

/// <summary>Frame timing, read by game code; advanced once per frame by the engine.</summary>
public static class Time
{
    /// <summary>A frame longer than this counts as this long in scaled time, so a hitch never skips gameplay.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public static float TimeScale { get; set; } = 1f;
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static float CurrentTime { get; private set; }
    public static float UnscaledTime { get; private set; }
    public static float RealtimeSinceStartup => (float)(clock is null ? 0 : clock.Now - startedAt);
    public static float TimeSinceLevelLoad => CurrentTime - levelLoadedAt;
    public static int FrameCount { get; private set; }

    static IClock? clock;
    static double startedAt;
    static double lastFrameAt;
    static float levelLoadedAt;

    internal static void Reset(IClock newClock)
    {
        clock = newClock;
        startedAt = lastFrameAt = newClock.Now;
        TimeScale = 1f;
        DeltaTime = UnscaledDeltaTime = CurrentTime = UnscaledTime = levelLoadedAt = 0;
        FrameCount = 0;
    }

    internal static void BeginFrame()
    {
        double now = clock!.Now;
        float real = (float)(now - lastFrameAt);
        lastFrameAt = now;
        UnscaledDeltaTime = Math.Min(real, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        CurrentTime += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        FrameCount++;
    }

    /// <summary>This frame's scaled time does not pass: the game is held under a full-screen advert.</summary>
    internal static void StandStill()
    {
        CurrentTime -= DeltaTime;
        DeltaTime = 0;
    }

    internal static void MarkLevelLoaded() => levelLoadedAt = CurrentTime;
}
