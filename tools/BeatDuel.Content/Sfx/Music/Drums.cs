/*
 * Makes each drum from a sine or filtered noise, or both layered, under a quick rise and an
 * exponential decay.
 */
using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Music;

/// <summary>A light kit. Each hit takes a seed so repeated hits are not sample-for-sample copies.</summary>
public static class Drums
{
    /// <summary>
    /// No noise here, so no seed: each call gives the same samples.
    /// </summary>
    public static double[] Kick() => Sound.Render(0.8, t =>
        Envelope.Hit(t, 0.001, 0.16) * Wave.Sine(new Glide(150, 48, 0.035).Phase(t)));

    public static double[] Snare(uint seed)
    {
        var rattle = Sound.Shaped(Biquad.Bandpass(1800, 0.8).Run(Noise.White(0.35, seed)), t => Envelope.Hit(t, 0.001, 0.07));
        var skin = Sound.Render(0.35, t => 0.5 * Envelope.Hit(t, 0.001, 0.04) * Wave.Sine(190 * t));
        return Sound.Layered((0, rattle), (0, skin));
    }

    /// <summary>
    /// 0.09 s is five of the 0.018 s decays, enough to ring out.
    /// </summary>
    public static double[] Hat(uint seed) =>
        Sound.Shaped(Biquad.Highpass(7000, 0.7).Run(Noise.White(0.09, seed)), t => Envelope.Hit(t, 0.0005, 0.018));
}
