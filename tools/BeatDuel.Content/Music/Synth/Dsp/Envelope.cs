namespace BeatDuel.Content.Music.Synth.Dsp;

public static class Envelope
{
    /// <summary>Rises over <paramref name="attack"/>, holds until <paramref name="gate"/>, then falls smoothly to silence over <paramref name="release"/>.</summary>
    public static double Gate(double t, double attack, double gate, double release)
    {
        double rise = attack > 0 ? Math.Min(1, t / attack) : 1;
        if (t <= gate) return rise;
        double fall = (t - gate) / release;
        return fall >= 1 ? 0 : rise * 0.5 * (1 + Math.Cos(Math.PI * fall));
    }

    public static double MidiToHertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);
}
