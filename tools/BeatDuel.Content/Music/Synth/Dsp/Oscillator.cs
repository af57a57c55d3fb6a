namespace BeatDuel.Content.Music.Synth.Dsp;

/// <summary>Band-limited saw and square waves (PolyBLEP), and a sine, all driven by a phase that may glide.</summary>
public struct Oscillator
{
    double phase;

    public Oscillator(double phase) => this.phase = phase;

    /// <summary>Advances by one sample at <paramref name="hertz"/> and returns the phase before the step, in [0, 1).</summary>
    public double Advance(double hertz, double sampleRate)
    {
        double before = phase;
        phase += hertz / sampleRate;
        phase -= Math.Floor(phase);
        return before;
    }

    public double Saw(double hertz, double sampleRate)
    {
        double dt = hertz / sampleRate;
        double t = Advance(hertz, sampleRate);
        return 2 * t - 1 - Blep(t, dt);
    }

    public double Square(double hertz, double sampleRate, double width = 0.5)
    {
        double dt = hertz / sampleRate;
        double t = Advance(hertz, sampleRate);
        double value = t < width ? 1 : -1;
        return value + Blep(t, dt) - Blep((t - width + 1) % 1, dt);
    }

    public double Sine(double hertz, double sampleRate) => Math.Sin(2 * Math.PI * Advance(hertz, sampleRate));

    /// <summary>The correction that rounds off a jump of the wave at phase 0.</summary>
    static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
