using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Effects;

/// <summary>Dialogue sounds: the tap that advances a line, and the short blips spoken while its letters appear.</summary>
public static class DialogueSounds
{
    /// <summary>The centres of a vowel's first three formants, in hertz.</summary>
    public readonly record struct Vowel(double F1, double F2, double F3);

    public static readonly Vowel Oh = new(500, 900, 2400);
    public static readonly Vowel Ah = new(750, 1200, 2600);
    public static readonly Vowel Eh = new(550, 1900, 2700);

    public static double[] Click()
    {
        var tick = Sound.Shaped(Biquad.Bandpass(2500, 1.5).Run(Noise.White(0.06, 7)), t => Envelope.Hit(t, 0.0005, 0.006));
        var ping = Sound.Render(0.06, t => 0.5 * Envelope.Hit(t, 0.0005, 0.012) * Wave.Sine(1800 * t));
        return Sound.Layered((0, tick), (0, ping));
    }

    /// <summary>A quarter-duty pulse, the plainest chip voice, short enough to repeat on every letter.</summary>
    public static double[] Pixel() => Sound.Render(0.04, t => Envelope.Held(t, 0.002, 0.026, 0.01) * Wave.Pulse(880 * t, 880, 0.25, 6000));

    /// <summary>
    /// A buzzing source through three vowel formants; the pitch starts a little high and settles, as a syllable does.
    /// </summary>
    public static double[] Voice(double hz, Vowel vowel, double seconds)
    {
        var pitch = new Glide(hz * 1.06, hz, 0.03);
        var source = Sound.Render(seconds, t => Wave.Saw(pitch.Phase(t), pitch.Hz(t), 5000));
        var f1 = Biquad.Bandpass(vowel.F1, 6).Run(source);
        var f2 = Biquad.Bandpass(vowel.F2, 10).Run(source);
        var f3 = Biquad.Bandpass(vowel.F3, 16).Run(source);
        // Shaped after the filters, so their ringing is faded with the rest.
        var voiced = f1.Select((s, i) => s + 0.6 * f2[i] + 0.3 * f3[i]).ToArray();
        return Sound.Shaped(voiced, t => Envelope.Held(t, 0.006, seconds - 0.02, 0.018));
    }
}
