namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>Sounds as mono sample buffers at one fixed rate, built from functions of time in seconds.</summary>
public static class Sound
{
    public const int Rate = 44100;

    // Long enough to hide the step from a cut-off tail, short enough not to soften a tap.
    const double EndFade = 0.004;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>Samples <paramref name="at"/> for <paramref name="seconds"/>; the last few milliseconds fade to silence so nothing ends on a step.</summary>
    public static double[] Render(double seconds, Func<double, double> at)
    {
        var samples = new double[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++) samples[i] = at((double)i / Rate);
        return FadedOut(samples);
    }

    /// <summary>Multiplies each sample by <paramref name="gain"/> of its time.</summary>
    public static double[] Shaped(double[] samples, Func<double, double> gain)
    {
        var shaped = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++) shaped[i] = samples[i] * gain((double)i / Rate);
        return FadedOut(shaped);
    }

    /// <summary>Lays each layer at its start time over the others.</summary>
    public static double[] Layered(params (double Start, double[] Layer)[] layers)
    {
        var mix = new double[layers.Max(l => Samples(l.Start) + l.Layer.Length)];
        foreach (var (start, layer) in layers)
        {
            int offset = Samples(start);
            for (int i = 0; i < layer.Length; i++) mix[offset + i] += layer[i];
        }
        return mix;
    }

    static double[] FadedOut(double[] samples)
    {
        int fade = Math.Min(Samples(EndFade), samples.Length);
        for (int i = 0; i < fade; i++)
            samples[samples.Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fade);
        return samples;
    }
}
