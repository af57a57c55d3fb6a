using System.Diagnostics;
using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Tests.Window;

/// <summary>Quick presses made by the X server, as a player's, read by the desktop backend.</summary>
[Collection("Global state")]
public sealed class InputWindowTests
{
    const string Title = "BeatDuel input test";

    // xdotool lets go of each at once: the press and release reach the window together, inside one frame.
    [XdotoolFact]
    public void Quick_clicks_and_quick_key_presses_each_count_once()
    {
        using var backend = new RaylibBackend(540, 960, Title, GameConstants.MAX_CAMERA_ASPECT);
        Engine.Boot(backend, new VirtualClock());
        try
        {
            int clicks = 0, lanePresses = 0, laneReleases = 0;
            var canvas = Canvas.Create();
            var go = GameObject.CreateUi("button", canvas.Transform);
            go.RectTransform!.SizeDelta = new Vector2(400, 300);
            go.AddComponent<Button>().onClick += () => clicks++;
            for (int i = 0; i < 5; i++) Engine.Step();

            // The button fills the window's centre; the key is lane 0's.
            const int Presses = 5;
            string quickPresses = string.Concat(Enumerable.Repeat(" click 1 sleep 0.1 key --delay 0 d sleep 0.1", Presses));
            using var player = Process.Start("xdotool", $"search --sync --name \"^{Title}$\" mousemove --window %1 270 480 sleep 0.1" + quickPresses)!;
            var waited = Stopwatch.StartNew();
            while ((!player.HasExited || waited.Elapsed.TotalSeconds < 2.5) && waited.Elapsed.TotalSeconds < 10)
            {
                Engine.Step();
                for (int t = 0; t < Input.TouchCount; t++)
                {
                    var touch = Input.GetTouch(t);
                    if (touch.FingerId != Input.LaneFingerId(0)) continue;
                    if (touch.Phase == TouchPhase.Began) lanePresses++;
                    if (touch.Phase == TouchPhase.Ended) laneReleases++;
                }
            }

            Assert.Equal(0, player.ExitCode);
            Assert.Equal((Presses, Presses, Presses), (clicks, lanePresses, laneReleases));
        }
        finally
        {
            Engine.Shutdown();
        }
    }
}
