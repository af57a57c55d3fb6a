using System.Text.RegularExpressions;
using BeatDuel.Content.Music.Theory;

namespace BeatDuel.Content.Music.Score;

/// <summary>One written note: where it starts in its phrase and how long it lasts, in sixteenths.</summary>
public sealed record MelodyNote(int Step, int Length, int Pitch, int? Harmony, bool Hold);

/// <summary>
/// Reads a phrase's notes, such as "1:2 2 3 5:4~ | 6:2 5 3+5:4 r:2 @tail": scale degrees with octave marks, durations
/// in sixteenths carried from note to note, ~ for a held note, + for a second sung note, r for a rest, | to check
/// that a bar ends there and @name for a melody of the song.
/// </summary>
public static partial class MelodyNotation
{
    const int StepsPerBar = 16;
    const int FirstLength = 4;

    [GeneratedRegex(@"^(?:(?<rest>r)|(?<acc>[#b]?)(?<degree>[1-7])(?<octave>[',]*)(?:\+(?<acc2>[#b]?)(?<degree2>[1-7])(?<octave2>[',]*))?)(?::(?<length>\d+))?(?<hold>~)?$")]
    private static partial Regex Token();

    /// <param name="startInBar">The sixteenth of the bar where the phrase starts, for the bar checks.</param>
    public static List<MelodyNote> Parse(string notes, Tonality tonality, IReadOnlyDictionary<string, string> melodies, int startInBar)
    {
        var result = new List<MelodyNote>();
        int step = 0, length = FirstLength;
        foreach (string token in Expand(notes, melodies, depth: 0))
        {
            if (token == "|")
            {
                if ((startInBar + step) % StepsPerBar != 0)
                    throw new FormatException($"a bar line falls {(startInBar + step) % StepsPerBar} sixteenths into a bar");
                continue;
            }
            var match = Token().Match(token);
            if (!match.Success)
                throw new FormatException($"\"{token}\" is not a note: write e.g. 5, 5', 3,:2, b7:4~, 3+5:8 or r:4");
            if (match.Groups["length"].Success)
            {
                length = int.Parse(match.Groups["length"].Value);
                if (length is < 1 or > 4 * StepsPerBar) throw new FormatException($"\"{token}\": a length runs from 1 to 64 sixteenths");
            }
            if (!match.Groups["rest"].Success)
            {
                int pitch = PitchOf(match.Groups["acc"].Value, match.Groups["degree"].Value, match.Groups["octave"].Value, tonality);
                int? harmony = match.Groups["degree2"].Success
                    ? PitchOf(match.Groups["acc2"].Value, match.Groups["degree2"].Value, match.Groups["octave2"].Value, tonality)
                    : null;
                if (harmony == pitch) throw new FormatException($"\"{token}\": the two notes are the same pitch");
                result.Add(new MelodyNote(step, length, pitch, harmony, match.Groups["hold"].Success));
            }
            else if (match.Groups["hold"].Success)
                throw new FormatException($"\"{token}\": a rest cannot be held");
            step += length;
        }
        return result;
    }

    static int PitchOf(string accidental, string degree, string octave, Tonality tonality) =>
        tonality.Pitch(degree[0] - '0', octave.Count(c => c == '\'') - octave.Count(c => c == ','), accidental switch { "#" => 1, "b" => -1, _ => 0 });

    static IEnumerable<string> Expand(string notes, IReadOnlyDictionary<string, string> melodies, int depth)
    {
        if (depth > 8) throw new FormatException("melodies refer to each other in a loop");
        foreach (string token in notes.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!token.StartsWith('@'))
            {
                yield return token;
                continue;
            }
            string name = token[1..];
            if (!melodies.TryGetValue(name, out string? melody)) throw new FormatException($"no melody named \"{name}\"");
            foreach (string inner in Expand(melody, melodies, depth + 1)) yield return inner;
        }
    }
}
