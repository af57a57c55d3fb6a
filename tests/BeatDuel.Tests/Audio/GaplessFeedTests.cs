using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

public sealed class GaplessFeedTests
{
    /// <summary>A clip whose every sample holds its own index, so what a block holds says where it came from.</summary>
    static GaplessFeed Feed(int frames, int channels, int before, int after, bool loop)
        => new(Enumerable.Range(0, frames * channels).Select(i => (short)i).ToArray(), channels, before, after) { Loop = loop };

    /// <summary>Fills <paramref name="blocks"/> blocks; each block's samples, and where the stream plays after each fill.</summary>
    static (string Blocks, string Playing) Run(GaplessFeed feed, int channels, int blockFrames, int blocks)
    {
        var filled = new List<string>();
        var playing = new List<int>();
        for (int i = 0; i < blocks; i++)
        {
            var block = new short[blockFrames * channels];
            feed.Fill(block);
            filled.Add(string.Join(' ', block));
            playing.Add(feed.PlayingFrame);
        }
        return (string.Join(" | ", filled), string.Join(' ', playing));
    }

    // Ten mono frames 0-9 unless said; "before 2, after 3" leaves the sound 2-6.
    [Theory]
    [InlineData("loop wraps inside a block", 1, 10, 2, 3, true, 4, 3, "2 3 4 5 | 6 2 3 4 | 5 6 2 3")]
    [InlineData("loop without trims", 1, 10, 0, 0, true, 4, 3, "0 1 2 3 | 4 5 6 7 | 8 9 0 1")]
    [InlineData("block longer than the sound wraps twice", 1, 10, 2, 3, true, 12, 1, "2 3 4 5 6 2 3 4 5 6 2 3")]
    [InlineData("block ends on the sound's end", 1, 10, 2, 4, true, 4, 2, "2 3 4 5 | 2 3 4 5")]
    [InlineData("no loop: silence after the sound", 1, 10, 2, 3, false, 4, 3, "2 3 4 5 | 6 0 0 0 | 0 0 0 0")]
    [InlineData("stereo frames stay whole", 2, 6, 1, 1, true, 3, 2, "2 3 4 5 6 7 | 8 9 2 3 4 5")]
    [InlineData("trims longer than the clip leave silence", 1, 4, 3, 3, true, 2, 2, "0 0 | 0 0")]
    public void Blocks_hold_the_sound_between_the_trims(string what, int channels, int frames, int before, int after, bool loop, int blockFrames, int blocks, string expected)
    {
        var (filled, _) = Run(Feed(frames, channels, before, after, loop), channels, blockFrames, blocks);

        Assert.True(expected == filled, $"{what}: expected {expected}, got {filled}");
    }

    // Sound 2-6 in blocks of 4 frames: the stream plays the block fed before the last one.
    [Theory]
    [InlineData(true, 4, "2 2 6 5 4")]
    [InlineData(false, 4, "2 2 6 7 7")]
    [InlineData(true, 5, "2 2 2 2 2")] // a block that starts on the end reads as the start
    public void The_play_position_is_the_start_of_the_block_playing(bool loop, int blockFrames, string expected)
    {
        var (_, playing) = Run(Feed(10, 1, 2, 3, loop), 1, blockFrames, 5);

        Assert.Equal(expected, playing);
    }

    [Fact]
    public void A_clip_that_does_not_loop_finishes_once_its_last_sound_has_played()
    {
        var feed = Feed(10, 1, 2, 3, loop: false);
        var block = new short[4];
        var finished = new List<bool>();
        for (int i = 0; i < 4; i++)
        {
            feed.Fill(block);
            finished.Add(feed.Finished);
        }

        // Fills: 2-5, 6 and silence, silence (the stream now plays 6), silence (it now plays silence).
        Assert.Equal([false, false, false, true], finished);
    }

    [Theory]
    [InlineData(0, false, "2 3", "2")]
    [InlineData(5, false, "5 6", "5")]
    [InlineData(9, false, "0 0", "7")]
    [InlineData(9, true, "2 3", "2")]
    public void A_restart_is_kept_within_the_sound(int frame, bool loop, string expected, string playing)
    {
        var feed = Feed(10, 1, 2, 3, loop);
        Run(feed, 1, 4, 3);

        feed.Restart(frame);
        var (filled, position) = Run(feed, 1, 2, 1);

        Assert.Equal((expected, playing), (filled, position));
    }
}
