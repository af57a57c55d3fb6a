/*
 * Opens the real Home scene through MenuFixture and drives its popups by button clicks and key
 * presses. Settings.Rated is set before the scene opens, because Home decides about the rate offer
 * as it starts.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus;

/// <summary>The home screen's settings panel, rate offer and quit question.</summary>
[Collection("Global state")]
public sealed class HomePopupsTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Press and release each get a frame of their own, so that a following tap counts as a new
    /// press.
    /// </summary>
    void TapKey(Key key)
    {
        menu.world.Backend.Input.Press(key);
        menu.world.Step();
        menu.world.Backend.Input.Release(key);
        menu.world.Step();
    }

    bool QuitShown => MenuFixture.Find<ExitGamePopup>().panel!.ActiveSelf;

    [Fact]
    public void The_start_offers_the_rate_popup_which_a_player_who_rated_never_sees()
    {
        Settings.Rated.Value = 1;
        menu.Open(SceneNames.Home);

        Assert.Contains((LogLevel.Info, " Is rate True"), menu.world.Logs);
        Assert.False(MenuFixture.Find<RatePopup>().isShow());
    }

    [Fact]
    public void The_back_key_asks_to_quit_and_with_the_settings_open_closes_them_first()
    {
        Settings.Rated.Value = 1;
        menu.Open(SceneNames.Home);

        MenuFixture.Click("Settings");
        menu.Wait(0.5);
        Assert.True(MenuFixture.Find<SettingController>().GameObject.ActiveInHierarchy);
        TapKey(Key.Escape);
        menu.Wait(0.5);
        // Accepts a closed panel that is either inactive or no longer found.
        Assert.False(MenuFixture.Find<SettingController>()?.GameObject.ActiveInHierarchy ?? false);
        Assert.False(QuitShown);

        TapKey(Key.Escape);
        Assert.True(QuitShown);
        // A further back key neither dismisses the question nor quits; the No button closes it.
        TapKey(Key.Escape);
        Assert.True(QuitShown);
        MenuFixture.Click("Quit No");
        Assert.False(QuitShown);
        Assert.Empty(menu.loads);
    }
}
