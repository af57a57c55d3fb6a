using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Effects;

/// <summary>The stages' crowd: a cheer that a stage plays once at a moment of its song.</summary>
public static class CrowdSounds
{
    const double Length = 2.6;

    /// <summary>
    /// A swell of breathy voices (noise through two vowel bands) under a dozen rising "whoo"s and a patter of claps,
    /// rising fast and dying away over two seconds, so that it sits under the song rather than over it.
    /// </summary>
    public static double[] Cheer()
    {
        double Swell(double t) => Envelope.Held(t, 0.25, 1.2, 1.3);
        var breath = Sound.Layered(
            (0, Sound.Shaped(Biquad.Bandpass(700, 1.4).Run(Noise.White(Length, 41)), t => 0.5 * Swell(t))),
            (0, Sound.Shaped(Biquad.Bandpass(2200, 1.8).Run(Noise.White(Length, 42)), t => 0.3 * Swell(t))));

        var rng = new Random(7);
        var layers = new List<(double, double[])> { (0, breath) };
        for (int i = 0; i < 12; i++)
        {
            double start = rng.NextDouble() * 0.35, low = 260 + rng.NextDouble() * 240, high = low * (1.3 + rng.NextDouble() * 0.3);
            var glide = new Glide(low, high, 0.35);
            double hold = 0.6 + rng.NextDouble() * 0.6;
            layers.Add((start, Sound.Render(hold + 0.5, t => 0.05 * Envelope.Held(t, 0.08, hold, 0.45) * Fm.Tone(glide.Phase(t), 1, 0.6))));
        }
        for (int i = 0; i < 28; i++)
        {
            double start = 0.1 + rng.NextDouble() * 1.5;
            var clap = Sound.Shaped(Biquad.Bandpass(1400 + rng.NextDouble() * 800, 1.1).Run(Noise.White(0.08, (uint)(100 + i))),
                t => 0.35 * Envelope.Hit(t, 0.001, 0.012));
            layers.Add((start, clap));
        }
        return Sound.Layered([.. layers]);
    }
}
