namespace BeatDuel.Content.Music.Synth.Dsp;

/// <summary>SplitMix64: the same seed gives the same noise on every machine and every run.</summary>
public sealed class Rng(ulong seed)
{
    ulong state = seed;

    /// <summary>A seed of its own for each named use, so adding one use leaves the others' noise as it was.</summary>
    public static Rng For(string song, string use, long index = 0)
    {
        ulong hash = 14695981039346656037UL;
        foreach (char c in $"{song}/{use}/{index}")
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return new Rng(hash);
    }

    public ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Uniform() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public double Signed() => Uniform() * 2 - 1;
}
