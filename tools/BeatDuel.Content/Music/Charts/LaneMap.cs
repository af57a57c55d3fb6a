namespace BeatDuel.Content.Music.Charts;

/// <summary>
/// Lanes for one phrase from its pitches: the higher the note, the further right its lane, and the same pitch always
/// in the same lane, so that the hand follows the tune.
/// </summary>
public sealed class LaneMap
{
    const int Lanes = 4;

    readonly Dictionary<int, int> lanes = new();

    public LaneMap(IEnumerable<int> pitches)
    {
        var distinct = pitches.Distinct().Order().ToList();
        int n = distinct.Count;
        for (int rank = 0; rank < n; rank++)
        {
            int lane = n switch
            {
                // A single pitch still moves with the key: its pitch class picks the lane.
                1 => distinct[0] % Lanes,
                // Up to four pitches spread out over the lanes; more share them in order, neighbours together.
                <= Lanes => (int)Math.Round(rank * (Lanes - 1) / (double)(n - 1)),
                _ => rank * Lanes / n,
            };
            lanes[distinct[rank]] = lane;
        }
    }

    public int Lane(int pitch) => lanes[pitch];

    /// <summary>The lane of a second note sung with <paramref name="main"/>: its own, or the neighbour on its side.</summary>
    public int SecondLane(int main, int second)
    {
        int mainLane = Lane(main), lane = Lane(second);
        if (lane != mainLane) return lane;
        int side = second > main ? 1 : -1;
        int beside = mainLane + side;
        return beside is >= 0 and < Lanes ? beside : mainLane - side;
    }
}
