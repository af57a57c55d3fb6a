/*
 * Translates keys both ways between the game and Raylib: the switch in ToRaylib is the single list
 * of pairs, and the reverse table is built from it once.
 */
using Raylib_cs;

namespace BeatDuel.Platform.Raylib;

static class KeyMap
{
    /// <summary>
    /// Keys without a Raylib counterpart are dropped first, since they would collide on Null.
    /// ToDictionary throws on duplicates, so no two game keys may share one Raylib key.
    /// </summary>
    static readonly Dictionary<KeyboardKey, Key> fromRaylib = Enum.GetValues<Key>()
        .Where(k => ToRaylib(k) != KeyboardKey.Null)
        .ToDictionary(ToRaylib);

    /// <summary>The game's key for a Raylib key, or None for one the game does not read.</summary>
    public static Key FromRaylib(KeyboardKey key) => fromRaylib.GetValueOrDefault(key);

    /// <summary>
    /// Letters, digits and function keys map by offset, so both enums must keep each run in the
    /// same unbroken order: Key.C is A + 2 in both.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.Space => KeyboardKey.Space,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Tab => KeyboardKey.Tab,
        Key.Backquote => KeyboardKey.Grave,
        Key.Delete => KeyboardKey.Delete,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        Key.Home => KeyboardKey.Home,
        Key.End => KeyboardKey.End,
        _ => KeyboardKey.Null,
    };
}
