using System.Diagnostics;

namespace BeatDuel.Content.Sfx.Encoding;

/// <summary>MP3 through the <c>lame</c> command, which must be on the path.</summary>
public static class LameEncoder
{
    public static byte[] Encode(byte[] wav, int kilobitsPerSecond)
    {
        string folder = Directory.CreateTempSubdirectory("beatduel-sfx-").FullName;
        try
        {
            string input = Path.Combine(folder, "in.wav"), output = Path.Combine(folder, "out.mp3");
            File.WriteAllBytes(input, wav);
            // Constant bit rate and no ID3 tag: the same samples always give the same bytes.
            var start = new ProcessStartInfo("lame", ["--silent", "--cbr", "-b", kilobitsPerSecond.ToString(), "-q", "2", input, output])
            {
                RedirectStandardError = true,
            };
            using var lame = Process.Start(start) ?? throw new InvalidOperationException("Could not start lame.");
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
