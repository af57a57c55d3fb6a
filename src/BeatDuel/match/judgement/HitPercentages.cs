namespace BeatDuel.Match;

/// <summary>The match's percentages, truncated to two decimals: shares of the player notes that have passed.</summary>
public static class HitPercentages
{
    /// <summary>
    /// The share of passed notes that were not missed; 100 before any has passed. A miss is counted when the head
    /// passes the bottom line but the note only passes once it has left the screen, so misses can briefly outnumber
    /// passes: the share then stays at 0.
    /// </summary>
    public static float Accuracy(int passed, int misses) =>
        passed <= 0 ? 100f : Truncated(Math.Max(0, passed - misses), passed);

    /// <summary>The share of passed notes hit perfectly; 0 before any has passed.</summary>
    public static float PerfectPercent(int passed, int perfect) => passed <= 0 ? 0f : Truncated(perfect, passed);

    // In integers: a float share truncates 39 of 50 to 77.99.
    static float Truncated(int part, int whole) => (int)((long)part * 10000 / whole) / 100f;
}
