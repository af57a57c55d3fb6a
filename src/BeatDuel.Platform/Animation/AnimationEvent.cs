namespace BeatDuel.Platform;

/// <summary>A call placed on a frame of a clip: <see cref="Name"/> with one optional argument.</summary>
internal readonly record struct AnimationEvent(int Frame, string Name, string? Argument);
