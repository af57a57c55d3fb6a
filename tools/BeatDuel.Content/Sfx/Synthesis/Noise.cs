namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>White noise from a fixed seed, so every run writes the same files.</summary>
public static class Noise
{
    public static double[] White(double seconds, uint seed)
    {
        var samples = new double[Sound.Samples(seconds)];
        uint state = seed | 1;
        for (int i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = state / (double)uint.MaxValue * 2 - 1;
        }
        return samples;
    }
}
