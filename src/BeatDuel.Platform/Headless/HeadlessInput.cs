using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>Keys and pointer set by a test.</summary>
public sealed class HeadlessInput : IInputDevice
{
    readonly HashSet<Key> held = new();

    public Vector2 PointerPosition { get; set; }
    public bool IsPointerDown { get; set; }

    public bool IsKeyDown(Key key) => held.Contains(key);

    public void Press(Key key) => held.Add(key);

    public void Release(Key key) => held.Remove(key);

    /// <summary>Holds the first key of a lane, as a player pressing it.</summary>
    public void PressLane(int lane) => Press(Platform.Input.LaneKeys[lane][0]);

    public void ReleaseLane(int lane) => Release(Platform.Input.LaneKeys[lane][0]);
}
