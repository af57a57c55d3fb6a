using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>Marks the match scene as one the debug console shows over; the console itself is the platform's.</summary>
public sealed class InGameDebugAddToScreen : Component;
