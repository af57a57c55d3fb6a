using BeatDuel.Platform.Raylib;
using static BeatDuel.Tests.Audio.SoundFiles;

namespace BeatDuel.Tests.Audio;

public sealed class AudioFileDecoderTests
{
    // The gapless loop plays the 16-bit decoding while tools measure the float one: both must be the same frames.
    [Theory]
    [InlineData("tone-44k-cbr-id3.mp3")] // mono
    [InlineData("tone-44k-vbr.mp3")] // stereo
    public void The_16_bit_decoding_holds_the_same_frames_as_the_float_one(string fixture)
    {
        var floats = AudioFileDecoder.Decode(Fixture(fixture))!;
        var shorts = AudioFileDecoder.Decode16(Fixture(fixture))!;

        Assert.Equal(floats.Samples.Length, shorts.Length);
        for (int i = 0; i < shorts.Length; i++)
            Assert.True(Math.Abs(floats.Samples[i] * 32768 - shorts[i]) <= 2, $"sample {i}: {floats.Samples[i]} against {shorts[i]}");
    }

}
