using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Effects;

/// <summary>Menu feedback: a bright chime for committing to a song, and the button tap, accept and back sounds.</summary>
public static class MenuSounds
{
    /// <summary>A quick rising major arpeggio of bells; the top note rings longest so it reads as an arrival.</summary>
    public static double[] Confirm() => Sound.Layered(
        (0.000, Chime(84, 0.20)),
        (0.045, Chime(88, 0.20)),
        (0.090, Chime(91, 0.25)),
        (0.135, Chime(96, 0.32)));

    public static double[] Tap() => Sound.Render(0.07, t =>
    {
        var pitch = new Glide(1400, 700, 0.012);
        return Envelope.Hit(t, 0.001, 0.016) * (Wave.Sine(pitch.Phase(t)) + 0.2 * Wave.Sine(2 * pitch.Phase(t)));
    });

    public static double[] Accept() => Sound.Layered(
        (0.00, Blip(81, 0.05, 0.25)),
        (0.07, Blip(88, 0.09, 0.45)));

    /// <summary>Two tones falling a fourth, each sagging, and darker than the accept sound.</summary>
    public static double[] Cancel() => Sound.Layered(
        (0.00, Sag(76, 0.05, 0.25)),
        (0.08, Sag(69, 0.09, 0.45)));

    static double[] Chime(double midi, double decay)
    {
        double hz = Sound.Hz(midi);
        return Sound.Render(decay * 5, t =>
            Envelope.Hit(t, 0.002, decay) * Fm.Tone(hz * t, 2, 1.4 * Math.Exp(-t / 0.06))
            + 0.25 * Envelope.Hit(t, 0.001, decay * 0.3) * Wave.Sine(4 * hz * t));
    }

    static double[] Blip(double midi, double decay, double seconds)
    {
        double hz = Sound.Hz(midi);
        return Sound.Render(seconds, t =>
            Envelope.Hit(t, 0.003, decay) * (Wave.Sine(hz * t) + 0.25 * Wave.Saw(hz * t, hz, 2500)));
    }

    static double[] Sag(double midi, double decay, double seconds)
    {
        double hz = Sound.Hz(midi);
        var pitch = new Glide(hz, hz * 0.9, 0.12);
        return Sound.Render(seconds, t =>
            Envelope.Hit(t, 0.004, decay) * (Wave.Sine(pitch.Phase(t)) + 0.35 * Wave.Saw(pitch.Phase(t), hz, 900)));
    }
}
