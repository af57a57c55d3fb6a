namespace BeatDuel.Content.Art;

/// <summary>A small seeded generator for scattering details the same way on every run.</summary>
public sealed class Scatter(uint seed)
{
    uint state = seed * 2654435761u + 1;

    /// <summary>The next value in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float from, float to) => from + (to - from) * Next();
}
