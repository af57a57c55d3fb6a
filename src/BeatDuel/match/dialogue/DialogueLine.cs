namespace BeatDuel.Match;

/// <summary>
/// One line of a dialogue text: ":" + speaker + ":" + utterance. The first character is dropped whatever it is, the
/// speaker runs to the next colon and the utterance is everything after it, further colons and colour tags included.
/// A line without a second colon has no speaker: all of it after the first character is the utterance, and it is
/// spoken by the opponent, as every speaker other than "player" is.
/// </summary>
public readonly record struct DialogueLine(string Speaker, string Utterance)
{
    public const string PlayerSpeaker = "player";

    /// <summary>Lines shorter than this are skipped: empty lines, a trailing line feed, a stray carriage return.</summary>
    public const int MinLength = 4;

    public bool IsPlayer => Speaker == PlayerSpeaker;

    /// <summary>The text's lines, split at line feeds only; a carriage return before a line feed stays in its line.</summary>
    public static string[] Split(string text) => text.Split('\n');

    public static bool IsShowable(string line) => line.Length >= MinLength;

    /// <summary>
    /// Reads a showable line. The carriage return that ends a line of a text saved with CRLF is not shown: it is the
    /// end of the line, not part of what is said.
    /// </summary>
    public static DialogueLine Parse(string line)
    {
        var rest = line[1..];
        int colon = rest.IndexOf(':');
        var (speaker, utterance) = colon < 0 ? ("", rest) : (rest[..colon], rest[(colon + 1)..]);
        return new DialogueLine(speaker, utterance.EndsWith('\r') ? utterance[..^1] : utterance);
    }
}
