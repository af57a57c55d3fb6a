/*
 * Checks the settings panel from the player's side: each test opens it, clicks its named buttons
 * or taps a key, steps the world and reads back toggles, label texts and the settings behind them.
 * The world field comes before the panel field because initialisers run in that order, so the
 * panel's canvas is made inside a running world. Dispose ends that world after each test.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class SettingsPanelTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SettingsPanel panel = SettingsPanel.Build(Ui.Canvas().GameObject.RectTransform!);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Single throws when no button or more than one has the name, so a renamed or doubled button
    /// fails here.
    /// </summary>
    GameObject Find(string name) => EngineObject.FindObjectsOfType<Button>().Single(b => b.Name == name).GameObject;

    /// <summary>
    /// Press and release each get a frame of their own, so the panel sees the key go down and then
    /// up.
    /// </summary>
    void TapKey(Key key)
    {
        world.Backend.Input.Press(key);
        world.Step();
        world.Backend.Input.Release(key);
        world.Step();
    }

    [Fact]
    public void Opening_shows_the_stored_settings_on_the_switches_and_the_labels()
    {
        // Stored after the panel was built but before it opens, so the test passes only if opening
        // reads the store.
        PlayerPrefs.SetInt("isBgMusicOn", 0);
        PlayerPrefs.SetFloat("timeNoteDelay", -100);

        panel.Open();
        world.Step();

        Assert.Equal([true, true, true, false],
            new[] { "Opponent Note Switch", "Vibration Switch", "Sound Effect Switch", "BG Music Switch" }.Select(n => Find(n).GetComponent<Toggle>()!.IsOn));
        Assert.Equal("BG MUSIC : <color=#FBAF5E>OFF</color>", panel.Controller.bgMusicText!.Value);
        Assert.Equal("-100ms", panel.Controller.noteDelayText!.Value);
    }

    [Fact]
    public void Its_switches_and_steps_change_the_settings_and_their_labels()
    {
        panel.Open();
        world.Step();

        Find("Sound Effect Switch").GetComponent<Button>()!.Click();
        Find("Opponent Note Switch").GetComponent<Button>()!.Click();
        Find("Add Delay").GetComponent<Button>()!.Click();
        Find("Minus Delay").GetComponent<Button>()!.Click();
        Find("Minus Delay").GetComponent<Button>()!.Click();

        Assert.False(SettingController.isSfxOn);
        // The switch must reach the audio manager as well as the flag.
        Assert.Equal(0f, AudioManager2.Instance.sfxVolume);
        Assert.False(Find("Sound Effect Switch").GetComponent<Toggle>()!.IsOn);
        Assert.False(SettingController.isDisplayOpNote);
        Assert.Equal("OPPONENT NOTE : <color=#FBAF5E>OFF</color>", panel.Controller.opponentNoteText!.Value);
        // One step up and two down end one step below the start, which must be -50 in both the
        // setting and its label.
        Assert.Equal(-50f, SettingController.timeNoteDelay);
        Assert.Equal("-50ms", panel.Controller.noteDelayText!.Value);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void The_back_key_and_Enter_close_it_and_the_dim_goes_once_it_is_out_of_sight(Key key)
    {
        panel.Open();
        world.Step(20);
        var cover = panel.Controller.Transform.Parent!.GameObject;
        Assert.True(cover.ActiveSelf);

        TapKey(key);
        // The panel counts as closed right after the key, while its cover is given 20 more frames
        // to disappear.
        Assert.False(panel.IsOpen);
        world.Step(20);
        Assert.False(cover.ActiveSelf);
        Assert.Null(PanelStack.Top);

        panel.Open();
        Assert.True(panel.IsOpen);
        // No frame is stepped after reopening, so the cover must come back within Open itself.
        Assert.True(cover.ActiveSelf);
    }

    [Fact]
    public void The_close_button_closes_it()
    {
        panel.Open();
        world.Step(20);

        panel.CloseButton.Click();
        world.Step(20);

        Assert.False(panel.IsOpen);
        Assert.False(panel.Controller.GameObject.ActiveInHierarchy);
    }
}
