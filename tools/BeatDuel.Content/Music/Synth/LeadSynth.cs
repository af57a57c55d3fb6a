/*
 * Renders one melody note per call into a mono buffer of its own. Render runs the preset's
 * oscillators sample by sample, low-passes the square and saws or adds filtered noise to the
 * flute's sines, and shapes the result with Envelope.Gate. Oscillators and filters start afresh
 * for each note; only the flute draws from the caller's Rng.
 */
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Synth;

/// <summary>The instrumental's melody voice: a square, a pair of detuned saws or a breathy flute, all with a late vibrato.</summary>
public sealed class LeadSynth
{
    const double Rate = Stem.Rate;
    const double Release = 0.07;

    readonly string preset;

    public LeadSynth(string preset)
    {
        // Render's default case plays the flute, so an unknown name has to be stopped here.
        if (preset is not ("square" or "saw" or "flute")) throw new FormatException($"no lead \"{preset}\"; known: square, saw, flute");
        this.preset = preset;
    }

    public float[] Render(int pitch, double seconds, float velocity, Rng rng)
    {
        double hertz = Envelope.MidiToHertz(pitch);
        // A 0.1 s note closes at 0.08 s and fades out by 0.15 s, overlapping whatever follows
        // directly.
        double gate = Math.Max(0.04, seconds - 0.02);
        var sound = new float[(int)((gate + Release) * Rate)];
        var a = new Oscillator(0);
        var b = new Oscillator(0.37);
        var filter = new Svf(preset == "square" ? 3200 : 2600, 0.8, Rate);
        var breath = new Svf(hertz * 2, 2, Rate);
        double attack = preset == "flute" ? 0.04 : 0.008;
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            // Depth in semitones: none until 0.2 s, the full 0.18 from 0.5 s on.
            double depth = 0.18 * Math.Clamp((t - 0.2) / 0.3, 0, 1);
            double f = hertz * Math.Pow(2, depth * Math.Sin(2 * Math.PI * 5.3 * t) / 12);
            double value;
            switch (preset)
            {
                case "square":
                    filter.Process(a.Square(f, Rate, 0.45));
                    value = filter.Low;
                    break;
                case "saw":
                    filter.Process(0.5 * (a.Saw(f * 1.0035, Rate) + b.Saw(f / 1.0035, Rate)));
                    value = filter.Low;
                    break;
                default:
                    breath.Process(rng.Signed());
                    value = a.Sine(f, Rate) + 0.12 * b.Sine(2 * f, Rate) + 0.25 * breath.NormalBand;
                    break;
            }
            sound[i] = (float)(value * velocity * Envelope.Gate(t, attack, gate, Release));
        }
        return sound;
    }
}
