using System.Text.RegularExpressions;

namespace BeatDuel.Content.Music.Theory;

/// <summary>A chord as a root pitch (in octave 4) and the intervals above it, the root's 0 first.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The chord tone that a step pattern's digit names: 1 root, 3 third, 5 fifth, 7 seventh, 8 octave.</summary>
    public int Tone(char digit) => digit switch
    {
        '1' => Root,
        '3' => Root + Intervals[1],
        '5' => Root + Intervals[2],
        // A triad has no seventh; its octave takes the place.
        '7' => Root + (Intervals.Length > 3 ? Intervals[3] : 12),
        '8' => Root + 12,
        _ => throw new ArgumentOutOfRangeException(nameof(digit), digit, "not a chord tone"),
    };
}

/// <summary>Roman-numeral chord symbols such as I, vi, bVII, V7, iv, ii°, IVmaj7, Isus4, vadd9.</summary>
public static partial class ChordSymbol
{
    [GeneratedRegex(@"^(?<acc>[b#]?)(?<numeral>VII|VI|V|IV|III|II|I|vii|vi|v|iv|iii|ii|i)(?<kind>°|dim|\+|sus2|sus4)?(?<seventh>maj7|7)?(?<add>add9)?$")]
    private static partial Regex Grammar();

    static readonly string[] numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static Chord Parse(string symbol, Tonality tonality)
    {
        var match = Grammar().Match(symbol);
        if (!match.Success) throw new FormatException($"\"{symbol}\" is not a chord: write a roman numeral (upper case major, lower case minor), e.g. I, vi, bVII, V7, ii°, IVmaj7, Isus4");
        string numeral = match.Groups["numeral"].Value;
        bool major = char.IsUpper(numeral[0]);
        int degree = Array.IndexOf(numerals, numeral.ToUpperInvariant()) + 1;
        int accidental = match.Groups["acc"].Value switch { "b" => -1, "#" => 1, _ => 0 };

        List<int> intervals = match.Groups["kind"].Value switch
        {
            "°" or "dim" => [0, 3, 6],
            "+" => [0, 4, 8],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            _ => major ? [0, 4, 7] : [0, 3, 7],
        };
        switch (match.Groups["seventh"].Value)
        {
            case "7": intervals.Add(10); break;
            case "maj7": intervals.Add(11); break;
        }
        if (match.Groups["add"].Success) intervals.Add(14);
        return new Chord(tonality.Pitch(degree, accidental: accidental), [.. intervals]);
    }
}
