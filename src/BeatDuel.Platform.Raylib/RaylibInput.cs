using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

sealed class RaylibInput(RaylibGraphics graphics) : IInputDevice
{
    public bool IsKeyDown(Key key) => Raylib_cs.Raylib.IsKeyDown(KeyMap.ToRaylib(key));

    // The game sees the column it is drawn in as its screen.
    public Vector2 PointerPosition => GetMousePosition() - new Vector2(graphics.ColumnX, 0);

    public bool IsPointerDown => IsMouseButtonDown(MouseButton.Left);
}
