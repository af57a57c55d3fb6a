using System.Diagnostics;
using System.Runtime.InteropServices;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;

namespace BeatDuel.Tests.Audio;

/// <summary>The desktop sound output, as recorded from the server: sounds played as soon as it opens are heard in turn.</summary>
[Collection("Global state")]
public sealed class SoundOutputStartTests
{
    const float Volume = 0.5f;

    static string VoicePath => Path.Combine(Resources.DefaultRoot, "chars", "vee", "voice.wav");

    // A match opened straight from the command line voices its dialogue within the output's first moments.
    [SoundServerFact]
    public void Blips_played_as_the_output_opens_are_heard_one_at_a_time_not_together()
    {
        string recording = Path.Combine(Path.GetTempPath(), "beatduel-output-start-" + Guid.NewGuid().ToString("N") + ".raw");
        using var recorder = Process.Start(new ProcessStartInfo("parecord", ["-d", "@DEFAULT_MONITOR@", "--raw", "--format=float32le", "--channels=1", recording]))!;
        try
        {
            Thread.Sleep(300);
            using (var device = RaylibAudio.Open())
            {
                if (!device.IsAvailable) return;
                var clip = device.Load(VoicePath, stream: false)!;
                for (int blip = 0; blip < 3; blip++)
                {
                    var voice = device.CreateVoice(clip);
                    voice.Volume = Volume;
                    voice.Play();
                    Thread.Sleep(100);
                }
                // Long enough for the output to have started, however slowly it does.
                Thread.Sleep(1500);
            }
            recorder.Kill();
            recorder.WaitForExit();

            float one = AudioFileDecoder.Decode(VoicePath)!.Samples.Max(MathF.Abs) * Volume;
            var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording));
            Assert.InRange(Peak(heard), one * 0.8f, one * 1.25f);
        }
        finally
        {
            if (!recorder.HasExited) recorder.Kill();
            File.Delete(recording);
        }
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
