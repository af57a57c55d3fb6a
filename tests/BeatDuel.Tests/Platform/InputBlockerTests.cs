/*
 * Checks which buttons still get a click when an input blocker is about. Each test builds
 * canvases, buttons and a blocker, steps once and taps the middle of the screen, where the button
 * sits. The buttons made by MakeButton add to one shared counter, so the count tells whether the
 * tap got through.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class InputBlockerTests : IDisposable
{
    readonly TestWorld world = new();
    int clicks;

    public InputBlockerTests()
    {
        world.Backend.Graphics.ScreenWidth = 640;
        world.Backend.Graphics.ScreenHeight = 1138;
    }

    public void Dispose() => world.Dispose();

    Button MakeButton(Transform parent)
    {
        var go = GameObject.CreateUi("button", parent);
        go.RectTransform!.SizeDelta = new Vector2(200, 100);
        var button = go.AddComponent<Button>();
        button.onClick += () => clicks++;
        return button;
    }

    /// <summary>
    /// Press and release get a frame each. Were both set before one step, the pointer would never
    /// be seen down and no click could follow.
    /// </summary>
    void TapCentre()
    {
        var g = world.Backend.Graphics;
        world.Backend.Input.PointerPosition = new Vector2(g.ScreenWidth / 2f, g.ScreenHeight / 2f);
        world.Backend.Input.IsPointerDown = true;
        world.Step();
        world.Backend.Input.IsPointerDown = false;
        world.Step();
    }

    [Theory]
    [InlineData("over the button on the same canvas", 0)]
    [InlineData("under the button on the same canvas", 1)]
    [InlineData("on a canvas drawn above", 0)]
    [InlineData("on a canvas drawn below", 1)]
    [InlineData("switched off", 1)]
    public void A_blocker_swallows_the_pointer_for_buttons_drawn_under_it(string where, int expectedClicks)
    {
        var screen = Canvas.Create("screen");
        MakeButton(screen.Transform);
        switch (where)
        {
            case "over the button on the same canvas":
                InputBlocker.Cover(screen.Transform, Color.Black);
                break;
            case "under the button on the same canvas":
                // Cover leaves the blocker drawn over the button, as the case above shows, so it
                // is moved to the front of the sibling list to be drawn under it.
                InputBlocker.Cover(screen.Transform, Color.Black).Transform.SetAsFirstSibling();
                break;
            case "on a canvas drawn above":
            case "on a canvas drawn below":
                var other = Canvas.Create("overlay");
                // The order decides between the canvases: 10 puts the blocker over the button and
                // the tap is lost, −10 puts it under and the tap counts.
                other.SortingOrder = where.EndsWith("above") ? 10 : -10;
                InputBlocker.Cover(other.Transform, Color.Black);
                break;
            case "switched off":
                // The blocker still comes after the button among the siblings, so only its being
                // inactive lets the click through.
                InputBlocker.Cover(screen.Transform, Color.Black).GameObject.SetActive(false);
                break;
        }
        world.Step();
        TapCentre();
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_button_on_the_blocker_itself_still_takes_the_pointer()
    {
        var blocker = InputBlocker.Cover(Canvas.Create().Transform, Color.Black);
        // The button is a child of the blocker and so drawn over it, which is why the tap reaches
        // it.
        MakeButton(blocker.Transform);
        world.Step();
        TapCentre();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_cover_stretches_over_its_parent()
    {
        var canvas = Canvas.Create();
        var blocker = InputBlocker.Cover(canvas.Transform, Color.Black);
        world.Step();
        Assert.Equal(canvas.Size, blocker.GameObject.RectTransform!.Size);
        Assert.NotNull(blocker.GetComponent<Image>());
    }
}
