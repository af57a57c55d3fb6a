using System.Diagnostics;
using BeatDuel.Content.Sfx.Encoding;

namespace BeatDuel.Content.Music.Output;

/// <summary>MP3 through Debian's lame at a constant bit rate; the same samples always give the same bytes.</summary>
public static class Mp3Encoder
{
    public const int InstrumentalKilobits = 80;
    public const int VocalKilobits = 32;

    public static byte[] Encode(short[] interleaved, int channels)
    {
        string folder = Directory.CreateTempSubdirectory("beatduel-music-").FullName;
        try
        {
            string input = Path.Combine(folder, "in.wav"), output = Path.Combine(folder, "out.mp3");
            File.WriteAllBytes(input, WavWriter.Encode(interleaved, channels, Synth.Stem.Rate));
            string[] arguments =
            [
                "--silent", "--cbr", "-q", "2", "--noreplaygain",
                // Without the tag frame: the game's decoder plays that frame as silence, and lame writes it only
                // where it fits, so it would shift one track against the other.
                "-t",
                // At these bit rates lame would otherwise halve the sample rate.
                "--resample", "44.1",
                "-b", (channels == 2 ? InstrumentalKilobits : VocalKilobits).ToString(),
                "-m", channels == 2 ? "j" : "m",
                input, output,
            ];
            var start = new ProcessStartInfo("lame", arguments) { RedirectStandardError = true };
            using var lame = Process.Start(start) ?? throw new InvalidOperationException("Could not start lame (apt-get install lame).");
            string errors = lame.StandardError.ReadToEnd();
            lame.WaitForExit();
            if (lame.ExitCode != 0) throw new InvalidOperationException($"lame failed ({lame.ExitCode}): {errors}");
            return File.ReadAllBytes(output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
