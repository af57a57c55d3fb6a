using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// Keys and the left mouse button, sampled after every poll of the window's events (see <see cref="FramePacer"/>),
/// so that each press and release is one event in the order it was made. On X11 the button comes from the
/// server's raw events (<see cref="X11RawButtons"/>), which keep a press and release that arrive together.
/// Typed characters and the mouse wheel are gathered at the same polls.
/// </summary>
sealed class RaylibInput(GameColumn column) : QueuedInputDevice, IInputDevice, IDisposable
{
    static readonly Key[] keys = Enum.GetValues<Key>().Where(k => KeyMap.ToRaylib(k) != KeyboardKey.Null).ToArray();

    const int PollsBeforeGivingUpOnRaw = 50;

    readonly HashSet<Key> held = new();
    readonly List<bool> rawChanges = new();
    X11RawButtons? rawButtons = X11RawButtons.TryOpen();
    bool pointerHeld, rawSeen;
    int pollsDownUnheard;

    public bool IsKeyDown(Key key) => held.Contains(key);

    // The game sees the column it is drawn in as its screen.
    public Vector2 PointerPosition => GetMousePosition() - new Vector2(column.X, 0);

    public bool IsPointerDown => pointerHeld;

    public string ClipboardText => GetClipboardText_() ?? "";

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

        if (rawButtons is not null && RawButtonsDeliver()) TakeRawButtons();
        else SampleButton();

        // Each poll starts Raylib's character queue and wheel afresh, so they are gathered at every poll.
        for (int code = GetCharPressed(); code != 0; code = GetCharPressed()) typed.Add(code);
        wheelMove += GetMouseWheelMove();
    }

    // Raylib keeps the button as up or down at each poll: polls a millisecond apart see every human click.
    void SampleButton()
    {
        bool pointerDown = IsMouseButtonDown(MouseButton.Left);
        if (pointerDown != pointerHeld) Button(pointerDown);
    }

    void TakeRawButtons()
    {
        rawChanges.Clear();
        rawButtons!.Take(rawChanges);
        if (rawChanges.Count > 0) rawSeen = true;
        // The server reports presses anywhere on the screen: one counts over the window, a release ends one that counted.
        foreach (bool press in rawChanges)
            if (press ? !pointerHeld && IsCursorOnScreen() : pointerHeld) Button(press);
    }

    /// <summary>False, from then on, once the window has held a press that the server's raw events never told of.</summary>
    bool RawButtonsDeliver()
    {
        if (rawSeen) return true;
        pollsDownUnheard = IsMouseButtonDown(MouseButton.Left) ? pollsDownUnheard + 1 : 0;
        if (pollsDownUnheard < PollsBeforeGivingUpOnRaw) return true;
        rawButtons!.Dispose();
        rawButtons = null;
        return false;
    }

    void Button(bool down)
    {
        pointerHeld = down;
        events.Add(new InputEvent(down ? InputEventKind.PointerPressed : InputEventKind.PointerReleased));
    }

    public void Dispose() => rawButtons?.Dispose();
}
