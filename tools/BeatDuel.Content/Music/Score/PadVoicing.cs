/*
 * Picks one inversion and octave for each chord by trying them all and keeping the cheapest. The
 * choice depends on the chord before, so chords must be passed in playing order.
 */
using BeatDuel.Content.Music.Theory;

namespace BeatDuel.Content.Music.Score;

/// <summary>Voices each chord in the inversion nearest the last one, so the pad moves smoothly around middle C.</summary>
sealed class PadVoicing
{
    const int Lowest = 52, Highest = 64;

    int[]? last;

    public int[] Next(Chord chord)
    {
        int[]? best = null;
        int bestCost = int.MaxValue;
        for (int inversion = 0; inversion < chord.Intervals.Length; inversion++)
        {
            var pitches = Invert(chord, inversion);
            for (int shift = -24; shift <= 24; shift += 12)
            {
                var candidate = pitches.Select(p => p + shift).ToArray();
                if (candidate[0] < Lowest || candidate[0] > Highest) continue;
                // With no chord before it, the 100 outweighs any distance from 57, at most 7 here,
                // so root position wins.
                int cost = last is null ? (inversion == 0 ? 0 : 100) + Math.Abs(candidate[0] - 57) : Distance(candidate, last);
                if (cost < bestCost)
                {
                    bestCost = cost;
                    best = candidate;
                }
            }
        }
        // A lowest tone from 28 to 88 can always be shifted into 52 to 64; best relies on that.
        last = best!;
        return best!;
    }

    static int[] Invert(Chord chord, int inversion)
    {
        var tones = chord.Intervals.Select(i => chord.Root + i).ToList();
        for (int i = 0; i < inversion; i++)
        {
            tones.Add(tones[0] + 12);
            tones.RemoveAt(0);
        }
        return [.. tones];
    }

    /// <summary>
    /// The shorter chord repeats its last tone: 60 64 67 against 57 60 64 67 costs 3 + 4 + 3 + 0 =
    /// 10.
    /// </summary>
    static int Distance(int[] a, int[] b)
    {
        int sum = 0;
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
            sum += Math.Abs(a[Math.Min(i, a.Length - 1)] - b[Math.Min(i, b.Length - 1)]);
        return sum;
    }
}
