/*
 * Covers the loading screen at three levels: the label text as a pure function, the bar's width
 * and drawn pixels, and the whole run from Boot through Main to Home. The tests that need an
 * engine each make their own TestWorld, and disposing it at the end of the test keeps state from
 * leaking into the next.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class LoadingScreenTests
{
    /// <summary>
    /// The hint needs both a progress above one half and more than 5 seconds: 0.5 at 12 s and 0.6
    /// at exactly 5 s still show a percentage. The countdown runs to 15 s and is shown in whole
    /// seconds, so 5.2 s leaves 9.8 and reads 10s, 14.1 s leaves 0.9 and reads 1s, and later times
    /// stay at 0s.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 6f, "45%")]
    [InlineData(0.6f, 5.2f, LoadingScreen.NetworkHint + "10s")]
    [InlineData(0.6f, 14.1f, LoadingScreen.NetworkHint + "1s")]
    [InlineData(0.6f, 15f, LoadingScreen.NetworkHint + "0s")]
    [InlineData(0.6f, 40f, LoadingScreen.NetworkHint + "0s")]
    [InlineData(0.5f, 12f, "50%")]
    [InlineData(0.6f, 5f, "60%")]
    [InlineData(0f, 0f, "0%")]
    [InlineData(1f, 1f, "100%")]
    public void The_label_shows_the_percentage_or_the_network_hint(float progress, float elapsed, string expected)
    {
        Assert.Equal(expected, LoadingScreen.Label(progress, elapsed));
    }

    [Fact]
    public void Without_a_label_the_bar_still_grows()
    {
        using var world = new TestWorld();
        var bar = Ui.Image(Ui.Rect(Ui.Canvas().GameObject.RectTransform!, "bar", Ui.Left, Ui.Left, default, new(10, 10)), Color.White);
        var screen = new GameObject("screen").AddComponent<LoadingScreen>();
        screen.progressBar = bar;

        screen.Show(0f, 0.1f);
        // The width is linear with a non-zero start: 76.86 + 557.46 × progress, so 0.5 gives 76.86
        // + 278.73 = 355.59.
        Assert.Equal(76.86f, bar.RectTransform.Width, 3);
        screen.Show(0.5f, 0.1f);
        Assert.Equal(355.59f, bar.RectTransform.Width, 2);
        screen.Show(1f, 6f);
        Assert.Equal(634.32f, bar.RectTransform.Width, 2);
        // Show adds its second argument to the elapsed time: 0.1 + 0.1 + 6 = 6.2.
        Assert.Equal(6.2f, screen.elapsed, 4);
    }

    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.25f, "25%")]
    [InlineData(0.51f, "51%")]
    [InlineData(0.9f, "90%")]
    [InlineData(1f, "100%")]
    public void The_bar_fills_its_track_as_far_as_the_percentage_says(float progress, string label)
    {
        using var world = new TestWorld();
        BootScene.Build(SceneManager.ActiveScene);
        var screen = EngineObject.FindObjectOfType<LoadingScreen>()!;
        screen.Enabled = false; // shown at this progress only, with no load behind it
        screen.Show(progress, 0f);
        Engine.Step();

        var drawn = world.Backend.Graphics.RectanglesDrawn;
        var track = drawn.Single(r => r.Tint == BootScene.TrackColor);
        var bar = drawn.Single(r => r.Tint == Ui.Accent);
        // Dest.X is where the origin lies, so subtracting the origin gives the left edge.
        float trackLeft = track.Dest.X - track.Origin.X, barLeft = bar.Dest.X - bar.Origin.X;
        // Measures from the track's left edge to the bar's right edge, not the bar's own width,
        // because the bar starts further left and has width even at 0%.
        float filled = (barLeft + bar.Dest.Width - trackLeft) / track.Dest.Width;
        Assert.Equal(label, screen.progressLabel!.Value);
        Assert.Equal(progress, filled, 0.002f);
        // What the bar has before the track is covered by something drawn over it.
        Assert.Contains(drawn.Skip(drawn.IndexOf(bar) + 1), r => r.Tint.A == 1f && r.Dest.X - r.Origin.X <= barLeft + 0.01f && r.Dest.X - r.Origin.X + r.Dest.Width >= trackLeft - 0.01f);
    }

    [Fact]
    public void The_boot_scene_loads_main_which_moves_on_to_home()
    {
        using var world = new TestWorld();
        GameScenes.Register();
        SceneManager.LoadSceneNow(SceneNames.Boot);
        var seen = new List<string>();
        // Subscribed after Boot has loaded, so Boot itself is not in the list.
        SceneManager.SceneLoaded += Note;
        try
        {
            world.StepUntil(() => SceneManager.ActiveScene.Name == SceneNames.Home);
        }
        finally
        {
            // The event is static and would go on calling this handler in later tests.
            SceneManager.SceneLoaded -= Note;
        }
        Assert.Equal([SceneNames.Main, SceneNames.Home], seen);
        // The long-lived objects made behind the boot screen are kept.
        Assert.True(LevelController.instance.IsAlive());
        Assert.Equal(SongData.Packaged.listSong.Count, LevelController.instance!.songData!.listSong.Count);
        Assert.True(RemoteConfig.instance.IsAlive());
        world.Step();
        Assert.Contains(world.Backend.Graphics.TextsDrawn, t => t.Text == "BeatDuel");

        void Note(Scene scene) => seen.Add(scene.Name);
    }

    [Fact]
    public void Every_frame_from_boot_to_home_draws_something()
    {
        using var world = new TestWorld();
        GameScenes.Register();
        SceneManager.LoadSceneNow(SceneNames.Boot);
        var frames = new List<(string Scene, int DrawCalls)>();

        // The limit of 600 frames ends the loop if Home never comes; the scene check below then
        // fails instead of the test hanging.
        for (int i = 0; i < 600 && SceneManager.ActiveScene.Name != SceneNames.Home; i++)
        {
            // Read before the step, since the step may change the active scene and the frame
            // belongs to the one that was active when it began.
            string drawing = SceneManager.ActiveScene.Name;
            world.Step();
            frames.Add((drawing, world.Backend.Graphics.DrawCalls));
        }
        // The loop stops as soon as Home is active, so its first own frame is stepped here.
        world.Step();
        frames.Add((SceneManager.ActiveScene.Name, world.Backend.Graphics.DrawCalls));

        Assert.Equal(SceneNames.Home, frames[^1].Scene);
        Assert.All(frames, frame => Assert.True(frame.DrawCalls > 0, $"a frame of {frame.Scene} drew nothing"));
    }
}
