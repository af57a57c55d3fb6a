using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Keyboard, pointer and touches for the current frame. On the desktop each lane key acts as one touch held at the
/// lane's screen position (set by the game), and the left mouse button is one more touch.
/// Screen positions here are pixels from the bottom-left corner, y upwards.
/// The frame's presses and releases are replayed in the order they were made: a key or button pressed and released
/// between two frames gives a touch that begins and ends in the same frame, and counts as both down and up.
/// </summary>
public static class Input
{
    public const int MouseFingerId = 0;
    public const int LaneCount = 4;

    /// <summary>Finger id of lane <paramref name="lane"/>'s key touch.</summary>
    public static int LaneFingerId(int lane) => lane + 1;

    const int FingerCount = LaneCount + 1;

    static readonly int keyCount = Enum.GetValues<Key>().Length;
    static readonly bool[] down = new bool[keyCount];
    static readonly bool[] pressed = new bool[keyCount];
    static readonly bool[] released = new bool[keyCount];
    static readonly List<InputEvent> events = new();
    static readonly List<Touch> touches = new();
    static readonly List<int> typed = new();
    static IInputDevice? device;

    static readonly Key[][] defaultLaneKeys =
    [
        [Key.D, Key.Left],
        [Key.F, Key.Down],
        [Key.J, Key.Up],
        [Key.K, Key.Right],
    ];

    static Key[][] laneKeys = Copy(defaultLaneKeys);
    static readonly Vector2[] lanePositions = new Vector2[LaneCount];
    static readonly bool[] fingerHeld = new bool[FingerCount];
    static readonly bool[] fingerTouched = new bool[FingerCount];
    static readonly Vector2[] fingerLast = new Vector2[FingerCount];
    static int screenHeight;
    static bool wasFocused = true;

    public static int TouchCount => touches.Count;

    public static Touch GetTouch(int index) =>
        index >= 0 && index < touches.Count ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public static bool GetKey(Key key) => down[(int)key];
    public static bool GetKeyDown(Key key) => pressed[(int)key];
    public static bool GetKeyUp(Key key) => released[(int)key];

    /// <summary>The back key of a phone: Escape.</summary>
    public static bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>The characters typed this frame, oldest first, as Unicode code points.</summary>
    public static IReadOnlyList<int> TypedCharacters => typed;

    /// <summary>Notches the mouse wheel turned this frame; positive away from the player (scrolling up).</summary>
    public static float WheelMove { get; private set; }

    /// <summary>The text on the system clipboard, read when asked for.</summary>
    public static string ClipboardText => device?.ClipboardText ?? "";

    /// <summary>True while either Control key is held.</summary>
    public static bool ControlHeld => GetKey(Key.LeftControl) || GetKey(Key.RightControl);

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerDown => fingerHeld[MouseFingerId];

    /// <summary>Keys of each lane, in lane order (left, down, up, right).</summary>
    public static IReadOnlyList<IReadOnlyList<Key>> LaneKeys => laneKeys;

    public static void SetLaneKeys(int lane, params Key[] keys) => laneKeys[lane] = (Key[])keys.Clone();

    /// <summary>Where a lane key's touch is held, in screen pixels from the bottom-left corner.</summary>
    public static void SetLanePosition(int lane, Vector2 screenPosition) => lanePositions[lane] = screenPosition;

    public static Vector2 GetLanePosition(int lane) => lanePositions[lane];

    internal static void Reset()
    {
        Array.Clear(down);
        Array.Clear(pressed);
        Array.Clear(released);
        laneKeys = Copy(defaultLaneKeys);
        Array.Clear(lanePositions);
        Array.Clear(fingerHeld);
        Array.Clear(fingerTouched);
        Array.Clear(fingerLast);
        events.Clear();
        touches.Clear();
        typed.Clear();
        WheelMove = 0;
        device = null;
        wasFocused = true;
    }

