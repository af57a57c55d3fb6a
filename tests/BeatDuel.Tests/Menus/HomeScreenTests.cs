/*
 * Follows the ways out of the Home scene: which scene a tap leads to, that it leaves once, and
 * what Home's start sets up. Home's start raises the play counter, and the tap then chooses its
 * target by the raised value. Leaving takes a second, so the tests step the fixture's 60 frames a
 * second to just before and just after it.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class HomeScreenTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(0, SceneNames.Game)]
    [InlineData(1, SceneNames.ModeSelect)]
    [InlineData(2, SceneNames.ModeSelect)]
    [InlineData(6, SceneNames.ModeSelect)]
    public void The_first_tap_of_a_fresh_profile_plays_and_every_later_one_opens_the_modes(int countBeforeHome, string target)
    {
        // Set before opening, since Home adds one: 0 becomes 1 and leads to the match, while 1
        // becomes 2 and leads to the mode screen.
        PlayCounters.SetPlayGameCount(countBeforeHome);
        menu.Open(SceneNames.Home);
        Assert.Equal(countBeforeHome + 1, PlayCounters.GetPlayGameCount());
        Assert.Equal(1, menu.overlay.ends);

        MenuFixture.Click("Play");
        // 57 frames, still short of the second; the 6 after it pass frame 60.
        menu.Wait(0.95);
        Assert.Empty(menu.loads);
        menu.Wait(0.1);
        Assert.Equal([target], menu.loads);
        Assert.Empty(menu.adverts.interstitialRequests);
    }

    [Fact]
    public void Play_and_a_tap_anywhere_leave_once_between_them()
    {
        PlayCounters.SetPlayGameCount(4);
        menu.Open(SceneNames.Home);
        MenuFixture.Click("Play");
        MenuFixture.Click("Tap Anywhere");
        // The third click lands halfway through the delay, and the long wait after it would reveal
        // a second load.
        menu.Wait(0.5);
        MenuFixture.Click("Play");
        menu.Wait(2);
        Assert.Equal([SceneNames.ModeSelect], menu.loads);
        Assert.Equal(1, menu.overlay.starts);
    }

    [Fact]
    public void The_start_places_an_update_gate_and_applies_the_vibration_switch()
    {
        // The two switches start out opposed, so the final value can only come from Home applying
        // the setting.
        SettingController.isVibration = false;
        Engine.Backend.Haptics.Enabled = true;
        menu.Open(SceneNames.Home);
        Assert.NotNull(MenuFixture.Find<FrcUpdt>());
        Assert.False(Engine.Backend.Haptics.Enabled);
    }

    /// <summary>The boot scene, "Main" and "Home" carry no profile component: only Home's own start counts.</summary>
    [Fact]
    public void From_the_boot_screen_a_fresh_profile_taps_into_the_match()
    {
        SceneManager.LoadSceneNow(SceneNames.Boot);
        menu.world.StepUntil(() => SceneManager.ActiveScene.Name == SceneNames.Home);
        // One more frame lets Home's components start, which is when the count goes from 0 to 1.
        menu.world.Step();
        Assert.Null(MenuFixture.Find<GameStatic>());
        Assert.Equal(1, PlayCounters.GetPlayGameCount());

        MenuFixture.Click("Play");
        menu.Wait(1.05);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene.Name);
    }
}
