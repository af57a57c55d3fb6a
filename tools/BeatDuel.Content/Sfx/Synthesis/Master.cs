namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>The last steps before a sound is written: level, saturation and 16-bit samples.</summary>
public static class Master
{
    /// <summary>Scales so the loudest sample sits at <paramref name="peakDb"/> below full scale.</summary>
    public static double[] Normalised(double[] samples, double peakDb)
    {
        double peak = samples.Max(Math.Abs);
        double gain = Math.Pow(10, peakDb / 20) / peak;
        return samples.Select(s => s * gain).ToArray();
    }

    /// <summary>Soft saturation, which raises a short sound's average level against its peak.</summary>
    public static double[] Driven(double[] samples, double drive) =>
        samples.Select(s => Math.Tanh(drive * s)).ToArray();

    public static short[] Pcm16(double[] samples) =>
        samples.Select(s => (short)Math.Clamp(Math.Round(s * short.MaxValue), short.MinValue, short.MaxValue)).ToArray();
}
