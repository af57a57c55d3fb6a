using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

sealed class RaylibInput : IInputDevice
{
    public bool IsKeyDown(Key key) => Raylib_cs.Raylib.IsKeyDown(KeyMap.ToRaylib(key));

    public Vector2 PointerPosition => GetMousePosition();

    public bool IsPointerDown => IsMouseButtonDown(MouseButton.Left);
}
