using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Window;

/// <summary>The game booted in a real window on the virtual clock, with its scenes registered and a data folder of its own.</summary>
sealed class GameWindow : IDisposable
{
    readonly TempDataFolder data = new();
    readonly VirtualClock clock = new();

    public RaylibBackend Backend { get; } = new(540, 960, "BeatDuel", GameConstants.MAX_CAMERA_ASPECT);

    public GameWindow()
    {
        Platform.Engine.Boot(Backend, clock);
        GameScenes.Register();
    }

    /// <summary>Each frame counts half a second, so that timed screens move on in few frames.</summary>
    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(1.0 / 60 * 30);
            Platform.Engine.Step();
        }
    }

    public ScreenCapture Capture() => Backend.Graphics.CaptureScreen();

    public void Dispose()
    {
        Platform.Engine.Shutdown();
        Backend.Dispose();
        data.Dispose();
    }
}

/// <summary>Colours read back from what a window drew.</summary>
static class WindowFrames
{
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
