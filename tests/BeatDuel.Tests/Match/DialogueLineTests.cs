/*
 * Checks the text rules of the dialogue on plain strings, with no world or dialogue box: Split
 * cuts a text into lines, IsShowable tells which of them are long enough to show, and Parse takes
 * one line apart into speaker and utterance.
 */
using BeatDuel.Match;

namespace BeatDuel.Tests.Match;

public sealed class DialogueLineTests
{
    /// <summary>
    /// The first character is dropped whatever it is, and the speaker runs to the next colon; later
    /// colons belong to the utterance. Without a second colon the speaker is empty. A carriage
    /// return at the end is cut off, and only "player" in lower case counts as the player.
    /// </summary>
    [Theory]
    [InlineData(":player:Hello there", "player", "Hello there", true)]
    [InlineData(":vee:Welcome, rookie", "vee", "Welcome, rookie", false)]
    [InlineData(":vee:Time: 10:30, sharp", "vee", "Time: 10:30, sharp", false)]
    [InlineData(":vee:<color=#ff0000>red</color>", "vee", "<color=#ff0000>red</color>", false)]
    [InlineData(":player:Saved with CRLF\r", "player", "Saved with CRLF", true)]
    [InlineData("#player:any first character", "player", "any first character", true)]
    [InlineData(":Player:capitals are another speaker", "Player", "capitals are another speaker", false)]
    [InlineData(":player:", "player", "", true)]
    [InlineData("::no speaker", "", "no speaker", false)]
    [InlineData(":no second colon", "", "no second colon", false)]
    public void A_line_gives_its_speaker_and_utterance(string line, string speaker, string utterance, bool isPlayer)
    {
        var parsed = DialogueLine.Parse(line);
        Assert.Equal(speaker, parsed.Speaker);
        Assert.Equal(utterance, parsed.Utterance);
        Assert.Equal(isPlayer, parsed.IsPlayer);
    }

    /// <summary>
    /// A line feed at the end gives one more, empty line, and carriage returns stay on their lines.
    /// </summary>
    [Theory]
    [InlineData(":a:b\n:c:d", new[] { ":a:b", ":c:d" })]
    [InlineData(":a:b\n:c:d\n", new[] { ":a:b", ":c:d", "" })]
    [InlineData(":a:b\r\n:c:d\r\n", new[] { ":a:b\r", ":c:d\r", "" })]
    [InlineData("", new[] { "" })]
    public void Lines_split_at_line_feeds_only(string text, string[] lines) => Assert.Equal(lines, DialogueLine.Split(text));

    /// <summary>
    /// The raw length counts, carriage return included: ":a:" has three characters and is skipped,
    /// ":a:\r" has four and passes although its utterance is empty.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("\r", false)]
    [InlineData(":a:", false)]
    [InlineData(":a:\r", true)]
    [InlineData(":a:b", true)]
    public void Lines_under_four_characters_are_skipped(string line, bool showable) => Assert.Equal(showable, DialogueLine.IsShowable(line));
}