    /// <summary>Reads the device once at the start of a frame.</summary>
    internal static void Update(IInputDevice device, int screenHeightPixels, bool focused)
    {
        Input.device = device;
        screenHeight = screenHeightPixels;
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(fingerTouched);
        touches.Clear();
        bool focusLost = wasFocused && !focused;
        wasFocused = focused;
        PointerPosition = ToBottomUp(device.PointerPosition);

        events.Clear();
        device.TakeEvents(events);
        // Without the focus, what the player does is not meant for the game.
        if (focused)
            foreach (var e in events) Apply(e, cancel: false);
        typed.Clear();
        device.TakeCharacters(typed);
        WheelMove = device.TakeWheelMove();
        if (!focused)
        {
            typed.Clear();
            WheelMove = 0;
        }

        // The device's held state wins over a missed event; losing the focus lets go of everything.
        for (int k = 1; k < keyCount; k++)
        {
            bool now = focused && device.IsKeyDown((Key)k);
            if (now != down[k]) Apply(new InputEvent(now ? InputEventKind.KeyPressed : InputEventKind.KeyReleased, (Key)k), focusLost);
        }
        bool pointerNow = focused && device.IsPointerDown;
        if (pointerNow != fingerHeld[MouseFingerId])
            Apply(new InputEvent(pointerNow ? InputEventKind.PointerPressed : InputEventKind.PointerReleased), focusLost);

        Hold(MouseFingerId, PointerPosition);
        for (int lane = 0; lane < LaneCount; lane++) Hold(LaneFingerId(lane), lanePositions[lane]);
    }

    static void Apply(InputEvent e, bool cancel)
    {
        int k = (int)e.Key;
        switch (e.Kind)
        {
            case InputEventKind.KeyPressed when !down[k]:
                down[k] = pressed[k] = true;
                // Keys typed into a text field are not taps on the lanes.
                if (TextField.Focused is not null) break;
                for (int lane = 0; lane < LaneCount; lane++)
                    if (laneKeys[lane].Contains(e.Key) && !fingerHeld[LaneFingerId(lane)]) Begin(LaneFingerId(lane), lanePositions[lane]);
                break;
            case InputEventKind.KeyReleased when down[k]:
                down[k] = false;
                released[k] = true;
                for (int lane = 0; lane < LaneCount; lane++)
                    if (laneKeys[lane].Contains(e.Key) && fingerHeld[LaneFingerId(lane)] && !AnyHeld(laneKeys[lane]))
                        End(LaneFingerId(lane), lanePositions[lane], cancel);
                break;
            case InputEventKind.PointerPressed when !fingerHeld[MouseFingerId]:
                Begin(MouseFingerId, PointerPosition);
                break;
            case InputEventKind.PointerReleased when fingerHeld[MouseFingerId]:
                End(MouseFingerId, PointerPosition, cancel);
                break;
        }
    }

    static void Begin(int finger, Vector2 position)
    {
        fingerHeld[finger] = fingerTouched[finger] = true;
        fingerLast[finger] = position;
        touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
    }

    static void End(int finger, Vector2 position, bool cancel)
    {
        fingerHeld[finger] = false;
        fingerTouched[finger] = true;
        fingerLast[finger] = position;
        touches.Add(new Touch(finger, cancel ? TouchPhase.Canceled : TouchPhase.Ended, position, Vector2.Zero));
    }

    /// <summary>A finger held through the frame, with no press or release of its own in it.</summary>
    static void Hold(int finger, Vector2 position)
    {
        if (!fingerHeld[finger] || fingerTouched[finger]) return;
        var delta = position - fingerLast[finger];
        fingerLast[finger] = position;
        touches.Add(new Touch(finger, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, position, delta));
    }

    static bool AnyHeld(Key[] keys)
    {
        foreach (var key in keys)
            if (down[(int)key]) return true;
        return false;
    }

    static Vector2 ToBottomUp(Vector2 topDown) => new(topDown.X, screenHeight - topDown.Y);

    static Key[][] Copy(Key[][] keys) => keys.Select(k => (Key[])k.Clone()).ToArray();
}
