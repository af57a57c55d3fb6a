/*
 * Finds the extreme value around each place of an array by keeping a queue of candidate indices;
 * Min gets its result from Max by negating the values before and after.
 */
namespace BeatDuel.Content.Music.Synth.Dsp;

public static class SlidingWindow
{
    /// <summary>The largest value within <paramref name="reach"/> places either side of each place, in linear time.</summary>
    public static double[] Max(double[] values, int reach)
    {
        var result = new double[values.Length];
        var candidates = new LinkedList<int>();
        for (int i = 0, next = 0; i < values.Length; i++)
        {
            // Candidates keep rising indices and strictly falling values, so the first is the
            // maximum; a negative reach would leave the list empty when First is read.
            for (; next < values.Length && next <= i + reach; next++)
            {
                while (candidates.Count > 0 && values[candidates.Last!.Value] <= values[next]) candidates.RemoveLast();
                candidates.AddLast(next);
            }
            while (candidates.First!.Value < i - reach) candidates.RemoveFirst();
            result[i] = values[candidates.First.Value];
        }
        return result;
    }

    public static double[] Min(double[] values, int reach) =>
        Max(values.Select(v => -v).ToArray(), reach).Select(v => -v).ToArray();
}
