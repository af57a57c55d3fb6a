/*
 * Holds the resonance tables of sung vowels and derives new shapes from them. ConsonantOnset swaps
 * a vowel's first three resonances through With, Towards blends two shapes, and Scaled shifts the
 * centres. VoiceSynth scales a vowel first, then blends from the onset and towards a glide while
 * the note runs. Derived records may share arrays with their source, so writing into one would
 * change the other too.
 */
namespace BeatDuel.Content.Music.Synth;

/// <summary>The five resonances of a vowel: centre (Hz), width (Hz) and level (dB) of each.</summary>
public sealed record Formants(double[] Hertz, double[] Width, double[] Decibels)
{
    /// <summary>
    /// VoiceSynth sizes its resonators by this and reads all three arrays up to it, so each array
    /// needs five entries.
    /// </summary>
    public const int Count = 5;

    /// <summary>Formant tables of sung vowels for three kinds of voice.</summary>
    public static readonly Dictionary<string, Dictionary<char, Formants>> Voices = new()
    {
        ["tenor"] = new()
        {
            ['a'] = new([650, 1080, 2650, 2900, 3250], [80, 90, 120, 130, 140], [0, -6, -7, -8, -22]),
            ['e'] = new([400, 1700, 2600, 3200, 3580], [70, 80, 100, 120, 120], [0, -14, -12, -14, -20]),
            ['i'] = new([290, 1870, 2800, 3250, 3540], [40, 90, 100, 120, 120], [0, -15, -18, -20, -30]),
            ['o'] = new([400, 800, 2600, 2800, 3000], [40, 80, 100, 120, 120], [0, -10, -12, -12, -26]),
            ['u'] = new([350, 600, 2700, 2900, 3300], [40, 60, 100, 120, 120], [0, -20, -17, -14, -26]),
        },
        ["alto"] = new()
        {
            ['a'] = new([800, 1150, 2800, 3500, 4950], [80, 90, 120, 130, 140], [0, -4, -20, -36, -60]),
            ['e'] = new([400, 1600, 2700, 3300, 4950], [60, 80, 120, 150, 200], [0, -24, -30, -35, -60]),
            ['i'] = new([350, 1700, 2700, 3700, 4950], [50, 100, 120, 150, 200], [0, -20, -30, -36, -60]),
            ['o'] = new([450, 800, 2830, 3500, 4950], [70, 80, 100, 130, 135], [0, -9, -16, -28, -55]),
            ['u'] = new([325, 700, 2530, 3500, 4950], [50, 60, 170, 180, 200], [0, -12, -30, -40, -64]),
        },
        ["soprano"] = new()
        {
            ['a'] = new([800, 1150, 2900, 3900, 4950], [80, 90, 120, 130, 140], [0, -6, -32, -20, -50]),
            ['e'] = new([350, 2000, 2800, 3600, 4950], [60, 100, 120, 150, 200], [0, -20, -15, -40, -56]),
            ['i'] = new([270, 2140, 2950, 3900, 4950], [60, 90, 100, 120, 120], [0, -12, -26, -26, -44]),
            ['o'] = new([450, 800, 2830, 3800, 4950], [70, 80, 100, 130, 135], [0, -11, -22, -22, -50]),
            ['u'] = new([325, 700, 2700, 3800, 4950], [50, 60, 170, 180, 200], [0, -16, -35, -40, -60]),
        },
    };

    /// <summary>Where the first three resonances start for a consonant that is voiced through its opening.</summary>
    public static Formants? ConsonantOnset(char consonant, Formants vowel) => consonant switch
    {
        'm' => vowel.With([280, 1000, 2300], [-2, -10, -14]),
        'n' => vowel.With([280, 1600, 2600], [-2, -10, -14]),
        'l' => vowel.With([360, 1300, 2800], [0, -10, -18]),
        'y' => vowel.With([280, 2250, 3000], [0, -10, -14]),
        'w' => vowel.With([300, 650, 2300], [0, -12, -24]),
        'r' => vowel.With([380, 1150, 1650], [0, -8, -12]),
        'b' => vowel.With([300, 900, 2200], [0, -8, -14]),
        'd' => vowel.With([300, 1700, 2700], [0, -8, -14]),
        'g' => vowel.With([300, 2000, 2500], [0, -8, -14]),
        _ => null,
    };

    /// <summary>
    /// The upper two centres and levels and all widths stay the vowel's. Because VoiceSynth passes
    /// a vowel that is already scaled, the upper centres carry the singer's scale while the three
    /// given here do not.
    /// </summary>
    Formants With(double[] hertz, double[] decibels) =>
        new([.. hertz, .. Hertz[3..]], Width, [.. decibels, .. Decibels[3..]]);

    /// <summary>The straight-line blend from this vowel (0) to <paramref name="other"/> (1).</summary>
    public Formants Towards(Formants other, double amount)
    {
        // Callers pass a plain time ratio that starts below 0 and runs past 1, so it is limited
        // here; returning the existing instance also spares new arrays.
        if (amount <= 0) return this;
        if (amount >= 1) return other;
        // Levels blend in decibels, not amplitude: halfway from 0 to -20 is -10 dB, an amplitude
        // of about 0.32 rather than 0.55.
        double[] Mix(double[] a, double[] b) => a.Select((x, i) => x + (b[i] - x) * amount).ToArray();
        return new Formants(Mix(Hertz, other.Hertz), Mix(Width, other.Width), Mix(Decibels, other.Decibels));
    }

    /// <summary>
    /// Widths stay put, so the sharpness VoiceSynth computes as centre over width grows with the
    /// factor: 800 / 80 = 10 becomes 832 / 80 = 10.4 at 1.04.
    /// </summary>
    public Formants Scaled(double factor) => new(Hertz.Select(h => h * factor).ToArray(), Width, Decibels);
}
