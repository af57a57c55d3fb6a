/*
 * Builds a whole WAV file in memory: a 44-byte header written field by field at fixed offsets,
 * then the samples, with all numbers little-endian.
 */
using System.Buffers.Binary;

namespace BeatDuel.Content.Sfx.Encoding;

/// <summary>16-bit PCM RIFF WAVE files with interleaved channels and no extra chunks.</summary>
public static class WavWriter
{
    const int HeaderBytes = 44;

    public static byte[] Encode(short[] interleaved, int channels, int rate)
    {
        int dataBytes = interleaved.Length * 2;
        var file = new byte[HeaderBytes + dataBytes];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own tag and length field, eight bytes in all, so it is 36
        // plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        // Bytes per second, not samples: 44100 Hz in stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < interleaved.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + i * 2)..], interleaved[i]);
        return file;
    }
}
