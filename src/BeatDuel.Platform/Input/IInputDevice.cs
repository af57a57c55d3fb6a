using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>Raw input state, read once per frame by <see cref="Input"/>.</summary>
public interface IInputDevice
{
    bool IsKeyDown(Key key);

    /// <summary>The pointer in screen pixels from the top-left corner.</summary>
    Vector2 PointerPosition { get; }

    bool IsPointerDown { get; }
}
