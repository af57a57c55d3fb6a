namespace BeatDuel.Content.Music.Synth.Dsp;

/// <summary>A state-variable filter (trapezoidal, stays stable while its cutoff moves): low, band and high pass at once.</summary>
public struct Svf
{
    double ic1, ic2, a1, a2, a3, k;

    public Svf(double cutoff, double q, double sampleRate) : this() => Tune(cutoff, q, sampleRate);

    public void Tune(double cutoff, double q, double sampleRate)
    {
        double g = Math.Tan(Math.PI * Math.Min(cutoff, sampleRate * 0.45) / sampleRate);
        k = 1 / q;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    /// <summary>The band output scaled to a peak gain of one.</summary>
    public double NormalBand => Band * k;

    public void Process(double x)
    {
        double v3 = x - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        Low = v2;
        Band = v1;
        High = x - k * v1 - v2;
    }
}
