/*
 * Renders the fixture song twice, from one arrangement, through the instrumental and vocal
 * renderers and the final mastering, then compares the two results sample by sample and checks
 * their peaks.
 */
extern alias content;
using content::BeatDuel.Content.Music.Mixing;
using content::BeatDuel.Content.Music.Synth;

namespace BeatDuel.Tests.Content;

public sealed class RenderTests
{
    /// <summary>Shipped tracks are rebuilt from their descriptions, so a rebuild must not change a single sample.</summary>
    [Fact]
    public void The_same_song_renders_to_the_same_samples_within_the_ceiling()
    {
        var arrangement = MusicFixture.Arrange();
        // One second beyond the last step leaves room for sounds that ring on.
        int frames = (int)((arrangement.Seconds(arrangement.Steps) + 1) * Stem.Rate);

        (short[] Instrumental, short[] Vocals) Render() =>
            Master.Finish(InstrumentalRenderer.Render(arrangement, frames), VocalRenderer.Render(arrangement, frames));
        var first = Render();
        var second = Render();

        Assert.Equal(first.Instrumental, second.Instrumental);
        Assert.Equal(first.Vocals, second.Vocals);
        // Decibels become a sample value, with 1 added for rounding: -20 dB would give 0.1 * 32767
        // + 1, cut to 3277. The lower bound of a quarter makes a nearly silent track fail as well.
        short ceiling = (short)(Math.Pow(10, Master.CeilingDecibels / 20) * short.MaxValue + 1);
        // The cast to int matters because Math.Abs on a short throws for -32768.
        Assert.InRange(first.Instrumental.Max(s => Math.Abs((int)s)), ceiling / 4, ceiling);
        Assert.InRange(first.Vocals.Max(s => Math.Abs((int)s)), ceiling / 4, ceiling);
    }
}
