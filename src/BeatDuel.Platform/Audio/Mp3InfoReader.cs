namespace BeatDuel.Platform;

/// <summary>
/// Reads the length of an MPEG layer III file: from the encoder's frame count when the first frame carries one,
/// else by walking the frame headers. A tag frame also tells what a decoding holds around the sound.
/// </summary>
internal static class Mp3InfoReader
{
    /// <summary>How far past the tags to look for the first frame before taking the file for something else.</summary>
    const int FrameSearchLength = 64 * 1024;

    /// <summary>Samples a layer III decoder's output lags its input by, on top of the delay a LAME tag gives.</summary>
    const int DecoderDelay = 529;

    public static AudioFileInfo? Read(Stream file)
    {
        long first = FindFirstFrame(file, AfterId3v2Tags(file), out var header);
        if (first < 0) return null;

        var tag = Mp3VbrTag.Read(file, first, header);
        long frames = tag?.Frames ?? CountFrames(file, tag is null ? first : first + header.FrameLength, header);
        long samples = frames * header.SamplesPerFrame - (tag?.TrimmedSamples ?? 0);
        if (samples <= 0) return null;
        var info = new AudioFileInfo((double)samples / header.SampleRate, header.SampleRate, header.Mono ? 1 : 2);
        return tag is null ? info : WithGap(info, tag, header);
    }

    static AudioFileInfo WithGap(AudioFileInfo info, Mp3VbrTag tag, Mp3FrameHeader header)
    {
        // A decoder that knows no tag decodes the tag frame as a frame of silence.
        if (tag.TrimmedSamples == 0) return info with { FramesBeforeSound = header.SamplesPerFrame };
        return info with
        {
            FramesBeforeSound = header.SamplesPerFrame + tag.EncoderDelay + DecoderDelay,
            FramesAfterSound = Math.Max(0, tag.Padding - DecoderDelay),
        };
    }

    static long AfterId3v2Tags(Stream file)
    {
        Span<byte> head = stackalloc byte[10];
        long offset = 0;
        while (file.ReadAt(offset, head) && head[..3].SequenceEqual("ID3"u8))
        {
            // The size is stored seven bits a byte so that it never looks like a frame sync.
            if (((head[6] | head[7] | head[8] | head[9]) & 0x80) != 0) break;
            int size = head[6] << 21 | head[7] << 14 | head[8] << 7 | head[9];
            bool footer = (head[5] & 0x10) != 0;
            offset += 10 + size + (footer ? 10 : 0);
        }
        return offset;
    }

    /// <summary>The first frame header that another frame of the same stream follows (or the file's end).</summary>
    static long FindFirstFrame(Stream file, long from, out Mp3FrameHeader header)
    {
        var window = new byte[(int)Math.Clamp(file.Length - from, 0, FrameSearchLength)];
        int length = file.ReadUpTo(from, window);
        for (int i = 0; i + Mp3FrameHeader.Size <= length; i++)
        {
            if (window[i] != 0xFF || !Mp3FrameHeader.TryParse(window.AsSpan(i), out header)) continue;
            long next = from + i + header.FrameLength;
            if (next == file.Length || IsFrameOf(file, next, header)) return from + i;
        }
        header = default;
        return -1;
    }

    static bool IsFrameOf(Stream file, long offset, Mp3FrameHeader stream)
    {
        Span<byte> bytes = stackalloc byte[Mp3FrameHeader.Size];
        return file.ReadAt(offset, bytes) && Mp3FrameHeader.TryParse(bytes, out var header) && header.SameStreamAs(stream);
    }

    static long CountFrames(Stream file, long offset, Mp3FrameHeader stream)
    {
        Span<byte> bytes = stackalloc byte[Mp3FrameHeader.Size];
        long count = 0;
        while (file.ReadAt(offset, bytes) && Mp3FrameHeader.TryParse(bytes, out var header) && header.SameStreamAs(stream))
        {
            count++;
            offset += header.FrameLength;
        }
        return count;
    }
}
