using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using static BeatDuel.Tests.Window.WindowFrames;

namespace BeatDuel.Tests.Window;

[Collection("Global state")]
public sealed class BootScreenWindowTests
{
    static readonly Color Accent = Ui.Accent;

    /// <summary>"Main" as a load that reaches 90% and never ends, so the boot screen stays up.</summary>
    static IEnumerable<float> EndlessLoad()
    {
        while (true) yield return 1f;
    }

    [DisplayFact]
    public void The_boot_screen_draws_its_bar_and_then_the_network_hint_in_a_real_window()
    {
        using var window = new GameWindow();
        SceneManager.Register(SceneNames.Main, _ => { }, EndlessLoad);
        SceneManager.LoadSceneNow(SceneNames.Boot);
        var screen = EngineObject.FindObjectOfType<LoadingScreen>()!;
        window.Step(3);

        var bar = window.Capture();
        // The bar's track sits 170 design units above the bottom edge; at 90% the fill covers most of it.
        int barY = bar.Height - (int)(170 * bar.Width / 640f);
        Assert.True(IsNear(Accent, bar.PixelAt(bar.Width * 15 / 100, barY)), $"no bar at the left: {bar.PixelAt(bar.Width * 15 / 100, barY)}");
        Assert.True(IsNear(Accent, bar.PixelAt(bar.Width * 8 / 10, barY)), "the bar does not show 90%");
        Assert.False(IsNear(Accent, bar.PixelAt(bar.Width - 8, barY)), "the bar is full before the load is");
        int labelY = bar.Height - (int)(215 * bar.Width / 640f);
        var (percentLight, percentSpan) = LightPixels(bar, labelY);
        Assert.True(percentLight > 30, "the percentage is not drawn");

        window.Step(20); // past 5 s at the longest frame the clock counts
        Assert.StartsWith(LoadingScreen.NetworkHint, screen.progressLabel!.Value);
        var hint = window.Capture();
        var (hintLight, hintSpan) = LightPixels(hint, labelY);
        Assert.True(hintSpan > percentSpan * 4, $"the hint spans {hintSpan} px, the percentage {percentSpan} px");
        Assert.True(hintLight > percentLight * 4);
    }

    /// <summary>Light pixels in a band of rows around <paramref name="centreY"/>, and the width they span.</summary>
    static (int Count, int Span) LightPixels(ScreenCapture capture, int centreY)
    {
        int count = 0, left = capture.Width, right = -1;
        for (int y = centreY - 12; y <= centreY + 12; y++)
            for (int x = 0; x < capture.Width; x++)
            {
                var p = capture.PixelAt(x, y);
                if (p.R > 0.8f && p.G > 0.8f && p.B > 0.8f)
                {
                    count++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
            }
        return (count, right - left + 1);
    }
}
