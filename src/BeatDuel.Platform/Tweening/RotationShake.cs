namespace BeatDuel.Platform;

/// <summary>
/// The turns of a shake about the view axis: even swings from one side of rest to the other, each one a direction
/// turned half round from the last give or take the randomness (degrees), seen along the axis; with fade-out the
/// swings shrink to nothing, and the last point is rest.
/// </summary>
internal static class RotationShake
{
    /// <summary>Offsets from rest in degrees, one per swing; <paramref name="vibrato"/> swings a second, two at least.</summary>
    public static float[] Offsets(float seconds, float strength, int vibrato, float randomness, bool fadeOut, Random random)
    {
        int swings = Math.Max(2, (int)MathF.Round(vibrato * seconds));
        randomness = Math.Clamp(randomness, 0f, 180f);
        var offsets = new float[swings];
        float direction = 0;
        for (int i = 0; i < swings - 1; i++)
        {
            direction += (i == 0 ? 0 : 180) + (random.NextSingle() * 2 - 1) * randomness;
            float fade = fadeOut ? 1f - i / (float)(swings - 1) : 1f;
            offsets[i] = strength * fade * MathF.Cos(direction * MathF.PI / 180f);
        }
        return offsets;
    }

    /// <summary>The offset at progress <paramref name="k"/> of the whole shake, straight from one swing to the next.</summary>
    public static float At(float[] offsets, float k)
    {
        float position = k * offsets.Length;
        int swing = Math.Min((int)position, offsets.Length - 1);
        float from = swing == 0 ? 0 : offsets[swing - 1];
        return from + (offsets[swing] - from) * (position - swing);
    }
}
