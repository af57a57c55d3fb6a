namespace BeatDuel.Content.Music.Theory;

/// <summary>A key and scale: turns scale degrees into MIDI pitches, the tonic of octave 4 being degree 1.</summary>
public sealed class Tonality
{
    static readonly Dictionary<string, int[]> scales = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["harmonic-minor"] = [0, 2, 3, 5, 7, 8, 11],
    };

    static readonly Dictionary<char, int> letters = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    readonly int[] steps;

    public Tonality(string key, string scale)
    {
        Tonic = 60 + PitchClass(key);
        steps = scales.GetValueOrDefault(scale)
            ?? throw new FormatException($"unknown scale \"{scale}\"; known: {string.Join(", ", scales.Keys)}");
    }

    /// <summary>The MIDI pitch of degree 1 in octave 4 (C4 = 60).</summary>
    public int Tonic { get; }

    /// <summary>Degree 1 to 7, shifted by whole octaves and by an accidental in semitones.</summary>
    public int Pitch(int degree, int octaves = 0, int accidental = 0)
    {
        int index = degree - 1;
        return Tonic + steps[((index % 7) + 7) % 7] + 12 * (octaves + (int)Math.Floor(index / 7.0)) + accidental;
    }

    static int PitchClass(string key)
    {
        if (key.Length is < 1 or > 2 || !letters.TryGetValue(key[0], out int pc))
            throw new FormatException($"unknown key \"{key}\"; write a letter C to B, with # or b after it");
        return key.Length == 1 ? pc : key[1] switch
        {
            '#' => (pc + 1) % 12,
            'b' => (pc + 11) % 12,
            _ => throw new FormatException($"unknown key \"{key}\"; write a letter C to B, with # or b after it"),
        };
    }
}
