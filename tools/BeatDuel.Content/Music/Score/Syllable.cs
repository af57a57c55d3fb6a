namespace BeatDuel.Content.Music.Score;

/// <summary>What the voice sings on one note: an optional consonant, a vowel, and maybe a second vowel it glides to.</summary>
public sealed record Syllable(char? Consonant, char Vowel, char? Glide)
{
    public const string Consonants = "bdghlmnrswy";
    public const string Vowels = "aeiou";

    /// <summary>The words of a phrase, one syllable a note, written like "la na yo mai".</summary>
    public static List<Syllable> ParseWords(string words)
    {
        var result = new List<Syllable>();
        foreach (string word in words.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            result.Add(Parse(word));
        if (result.Count == 0) throw new FormatException("the words hold no syllable");
        return result;
    }

    static Syllable Parse(string word)
    {
        string w = word.ToLowerInvariant();
        char? consonant = w.Length > 1 && Consonants.Contains(w[0]) ? w[0] : null;
        string vowels = consonant is null ? w : w[1..];
        if (vowels.Length is < 1 or > 2 || !vowels.All(Vowels.Contains))
            throw new FormatException($"\"{word}\" is not a syllable: one of the consonants {Consonants} or none, then one or two of the vowels {Vowels}");
        return new Syllable(consonant, vowels[0], vowels.Length == 2 ? vowels[1] : null);
    }
}
