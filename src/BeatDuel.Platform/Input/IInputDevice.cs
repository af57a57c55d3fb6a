using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>Raw input, read once per frame by <see cref="Input"/>.</summary>
public interface IInputDevice
{
    /// <summary>
    /// Moves the presses and releases made since the last call into <paramref name="events"/>, oldest first, so
    /// that a press and release between two frames both count. The held state below is where they end.
    /// </summary>
    void TakeEvents(List<InputEvent> events);

    bool IsKeyDown(Key key);

    /// <summary>The pointer in screen pixels from the top-left corner.</summary>
    Vector2 PointerPosition { get; }

    bool IsPointerDown { get; }

    /// <summary>Moves the characters typed since the last call into <paramref name="codepoints"/>, oldest first, as Unicode code points.</summary>
    void TakeCharacters(List<int> codepoints);

    /// <summary>Notches the mouse wheel turned since the last call; positive away from the player (scrolling up).</summary>
    float TakeWheelMove();

    /// <summary>The text on the system clipboard, "" when it holds none.</summary>
    string ClipboardText { get; }
}
