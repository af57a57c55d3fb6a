using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>Keys and pointer set by a test; each change is an event, so a press and release before a frame are both seen.</summary>
public sealed class HeadlessInput : QueuedInputDevice, IInputDevice
{
    readonly HashSet<Key> held = new();
    bool pointerDown;

    public Vector2 PointerPosition { get; set; }

    public bool IsPointerDown
    {
        get => pointerDown;
        set
        {
            if (value == pointerDown) return;
            pointerDown = value;
            events.Add(new InputEvent(value ? InputEventKind.PointerPressed : InputEventKind.PointerReleased));
        }
    }

    public bool IsKeyDown(Key key) => held.Contains(key);

    public string ClipboardText { get; set; } = "";

    /// <summary>Types <paramref name="text"/> as a player's keyboard would, one character after another.</summary>
    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes()) typed.Add(rune.Value);
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/>; positive scrolls up.</summary>
    public void TurnWheel(float notches) => wheelMove += notches;

    public void Press(Key key)
    {
        if (held.Add(key)) events.Add(new InputEvent(InputEventKind.KeyPressed, key));
    }

    public void Release(Key key)
    {
        if (held.Remove(key)) events.Add(new InputEvent(InputEventKind.KeyReleased, key));
    }

    /// <summary>Holds the first key of a lane, as a player pressing it.</summary>
    public void PressLane(int lane) => Press(Platform.Input.LaneKeys[lane][0]);

    public void ReleaseLane(int lane) => Release(Platform.Input.LaneKeys[lane][0]);
}
