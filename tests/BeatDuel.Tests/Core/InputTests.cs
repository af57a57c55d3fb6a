/*
 * Checks how raw keys, pointer, text and wheel from the headless input device become the touches
 * and key states that game code reads. A test changes the device, calls world.Step to let the
 * engine take the changes in, and then reads the static Input class, so nothing is visible before
 * the step. Lane keys and the mouse both appear as touches, told apart by finger id. That state is
 * global, hence the "Global state" collection and a new TestWorld for each test.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class InputTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Lists finger and phase in the order Input reports them. One finger can appear twice in a
    /// frame, once beginning and once ending.
    /// </summary>
    List<(int Finger, TouchPhase Phase)> Touches()
    {
        var list = new List<(int, TouchPhase)>();
        for (int i = 0; i < Input.TouchCount; i++) list.Add((Input.GetTouch(i).FingerId, Input.GetTouch(i).Phase));
        return list;
    }

    [Fact]
    public void A_lane_key_is_one_touch_held_at_the_lane_from_press_to_release()
    {
        var keys = world.Backend.Input;
        // A key has no place on the screen, so the lane's position is set first and the touch made
        // by the key is expected there.
        Input.SetLanePosition(2, new Vector2(300, 180));
        int finger = Input.LaneFingerId(2);

        keys.Press(Key.J);
        world.Step();
        Assert.Equal([(finger, TouchPhase.Began)], Touches());
        Assert.Equal(new Vector2(300, 180), Input.GetTouch(0).Position);

        keys.Press(Key.Up); // the lane's other key while the first is held: still one touch
        world.Step();
        Assert.Equal([(finger, TouchPhase.Stationary)], Touches());

        // Up still holds the lane, so letting go of J must not end the touch; it ends with the
        // last key released.
        keys.Release(Key.J);
        world.Step();
        Assert.Equal([(finger, TouchPhase.Stationary)], Touches());

        keys.Release(Key.Up);
        world.Step();
        Assert.Equal([(finger, TouchPhase.Ended)], Touches());
        // An ended touch is reported for a single frame and then leaves the list.
        world.Step();
        Assert.Empty(Touches());
    }

    [Fact]
    public void Lanes_pressed_together_are_separate_touches_so_chords_can_be_played()
    {
        world.Backend.Input.PressLane(0);
        world.Backend.Input.PressLane(3);
        world.Step();
        Assert.Equal([(Input.LaneFingerId(0), TouchPhase.Began), (Input.LaneFingerId(3), TouchPhase.Began)], Touches());
    }

    [Fact]
    public void The_mouse_is_a_touch_in_bottom_up_screen_pixels_that_moves()
    {
        var device = world.Backend.Input;
        device.PointerPosition = new Vector2(100, 900); // top-down, as the window reports it
        device.IsPointerDown = true;
        world.Step();
        Assert.Equal((Input.MouseFingerId, TouchPhase.Began), Touches()[0]);
        // 900 pixels from the top of a 960 pixel high screen is 60 from the bottom.
        Assert.Equal(new Vector2(100, 60), Input.GetTouch(0).Position);

        device.PointerPosition = new Vector2(120, 900);
        world.Step();
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).Phase);
        // The delta is measured from the previous frame: x goes from 100 to 120 and y stays.
        Assert.Equal(new Vector2(20, 0), Input.GetTouch(0).DeltaPosition);
    }

    [Fact]
    public void Losing_the_window_focus_cancels_held_touches_and_releases_keys()
    {
        world.Backend.Input.PressLane(1);
        world.Step();
        // The lane is never released here; the loss of focus by itself ends the touch, as Canceled
        // and not as Ended, so the game can tell it from a real release.
        world.Backend.Focused = false;
        world.Step();
        Assert.Equal([(Input.LaneFingerId(1), TouchPhase.Canceled)], Touches());
        Assert.False(Input.GetKey(Key.F));
    }

    [Fact]
    public void Key_down_and_up_last_one_frame_and_escape_is_the_back_key()
    {
        world.Backend.Input.Press(Key.Escape);
        world.Step();
        Assert.True(Input.BackPressed);
        // Escape is still held in this second frame: BackPressed reports the moment of the press,
        // while GetKey goes on reporting the hold.
        world.Step();
        Assert.False(Input.BackPressed);
        Assert.True(Input.GetKey(Key.Escape));
        world.Backend.Input.Release(Key.Escape);
        world.Step();
        Assert.True(Input.GetKeyUp(Key.Escape));
    }

    // press, release ── one frame ──► began then ended, the key both down and up in it; the next frame is empty
    [Theory]
    [InlineData(Key.J, 3)]
    [InlineData(Key.None, Input.MouseFingerId)]
    public void A_press_and_release_inside_one_frame_is_a_touch_that_begins_and_ends_in_it(Key key, int finger)
    {
        var device = world.Backend.Input;
        // Key.None stands for the mouse in this theory, as it has no key of its own. For J the
        // expected finger is 3, the id that lane 2 has.
        if (key == Key.None)
        {
            // Both changes come before the step, so the pointer is up again when the frame reads
            // it; the device has to remember the press itself and not just its latest state.
            device.IsPointerDown = true;
            device.IsPointerDown = false;
        }
        else
        {
            device.Press(key);
            device.Release(key);
        }
        world.Step();
        Assert.Equal([(finger, TouchPhase.Began), (finger, TouchPhase.Ended)], Touches());
        // Down and up are both true in this frame although the key is no longer held.
        if (key != Key.None) Assert.Equal((true, true, false), (Input.GetKeyDown(key), Input.GetKeyUp(key), Input.GetKey(key)));
        Assert.False(Input.PointerDown);

        world.Step();
        Assert.Empty(Touches());
        if (key != Key.None) Assert.False(Input.GetKeyDown(key));
    }

    // lane 0 held; lane 1 tapped, then lane 0 let go ──► the frame replays them in that order
    [Fact]
    public void The_frames_presses_and_releases_come_in_the_order_they_were_made()
    {
        var device = world.Backend.Input;
        device.PressLane(0);
        // This step takes in lane 0's Began, which leaves just its Ended for the frame under test.
        world.Step();
        device.PressLane(1);
        device.ReleaseLane(1);
        device.ReleaseLane(0);
        world.Step();
        // Lane 0 was touched first but comes last, because the list follows the order of events
        // and not the lane number or the age of the touch.
        Assert.Equal(
            [(Input.LaneFingerId(1), TouchPhase.Began), (Input.LaneFingerId(1), TouchPhase.Ended), (Input.LaneFingerId(0), TouchPhase.Ended)],
            Touches());
    }

    [Fact]
    public void Typed_characters_and_the_wheel_last_one_frame_and_are_not_taken_without_the_focus()
    {
        var device = world.Backend.Input;
        device.Type("ấ🎵");
        device.TurnWheel(-2);
        world.Step();
        // Characters arrive as whole code points: the note symbol takes two UTF-16 units in the
        // string but gives the single value 0x1F3B5.
        Assert.Equal(["ấ".EnumerateRunes().First().Value, 0x1F3B5], Input.TypedCharacters);
        Assert.Equal(-2f, Input.WheelMove);
        // With nothing new typed or turned, the next frame reads empty and zero; values do not add
        // up over frames.
        world.Step();
        Assert.Empty(Input.TypedCharacters);
        Assert.Equal(0f, Input.WheelMove);

        world.Backend.Focused = false;
        device.Type("a");
        device.TurnWheel(1);
        world.Step();
        Assert.Empty(Input.TypedCharacters);
        Assert.Equal(0f, Input.WheelMove);
        // Focus returns with no new input, so this step would reveal text that had been queued in
        // the background instead of dropped.
        world.Backend.Focused = true;
        world.Step();
        Assert.Empty(Input.TypedCharacters); // what came in the background stays there
    }
}
