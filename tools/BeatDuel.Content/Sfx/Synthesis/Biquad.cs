namespace BeatDuel.Content.Sfx.Synthesis;

/// <summary>A second-order filter with the usual audio-cookbook coefficients, for shaping noise and vocal formants.</summary>
public sealed class Biquad
{
    readonly double b0, b1, b2, a1, a2;

    Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    public static Biquad Lowpass(double hz, double q)
    {
        var (cos, alpha) = Angle(hz, q);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad Highpass(double hz, double q)
    {
        var (cos, alpha) = Angle(hz, q);
        return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Passes a band around <paramref name="hz"/> at unit gain at its centre.</summary>
    public static Biquad Bandpass(double hz, double q)
    {
        var (cos, alpha) = Angle(hz, q);
        return new(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    static (double Cos, double Alpha) Angle(double hz, double q)
    {
        double w = 2 * Math.PI * hz / Sound.Rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    /// <summary>The filtered copy of <paramref name="input"/>, from a silent start.</summary>
    public double[] Run(double[] input)
    {
        var output = new double[input.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < input.Length; i++)
        {
            double x = input[i], y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            output[i] = y;
        }
        return output;
    }
}
