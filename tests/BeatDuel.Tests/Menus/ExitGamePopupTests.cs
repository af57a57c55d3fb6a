/*
 * Checks the quit question that the back key brings up. The constructor builds the popup on a
 * canvas and steps the world once; each test then taps keys through the backend's input or clicks
 * the popup's buttons, and reads the panel's state and Engine.QuitRequested.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class ExitGamePopupTests : IDisposable
{
    readonly TestWorld world = new();
    readonly RectTransform screen = Ui.Canvas().GameObject.RectTransform!;
    readonly ExitGamePopup popup;

    public ExitGamePopupTests()
    {
        popup = MenuPopups.Exit(screen);
        world.Step();
    }

    public void Dispose() => world.Dispose();

    bool Shown => popup.panel!.ActiveSelf;

    /// <summary>
    /// Press and release each get a step of their own, so two taps of one key arrive as two presses
    /// and not as one held key.
    /// </summary>
    void TapKey(Key key)
    {
        world.Backend.Input.Press(key);
        world.Step();
        world.Backend.Input.Release(key);
        world.Step();
    }

    [Fact]
    public void The_back_key_shows_it_a_second_one_leaves_it_shown_and_no_hides_it()
    {
        Assert.False(Shown);
        TapKey(Key.Escape);
        Assert.True(Shown);
        TapKey(Key.Escape);
        Assert.True(Shown);

        popup.noButton!.Click();
        Assert.False(Shown);
        Assert.False(Engine.QuitRequested);

        TapKey(Key.Escape);
        Assert.True(Shown);
    }

    [Fact]
    public void Yes_quits_with_the_preferences_already_written_out()
    {
        PlayerPrefs.SetInt("isVibration", 0);
        TapKey(Key.Escape);

        popup.yesButton!.Click();

        Assert.True(Engine.QuitRequested);
        // Reading the stored preferences again would give the default 1 if the click on Yes had
        // not written the 0 out.
        PlayerPrefs.Reload();
        Assert.Equal(0, PlayerPrefs.GetInt("isVibration", 1));
    }

    [Fact]
    public void Enter_on_the_shown_question_quits_and_does_nothing_while_it_is_hidden()
    {
        TapKey(Key.Enter);
        Assert.False(Engine.QuitRequested);

        TapKey(Key.Escape);
        TapKey(Key.Enter);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void With_the_settings_panel_open_the_back_key_closes_the_panel_and_leaves_the_question_hidden()
    {
        var settings = SettingsPanel.Build(screen);
        settings.Open();
        world.Step(20);

        TapKey(Key.Escape);
        Assert.False(settings.IsOpen);
        Assert.False(Shown);

        // The first tap was used up by the settings panel; only this later one reaches the
        // question.
        world.Step(20);
        TapKey(Key.Escape);
        Assert.True(Shown);
    }
}
