using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// Waits for the sound output to start taking sound. A sound server can take a good part of a second after the
/// device opens before it asks for more than its first block; sounds played in that time would all be mixed from
/// the same first sample and be heard at once, several times as loud as one.
/// </summary>
static unsafe class OutputStart
{
    /// <summary>A request this long after the first one comes from the running output, not from the start-up fill.</summary>
    const double RunningAfterSeconds = 0.005;

    static readonly TimeSpan Longest = TimeSpan.FromSeconds(3);

    static long firstRequest;
    static volatile bool running;

    /// <summary>Returns once the output is running, or after <see cref="Longest"/>; false when it did not start.</summary>
    public static bool Wait()
    {
        firstRequest = 0;
        running = false;
        AttachAudioMixedProcessor(&OnMixed);
        var waited = Stopwatch.StartNew();
        while (!running && waited.Elapsed < Longest) Thread.Sleep(1);
        DetachAudioMixedProcessor(&OnMixed);
        return running;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMixed(void* frames, uint frameCount)
    {
        long now = Stopwatch.GetTimestamp();
        if (firstRequest == 0) firstRequest = now;
        else if (Stopwatch.GetElapsedTime(firstRequest, now).TotalSeconds >= RunningAfterSeconds) running = true;
    }
}
