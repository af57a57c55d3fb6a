using System.Buffers.Binary;

namespace BeatDuel.Platform;

/// <summary>Reads at given offsets of a file, and the integers in what was read, for header parsers that jump from chunk to chunk.</summary>
internal static class StreamReads
{
    /// <summary>Fills <paramref name="buffer"/> from <paramref name="offset"/>; false when the file ends first.</summary>
    public static bool ReadAt(this Stream stream, long offset, Span<byte> buffer)
        => stream.ReadUpTo(offset, buffer) == buffer.Length;

    /// <summary>Reads as much of <paramref name="buffer"/> as the file holds from <paramref name="offset"/>.</summary>
    public static int ReadUpTo(this Stream stream, long offset, Span<byte> buffer)
    {
        if (offset < 0 || offset >= stream.Length) return 0;
        stream.Position = offset;
        return stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
    }

    public static ushort UInt16LittleEndian(this ReadOnlySpan<byte> bytes, int at)
        => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    public static uint UInt32LittleEndian(this ReadOnlySpan<byte> bytes, int at)
        => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    public static uint UInt32BigEndian(this ReadOnlySpan<byte> bytes, int at)
        => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);
}
