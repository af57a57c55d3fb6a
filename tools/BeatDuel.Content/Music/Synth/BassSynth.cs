/*
 * Renders one bass note at a time into a new mono buffer, in the preset fixed by the constructor.
 * Each preset mixes its main sound with a plain sine, and all end in the same gate and velocity
 * scaling.
 */
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Synth;

/// <summary>The bass line: a sub sine, a filtered pluck or a growling saw.</summary>
public sealed class BassSynth
{
    const double Rate = Stem.Rate;
    const double Release = 0.04;

    readonly string preset;

    public BassSynth(string preset)
    {
        if (preset is not ("sub" or "pluck" or "saw")) throw new FormatException($"no bass \"{preset}\"; known: sub, pluck, saw");
        this.preset = preset;
    }

    public float[] Render(int pitch, double seconds, float velocity)
    {
        double hertz = Envelope.MidiToHertz(pitch);
        // Each note stops a little early so that repeated notes are heard as new ones.
        double gate = Math.Max(0.03, seconds - 0.02);
        // A note of 0.1 s has a gate of 0.08 s and a buffer of 0.12 s, so its release runs
        // slightly past the note.
        var sound = new float[(int)((gate + Release) * Rate)];
        var main = new Oscillator(0);
        var sub = new Oscillator(0);
        var second = new Oscillator(0.5);
        var filter = new Svf(800, 0.9, Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            double value;
            switch (preset)
            {
                case "sub":
                    double s = main.Sine(hertz, Rate);
                    // Tanh flattens the sine's peaks and so adds odd harmonics; the second sine
                    // adds a little of the octave above.
                    value = Math.Tanh(1.5 * s) * 0.9 + 0.15 * sub.Sine(hertz * 2, Rate);
                    break;
                case "pluck":
                    // The cutoff falls from 2780 towards 180, which takes most of the saw away;
                    // the unfiltered sine keeps the fundamental.
                    if (i % 32 == 0) filter.Tune(180 + 2600 * Math.Exp(-t / 0.08), 1.6, Rate);
                    filter.Process(main.Saw(hertz, Rate));
                    value = 1.2 * filter.Low * (0.65 + 0.35 * Math.Exp(-t / 0.15)) + 0.4 * sub.Sine(hertz, Rate);
                    break;
                default:
                    // This cutoff stays fixed, so one tuning at the first sample is enough.
                    if (i == 0) filter.Tune(650, 1.1, Rate);
                    // The 0.3 percent detuning makes the two waves drift slowly against each
                    // other.
                    filter.Process(0.6 * main.Saw(hertz, Rate) + 0.4 * second.Square(hertz * 1.003, Rate));
                    value = filter.Low + 0.5 * sub.Sine(hertz, Rate);
                    break;
            }
            sound[i] = (float)(value * velocity * Envelope.Gate(t, 0.004, gate, Release));
        }
        return sound;
    }
}
