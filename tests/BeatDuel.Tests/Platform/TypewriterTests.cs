using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

/// <summary>
/// The typewriter shows its text one shown character after another with the colours of the whole; a colour tag is
/// never cut, so no part of one ever shows as letters. The endless sequence calls back once per interval.
/// </summary>
[Collection("Global state")]
public sealed class TypewriterTests : IDisposable
{
    const double Frame = 1.0 / 64;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static Text NewText() => GameObject.CreateUi("text", Canvas.Create().Transform).AddComponent<Text>();

    /// <summary>The characters a text shows, each with its tag's colour ("-" for the text's own).</summary>
    static List<string> Shown(string source)
    {
        var runs = new List<ColorRun>();
        string plain = ColorTags.Parse(source, runs);
        var shown = new List<string>();
        foreach (var run in runs)
            for (int i = run.Start; i < run.Start + run.Length; i++)
                shown.Add(plain[i] + (run.Color is { } c ? $"{c.R8:X2}{c.G8:X2}{c.B8:X2}{c.A8:X2}" : "-"));
        return shown;
    }

    [Theory]
    [InlineData("plain words")]
    [InlineData("Keep up with <color=#4fd1ff>Chrome Horizon</color> and we talk.")]
    [InlineData("<color=#ff0000>red <color=#00ff0080>green</color> red</color>")]
    [InlineData("<color=#ff0000></color>after an empty tag")]
    [InlineData("a < b and <color=nope>not a tag</color> and <color=#12345>")]
    [InlineData("ends on a tag <color=#ffffff>x</color>")]
    public void Every_frame_shows_a_prefix_of_the_whole_in_its_colours_and_the_end_shows_the_value_as_given(string value)
    {
        var text = NewText();
        var full = Shown(value);
        var tween = Tweens.Typewriter(text, value, 1f);
        int before = 0, frames = 0;
        while (tween.IsActive)
        {
            world.Step(1, Frame);
            frames++;
            var part = Shown(text.Value);
            Assert.Equal(full.Take(part.Count), part);
            Assert.True(part.Count >= before);
            before = part.Count;
        }
        Assert.Equal(value, text.Value);
        Assert.Equal(64, frames);
    }

    [Fact]
    public void Completing_early_shows_the_whole_value_and_ends_once_and_a_kill_by_target_or_id_leaves_it_as_it_is()
    {
        var text = NewText();
        const string value = "<color=#ff0000>twenty characters</color>!!!";
        int ended = 0;
        var early = Tweens.Typewriter(text, value, 1f).OnComplete(() => ended++);
        world.Step(16, Frame);
        early.Kill(complete: true);
        Assert.Equal(value, text.Value);
        world.Step(64, Frame);
        Assert.Equal(1, ended);

        var byTarget = Tweens.Typewriter(text, value, 1f).OnComplete(() => ended++);
        world.Step(32, Frame);
        var half = text.Value;
        Assert.Equal(1, Tweens.Kill(text));
        var byId = Tweens.Typewriter(text, value, 1f).OnComplete(() => ended++);
        byId.Id = "typing";
        world.Step(8, Frame);
        Assert.Equal(1, Tweens.KillById("typing"));
        var eighth = text.Value;
        world.Step(64, Frame);

        Assert.Equal(10, Shown(half).Count);
        Assert.Equal(2, Shown(eighth).Count);
        Assert.Equal(eighth, text.Value);
        Assert.False(byTarget.IsActive);
        Assert.Equal(1, ended);
    }

    // interval 0.25 s over frames of 1/64 s: calls at 0.25, 0.5, 0.75 and 1.0 s, the first one interval after the start
    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, 1)]
    [InlineData(63, 3)]
    [InlineData(64, 4)]
    [InlineData(640, 40)]
    public void An_endless_sequence_calls_back_once_per_interval_until_it_is_killed(int frames, int calls)
    {
        var owner = NewText();
        int called = 0;
        Tweens.Every(owner, 0.25f, () => called++);
        world.Step(frames, Frame);
        Assert.Equal(calls, called);

        Tweens.Kill(owner);
        world.Step(64, Frame);
        Assert.Equal(calls, called);
    }

    // After the slow frame the next call is a whole interval away, whatever part of an interval the frame ran into:
    // a voice would otherwise blip twice within one clip's length and be heard twice as loud.
    [Theory]
    [InlineData(0.95)]
    [InlineData(0.29)]
    public void A_slow_frame_brings_one_call_not_a_burst(double slowFrame)
    {
        int called = 0;
        Tweens.Every(null, 0.1f, () => called++);
        world.Step(1, Frame);
        world.Step(1, slowFrame);
        Assert.Equal(1, called);
        world.Step(6, Frame);
        Assert.Equal(1, called);
        world.Step(1, Frame);
        Assert.Equal(2, called);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void An_endless_sequence_needs_an_interval_above_zero(float seconds) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Tweens.Every(null, seconds, () => { }));
}
