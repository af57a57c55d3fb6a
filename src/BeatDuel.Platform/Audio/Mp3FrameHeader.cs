namespace BeatDuel.Platform;

internal enum MpegVersion { One, Two, TwoAndAHalf }

/// <summary>The four-byte header in front of every MPEG audio layer III frame.</summary>
internal readonly record struct Mp3FrameHeader(MpegVersion Version, int SampleRate, int BitrateKbps, bool Padded, bool HasCrc, bool Mono)
{
    public const int Size = 4;

    static readonly int[] Mpeg1Bitrates = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    static readonly int[] Mpeg2Bitrates = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];
    static readonly int[] Mpeg1SampleRates = [44100, 48000, 32000];

    public int SamplesPerFrame => Version == MpegVersion.One ? 1152 : 576;

    public int FrameLength => (Version == MpegVersion.One ? 144 : 72) * BitrateKbps * 1000 / SampleRate + (Padded ? 1 : 0);

    /// <summary>Bytes of side information after the header (and its CRC), where an encoder's VBR tag starts.</summary>
    public int SideInfoLength => Version == MpegVersion.One ? (Mono ? 17 : 32) : (Mono ? 9 : 17);

    /// <summary>Frames of one stream share version and sample rate; a change means the bytes are something else.</summary>
    public bool SameStreamAs(Mp3FrameHeader other) => Version == other.Version && SampleRate == other.SampleRate;

    public static bool TryParse(ReadOnlySpan<byte> bytes, out Mp3FrameHeader header)
    {
        header = default;
        if (bytes.Length < Size || bytes[0] != 0xFF || (bytes[1] & 0xE0) != 0xE0) return false;

        MpegVersion? version = ((bytes[1] >> 3) & 3) switch
        {
            0 => MpegVersion.TwoAndAHalf,
            2 => MpegVersion.Two,
            3 => MpegVersion.One,
            _ => null,
        };
        bool layer3 = ((bytes[1] >> 1) & 3) == 1;
        int bitrateIndex = bytes[2] >> 4;
        int sampleRateIndex = (bytes[2] >> 2) & 3;
        bool reservedEmphasis = (bytes[3] & 3) == 2;
        // Free-format bitrates (index 0) would need the next frame's position to size a frame; not supported.
        if (version is not { } v || !layer3 || bitrateIndex is 0 or 15 || sampleRateIndex == 3 || reservedEmphasis) return false;

        int sampleRate = Mpeg1SampleRates[sampleRateIndex] >> (v switch { MpegVersion.One => 0, MpegVersion.Two => 1, _ => 2 });
        int bitrate = (v == MpegVersion.One ? Mpeg1Bitrates : Mpeg2Bitrates)[bitrateIndex];
        header = new Mp3FrameHeader(v, sampleRate, bitrate, Padded: (bytes[2] & 2) != 0, HasCrc: (bytes[1] & 1) == 0, Mono: bytes[3] >> 6 == 3);
        return true;
    }
}
