/*
 * Boots the game in a real window, shows the settings panel and then the exit popup, and counts
 * near-matching pixels in captured frames. Both panels hang from one canvas root and stay hidden
 * until Open or Show, so the first count must be zero. Each Step runs the engine before the screen
 * is read back.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using static BeatDuel.Tests.Window.WindowFrames;

namespace BeatDuel.Tests.Window;

[Collection("Global state")]
public sealed class MenuPanelsWindowTests
{
    static readonly Color ValueOrange = new(0xFB / 255f, 0xAF / 255f, 0x5E / 255f);

    [DisplayFact]
    public void The_settings_values_are_drawn_in_orange_and_the_quit_question_over_the_screen_in_a_real_window()
    {
        using var window = new GameWindow();
        var root = Ui.Canvas().GameObject.RectTransform!;
        BootScene.Backdrop(root, Ui.AccentCool);
        var settings = SettingsPanel.Build(root);
        var exit = MenuPopups.Exit(root);
        window.Step(1);
        int top = 0, bottom = window.Capture().Height;
        Assert.Equal(0, Count(window.Capture(), ValueOrange, top, bottom));

        settings.Open();
        window.Step(2);
        var open = window.Capture();
        // Four "ON"s in the label rows, nowhere else.
        int rowsTop = open.Height / 2 - open.Width * 280 / 640, rowsBottom = open.Height / 2 + open.Width * 50 / 640;
        // In a 540 by 960 capture the offsets come to 236 and 42 pixels, so the rows span 244 to
        // 522.
        int inRows = Count(open, ValueOrange, rowsTop, rowsBottom);
        Assert.True(inRows > 200, $"only {inRows} orange pixels in the rows");
        Assert.Equal(inRows, Count(open, ValueOrange, top, bottom));

        settings.Close();
        exit.Show();
        window.Step(2);
        var question = window.Capture();
        Assert.Equal(0, Count(question, ValueOrange, top, bottom));
        // The card's pink header band, over the dimmed screen.
        int headerY = question.Height / 2 - question.Width * 145 / 640;
        // The band is eight rows high, so more than one screen width of matches means over an
        // eighth of it is pink.
        Assert.True(Count(question, Ui.Accent, headerY - 4, headerY + 4) > question.Width, "no card header");
    }
}
