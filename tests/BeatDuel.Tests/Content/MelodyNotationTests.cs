extern alias content;
using content::BeatDuel.Content.Music.Score;
using content::BeatDuel.Content.Music.Theory;

namespace BeatDuel.Tests.Content;

/// <summary>The phrase notation that song authors write, read in D major (degree 1 is D4, MIDI 62).</summary>
public sealed class MelodyNotationTests
{
    static readonly Tonality dMajor = new("D", "major");
    static readonly Dictionary<string, string> melodies = new() { ["tail"] = "2:2 1:6~", ["loop"] = "@loop" };

    static string Read(string notes, int startInBar = 0) => string.Join(" ",
        MelodyNotation.Parse(notes, dMajor, melodies, startInBar)
            .Select(n => $"{n.Step}:{n.Length}:{n.Pitch}{(n.Harmony is { } h ? "+" + h : "")}{(n.Hold ? "~" : "")}"));

    [Theory]
    // A length holds until the next one is written; the first note lasts a quarter unless told.
    [InlineData("1 2:2 3 5", "0:4:62 4:2:64 6:2:66 8:2:69")]
    // Octave marks, accidentals, rests and holds.
    [InlineData("1' 7, b7:2 #4 r:4 5:8~", "0:4:74 4:4:61 8:2:72 10:2:68 16:8:69~")]
    // Two sung notes at once, each with its own marks.
    [InlineData("3+5:8~ 1,+1", "0:8:66+69~ 8:8:50+62")]
    // A named melody stands where it is called, bar lines are only checks.
    [InlineData("5:8 3:8 | @tail", "0:8:69 8:8:66 16:2:64 18:6:62~")]
    public void Notes_read_as_written(string notes, string expected) => Assert.Equal(expected, Read(notes));

    [Fact]
    public void A_bar_line_is_checked_from_where_the_phrase_starts_in_its_bar() =>
        Assert.Equal("0:4:62 4:8:64", Read("1 | 2:8", startInBar: 12));

    [Theory]
    [InlineData("1:4 2:4 | 3", "a bar line falls 8 sixteenths into a bar")]
    [InlineData("8", "\"8\" is not a note")]
    [InlineData("1:0", "a length runs from 1 to 64")]
    [InlineData("r:4~", "a rest cannot be held")]
    [InlineData("3+3", "the same pitch")]
    [InlineData("@chorus", "no melody named \"chorus\"")]
    [InlineData("@loop", "in a loop")]
    public void A_mistake_says_what_is_wrong(string notes, string message)
    {
        var error = Assert.Throws<FormatException>(() => Read(notes));
        Assert.Contains(message, error.Message);
    }
}
