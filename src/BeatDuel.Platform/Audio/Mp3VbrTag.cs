namespace BeatDuel.Platform;

/// <summary>
/// The frame count an encoder writes into the first frame of an MP3 (Xing/Info or VBRI), and the samples of
/// encoder delay and padding that a LAME tag gives (0 without one). That first frame holds no sound.
/// </summary>
internal sealed record Mp3VbrTag(long? Frames, int EncoderDelay, int Padding)
{
    const int FramesFlag = 1, BytesFlag = 2, TocFlag = 4, QualityFlag = 8;
    const int VbriOffset = Mp3FrameHeader.Size + 32;

    /// <summary>Samples the encoder added around the sound, which the frames hold beyond it.</summary>
    public int TrimmedSamples => EncoderDelay + Padding;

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
        var lame = tag.Length >= at + 24 ? tag.Slice(at, 24) : default;
        if (!IsLameTag(lame)) return new Mp3VbrTag(frames, 0, 0);
        return new Mp3VbrTag(frames, EncoderDelay: lame[21] << 4 | lame[22] >> 4, Padding: (lame[22] & 0xF) << 8 | lame[23]);
    }

    // FFmpeg writes the same tag under its own names.
    static bool IsLameTag(ReadOnlySpan<byte> lame)
        => !lame.IsEmpty && (lame[..4].SequenceEqual("LAME"u8) || lame[..4].SequenceEqual("Lavc"u8) || lame[..4].SequenceEqual("Lavf"u8));

    static Mp3VbrTag? ReadVbri(Stream file, long offset)
    {
        // Id, version, delay, quality, bytes, frames.
        Span<byte> buffer = stackalloc byte[4 + 2 + 2 + 2 + 4 + 4];
        if (!file.ReadAt(offset, buffer)) return null;
        ReadOnlySpan<byte> tag = buffer;
        return tag[..4].SequenceEqual("VBRI"u8) ? new Mp3VbrTag(tag.UInt32BigEndian(14), 0, 0) : null;
    }
}
