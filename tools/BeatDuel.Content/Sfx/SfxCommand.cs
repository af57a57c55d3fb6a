using BeatDuel.Content.Build;
using BeatDuel.Content.Sfx.Encoding;
using BeatDuel.Content.Sfx.Music;
using BeatDuel.Content.Sfx.Synthesis;

namespace BeatDuel.Content.Sfx;

/// <summary>The <c>sfx</c> command: synthesises the sound effects as mono WAV and the menu loop as MP3.</summary>
public static class SfxCommand
{
    const double EffectPeakDb = -1.5;
    // Decoded MP3 overshoots the source's peaks a little, so the loop gets more headroom.
    const double MusicPeakDb = -3;
    // The loop is long enough to stream, and at this rate stays near half a megabyte.
    const int MusicKilobitsPerSecond = 128;

    public static void Run()
    {
        foreach (var (name, make) in SoundBank.Effects)
        {
            var pcm = Master.Pcm16(Master.Normalised(make(), EffectPeakDb));
            Output.Write(Output.ResourceFile("Audio/" + name, ".wav"), WavWriter.Encode(pcm, 1, Sound.Rate));
            Console.WriteLine($"{name,-16} {(double)pcm.Length / Sound.Rate,6:0.000} s");
        }
        foreach (var (id, make) in CharacterVoices.All)
        {
            var pcm = Master.Pcm16(Master.Normalised(make(), EffectPeakDb));
            Output.Write(Output.ResourceFile($"chars/{id}/voice", ".wav"), WavWriter.Encode(pcm, 1, Sound.Rate));
        }
        WriteMenuMusic();
        Console.WriteLine($"{Output.FilesWritten} files, {Output.BytesWritten / 1024} KiB");
    }

    static void WriteMenuMusic()
    {
        var (left, right) = MenuMusic.Render();
        var interleaved = new double[2 * left.Length];
        for (int i = 0; i < left.Length; i++)
        {
            interleaved[2 * i] = left[i];
            interleaved[2 * i + 1] = right[i];
        }
        var wav = WavWriter.Encode(Master.Pcm16(Master.Normalised(interleaved, MusicPeakDb)), 2, Sound.Rate);
        Output.Write(Output.ResourceFile("Audio/menuMusic", ".mp3"), LameEncoder.Encode(wav, MusicKilobitsPerSecond));
        Console.WriteLine($"{"menuMusic",-16} {(double)left.Length / Sound.Rate,6:0.000} s");
    }
}
