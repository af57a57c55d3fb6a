namespace BeatDuel.Platform;

/// <summary>Reads the format and length of a RIFF WAVE file by walking its chunks.</summary>
internal static class WavInfoReader
{
    const ushort Pcm = 1;
    const ushort IeeeFloat = 3;
    const ushort Extensible = 0xFFFE;

    public static bool IsWav(Stream file)
    {
        Span<byte> head = stackalloc byte[12];
        return file.ReadAt(0, head) && head[..4].SequenceEqual("RIFF"u8) && head[8..].SequenceEqual("WAVE"u8);
    }

    public static AudioFileInfo? Read(Stream file)
    {
        Span<byte> chunk = stackalloc byte[8];
        // Long enough for the sub-format code of an extensible format chunk.
        Span<byte> format = stackalloc byte[26];
        int channels = 0, sampleRate = 0, blockAlign = 0;
        long dataBytes = -1;

        for (long offset = 12; file.ReadAt(offset, chunk);)
        {
            ReadOnlySpan<byte> header = chunk;
            uint size = header.UInt32LittleEndian(4);
            long body = offset + 8;
            if (header[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16 || !file.ReadAt(body, format[..16])) return null;
                ReadOnlySpan<byte> fmt = format;
                ushort tag = fmt.UInt16LittleEndian(0);
                if (tag == Extensible)
                {
                    if (size < format.Length || !file.ReadAt(body, format)) return null;
                    tag = fmt.UInt16LittleEndian(24);
                }
                if (tag is not (Pcm or IeeeFloat)) return null;
                channels = fmt.UInt16LittleEndian(2);
                sampleRate = (int)Math.Min(fmt.UInt32LittleEndian(4), int.MaxValue);
                blockAlign = fmt.UInt16LittleEndian(12);
            }
            else if (header[..4].SequenceEqual("data"u8))
            {
                // Recorders that could not seek back leave the size unset; the file's end bounds it.
                dataBytes = Math.Min(size, file.Length - body);
            }
            // Chunks are padded to an even length.
            offset = body + size + (size & 1);
        }

        if (channels == 0 || sampleRate == 0 || blockAlign == 0 || dataBytes < 0) return null;
        return new AudioFileInfo((double)(dataBytes / blockAlign) / sampleRate, sampleRate, channels);
    }
}
