/*
 * Checks how a popup panel travels between its hidden and shown places and when it reports
 * arrival. The constructor sets a linear move of half a second, hooks both events and puts the
 * panel in its hidden place, so each test starts closed. The tests then step frames of 1/60 second
 * and read the panel's Y.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class PopupPanelTests : IDisposable
{
    readonly TestWorld world = new();
    readonly PopupPanel panel;
    readonly List<string> events = new();

    static readonly Vector2 Hidden = new(0, -1200), Shown = new(0, 100);

    public PopupPanelTests()
    {
        var go = GameObject.CreateUi("panel", Canvas.Create().Transform);
        panel = go.AddComponent<PopupPanel>(p =>
        {
            p.hiddenPosition = Hidden;
            p.shownPosition = Shown;
            p.moveSeconds = 0.5f;
            // Linear makes the place easy to work out: 15 of 30 frames cover half of the 1300
            // units, from −1200 to −550.
            p.ease = Ease.Linear;
        });
        panel.onShown += () => events.Add("shown");
        panel.onHidden += () => events.Add("hidden");
        // The handlers are already hooked, yet the event lists below hold no entry for this call:
        // HideAtOnce reports nothing.
        panel.HideAtOnce();
    }

    public void Dispose() => world.Dispose();

    float Y => panel.GameObject.RectTransform!.AnchoredPosition.Y;

    [Theory]
    [InlineData(0, -1200f)]
    [InlineData(15, -550f)] // half way after a quarter of a second
    [InlineData(30, 100f)]
    public void Show_moves_the_panel_from_its_hidden_place_to_its_shown_place(int frames, float expectedY)
    {
        panel.Show();
        world.Step(frames);
        Assert.Equal(expectedY, Y, 1f);
    }

    [Fact]
    public void Hiding_half_way_through_turns_back_from_where_the_panel_is()
    {
        panel.Show();
        world.Step(16);
        float turnedAt = Y;
        panel.Hide();
        world.Step(2);
        // Two frames after turning, the panel is between the two places, so it has not jumped to
        // either end first.
        Assert.InRange(Y, Hidden.Y, turnedAt);
        world.Step(30);
        Assert.Equal(Hidden.Y, Y);
        Assert.Equal(["hidden"], events); // the interrupted move never arrived
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_no_move_time_the_panel_jumps_and_reports_at_once()
    {
        panel.moveSeconds = 0;
        panel.Show();
        // No step comes before this check, so the jump and its event happen inside Show itself.
        Assert.Equal(Shown.Y, Y);
        panel.Hide();
        Assert.Equal(Hidden.Y, Y);
        Assert.Equal(["shown", "hidden"], events);
    }

    [Fact]
    public void Showing_a_switched_off_panel_switches_it_on_and_opens_it()
    {
        panel.GameObject.SetActive(false);
        panel.Show();
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(panel.IsShown);
        Assert.Same(panel, PanelStack.Top);
    }
}
