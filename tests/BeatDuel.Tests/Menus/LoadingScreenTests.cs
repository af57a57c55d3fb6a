using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class LoadingScreenTests
{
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
        Assert.Equal(76.86f, bar.RectTransform.Width, 3);
        screen.Show(0.5f, 0.1f);
        Assert.Equal(355.59f, bar.RectTransform.Width, 2);
        screen.Show(1f, 6f);
        Assert.Equal(634.32f, bar.RectTransform.Width, 2);
        Assert.Equal(6.2f, screen.elapsed, 4);
    }

    [Fact]
    public void The_boot_scene_loads_main_which_moves_on_to_home()
    {
        using var world = new TestWorld();
        GameScenes.Register();
        SceneManager.LoadSceneNow(SceneNames.Boot);
        var seen = new List<string>();
        SceneManager.SceneLoaded += Note;
        try
        {
            world.StepUntil(() => SceneManager.ActiveScene.Name == SceneNames.Home);
        }
        finally
        {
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
}
