/*
 * Renders a whole chord into one stereo pair. The preset chosen by name in the constructor sets
 * envelope, filter, detuning and waveform; Render then adds one oscillator per pitch and detune
 * entry into one side's buffer. Each voice draws two numbers from the caller's Rng, so the order
 * of the pitches affects the sound.
 */
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Synth;

/// <summary>Held chords, wide in the stereo field: warm detuned saws, glassy sines or bowed strings.</summary>
public sealed class PadSynth
{
    const double Rate = Stem.Rate;

    /// <param name="Sines">Pure sines that fade to a sustain, instead of filtered saws.</param>
    sealed record Preset(double Attack, double Release, double Cutoff, double[] DetuneCents, bool Bowed, bool Sines);

    static readonly Dictionary<string, Preset> presets = new()
    {
        ["warm"] = new(0.25, 0.6, 1500, [-9, -3, 4, 10], false, false),
        ["strings"] = new(0.45, 0.8, 2600, [-12, -5, 6, 13], true, false),
        ["glass"] = new(0.04, 0.9, 0, [-4, 4], false, true),
    };

    readonly Preset preset;

    public PadSynth(string name)
    {
        preset = presets.GetValueOrDefault(name)
            ?? throw new FormatException($"no pad \"{name}\"; known: {string.Join(", ", presets.Keys)}");
    }

    public (float[] Left, float[] Right) Render(int[] pitches, double seconds, Rng rng)
    {
        // The release rings past the written length, so the caller gets more frames than seconds
        // alone would give.
        int frames = (int)((seconds + preset.Release) * Rate);
        var left = new float[frames];
        var right = new float[frames];
        int voices = preset.DetuneCents.Length;
        foreach (int pitch in pitches)
        {
            for (int v = 0; v < voices; v++)
            {
                // Cents become fractions of a semitone: -9 lowers the pitch by 0.09.
                double hertz = Envelope.MidiToHertz(pitch + preset.DetuneCents[v] / 100);
                var osc = new Oscillator(rng.Uniform());
                var filter = new Svf(preset.Cutoff, 0.7, Rate);
                double vibratoPhase = rng.Uniform() * 2 * Math.PI;
                // Even voices lean left, odd ones right: the detuning spreads the chord across the field.
                var side = v % 2 == 0 ? left : right;
                for (int i = 0; i < frames; i++)
                {
                    double t = i / Rate;
                    double bend = preset.Bowed ? Math.Pow(2, 0.06 / 12 * Math.Sin(2 * Math.PI * 5 * t + vibratoPhase)) : 1;
                    double value;
                    // Sines bypass the filter, which is why glass can have a cutoff of 0. They
                    // fade from full level towards 0.6, reaching about 0.75 after 0.8 s.
                    if (preset.Sines)
                        value = osc.Sine(hertz * bend, Rate) * (0.6 + 0.4 * Math.Exp(-t / 0.8));
                    else
                    {
                        filter.Process(osc.Saw(hertz * bend, Rate));
                        value = filter.Low;
                    }
                    // Half the voices land on each side, so this divides by the voices per side:
                    // four voices get 0.5 each, two get 1. The number of pitches is not divided
                    // out, so bigger chords come out louder.
                    side[i] += (float)(value * Envelope.Gate(t, preset.Attack, seconds, preset.Release) / voices * 2);
                }
            }
        }
        return (left, right);
    }
}
