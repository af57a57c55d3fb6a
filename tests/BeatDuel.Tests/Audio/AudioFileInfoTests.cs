using BeatDuel.Platform;
using static BeatDuel.Tests.Audio.SoundFiles;

namespace BeatDuel.Tests.Audio;

public sealed class AudioFileInfoTests : IDisposable
{
    /// <summary>One MPEG-1 layer III frame is 1152 samples: 26 ms at 44.1 kHz.</summary>
    const double OneFrame = 1152.0 / 44100;

    readonly SoundFiles files = new();

    public void Dispose() => files.Dispose();

    [Theory]
    [InlineData(Pcm, 44100, 2, 16, 44100, 1.0)]
    [InlineData(Pcm, 48000, 1, 24, 12000, 0.25)]
    [InlineData(Pcm, 8000, 1, 8, 12000, 1.5)]
    [InlineData(IeeeFloat, 22050, 2, 32, 11025, 0.5)]
    [InlineData(Extensible, 96000, 6, 16, 48000, 0.5)]
    public void A_wav_gives_its_length_from_the_data_size_and_the_frame_size(ushort tag, int rate, int channels, int bits, int frames, double seconds)
    {
        var path = files.Write("a.wav", Riff(FormatChunk(tag, rate, channels, bits), DataChunk(new byte[frames * channels * bits / 8])));

        Assert.Equal(new AudioFileInfo(seconds, rate, channels), AudioFileInfo.Read(path));
    }

    [Fact]
    public void A_wav_is_read_past_other_chunks_and_their_padding_bytes()
    {
        var path = files.Write("a.wav", Riff(
            Chunk("LIST", Ascii("INFOabc")),
            FormatChunk(Pcm, 44100, 2, 16),
            Chunk("fact", new byte[4]),
            DataChunk(new byte[44100]),
            Chunk("id3 ", new byte[99])));

        Assert.Equal(new AudioFileInfo(0.25, 44100, 2), AudioFileInfo.Read(path));
    }

    [Fact]
    public void A_wav_whose_data_size_was_never_filled_in_is_as_long_as_its_file()
    {
        var path = files.Write("a.wav", Riff(FormatChunk(Pcm, 44100, 1, 16), DataChunk(new byte[22050 * 2], declaredSize: uint.MaxValue)));

        Assert.Equal(0.5, AudioFileInfo.Read(path)!.LengthSeconds);
    }

    public static TheoryData<string, byte[]> Unreadable()
    {
        var random = new byte[4096];
        new Random(7).NextBytes(random);
        byte[] id3WithNothingAfter = [.. Ascii("ID3"), 3, 0, 0, 0, 0, 0, 4, 0, 0, 0, 0];
        return new()
        {
            { "empty", [] },
            { "text", Ascii(string.Concat(Enumerable.Repeat("not a sound file. ", 50))) },
            { "random bytes", random },
            { "wav without a format", Riff(DataChunk(new byte[100])) },
            { "wav without data", Riff(FormatChunk(Pcm, 44100, 2, 16)) },
            { "compressed wav", Riff(FormatChunk(2, 44100, 2, 4), DataChunk(new byte[100])) },
            { "wav cut inside its format", Riff(FormatChunk(Pcm, 44100, 2, 16))[..24] },
            { "id3 tag only", id3WithNothingAfter },
        };
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_is_neither_wav_nor_mp3_gives_null(string what, byte[] bytes)
    {
        Assert.Null(AudioFileInfo.Read(files.Write(what + ".bin", bytes)));
    }

    [Fact]
    public void A_missing_file_gives_null()
    {
        Assert.Null(AudioFileInfo.Read(Path.Combine(Path.GetTempPath(), "no-such-folder-beatduel", "song.mp3")));
    }

    // Samples are what an MP3 decoder with gapless playback puts out for each fixture, a second of tone encoded
    // by LAME: the tagged ones give exactly 1 s; without a tag the encoder's delay and padding are heard too.
    [Theory]
    [InlineData("tone-44k-cbr-id3.mp3", 44100, 44100, 1)] // ID3v2 tag, then an Info frame with a LAME tag
    [InlineData("tone-44k-vbr.mp3", 44100, 44100, 2)] // Xing frame with a LAME tag
    [InlineData("tone-44k-untagged.mp3", 46080, 44100, 2)] // no tag: frames are walked
    [InlineData("tone-22k-mono.mp3", 23616, 22050, 1)] // MPEG-2
    [InlineData("tone-11k-mono.mp3", 12672, 11025, 1)] // MPEG-2.5
    public void An_mp3_gives_its_length_within_one_frame(string fixture, int samples, int rate, int channels)
    {
        var info = AudioFileInfo.Read(Fixture(fixture));

        Assert.NotNull(info);
        Assert.Equal((double)samples / rate, info.LengthSeconds, OneFrame);
        Assert.Equal(rate, info.SampleRate);
        Assert.Equal(channels, info.Channels);
    }

    public static TheoryData<string, byte[]> BeforeTheFirstFrame() => new()
    {
        // A lone frame sync whose frame is not followed by another frame.
        { "junk", [.. new byte[300], 0xFF, 0xFB, 0x90, 0x64, .. new byte[700]] },
        // Cover art makes tags far longer than anyone would search for a frame.
        { "large ID3v2 tag", [.. Ascii("ID3"), 4, 0, 0, 0x00, 0x05, 0x00, 0x00, .. new byte[0x05 << 14]] },
    };

    [Theory]
    [MemberData(nameof(BeforeTheFirstFrame))]
    public void An_mp3_is_found_past_what_comes_before_its_first_frame(string what, byte[] prefix)
    {
        var path = files.Write(what + ".mp3", [.. prefix, .. File.ReadAllBytes(Fixture("tone-44k-untagged.mp3"))]);

        Assert.Equal(46080.0 / 44100, AudioFileInfo.Read(path)!.LengthSeconds, OneFrame);
    }

    [Fact]
    public void An_mp3_with_a_vbri_frame_count_takes_the_count_over_the_frames_in_the_file()
    {
        // MPEG-1 layer III, 128 kbps, 44.1 kHz, joint stereo: frames of 417 bytes.
        byte[] header = [0xFF, 0xFB, 0x90, 0x64];
        const int frameLength = 417;
        var vbri = new byte[frameLength];
        header.CopyTo(vbri, 0);
        byte[] tag = [.. Ascii("VBRI"), 0, 1, 0, 0, 0, 50, 0, 0, 0, 0, 0, 0, 0, 100];
        tag.CopyTo(vbri, 36);
        var frame = new byte[frameLength];
        header.CopyTo(frame, 0);
        var path = files.Write("vbri.mp3", [.. vbri, .. frame, .. frame]);

        var info = AudioFileInfo.Read(path);

        Assert.Equal(100 * 1152.0 / 44100, info!.LengthSeconds, 1e-9);
        Assert.Equal(2, info.Channels);
    }
}
