namespace BeatDuel.Content.Music.Synth.Dsp;

/// <summary>A one-pole low pass; its high pass is what it takes away.</summary>
public struct OnePole
{
    double state, coefficient;

    public OnePole(double cutoff, double sampleRate) : this() => coefficient = 1 - Math.Exp(-2 * Math.PI * cutoff / sampleRate);

    public double Low(double x) => state += coefficient * (x - state);

    public double High(double x) => x - Low(x);
}
