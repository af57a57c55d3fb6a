/*
 * Checks how a text component turns a string with colour tags into drawn lines and runs. The
 * constructor puts a half-transparent label, 100 units wide, on a canvas whose units are pixels.
 * Draw steps a frame and returns the lines the headless backend recorded. Lines of more than one
 * colour also leave their pieces in TextRunsDrawn, which the tests read after calling Draw.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class TextTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Text text;

    // Headless characters are half the font size wide: 10 units each at size 20.
    const float Size = 20;

    public TextTests()
    {
        // The screen matches the design resolution, so design units are pixels.
        world.Backend.Graphics.ScreenWidth = 640;
        world.Backend.Graphics.ScreenHeight = 1138;
        var go = GameObject.CreateUi("label", Canvas.Create().Transform);
        go.RectTransform!.SizeDelta = new Vector2(100, 200);
        text = go.AddComponent<Text>();
        text.FontSize = Size;
        text.Color = new Color(1, 1, 1, 0.5f);
    }

    public void Dispose() => world.Dispose();

    List<(string Text, Vector2 Position, float Size, Color Color)> Draw()
    {
        world.Step();
        return world.Backend.Graphics.TextsDrawn;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // a screen twice the design size
    public void Runs_of_a_line_are_drawn_one_after_another_in_their_colours_faded_by_the_texts_alpha(int screenScale)
    {
        world.Backend.Graphics.ScreenWidth *= screenScale;
        world.Backend.Graphics.ScreenHeight *= screenScale;
        text.Value = "ab<color=#FF000080>cd</color>e";
        var line = Assert.Single(Draw());
        Assert.Equal("abcde", line.Text);

        // The text lays out where each run starts; the device only draws them there.
        var runs = world.Backend.Graphics.TextRunsDrawn;
        // Run positions are in screen pixels. Two characters of 10 units come before "cd" and four
        // before "e", giving 20 and 40, doubled on the doubled screen.
        Assert.Equal(["ab", "cd", "e"], runs.Select(r => r.Text));
        Assert.Equal([line.Position.X, line.Position.X + 20 * screenScale, line.Position.X + 40 * screenScale], runs.Select(r => r.Position.X));
        Assert.Equal(text.Color, runs[0].Color);
        // The tag's own alpha, hex 80 or 128 of 255, multiplies the text's 0.5 instead of
        // replacing it.
        Assert.Equal(new Color(1, 0, 0, 0.5f * (128 / 255f)), runs[1].Color);
        Assert.Equal(text.Color, runs[2].Color);
    }

    [Fact]
    public void Wrapping_measures_the_text_without_its_tags_and_carries_a_colour_across_the_break()
    {
        // Ten characters fit in the rect's width of 100.
        text.Value = "aaaa <color=#00FF00>bbbb cccc</color> dd";
        var lines = Draw();
        // "aaaa bbbb" takes 90 units, and " cccc" would bring it to 140, so the line breaks there
        // and the space at the break is dropped. The preferred width is that of the wider line, 90
        // against 70.
        Assert.Equal(["aaaa bbbb", "cccc dd"], lines.Select(l => l.Text));
        Assert.Equal(new Vector2(90, 2 * Size * text.LineSpacing), text.PreferredSize);

        var runs = world.Backend.Graphics.TextRunsDrawn;
        Assert.Equal(["aaaa ", "bbbb", "cccc", " dd"], runs.Select(r => r.Text));
        Assert.Equal(new Color(0, 1, 0, 0.5f), runs[1].Color);
        Assert.Equal(new Color(0, 1, 0, 0.5f), runs[2].Color);
    }

    [Fact]
    public void A_line_in_one_colour_is_drawn_whole_in_that_colour()
    {
        text.Value = "<color=#0000FF>blue</color>\nwhite";
        var lines = Draw();
        Assert.Equal([("blue", new Color(0, 0, 1, 0.5f)), ("white", text.Color)], lines.Select(l => (l.Text, l.Color)));
        // Neither line changes colour part way, so the line's own colour is enough and no runs are
        // recorded.
        Assert.Empty(world.Backend.Graphics.TextRunsDrawn);
    }

    [Fact]
    public void With_rich_text_off_the_tags_are_plain_characters()
    {
        // With its tags shown, the text has 24 characters, or 240 units. Wrapping in a width of
        // 100 could split it and break the single-line check.
        text.Wrap = false;
        text.Value = "<color=#0000FF>x</color>";
        Assert.Equal("x", Assert.Single(Draw()).Text);
        text.RichText = false;
        Assert.Equal("<color=#0000FF>x</color>", Assert.Single(Draw()).Text);
    }

    [Fact]
    public void Text_set_from_characters_lays_out_like_the_same_string_and_is_its_value()
    {
        var chars = "ab <color=#FF0000>cd</color>\nxyz".ToCharArray();
        text.SetText(chars);
        // Turned into lists at once: the queries are lazy and could otherwise read the backend
        // after the later draws.
        var fromChars = Draw().Select(l => (l.Text, l.Color)).ToList();
        var runsFromChars = world.Backend.Graphics.TextRunsDrawn.Select(r => (r.Text, r.Color)).ToList();
        Assert.Equal("ab <color=#FF0000>cd</color>\nxyz", text.Value);

        // The buffer is the caller's: the text kept its own copy.
        chars.AsSpan().Fill('!');
        Assert.Equal(fromChars, Draw().Select(l => (l.Text, l.Color)));

        text.Value = "ab <color=#FF0000>cd</color>\nxyz";
        Assert.Equal(fromChars, Draw().Select(l => (l.Text, l.Color)));
        Assert.Equal(runsFromChars, world.Backend.Graphics.TextRunsDrawn.Select(r => (r.Text, r.Color)));
        Assert.Equal(["ab cd", "xyz"], fromChars.Select(l => l.Text));
        Assert.Equal([("ab ", text.Color), ("cd", new Color(1, 0, 0, 0.5f))], runsFromChars);
    }

    [Fact]
    public void A_shorter_text_set_from_characters_replaces_all_of_the_longer_one_and_a_copy_keeps_it()
    {
        text.SetText("a long first text");
        // Drawn once so that the long text is laid out before the short one replaces it; any
        // leftover characters would show in the next draw.
        Draw();
        text.SetText("short");
        Assert.Equal("short", Assert.Single(Draw()).Text);

        var copy = Component.Instantiate(text.GameObject, text.Transform.Parent).GetComponent<Text>()!;
        // Changed after copying, to show that the two components do not share their characters.
        text.SetText("other");
        Assert.Equal("short", copy.Value);
        Assert.Equal("other", text.Value);
    }
}
