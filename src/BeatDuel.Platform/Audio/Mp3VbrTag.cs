namespace BeatDuel.Platform;

/// <summary>
/// The frame count an encoder writes into the first frame of an MP3 (Xing/Info or VBRI), and the samples of
/// encoder delay and padding that a LAME tag says to drop. That first frame holds no sound.
/// </summary>
internal sealed record Mp3VbrTag(long? Frames, int TrimmedSamples)
{
    const int FramesFlag = 1, BytesFlag = 2, TocFlag = 4, QualityFlag = 8;
    const int VbriOffset = Mp3FrameHeader.Size + 32;

    public static Mp3VbrTag? Read(Stream file, long frameOffset, Mp3FrameHeader header)
    {
        long xingOffset = frameOffset + Mp3FrameHeader.Size + (header.HasCrc ? 2 : 0) + header.SideInfoLength;
        return ReadXing(file, xingOffset) ?? ReadVbri(file, frameOffset + VbriOffset);
    }

    static Mp3VbrTag? ReadXing(Stream file, long offset)
    {
        // Id, flags, frames, bytes, table of contents, quality, then the LAME tag up to its delay and padding.
        Span<byte> buffer = stackalloc byte[4 + 4 + 4 + 4 + 100 + 4 + 24];
        ReadOnlySpan<byte> tag = buffer[..file.ReadUpTo(offset, buffer)];
        if (tag.Length < 8 || !(tag[..4].SequenceEqual("Xing"u8) || tag[..4].SequenceEqual("Info"u8))) return null;

        uint flags = tag.UInt32BigEndian(4);
        int at = 8;
        long? frames = null;
        if ((flags & FramesFlag) != 0)
        {
            if (tag.Length < at + 4) return null;
            frames = tag.UInt32BigEndian(at);
            at += 4;
        }
        if ((flags & BytesFlag) != 0) at += 4;
        if ((flags & TocFlag) != 0) at += 100;
        if ((flags & QualityFlag) != 0) at += 4;
        return new Mp3VbrTag(frames, tag.Length >= at + 24 ? LameTrimmedSamples(tag.Slice(at, 24)) : 0);
    }

    static int LameTrimmedSamples(ReadOnlySpan<byte> lame)
    {
        // FFmpeg writes the same tag under its own names.
        var encoder = lame[..4];
        if (!encoder.SequenceEqual("LAME"u8) && !encoder.SequenceEqual("Lavc"u8) && !encoder.SequenceEqual("Lavf"u8)) return 0;
        int delay = lame[21] << 4 | lame[22] >> 4;
        int padding = (lame[22] & 0xF) << 8 | lame[23];
        return delay + padding;
    }

    static Mp3VbrTag? ReadVbri(Stream file, long offset)
    {
        // Id, version, delay, quality, bytes, frames.
        Span<byte> buffer = stackalloc byte[4 + 2 + 2 + 2 + 4 + 4];
        if (!file.ReadAt(offset, buffer)) return null;
        ReadOnlySpan<byte> tag = buffer;
        return tag[..4].SequenceEqual("VBRI"u8) ? new Mp3VbrTag(tag.UInt32BigEndian(14), 0) : null;
    }
}
