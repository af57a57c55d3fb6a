using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>Marks the screen object under which the scene's toasts are shown; the holder that woke last is used.</summary>
public sealed class ToastHolder : Component
{
    public static ToastHolder? instance;

    static ToastHolder() => Engine.WorldReset += () => instance = null;

    protected override void Awake() => instance = this;
}
