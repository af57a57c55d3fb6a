using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Effects;

/// <summary>
/// The count-in before play: four marimba ticks climbing G, A, B, D and a G major stab on the fifth beat, the
/// moment play starts. Beats are half a second apart, so every tick has died away before the next.
/// </summary>
public static class CountdownSounds
{
    static readonly int[] tickPitches = [79, 81, 83, 86];

    public static double[] Tick(int step) => Sound.Layered(
        (0, Marimba(tickPitches[step])),
        (0, Sound.Shaped(Biquad.Bandpass(4000, 1.2).Run(Noise.White(0.01, (uint)(step + 1))), t => 0.3 * Envelope.Hit(t, 0.0005, 0.002))));

    /// <summary>A bright chord whose harmonics close down, over a low punch and a bell on top.</summary>
    public static double[] Go()
    {
        int[] chord = [79, 83, 86, 91];
        var stab = Sound.Render(1.25, t =>
        {
            double cutoff = 1500 + 3500 * Math.Exp(-t / 0.15), sum = 0;
            foreach (var midi in chord)
            {
                double hz = Sound.Hz(midi);
                sum += Wave.Saw(hz * t, hz, cutoff);
            }
            return Envelope.Hit(t, 0.004, 0.25) * sum * 0.3;
        });
        double low = Sound.Hz(55), top = Sound.Hz(103);
        var punch = Sound.Render(0.6, t => 0.6 * Envelope.Hit(t, 0.002, 0.12) * Wave.Sine(new Glide(low * 2, low, 0.03).Phase(t)));
        var bell = Sound.Render(1.5, t => 0.25 * Envelope.Hit(t, 0.002, 0.3) * Fm.Tone(top * t, 3.5, 0.8 * Math.Exp(-t / 0.1)));
        return Sound.Layered((0, stab), (0, punch), (0, bell));
    }

    static double[] Marimba(double midi)
    {
        double hz = Sound.Hz(midi);
        return Sound.Render(0.45, t =>
            Envelope.Hit(t, 0.001, 0.09) * Wave.Sine(hz * t)
            + 0.35 * Envelope.Hit(t, 0.001, 0.03) * Wave.Sine(3.93 * hz * t)
            + 0.12 * Envelope.Hit(t, 0.0005, 0.012) * Wave.Sine(9.2 * hz * t));
    }
}
