/*
 * Tests the loading overlay by stepping a simulated world and reading its panels and percentage
 * label. xUnit builds a new instance of the class for each test, so each one gets its own world.
 * The constructor registers the menu templates after that world exists, and Dispose tears the
 * world down.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class SceneLoadingTests : IDisposable
{
    readonly TestWorld world = new();

    public SceneLoadingTests() => MenuTemplates.Register();

    public void Dispose() => world.Dispose();

    static bool PanelsOn(SceneLoading overlay) => overlay.bg!.ActiveSelf && overlay.content!.ActiveSelf;

    [Fact]
    public void A_new_panel_overlay_hides_its_panels_a_fifth_of_a_second_after_it_is_made()
    {
        var overlay = SceneLoading.Instance;
        Assert.True(PanelsOn(overlay));
        // Eleven steps of 0.017 s reach 0.187 s, just under the fifth of a second; two more reach
        // 0.221 s, just past it.
        world.Step(11, 0.017);
        Assert.True(PanelsOn(overlay));
        world.Step(2, 0.017);
        Assert.False(overlay.bg!.ActiveSelf);
        Assert.False(overlay.content!.ActiveSelf);
        Assert.True(overlay.GameObject.IsAlive());
    }

    [Fact]
    public void Start_loading_right_after_first_use_stays_up()
    {
        SceneLoading.Instance.StartLoading();
        world.Step(30);
        Assert.True(PanelsOn(SceneLoading.Instance));
    }

    [Fact]
    public void Start_counts_from_nothing_and_a_finish_shows_a_hundred_then_hides()
    {
        var overlay = SceneLoading.Instance;
        // The script holds one pick, so every draw gives 17 whatever the limit, which makes the
        // percentages below repeatable. It must be in place before counting starts.
        overlay.random = new ScriptedRandom(17);
        overlay.StartLoading();
        Assert.Equal("0%", overlay.loadingText!.Value);
        world.Step(3);
        Assert.Equal("15%", overlay.loadingText.Value);
        world.Step(30);
        Assert.Equal("99%", overlay.loadingText.Value);

        overlay.EndLoading();
        world.Step();
        Assert.Equal("100%", overlay.loadingText.Value);
        Assert.True(PanelsOn(overlay));
        world.Step(12);
        Assert.False(PanelsOn(overlay));
    }

    [Fact]
    public void A_second_copy_stays_alive_but_is_not_used()
    {
        var first = SceneLoading.Instance;
        var copy = Component.Instantiate(Resources.Load<Template>(SceneLoading.TemplatePath)!);
        world.Step();
        Assert.True(copy.IsAlive());
        Assert.Same(first, SceneLoading.Instance);
    }
}
