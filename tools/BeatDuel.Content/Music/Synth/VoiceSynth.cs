using BeatDuel.Content.Music.Score;
using BeatDuel.Content.Music.Synth.Dsp;

namespace BeatDuel.Content.Music.Synth;

/// <summary>
/// A sung note by formant synthesis: a glottal buzz with breath through five vowel resonances, a consonant that
/// opens the note at its very start, a scoop into the pitch and a vibrato that sets in on long notes.
/// </summary>
public sealed class VoiceSynth(VoicePreset preset)
{
    const double Rate = Stem.Rate;
    const int Block = 32;
    /// <summary>Brings the resonators' output up to the instruments' level.</summary>
    const double Gain = 2.2;

    /// <param name="seconds">How long the note is written.</param>
    /// <param name="tail">Silence after the note before the next one, part of which its release may ring into.</param>
    /// <param name="glideFrom">Semitones from the note just sung, when it ran straight into this one.</param>
    public float[] Sing(int pitch, double seconds, double tail, Syllable syllable, double? glideFrom, double level, Rng rng)
    {
        var table = Formants.Voices[preset.Table];
        var vowel = table[syllable.Vowel].Scaled(preset.FormantScale);
        var glide = syllable.Glide is { } second ? table[second].Scaled(preset.FormantScale) : null;
        char consonant = syllable.Consonant ?? ' ';
        var opening = Formants.ConsonantOnset(consonant, vowel);

        double release = Math.Min(0.045, 0.3 * seconds);
        double ring = Math.Min(Math.Max(0, tail - 0.01), 0.12);
        // A note sung straight into the next one still stops a breath short of it, so that the next one is heard to start.
        double breath = ring > 0 ? 0 : Math.Min(0.02, 0.15 * seconds);
        double gate = ring > 0 ? seconds - release / 2 : seconds - release - breath;
        double end = seconds + ring - breath;
        var sound = new float[(int)(end * Rate)];

        var (closed, voicingStart, voicingAttack) = consonant switch
        {
            'm' or 'n' => (0.045, 0.0, 0.005),
            'l' or 'r' => (0.03, 0.0, 0.005),
            'y' or 'w' => (0.035, 0.0, 0.005),
            'b' or 'd' or 'g' => (0.006, 0.003, 0.006),
            'h' => (0.0, 0.012, 0.02),
            's' => (0.0, 0.05, 0.02),
            _ => (0.0, 0.0, 0.004),
        };
        double opened = closed + 0.04;
        double murmur = consonant is 'm' or 'n' ? 0.7 : 0.8;

        var source = new Oscillator(rng.Uniform());
        var tilt = new OnePole(2800, Rate);
        var breathFilter = new OnePole(1200, Rate);
        var resonators = new Svf[Formants.Count];
        var gains = new double[Formants.Count];
        var noiseBand = new Svf(consonant switch { 'b' => 900, 'd' => 3800, 'g' => 2200, _ => 6500 }, 1.2, Rate);
        double drift1 = rng.Uniform() * 2 * Math.PI, drift2 = rng.Uniform() * 2 * Math.PI, vibratoPhase = rng.Uniform() * 2 * Math.PI;
        bool vibrato = seconds > 0.3;
        double start = glideFrom ?? -0.6;
        double scoopTime = glideFrom is null ? 0.04 : 0.03;

        for (int i = 0; i < sound.Length; i++)
        {
            double t = i / Rate;
            if (i % Block == 0)
            {
                var shape = glide is null ? vowel : vowel.Towards(glide, (t - 0.55 * seconds) / (0.3 * seconds));
                if (opening is not null) shape = opening.Towards(shape, (t - closed) / (opened - closed));
                for (int f = 0; f < Formants.Count; f++)
                {
                    resonators[f].Tune(shape.Hertz[f], shape.Hertz[f] / shape.Width[f], Rate);
                    gains[f] = Math.Pow(10, shape.Decibels[f] / 20);
                }
            }

            double offset = start * Math.Exp(-t / scoopTime)
                + 0.05 * Math.Sin(2 * Math.PI * 0.8 * t + drift1) + 0.03 * Math.Sin(2 * Math.PI * 1.7 * t + drift2)
                - 0.35 * Math.Clamp((t - gate) / (end - gate), 0, 1);
            if (vibrato) offset += preset.VibratoDepth * Math.Clamp((t - 0.18) / 0.3, 0, 1) * Math.Sin(2 * Math.PI * preset.VibratoHertz * t + vibratoPhase);
            double hertz = Envelope.MidiToHertz(pitch + 12 * preset.Octave + offset);

            double buzz = tilt.Low(source.Saw(hertz, Rate));
            double air = breathFilter.High(rng.Signed()) * preset.Breath;
            double voicing = Math.Clamp((t - voicingStart) / voicingAttack, 0, 1);
            double open = opening is null ? 1 : murmur + (1 - murmur) * Math.Clamp((t - closed) / (opened - closed), 0, 1);
            // Breath noise through the vowel makes the h, and a short catch of it opens a bare vowel.
            double aspiration = consonant switch
            {
                'h' => 1.2 * (1 - Math.Clamp((t - 0.02) / 0.03, 0, 1)),
                ' ' => 0.6 * (1 - Math.Clamp(t / 0.012, 0, 1)),
                _ => 0,
            };
            double excitation = (buzz + air) * voicing * open + rng.Signed() * aspiration;

            double voiced = 0;
            for (int f = 0; f < Formants.Count; f++)
            {
                resonators[f].Process(excitation);
                voiced += gains[f] * resonators[f].NormalBand;
            }

            noiseBand.Process(rng.Signed());
            double burst = consonant switch
            {
                'b' or 'd' or 'g' => 0.4 * Math.Exp(-t / 0.004),
                's' => 0.22 * (1 - Math.Clamp((t - 0.045) / 0.02, 0, 1)),
                _ => 0,
            };
            double onset = Math.Min(1, t / 0.003);
            sound[i] = (float)((voiced * Gain + noiseBand.NormalBand * burst) * onset * level * Envelope.Gate(t, 0, gate, end - gate));
        }
        return sound;
    }
}
