using System.Diagnostics;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// Holds each frame to the target rate, polling the window's events while it waits. Raylib keeps a mouse button
/// only as up or down at each poll, so with one poll a frame a quick click between two polls would be lost.
/// </summary>
sealed class FramePacer(RaylibInput input)
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameEnds;

    /// <summary>Frames a second; 0 runs as fast as the machine allows.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Called once the frame is shown, which also polled the events once.</summary>
    public void EndFrame()
    {
        input.Sample();
        if (TargetFrameRate <= 0) return;
        double period = 1.0 / TargetFrameRate;
        frameEnds += period;
        // After a slow frame the next one starts now rather than hurrying to catch up.
        if (frameEnds < Now) frameEnds = Now;
        while (Now < frameEnds)
        {
            Thread.Sleep(1);
            PollInputEvents();
            input.Sample();
        }
    }

    double Now => clock.Elapsed.TotalSeconds;
}
