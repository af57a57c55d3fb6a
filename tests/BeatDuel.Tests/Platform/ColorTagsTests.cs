/*
 * Checks how ColorTags.Parse splits tagged text into plain text and coloured runs. The local Parse
 * helper folds both results into one readable string and verifies on the way that the runs join up
 * and cover the whole text, so the tests need only compare strings.
 */
using System.Text;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class ColorTagsTests
{
    /// <summary>The plain text with each coloured run written as {RRGGBBAA:text}.</summary>
    static string Parse(string source)
    {
        var runs = new List<ColorRun>();
        string plain = ColorTags.Parse(source, runs);
        var shown = new StringBuilder();
        int covered = 0;
        foreach (var run in runs)
        {
            Assert.Equal(covered, run.Start); // runs cover the plain text in order, without gaps
            string part = plain.Substring(run.Start, run.Length);
            // A run without a colour is written bare. With a colour, all four channels appear, so
            // six source digits show an added alpha of FF.
            shown.Append(run.Color is { } c ? $"{{{c.R8:X2}{c.G8:X2}{c.B8:X2}{c.A8:X2}:{part}}}" : part);
            covered += run.Length;
        }
        Assert.Equal(plain.Length, covered);
        return shown.ToString();
    }

    /// <summary>
    /// Closing an inner tag returns to the outer colour, neighbouring runs of equal colour merge
    /// into one, and an empty pair leaves no run behind.
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("", "")]
    [InlineData("Score <color=#FF0000>120</color>!", "Score {FF0000FF:120}!")]
    [InlineData("<color=#00ff0080>half</color>", "{00FF0080:half}")]
    [InlineData("<color=#FF0000>r<color=#0000FF>b</color>r</color>", "{FF0000FF:r}{0000FFFF:b}{FF0000FF:r}")]
    [InlineData("<color=#FF0000>a</color><color=#FF0000>b</color>", "{FF0000FF:ab}")]
    [InlineData("<color=#FF0000></color>x", "x")]
    [InlineData("a < b > c", "a < b > c")]
    public void Well_formed_tags_colour_their_runs_and_leave_the_text_without_them(string source, string expected) =>
        Assert.Equal(expected, Parse(source));

    /// <summary>
    /// The result equals the source, which means that no characters were removed and no run was
    /// coloured. Hex digits may be lower case, but the tag name may not change case.
    /// </summary>
    [Theory]
    [InlineData("<color=red>x</color>")]
    [InlineData("<color=#FF00>x</color>")]
    [InlineData("<color=#FF000 >x</color>")]
    [InlineData("<color=#GG0000>x</color>")]
    [InlineData("<color=FF0000>x</color>")]
    [InlineData("<Color=#FF0000>x</Color>")]
    [InlineData("<b>x</b>")]
    [InlineData("<color=#FF0000>never closed")]
    [InlineData("closed</color> without opening")]
    [InlineData("<color=#FF0000")]
    [InlineData("<color=")]
    public void Malformed_unknown_or_unpaired_tags_stay_as_written(string source) =>
        Assert.Equal(source, Parse(source));

    /// <summary>
    /// A closing tag pairs with the nearest opening one, so in the first case the outer tag is the
    /// one left over.
    /// </summary>
    [Fact]
    public void An_unpaired_tag_stays_while_the_pairs_around_it_still_colour()
    {
        Assert.Equal("<color=#FF0000>a{00FF00FF:b}", Parse("<color=#FF0000>a<color=#00FF00>b</color>"));
        Assert.Equal("{00FF00FF:b}</color>", Parse("<color=#00FF00>b</color></color>"));
    }

    [Fact]
    public void Text_without_tags_is_read_without_allocating()
    {
        var runs = new List<ColorRun>();
        ColorTags.Parse("Score 0", runs); // grows the list once
        long before = GC.GetAllocatedBytesForCurrentThread();
        string plain = ColorTags.Parse("Score 120", runs);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Score 120", plain);
        // One run of nine characters also shows that Parse drops what the list held from the call
        // before.
        Assert.Equal([new ColorRun(0, 9, null)], runs);
    }
}
