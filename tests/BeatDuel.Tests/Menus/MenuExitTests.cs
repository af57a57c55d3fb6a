/*
 * Tests MenuExit, the shared way out of a menu: Leave raises the overlay, waits a second, runs the
 * hand-off, may ask for an interstitial, and then loads the target. A bare component stands in for
 * the menu that owns the exit. ScriptedAdverts plays the advert network, and the fixture's list of
 * loads shows how often a scene was really loaded.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class MenuExitTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    sealed class Screen : Component;

    static Screen NewScreen() => new GameObject("Screen").AddComponent<Screen>();

    //  tap ─ sound, overlay ─ 1 s ─┬─ counter below 2: load
    //                              └─ interstitial: none shown → load; shown → load when it closes
    [Theory]
    [InlineData(0, Interstitial.None, false, true)]
    [InlineData(1, Interstitial.Shown, false, true)]
    [InlineData(2, Interstitial.None, true, true)]
    [InlineData(5, Interstitial.None, true, true)]
    [InlineData(2, Interstitial.Shown, true, false)]
    [InlineData(5, Interstitial.Shown, true, false)]
    [InlineData(2, Interstitial.NoneThenClosed, true, true)]
    public void A_menu_leaves_once_after_a_second_and_the_interstitial(int playCount, Interstitial outcome, bool asksForAdvert, bool loadsAfterWait)
    {
        PlayCounters.SetPlayGameCount(playCount);
        menu.adverts.interstitial = outcome;
        var exit = new MenuExit(NewScreen());
        int handOffs = 0;

        Assert.True(exit.Leave(SceneNames.Game, () => handOffs++));
        // The refused call names another scene and the same hand-off, so a leak would show as a
        // wrong load or as a second count.
        Assert.False(exit.Leave(SceneNames.LevelSelect, () => handOffs++));
        Assert.Equal(1, menu.overlay.starts);

        menu.Wait(0.95);
        Assert.Empty(menu.loads);
        Assert.Equal(0, handOffs);
        Assert.Empty(menu.adverts.interstitialRequests);

        menu.Wait(0.1);
        Assert.Equal(1, handOffs);
        // Each pair is isMain and whether callbacks were given. The exit needs the callbacks,
        // since they tell it when to load.
        Assert.Equal(asksForAdvert ? [(false, true)] : new List<(bool, bool)>(), menu.adverts.interstitialRequests);
        Assert.Equal(loadsAfterWait ? [SceneNames.Game] : new List<string>(), menu.loads);

        // Closing twice imitates a network that repeats its callback. With NoneThenClosed the
        // false result has already loaded the scene, so neither close may load it again; with None
        // there is no callback to run.
        menu.adverts.CloseInterstitial();
        menu.world.Step();
        menu.adverts.CloseInterstitial();
        menu.world.Step(30);
        Assert.Equal([SceneNames.Game], menu.loads);
        Assert.True(exit.IsLeaving);
    }

    [Fact]
    public void Without_the_advert_flag_the_counter_does_not_matter()
    {
        // A count of 9 would ask for an advert by default, so the empty request list is due to
        // withAdvert alone.
        PlayCounters.SetPlayGameCount(9);
        new MenuExit(NewScreen()).Leave(SceneNames.ModeSelect, withAdvert: false);
        menu.Wait(1.05);
        Assert.Empty(menu.adverts.interstitialRequests);
        Assert.Equal([SceneNames.ModeSelect], menu.loads);
    }

    [Fact]
    public void An_advert_that_closes_after_its_screen_has_gone_loads_nothing()
    {
        PlayCounters.SetPlayGameCount(3);
        menu.adverts.interstitial = Interstitial.Shown;
        var screen = NewScreen();
        new MenuExit(screen).Leave(SceneNames.Game);
        menu.Wait(1.05);
        // Takes effect during the next step, which destroys the screen while its advert is still
        // open.
        SceneManager.LoadScene(SceneNames.Home);
        menu.world.Step();
        Assert.False(screen.IsAlive());

        menu.adverts.CloseInterstitial();
        menu.world.Step(5);
        // Home is the test's own load; the late close must not add Game to it.
        Assert.Equal([SceneNames.Home], menu.loads);
    }
}
