using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace BeatDuel.Match;

/// <summary>
/// A chart's text in UTF-8, without a byte order mark, which the JSON reader does not take. A file is read into a
/// pooled buffer, given back when the text is disposed: the reader copies out all it keeps.
/// </summary>
readonly struct ChartText : IDisposable
{
    readonly byte[] bytes;
    readonly int length;
    readonly bool pooled;

    ChartText(byte[] bytes, int length, bool pooled)
    {
        this.bytes = bytes;
        this.length = length;
        this.pooled = pooled;
    }

    public ReadOnlySpan<byte> Span
    {
        get
        {
            var text = bytes.AsSpan(0, length);
            return text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;
        }
    }

    /// <summary>The whole file at <paramref name="path"/>; throws what reading a file throws.</summary>
    public static ChartText ReadFile(string path)
    {
        using var file = File.OpenHandle(path);
        long size = RandomAccess.GetLength(file);
        if (size > Array.MaxLength) throw new IOException($"{path} is too long for a chart.");
        var buffer = ArrayPool<byte>.Shared.Rent((int)size);
        int read = 0;
        try
        {
            for (int got; read < size && (got = RandomAccess.Read(file, buffer.AsSpan(read, (int)size - read), read)) > 0;) read += got;
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
        return Decoded(buffer, read, pooled: true);
    }

    public static ChartText Of(byte[] bytes) => Decoded(bytes, bytes.Length, pooled: false);

    /// <summary>
    /// Bytes that are not UTF-8 (a text marked as UTF-16 or UTF-32, or with bytes no UTF-8 holds) are decoded as a
    /// text file is, bad bytes replaced, and encoded again.
    /// </summary>
    static ChartText Decoded(byte[] bytes, int length, bool pooled)
    {
        if (Utf8.IsValid(bytes.AsSpan(0, length))) return new(bytes, length, pooled);
        string text;
        using (var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true))
            text = reader.ReadToEnd();
        if (pooled) ArrayPool<byte>.Shared.Return(bytes);
        var utf8 = Encoding.UTF8.GetBytes(text);
        return new(utf8, utf8.Length, pooled: false);
    }

    public void Dispose()
    {
        if (pooled) ArrayPool<byte>.Shared.Return(bytes);
    }
}
