/*
 * Checks who answers Escape and Enter when several panels are open or none is. Panels enter the
 * stack when shown and leave it when hidden, destroyed or switched off; the top one gets the key,
 * and with an empty stack Escape goes to a ScreenBack. Handlers write names into lists, so both
 * the receiver and the order can be compared. The helpers build panels and screen handlers on the
 * test's own world.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class PanelStackTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.Create();
    readonly List<string> backs = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The key is held for one frame and released in the next, so each call counts as one separate
    /// press.
    /// </summary>
    void TapKey(Key key)
    {
        world.Backend.Input.Press(key);
        world.Step();
        world.Backend.Input.Release(key);
        world.Step();
    }

    PopupPanel MakePanel(string name, float seconds = 0.3f)
    {
        var go = GameObject.CreateUi(name, canvas.Transform);
        return go.AddComponent<PopupPanel>(p =>
        {
            p.hiddenPosition = new Vector2(0, -2000);
            p.shownPosition = Vector2.Zero;
            p.moveSeconds = seconds;
        });
    }

    ScreenBack MakeScreenBack()
    {
        var screen = new GameObject("screen").AddComponent<ScreenBack>();
        screen.onBack += () => backs.Add("screen");
        return screen;
    }

    [Fact]
    public void Escape_closes_the_topmost_panel_first_and_reaches_the_screen_when_none_is_open()
    {
        MakeScreenBack();
        var lower = MakePanel("lower", seconds: 0);
        var upper = MakePanel("upper", seconds: 0);
        lower.Show();
        upper.Show();
        world.Step();

        // Each Escape goes to a single receiver: the first closes upper, the second closes lower,
        // and only the third finds no panel and reaches the screen.
        TapKey(Key.Escape);
        Assert.False(upper.IsShown);
        Assert.True(lower.IsShown);
        Assert.Same(lower, PanelStack.Top);

        TapKey(Key.Escape);
        Assert.False(lower.IsShown);
        Assert.Empty(backs);

        TapKey(Key.Escape);
        Assert.Equal(["screen"], backs);
    }

    [Fact]
    public void A_panel_shown_again_comes_back_on_top()
    {
        var a = MakePanel("a");
        var b = MakePanel("b");
        a.Show();
        b.Show();
        // Showing a panel that is already in the stack moves it instead of adding it twice: a, b
        // becomes b, a and the count stays 2.
        a.Show();
        Assert.Same(a, PanelStack.Top);
        Assert.Equal(2, PanelStack.Count);
    }

    public static TheoryData<string> WaysToGo => new() { "destroyed", "switched off" };

    [Theory]
    [MemberData(nameof(WaysToGo))]
    public void A_panel_that_goes_away_without_hiding_drops_out_of_the_stack(string how)
    {
        MakeScreenBack();
        var panel = MakePanel("panel");
        panel.Show();
        // Neither way calls Hide. An entry left behind would take the Escape that the screen
        // should get.
        if (how == "destroyed") EngineObject.Destroy(panel.GameObject);
        else panel.GameObject.SetActive(false);
        world.Step();

        Assert.Equal(0, PanelStack.Count);
        TapKey(Key.Escape);
        Assert.Equal(["screen"], backs);
    }

    [Fact]
    public void A_panel_s_own_back_action_replaces_hiding()
    {
        var panel = MakePanel("panel");
        // The action only records the call, so the panel stays shown: a back action has to hide
        // the panel itself if that is wanted.
        panel.backAction = () => backs.Add("panel");
        panel.Show();
        TapKey(Key.Escape);
        Assert.Equal(["panel"], backs);
        Assert.True(panel.IsShown);
    }

    [Fact]
    public void Enter_clicks_the_topmost_panel_s_main_button_only()
    {
        var clicks = new List<string>();
        Button MainButton(PopupPanel panel)
        {
            var button = GameObject.CreateUi(panel.Name + " ok", panel.Transform).AddComponent<Button>();
            button.onClick += () => clicks.Add(panel.Name);
            panel.mainButton = button;
            return button;
        }
        var lower = MakePanel("lower");
        var upper = MakePanel("upper");
        MainButton(lower);
        MainButton(upper);
        lower.Show();
        upper.Show();
        world.Step();

        TapKey(Key.Enter);
        Assert.Equal(["upper"], clicks);
        // The move lasts 0.3 seconds, about 18 frames, and Enter follows at once. So lower takes
        // over as soon as Hide is called, while upper is still sliding away.
        upper.Hide();
        TapKey(Key.Enter);
        Assert.Equal(["upper", "lower"], clicks);
    }

    [Fact]
    public void The_screen_back_switched_on_last_is_used_and_a_switched_off_one_is_not()
    {
        var first = MakeScreenBack();
        var second = new GameObject("second").AddComponent<ScreenBack>();
        second.onBack += () => backs.Add("second");

        // Three Escapes give two entries: second answers while it is on, then first answers with
        // "screen", and with both off nobody does.
        TapKey(Key.Escape);
        second.GameObject.SetActive(false);
        TapKey(Key.Escape);
        first.GameObject.SetActive(false);
        TapKey(Key.Escape);

        Assert.Equal(["second", "screen"], backs);
    }

    [Fact]
    public void A_failing_back_action_is_logged_and_the_frame_goes_on()
    {
        var panel = MakePanel("panel");
        panel.backAction = () => throw new InvalidOperationException("boom");
        panel.Show();
        // An exception let out of the back action would end the test here, before the log is read.
        TapKey(Key.Escape);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("boom"));
    }
}
