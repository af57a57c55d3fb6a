namespace BeatDuel.Platform;

public enum InputEventKind { KeyPressed, KeyReleased, PointerPressed, PointerReleased }

/// <summary>One press or release, as the player made it; <see cref="Key"/> is None for the pointer's button.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None);
