using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Keyboard, pointer and touches for the current frame. On the desktop each lane key acts as one touch held at the
/// lane's screen position (set by the game), and the left mouse button is one more touch.
/// Screen positions here are pixels from the bottom-left corner, y upwards.
/// </summary>
public static class Input
{
    public const int MouseFingerId = 0;
    public const int LaneCount = 4;

    /// <summary>Finger id of lane <paramref name="lane"/>'s key touch.</summary>
    public static int LaneFingerId(int lane) => lane + 1;

    static readonly int keyCount = Enum.GetValues<Key>().Length;
    static bool[] down = new bool[keyCount];
    static bool[] wasDown = new bool[keyCount];
    static readonly Touch[] touches = new Touch[LaneCount + 1];
    static int touchCount;

    static readonly Key[][] defaultLaneKeys =
    [
        [Key.D, Key.Left],
        [Key.F, Key.Down],
        [Key.J, Key.Up],
        [Key.K, Key.Right],
    ];

    static Key[][] laneKeys = Copy(defaultLaneKeys);
    static readonly Vector2[] lanePositions = new Vector2[LaneCount];
    static readonly Vector2[] laneLastPositions = new Vector2[LaneCount];
    static readonly bool[] laneHeld = new bool[LaneCount];
    static bool pointerHeld;
    static Vector2 pointerLast;
    static int screenHeight;
    static bool wasFocused = true;

    public static int TouchCount => touchCount;

    public static Touch GetTouch(int index) =>
        index >= 0 && index < touchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public static bool GetKey(Key key) => down[(int)key];
    public static bool GetKeyDown(Key key) => down[(int)key] && !wasDown[(int)key];
    public static bool GetKeyUp(Key key) => !down[(int)key] && wasDown[(int)key];

    /// <summary>The back key of a phone: Escape.</summary>
    public static bool BackPressed => GetKeyDown(Key.Escape);

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerDown => pointerHeld;

    /// <summary>Keys of each lane, in lane order (left, down, up, right).</summary>
    public static IReadOnlyList<IReadOnlyList<Key>> LaneKeys => laneKeys;

    public static void SetLaneKeys(int lane, params Key[] keys) => laneKeys[lane] = (Key[])keys.Clone();

    /// <summary>Where a lane key's touch is held, in screen pixels from the bottom-left corner.</summary>
    public static void SetLanePosition(int lane, Vector2 screenPosition) => lanePositions[lane] = screenPosition;

    public static Vector2 GetLanePosition(int lane) => lanePositions[lane];

    internal static void Reset()
    {
        down = new bool[keyCount];
        wasDown = new bool[keyCount];
        laneKeys = Copy(defaultLaneKeys);
        Array.Clear(lanePositions);
        Array.Clear(laneLastPositions);
        Array.Clear(laneHeld);
        pointerHeld = false;
        touchCount = 0;
        wasFocused = true;
    }

    /// <summary>Reads the device once at the start of a frame.</summary>
    internal static void Update(IInputDevice device, int screenHeightPixels, bool focused)
    {
        screenHeight = screenHeightPixels;
        (wasDown, down) = (down, wasDown);
        for (int k = 1; k < keyCount; k++) down[k] = focused && device.IsKeyDown((Key)k);

        touchCount = 0;
        bool focusLost = wasFocused && !focused;
        wasFocused = focused;

        var pointer = ToBottomUp(device.PointerPosition);
        PointerPosition = pointer;
        bool pointerNow = focused && device.IsPointerDown;
        AddTouch(MouseFingerId, ref pointerHeld, pointerNow, focusLost, pointer, ref pointerLast);

        for (int lane = 0; lane < LaneCount; lane++)
        {
            bool held = false;
            var keys = laneKeys[lane];
            for (int i = 0; i < keys.Length; i++) held |= down[(int)keys[i]];
            AddTouch(LaneFingerId(lane), ref laneHeld[lane], held, focusLost, lanePositions[lane], ref laneLastPositions[lane]);
        }
    }

    static void AddTouch(int fingerId, ref bool held, bool now, bool focusLost, Vector2 position, ref Vector2 last)
    {
        if (!held && !now) return;
        TouchPhase phase;
        var delta = Vector2.Zero;
        if (!held) phase = TouchPhase.Began;
        else if (!now) phase = focusLost ? TouchPhase.Canceled : TouchPhase.Ended;
        else
        {
            delta = position - last;
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        held = now;
        last = position;
        touches[touchCount++] = new Touch(fingerId, phase, position, delta);
    }

    static Vector2 ToBottomUp(Vector2 topDown) => new(topDown.X, screenHeight - topDown.Y);

    static Key[][] Copy(Key[][] keys) => keys.Select(k => (Key[])k.Clone()).ToArray();
}
