namespace BeatDuel.Platform;

/// <summary>
/// Hands a double-buffered stream a decoded clip block by block, from the end of its sound straight on to its
/// start when it loops, leaving out the frames a decoder puts before and after the sound. Past the end of a clip
/// that does not loop, blocks are silent. Positions are frames of the whole decoding.
/// </summary>
public sealed class GaplessFeed
{
    readonly short[] samples;
    readonly int channels;
    readonly int soundStart, soundEnd;
    int next;
    int? queued; // start of the block the stream plays after the one it plays now

    public GaplessFeed(short[] samples, int channels, int framesBefore, int framesAfter)
    {
        this.samples = samples;
        this.channels = channels;
        int frames = samples.Length / channels;
        soundStart = Math.Min(framesBefore, frames);
        soundEnd = Math.Max(soundStart, frames - framesAfter);
        next = PlayingFrame = soundStart;
    }

    public bool Loop { get; set; }

    /// <summary>Where the block the stream plays now starts, once two blocks are in: blocks are fed as the stream frees one.</summary>
    public int PlayingFrame { get; private set; }

    /// <summary>True once the stream has played the last block with sound in it of a clip that does not loop.</summary>
    public bool Finished => !Loop && PlayingFrame >= soundEnd;

    /// <summary>Feeds from <paramref name="frame"/> on, kept within the sound, for a stream with nothing in it.</summary>
    public void Restart(int frame)
    {
        next = PlayingFrame = Math.Clamp(frame, soundStart, soundEnd);
        queued = null;
    }

    /// <summary>Fills <paramref name="block"/>, interleaved frames, with what plays next.</summary>
    public void Fill(Span<short> block)
    {
        // A block that starts on the end of a loop starts, and reads, at its start.
        if (next >= soundEnd && Loop) next = soundStart;
        PlayingFrame = queued ?? next;
        queued = next;

        while (!block.IsEmpty)
        {
            if (next >= soundEnd)
            {
                // An empty sound never wraps, or the loop would not end.
                if (!Loop || soundEnd == soundStart)
                {
                    block.Clear();
                    return;
                }
                next = soundStart;
            }
            int frames = Math.Min(block.Length / channels, soundEnd - next);
            samples.AsSpan(next * channels, frames * channels).CopyTo(block);
            block = block[(frames * channels)..];
            next += frames;
        }
    }
}
