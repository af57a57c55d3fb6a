/*
 * Drives Button through simulated pointer, key and lane input and counts the clicks that come out.
 * MakeButton builds a button and registers a counting listener in the clicks dictionary, while
 * Press, Release, Tap and TapKey change the device state and then step the world so that a frame
 * reads it. Tests usually step once after building a button, before any input, and compare the
 * counters at the end. Positions are given in canvas units from the centre with y up, and PointAt
 * turns them into pixels.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class ButtonTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas;
    readonly Dictionary<Button, int> clicks = new();

    HeadlessInput Device => world.Backend.Input;

    public ButtonTests()
    {
        // At the design resolution one canvas unit is one pixel.
        world.Backend.Graphics.ScreenWidth = 640;
        world.Backend.Graphics.ScreenHeight = 1138;
        canvas = Canvas.Create();
    }

    public void Dispose() => world.Dispose();

    /// <summary>A button whose rect spans <paramref name="min"/> to <paramref name="max"/> in canvas units (origin at the centre, y up).</summary>
    Button MakeButton(Vector2 min, Vector2 max, Transform? parent = null, string name = "button")
    {
        var go = GameObject.CreateUi(name, parent ?? canvas.Transform);
        var rect = go.RectTransform!;
        rect.SizeDelta = max - min;
        // The position is the middle of the rect: (0, 0) to (200, 100) gives (100, 50).
        rect.Position = new Vector3((min + max) / 2, 0);
        var button = go.AddComponent<Button>();
        // The entry must exist before the first click, because the increment in the listener reads
        // it, and a test that expects no click reads it too.
        clicks[button] = 0;
        button.onClick += () => clicks[button]++;
        return button;
    }

    Button MakeButton() => MakeButton(new Vector2(0, 0), new Vector2(200, 100));

    /// <summary>Puts the pointer on a canvas point of a screen that shows <paramref name="scale"/> pixels per canvas unit.</summary>
    void PointAt(Vector2 canvasPoint, float scale = 1)
    {
        var g = world.Backend.Graphics;
        // Pixels count from the top left with y down, so y is subtracted. On the 640 by 1138
        // screen, canvas point (100, 50) becomes pixel (420, 519).
        Device.PointerPosition = new Vector2(g.ScreenWidth / 2f + canvasPoint.X * scale, g.ScreenHeight / 2f - canvasPoint.Y * scale);
    }

    void Press(Vector2 at, float scale = 1)
    {
        PointAt(at, scale);
        Device.IsPointerDown = true;
        world.Step();
    }

    void Release(Vector2 at, float scale = 1)
    {
        PointAt(at, scale);
        Device.IsPointerDown = false;
        world.Step();
    }

    void Tap(Vector2 at, float scale = 1)
    {
        Press(at, scale);
        Release(at, scale);
    }

    /// <summary>
    /// The step after the release lets a frame see the key up, so the next press counts as a new
    /// one.
    /// </summary>
    void TapKey(Key key)
    {
        Device.Press(key);
        world.Step();
        Device.Release(key);
        world.Step();
    }

    /// <summary>
    /// Both ends of the gesture must lie inside the rect, here (0, 0) to (200, 100). The path
    /// between them and the time held do not matter.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 100, 50, 1)] // pressed and released inside
    [InlineData(100, 50, 250, 50, 0)] // dragged off before the release
    [InlineData(250, 50, 100, 50, 0)] // pressed outside, released inside
    [InlineData(1, 99, 199, 1, 1)] // corner to corner
    public void The_pointer_clicks_when_pressed_and_released_inside_the_rect(float pressX, float pressY, float releaseX, float releaseY, int expected)
    {
        var button = MakeButton();
        world.Step();
        Press(new Vector2(pressX, pressY));
        world.Step(3); // held a while
        Release(new Vector2(releaseX, releaseY));
        world.Step(3);
        Assert.Equal(expected, clicks[button]);
    }

    /// <summary>
    /// With a match of 0 the scale is the screen width over 640, so 1280 gives 2 and 320 gives 0.5.
    /// The first tap lies 10 units inside the right and top edges, and the other two lie 10 units
    /// beyond the right and bottom edges, so a wrong scale or offset would change the count.
    /// </summary>
    [Theory]
    [InlineData(1280, 2276, 0f, 2f)] // twice the design size
    [InlineData(320, 400, 0f, 0.5f)] // matching the width of a short screen
    [InlineData(2000, 2276, 1f, 2.0004f)] // matching the height of a wide screen
    public void The_rect_is_hit_where_the_canvas_scaling_puts_it_on_the_screen(int width, int height, float match, float scale)
    {
        world.Backend.Graphics.ScreenWidth = width;
        world.Backend.Graphics.ScreenHeight = height;
        canvas.MatchWidthOrHeight = match;
        var button = MakeButton();
        world.Step();

        Tap(new Vector2(190, 90), scale);
        Assert.Equal(1, clicks[button]);
        Tap(new Vector2(210, 50), scale);
        Tap(new Vector2(100, -10), scale);
        Assert.Equal(1, clicks[button]);
    }

    /// <summary>
    /// The rects overlap from x = 50 to 200. A button that is not interactable still blocks the one
    /// below it: the tap at x = 100 then clicks neither, and the single click on the lower button
    /// comes from the tap at x = 20.
    /// </summary>
    [Theory]
    [InlineData("later sibling")]
    [InlineData("child")]
    [InlineData("canvas sorted above")]
    [InlineData("not interactable")]
    public void Only_the_topmost_button_under_the_pointer_takes_the_click(string arrangement)
    {
        var under = MakeButton(new Vector2(0, 0), new Vector2(200, 100), name: "under");
        under.AddComponent<Image>();
        Button over;
        switch (arrangement)
        {
            case "later sibling":
                over = MakeButton(new Vector2(50, 0), new Vector2(300, 100), name: "over");
                break;
            case "child":
                over = MakeButton(new Vector2(50, 0), new Vector2(300, 100), under.Transform, "over");
                break;
            case "canvas sorted above":
                // Made first, so only the sorting order puts it on top.
                var top = Canvas.Create("Top");
                top.SortingOrder = 1;
                over = MakeButton(new Vector2(50, 0), new Vector2(300, 100), top.Transform, "over");
                under.Transform.SetParent(Canvas.Create("Bottom").Transform, worldPositionStays: false);
                break;
            default:
                over = MakeButton(new Vector2(50, 0), new Vector2(300, 100), name: "over");
                over.interactable = false;
                break;
        }
        over.AddComponent<Image>();
        world.Step();

        Tap(new Vector2(100, 50)); // where they overlap
        Tap(new Vector2(20, 50)); // only the one under
        Assert.Equal(1, clicks[under]);
        Assert.Equal(arrangement == "not interactable" ? 0 : 1, clicks[over]);
    }

    /// <summary>
    /// Five held frames give one click. A second click needs a frame that sees the key up before it
    /// goes down again.
    /// </summary>
    [Fact]
    public void The_shortcut_key_clicks_once_per_press_however_long_it_is_held()
    {
        var button = MakeButton();
        button.key = Key.Enter;
        world.Step();

        Device.Press(Key.Enter);
        world.Step(5);
        Assert.Equal(1, clicks[button]);
        Device.Release(Key.Enter);
        world.Step();
        TapKey(Key.Enter);
        Assert.Equal(2, clicks[button]);
    }

    /// <summary>
    /// The key, the pointer and a direct Click call are tried in turn against one counter, so a
    /// total of zero shows that all three were refused.
    /// </summary>
    [Theory]
    [InlineData("hidden parent")]
    [InlineData("not interactable")]
    [InlineData("component disabled")]
    public void A_button_that_is_not_shown_and_interactable_ignores_its_key_the_pointer_and_code(string state)
    {
        var panel = GameObject.CreateUi("panel", canvas.Transform);
        var button = MakeButton(new Vector2(0, 0), new Vector2(200, 100), panel.Transform);
        button.key = Key.Enter;
        switch (state)
        {
            case "hidden parent": panel.SetActive(false); break;
            case "not interactable": button.interactable = false; break;
            default: button.Enabled = false; break;
        }
        world.Step();

        TapKey(Key.Enter);
        Tap(new Vector2(100, 50));
        button.Click();
        Assert.Equal(0, clicks[button]);
    }

    /// <summary>
    /// The second button appears while Enter is still down, and neither that frame nor the held
    /// ones after it may click it. After a release, a new press reaches only the second button, as
    /// the first is hidden.
    /// </summary>
    [Fact]
    public void A_click_that_hides_its_button_and_shows_another_with_the_same_key_clicks_only_the_first()
    {
        var first = MakeButton(new Vector2(0, 0), new Vector2(200, 100), name: "first");
        var second = MakeButton(new Vector2(0, 0), new Vector2(200, 100), name: "second");
        first.key = second.key = Key.Enter;
        second.GameObject.SetActive(false);
        first.onClick += () =>
        {
            first.GameObject.SetActive(false);
            second.GameObject.SetActive(true);
        };
        world.Step();

        Device.Press(Key.Enter);
        world.Step(3);
        Assert.Equal((1, 0), (clicks[first], clicks[second]));
        Device.Release(Key.Enter);
        world.Step();
        TapKey(Key.Enter);
        Assert.Equal((1, 1), (clicks[first], clicks[second]));
    }

    sealed class Opener : Component
    {
        /// <summary>
        /// Set after AddComponent returns and read in Start, so Start must not run before the next
        /// step.
        /// </summary>
        public GameObject? Shows;

        protected override void Start() => Shows!.SetActive(true);
    }

    /// <summary>
    /// The button becomes active in the very frame in which Escape goes down, so it could take that
    /// press for its own. It must ignore the key until it has been released and pressed again.
    /// </summary>
    [Fact]
    public void A_button_shown_before_the_updates_of_a_frame_ignores_the_key_that_went_down_in_it()
    {
        var button = MakeButton();
        button.key = Key.Escape;
        button.GameObject.SetActive(false);
        world.Step();

        new GameObject("opener").AddComponent<Opener>().Shows = button.GameObject;
        Device.Press(Key.Escape); // Start shows the button in the frame that reads this key
        world.Step(3);
        Assert.Equal(0, clicks[button]);
        Device.Release(Key.Escape);
        world.Step();
        TapKey(Key.Escape);
        Assert.Equal(1, clicks[button]);
    }

    /// <summary>
    /// The key and the pointer go down in the same frame. The key's click destroys the button, so
    /// the pointer release that follows must not count as a second click. The log check catches
    /// errors that are logged instead of thrown.
    /// </summary>
    [Fact]
    public void A_button_destroyed_by_its_own_click_is_clicked_once()
    {
        var button = MakeButton();
        button.key = Key.Enter;
        button.onClick += () => EngineObject.Destroy(button.GameObject);
        world.Step();

        Device.Press(Key.Enter);
        PointAt(new Vector2(100, 50));
        Device.IsPointerDown = true;
        world.Step();
        Device.IsPointerDown = false;
        world.Step(3);
        Assert.Equal(1, clicks[button]);
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    /// <summary>
    /// The pointer is already held from the step before, so the step inside Release sees two
    /// reasons to click at once, and the count must still be 1.
    /// </summary>
    [Fact]
    public void A_key_and_a_pointer_release_in_the_same_frame_are_one_click()
    {
        var button = MakeButton();
        button.key = Key.Enter;
        world.Step();
        Press(new Vector2(100, 50));

        Device.Press(Key.Enter);
        Release(new Vector2(100, 50));
        Assert.Equal(1, clicks[button]);
    }

    [Fact]
    public void Lane_key_touches_do_not_press_buttons_under_their_lane()
    {
        var button = MakeButton();
        world.Step();
        // The lane position counts y from the bottom, unlike the pointer. Half the screen is (320,
        // 569), so the centre lies at (420, 619), and a lane touch that could press buttons would
        // hit this one.
        Input.SetLanePosition(0, new Vector2(320 + 100, 569 + 50)); // the button's centre, bottom-up
        Device.PressLane(0);
        world.Step();
        Device.ReleaseLane(0);
        world.Step();
        Assert.Equal(0, clicks[button]);
    }

    /// <summary>
    /// The hit test has to use the full rect. If it used the shrunk one, pressing near an edge
    /// would move the button out from under the pointer and lose the click.
    /// </summary>
    [Fact]
    public void A_held_button_is_drawn_smaller_and_still_clicks_when_released_near_its_edge()
    {
        var button = MakeButton();
        world.Step();

        Press(new Vector2(100, 50));
        Assert.True(button.IsPressed);
        Assert.Equal(Button.PressedScale, button.Transform.LocalScale.X, 5);
        Release(new Vector2(198, 98)); // inside the full rect, outside the shrunk one
        Assert.False(button.IsPressed);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(1, clicks[button]);
    }

    /// <summary>
    /// The release restores the scale remembered from the press. Undoing the shrink from the
    /// current value would start from 1.2 and miss the original 1.
    /// </summary>
    [Fact]
    public void A_release_brings_back_the_scale_of_the_press_whatever_set_the_scale_while_held()
    {
        var button = MakeButton();
        world.Step();

        Press(new Vector2(100, 50));
        button.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1); // a pop tween's step
        Release(new Vector2(100, 50));
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// Hiding the button resets its scale at once, before any step, and forgets the press. The
    /// pointer is still down when the button returns, yet the release must not complete the old
    /// click.
    /// </summary>
    [Fact]
    public void A_button_hidden_while_held_springs_back_and_is_not_clicked_by_the_release()
    {
        var button = MakeButton();
        world.Step();

        Press(new Vector2(100, 50));
        button.GameObject.SetActive(false);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        world.Step();
        button.GameObject.SetActive(true);
        world.Step();
        Release(new Vector2(100, 50));
        Assert.Equal(0, clicks[button]);
    }

    /// <summary>
    /// Click runs the listeners before it returns, so the counts are read without a step.
    /// </summary>
    [Fact]
    public void Click_from_code_runs_every_listener()
    {
        var button = MakeButton();
        int other = 0;
        button.onClick += () => other++;
        button.Click();
        Assert.Equal((1, 1), (clicks[button], other));
    }

    // a click quicker than a frame: pressed and released before the frame reads the pointer ──► one click
    [Fact]
    public void A_press_and_release_inside_one_frame_clicks()
    {
        var button = MakeButton();
        world.Step();
        PointAt(new Vector2(100, 50));
        // Both writes fall between two steps, so the input has to remember that the pointer went
        // down. The last value alone would read as up.
        Device.IsPointerDown = true;
        Device.IsPointerDown = false;
        world.Step();
        Assert.Equal(1, clicks[button]);
    }
}
