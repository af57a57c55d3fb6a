using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// The forced-update gate the home and mode screens place when they start. It asks the backend whether this build
/// must be replaced; until the game talks to its backend there is nobody to ask, so it stays idle.
/// </summary>
public sealed class FrcUpdt : Component
{
    /// <summary>A new scene object carrying a gate, as each menu screen makes when it starts.</summary>
    public static FrcUpdt Place() => new GameObject(nameof(FrcUpdt)).AddComponent<FrcUpdt>();
}
