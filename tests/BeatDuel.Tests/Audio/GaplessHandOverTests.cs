/*
 * Tests GaplessHandOver, which asks for a clip's decoded samples once its voice loops and gives
 * them out through TakeSamples when the voice can move over to them. The decoding is a
 * TaskCompletionSource, so each test decides when it ends and whether it yields samples, null or
 * an exception. The tests set Loop and Paused around that moment, then check what TakeSamples
 * returns and how often the decoding was requested.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Audio;

public sealed class GaplessHandOverTests
{
    static readonly short[] Samples = [1, 2, 3];

    readonly TaskCompletionSource<short[]?> decoding = new();
    readonly GaplessHandOver handOver;
    /// <summary>
    /// Number of times the hand-over called for the decoding; it must not exceed 1.
    /// </summary>
    int asked;

    public GaplessHandOverTests() => handOver = new GaplessHandOver("menu.mp3", () =>
    {
        asked++;
        return decoding.Task;
    });

    [Fact]
    public void The_decoding_is_asked_for_once_though_the_loop_is_set_again_before_and_after_the_move()
    {
        handOver.Loop = true;
        handOver.Loop = true;
        // The decoding is still pending, so there is nothing to take yet.
        Assert.Null(handOver.TakeSamples());

        decoding.SetResult(Samples);
        Assert.Same(Samples, handOver.TakeSamples());
        // The samples are given out once; a second take would make the voice move again.
        Assert.Null(handOver.TakeSamples());
        handOver.Loop = false;
        handOver.Loop = true;

        Assert.Equal(1, asked);
        Assert.Null(handOver.TakeSamples());
    }

    [Fact]
    public void A_voice_that_never_loops_asks_for_nothing()
    {
        handOver.Loop = false;
        // Even finished samples are not offered, because setting Loop to true is what starts the
        // request.
        decoding.SetResult(Samples);

        Assert.Null(handOver.TakeSamples());
        Assert.Equal(0, asked);
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("loop turned off")]
    public void A_voice_held_when_the_decoding_ends_moves_once_released(string hold)
    {
        handOver.Loop = true;
        if (hold == "paused") handOver.Paused = true;
        else handOver.Loop = false;
        decoding.SetResult(Samples);
        // The decoding is done but the hold keeps the samples back. They are not dropped, so the
        // release below yields them without a second request.
        Assert.Null(handOver.TakeSamples());

        if (hold == "paused") handOver.Paused = false;
        else handOver.Loop = true;

        Assert.Same(Samples, handOver.TakeSamples());
        Assert.Equal(1, asked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_that_cannot_be_decoded_keeps_streaming_with_one_warning_and_is_not_decoded_again(bool throws)
    {
        var warnings = new List<string>();
        // The log event is static and may carry messages raised elsewhere, so the level and the
        // file name pick out the ones that count.
        void Record(LogLevel level, string message)
        {
            if (level == LogLevel.Warning && message.Contains("menu.mp3")) warnings.Add(message);
        }
        Log.MessageLogged += Record;
        try
        {
            handOver.Loop = true;
            // A faulted task and a null result must end alike: TakeSamples returns null and does
            // not rethrow.
            if (throws) decoding.SetException(new OutOfMemoryException());
            else decoding.SetResult(null);

            Assert.Null(handOver.TakeSamples());
            handOver.Loop = true;
            Assert.Null(handOver.TakeSamples());
        }
        finally
        {
            // Without this the static event would keep calling the handler after the test.
            Log.MessageLogged -= Record;
        }

        Assert.Equal(["Cannot decode menu.mp3: its loop keeps a gap."], warnings);
        Assert.Equal(1, asked);
    }
}
