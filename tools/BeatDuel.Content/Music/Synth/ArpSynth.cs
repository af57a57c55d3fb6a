/*
 * Renders one arpeggio note at a time into a new mono buffer, in the preset fixed by the
 * constructor. Oscillators and filter are created for each note, so no sound carries over between
 * notes.
 */
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Synth;

/// <summary>Short bright notes for arpeggios: a filtered pluck, an FM bell or a thin chip square.</summary>
public sealed class ArpSynth
{
    const double Rate = Stem.Rate;

    readonly string preset;

    public ArpSynth(string preset)
    {
        if (preset is not ("pluck" or "bell" or "chip")) throw new FormatException($"no arp \"{preset}\"; known: pluck, bell, chip");
        this.preset = preset;
    }

    public float[] Render(int pitch, double seconds, float velocity)
    {
        double hertz = Envelope.MidiToHertz(pitch);
        double gate = Math.Max(0.03, seconds - 0.01);
        double release = preset == "bell" ? 0.5 : 0.08;
        // The buffer outlasts the note by its release: for 0.1 s the gate is 0.09 s, and the
        // buffer lasts 0.17 s, or 0.59 s for the bell.
        var sound = new float[(int)((gate + release) * Rate)];
        var carrier = new Oscillator(0);
        var modulator = new Oscillator(0);
        var filter = new Svf(1000, 1.2, Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            double value;
            switch (preset)
            {
                case "pluck":
                    // Retuning every 32 samples spares an exponential per sample. It also runs at
                    // sample 0, so the cutoff starts at 5600 and falls towards 600.
                    if (i % 32 == 0) filter.Tune(600 + 5000 * Math.Exp(-t / 0.045), 1.3, Rate);
                    filter.Process(carrier.Square(hertz, Rate, 0.3));
                    value = filter.Low * Math.Exp(-t / 0.22);
                    break;
                case "bell":
                    // The modulation fades faster than the loudness, so the bell starts bright and
                    // ends nearly as a pure sine.
                    double index = 2.2 * Math.Exp(-t / 0.12);
                    double mod = Math.Sin(2 * Math.PI * modulator.Advance(hertz * 3.5, Rate)) * index;
                    value = Math.Sin(2 * Math.PI * carrier.Advance(hertz, Rate) + mod) * Math.Exp(-t / 0.45);
                    break;
                // The constructor admits three presets, so this is chip.
                default:
                    value = 0.6 * carrier.Square(hertz, Rate, 0.25) * Math.Exp(-t / 0.12);
                    break;
            }
            sound[i] = (float)(value * velocity * Envelope.Gate(t, 0.002, gate, release));
        }
        return sound;
    }
}
