using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx.Music;

/// <summary>The menu loop's pitched voices, each one note at a time as a mono sound.</summary>
public static class Instruments
{
    /// <summary>A soft saw with its top rolled off, swelling in and fading out so chords blend into the next.</summary>
    public static double[] Pad(int midi, double seconds, double detuneCents)
    {
        double hz = Sound.Hz(midi + detuneCents / 100);
        return Sound.Render(seconds + 0.7, t => Envelope.Held(t, 0.35, seconds, 0.7) * Wave.Saw(hz * t, hz, 2000));
    }

    /// <summary>A round bass with a short bright edge on each note, so it still speaks on small speakers.</summary>
    public static double[] Bass(int midi, double seconds)
    {
        double hz = Sound.Hz(midi);
        return Sound.Render(seconds + 0.06, t =>
            Envelope.Held(t, 0.005, seconds, 0.06) * (Wave.Sine(hz * t) + 0.6 * Wave.Saw(hz * t, hz, 200 + 900 * Math.Exp(-t / 0.07))));
    }

    /// <summary>
    /// An electric-piano pluck: frequency modulation at the note's own pitch that mellows as it rings, with a
    /// brief high partial for the strike.
    /// </summary>
    public static double[] Keys(int midi)
    {
        double hz = Sound.Hz(midi);
        return Sound.Render(1.75, t =>
            Envelope.Hit(t, 0.002, 0.35) * Fm.Tone(hz * t, 1, 2.2 * Math.Exp(-t / 0.2))
            + 0.3 * Envelope.Hit(t, 0.001, 0.04) * Wave.Sine(4 * hz * t));
    }

    /// <summary>A flute-like lead whose vibrato comes in once the note has settled.</summary>
    public static double[] Lead(int midi, double seconds)
    {
        double hz = Sound.Hz(midi);
        const double rate = 5, depth = 0.012;
        return Sound.Render(seconds + 0.15, t =>
        {
            double wobble = depth * Math.Clamp((t - 0.25) / 0.3, 0, 1);
            double phase = hz * t + hz * wobble * (1 - Math.Cos(2 * Math.PI * rate * t)) / (2 * Math.PI * rate);
            return Envelope.Held(t, 0.03, seconds, 0.15) * (Wave.Sine(phase) + 0.45 * Wave.Saw(phase, hz, 2500));
        });
    }

    /// <summary>A glassy bell with partials off the harmonic series.</summary>
    public static double[] Bell(int midi)
    {
        double hz = Sound.Hz(midi);
        return Sound.Render(2.5, t => Envelope.Hit(t, 0.002, 0.5) * Fm.Tone(hz * t, 3.5, 0.9 * Math.Exp(-t / 0.15)));
    }
}
