using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// Watches the sound output start taking sound. A sound server can take most of a second after the device opens
/// before it asks for more than its first block; sounds played in that time would all be mixed from the same first
/// sample and be heard at once, several times as loud as one. The first sound waits for the output instead; the
/// game's loading usually outlasts the start, so it rarely waits at all.
/// </summary>
static unsafe class OutputStart
{
    /// <summary>A request this long after the first one comes from the running output, not from the start-up fill.</summary>
    const double RunningAfterSeconds = 0.005;

    /// <summary>Seconds after the device opened that the first sound waits for the output at most.</summary>
    const double LongestSeconds = 3;

    static long opened, firstRequest;
    static volatile bool running;
    static bool watching;

    /// <summary>Called as the device opens.</summary>
    public static void Watch()
    {
        opened = Stopwatch.GetTimestamp();
        firstRequest = 0;
        running = false;
        watching = true;
        AttachAudioMixedProcessor(&OnMixed);
    }

    /// <summary>Returns once the output is running, or when the device has been open too long; at once after the first call.</summary>
    public static void WaitForOutput()
    {
        if (!watching) return;
        watching = false;
        while (!running && Stopwatch.GetElapsedTime(opened).TotalSeconds < LongestSeconds) Thread.Sleep(1);
        DetachAudioMixedProcessor(&OnMixed);
        if (!running) Log.Warning("The sound output has not started yet: the first sounds may be late or heard together.");
    }

    /// <summary>Called as the device closes, in case no sound was ever played.</summary>
    public static void Stop()
    {
        if (!watching) return;
        watching = false;
        DetachAudioMixedProcessor(&OnMixed);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMixed(void* frames, uint frameCount)
    {
        long now = Stopwatch.GetTimestamp();
        if (firstRequest == 0) firstRequest = now;
        else if (Stopwatch.GetElapsedTime(firstRequest, now).TotalSeconds >= RunningAfterSeconds) running = true;
    }
}
