/*
 * Builds WAV bytes in memory and writes them under a temporary folder that belongs to the
 * instance. The static builders nest: FormatChunk and DataChunk go through Chunk, which adds the
 * id, size and padding, and Riff wraps the finished chunks in the outer header. WriteWav runs that
 * whole path for a silent file, while a test that needs odd or damaged bytes can combine the
 * builders itself and pass the result to Write. Dispose deletes the folder with its contents, so
 * paths returned by Write are good until then.
 */
using System.Buffers.Binary;
using System.Text;

namespace BeatDuel.Tests.Audio;

/// <summary>A temporary folder of sound files made by a test, and the encoded fixtures shipped with the tests.</summary>
public sealed class SoundFiles : IDisposable
{
    public const ushort Pcm = 1;
    public const ushort IeeeFloat = 3;
    public const ushort Extensible = 0xFFFE;

    readonly string folder = Directory.CreateTempSubdirectory("beatduel-audio-").FullName;

    public static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", name);

    public string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>A silent PCM WAV of the given length.</summary>
    public string WriteWav(string name, double seconds, int sampleRate = 44100, int channels = 2)
        => Write(name, Riff(FormatChunk(Pcm, sampleRate, channels, 16), DataChunk(new byte[(int)Math.Round(seconds * sampleRate) * channels * 2])));

    /// <summary>
    /// The RIFF size counts the four bytes of "WAVE" and the chunks, but not the eight bytes of
    /// "RIFF" and the size itself.
    /// </summary>
    public static byte[] Riff(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        return [.. Ascii("RIFF"), .. UInt32(4 + body.Length), .. Ascii("WAVE"), .. body];
    }

    /// <summary>A chunk, padded to an even length as RIFF requires.</summary>
    public static byte[] Chunk(string id, byte[] body, uint? declaredSize = null)
        => [.. Ascii(id), .. UInt32(declaredSize ?? (uint)body.Length), .. body, .. (body.Length % 2 == 1 ? new byte[1] : [])];

    public static byte[] FormatChunk(ushort tag, int sampleRate, int channels, int bitsPerSample)
    {
        // Bytes for one sample across all channels: 2 channels of 16 bits give 4, so 44100 Hz
        // gives 176400 bytes a second.
        int blockAlign = channels * bitsPerSample / 8;
        byte[] basic = [.. UInt16(tag), .. UInt16(channels), .. UInt32(sampleRate), .. UInt32(sampleRate * blockAlign), .. UInt16(blockAlign), .. UInt16(bitsPerSample)];
        if (tag != Extensible) return Chunk("fmt ", basic);
        // Extension size, valid bits, channel mask, then a PCM sub-format GUID.
        byte[] subFormat = [.. UInt16(Pcm), 0, 0, 0, 0, 0x10, 0, 0x80, 0, 0, 0xAA, 0, 0x38, 0x9B, 0x71];
        // The extension size of 22 is 2 bytes of valid bits, 4 of channel mask and 16 of GUID;
        // change it if those fields change.
        return Chunk("fmt ", [.. basic, .. UInt16(22), .. UInt16(bitsPerSample), .. UInt32(3), .. subFormat]);
    }

    /// <summary>
    /// A declaredSize replaces the real length in the header alone; the body and its padding stay
    /// as they are.
    /// </summary>
    public static byte[] DataChunk(byte[] samples, uint? declaredSize = null) => Chunk("data", samples, declaredSize);

    public static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    static byte[] UInt16(int value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)value);
        return bytes;
    }

    static byte[] UInt32(long value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, (uint)value);
        return bytes;
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
