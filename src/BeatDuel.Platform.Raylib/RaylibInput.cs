using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// Keys and the left mouse button, sampled after every poll of the window's events (see <see cref="FramePacer"/>),
/// so that each press and release is one event in the order it was made.
/// </summary>
sealed class RaylibInput(GameColumn column) : IInputDevice
{
    static readonly Key[] keys = Enum.GetValues<Key>().Where(k => KeyMap.ToRaylib(k) != KeyboardKey.Null).ToArray();

    readonly HashSet<Key> held = new();
    readonly List<InputEvent> events = new();
    bool pointerHeld;

    public bool IsKeyDown(Key key) => held.Contains(key);

    // The game sees the column it is drawn in as its screen.
    public Vector2 PointerPosition => GetMousePosition() - new Vector2(column.X, 0);

    public bool IsPointerDown => pointerHeld;

    public void TakeEvents(List<InputEvent> into)
    {
        into.AddRange(events);
        events.Clear();
    }

    /// <summary>Turns what the last poll changed into events.</summary>
    public void Sample()
    {
        // Raylib queues each key press, so a key let go before this poll still counts once.
        for (var code = (KeyboardKey)GetKeyPressed(); code != KeyboardKey.Null; code = (KeyboardKey)GetKeyPressed())
        {
            var key = KeyMap.FromRaylib(code);
            if (key == Key.None) continue;
            if (held.Remove(key)) events.Add(new InputEvent(InputEventKind.KeyReleased, key));
            held.Add(key);
            events.Add(new InputEvent(InputEventKind.KeyPressed, key));
        }
        foreach (var key in keys)
        {
            bool down = Raylib_cs.Raylib.IsKeyDown(KeyMap.ToRaylib(key));
            if (!down && held.Remove(key)) events.Add(new InputEvent(InputEventKind.KeyReleased, key));
            // A press the queue had no room for.
            else if (down && held.Add(key)) events.Add(new InputEvent(InputEventKind.KeyPressed, key));
        }

        // The mouse button is only up or down at each poll: polls a millisecond apart see every human click.
        bool pointerDown = IsMouseButtonDown(MouseButton.Left);
        if (pointerDown == pointerHeld) return;
        pointerHeld = pointerDown;
        events.Add(new InputEvent(pointerDown ? InputEventKind.PointerPressed : InputEventKind.PointerReleased));
    }
}
