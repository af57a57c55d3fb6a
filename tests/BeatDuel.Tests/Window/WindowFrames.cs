using BeatDuel.Platform;

namespace BeatDuel.Tests.Window;

/// <summary>Frames of a real window on the virtual clock, and colours read back from what it drew.</summary>
static class WindowFrames
{
    /// <summary>Each frame counts half a second, so that timed screens move on in few frames.</summary>
    public static void Step(VirtualClock clock, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(1.0 / 60 * 30);
            Platform.Engine.Step();
        }
    }

    public static bool IsNear(Color expected, Color actual) =>
        Math.Abs(expected.R - actual.R) < 0.06f && Math.Abs(expected.G - actual.G) < 0.06f && Math.Abs(expected.B - actual.B) < 0.06f;

    /// <summary>Pixels of <paramref name="color"/> in the rows from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static int Count(ScreenCapture capture, Color color, int top, int bottom)
    {
        int count = 0;
        for (int y = Math.Max(0, top); y < Math.Min(capture.Height, bottom); y++)
            for (int x = 0; x < capture.Width; x++)
                if (IsNear(color, capture.PixelAt(x, y))) count++;
        return count;
    }
}
