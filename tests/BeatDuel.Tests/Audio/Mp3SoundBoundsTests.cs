using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;
using static BeatDuel.Tests.Audio.SoundFiles;

namespace BeatDuel.Tests.Audio;

public sealed class Mp3SoundBoundsTests
{
    // What Raylib decodes of each fixture, a second of tone whose LAME tag gives the encoder's delay and padding,
    // cut where the file says the sound lies: exactly the second, loud from its first frame.
    [Theory]
    [InlineData("tone-44k-cbr-id3.mp3")]
    [InlineData("tone-44k-vbr.mp3")]
    public void The_frames_around_the_sound_of_a_tagged_mp3_cut_the_decoding_to_the_sound(string fixture)
    {
        var decoded = AudioFileDecoder.Decode(Fixture(fixture))!;
        var info = AudioFileInfo.Read(Fixture(fixture))!;

        int soundFrames = decoded.Frames - info.FramesBeforeSound - info.FramesAfterSound;
        Assert.Equal(44100, soundFrames);
        double opening = Rms(decoded, info.FramesBeforeSound, 256);
        double middle = Rms(decoded, info.FramesBeforeSound + soundFrames / 2, 256);
        Assert.InRange(opening, middle * 0.8, middle * 1.2);
    }

    static double Rms(DecodedAudio audio, int frame, int frames)
    {
        var samples = audio.Samples.AsSpan(frame * audio.Channels, frames * audio.Channels);
        double sum = 0;
        foreach (float sample in samples) sum += sample * sample;
        return Math.Sqrt(sum / samples.Length);
    }
}
