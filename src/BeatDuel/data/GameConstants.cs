namespace BeatDuel.Data;

/// <summary>The game's tunable numbers and fixed texts; remote tuning overwrites some of them at start-up.</summary>
public static class GameConstants
{
    /// <summary>Milliseconds of the boot screen's network-hint countdown.</summary>
    public static int LOADING_TIMEOUT_MS = 15000;
}
