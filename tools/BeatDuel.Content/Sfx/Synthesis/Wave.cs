namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>
/// Waveforms of a phase in cycles, summed from harmonics so that none lies above the Nyquist frequency. Each
/// harmonic is weighted by a gentle two-pole roll-off at <c>cutoff</c>, which stands in for a filter and keeps
/// sounds pure functions of time even while the cutoff moves.
/// </summary>
public static class Wave
{
    public static double Sine(double phase) => Math.Sin(2 * Math.PI * phase);

    public static double Saw(double phase, double hz, double cutoff)
    {
        double theta = 2 * Math.PI * phase, twoCos = 2 * Math.Cos(theta);
        double previous = 0, current = Math.Sin(theta), sum = 0;
        int count = Harmonics(hz, cutoff);
        for (int k = 1; k <= count; k++)
        {
            sum += current * RollOff(k * hz, cutoff) / k;
            (previous, current) = (current, twoCos * current - previous);
        }
        return sum * (2 / Math.PI);
    }

    /// <summary>A pulse that is high for <paramref name="duty"/> of each cycle, without its offset.</summary>
    public static double Pulse(double phase, double hz, double duty, double cutoff)
    {
        double theta = 2 * Math.PI * (phase - duty / 2), twoCos = 2 * Math.Cos(theta);
        double width = Math.PI * duty, twoCosWidth = 2 * Math.Cos(width);
        double previous = 1, current = Math.Cos(theta), widthPrevious = 0, widthCurrent = Math.Sin(width), sum = 0;
        int count = Harmonics(hz, cutoff);
        for (int k = 1; k <= count; k++)
        {
            sum += widthCurrent * current * RollOff(k * hz, cutoff) / k;
            (previous, current) = (current, twoCos * current - previous);
            (widthPrevious, widthCurrent) = (widthCurrent, twoCosWidth * widthCurrent - widthPrevious);
        }
        return sum * (4 / Math.PI);
    }

    // Beyond six times the cutoff a harmonic is 30 dB down and not worth its cost.
    static int Harmonics(double hz, double cutoff) =>
        Math.Max(1, (int)(Math.Min(Sound.Rate * 0.45, cutoff * 6) / hz));

    static double RollOff(double hz, double cutoff)
    {
        double ratio = hz / cutoff;
        return 1 / Math.Sqrt(1 + ratio * ratio * ratio * ratio);
    }
}
