namespace BeatDuel.Tests.Audio;

/// <summary>
/// A test that listens to the real sound output through the sound server's recorder. It runs only against a server of
/// the test's own (named by PULSE_SERVER, as the CI script starts one), so that nobody's desktop sound is recorded.
/// </summary>
public sealed class SoundServerFactAttribute : FactAttribute
{
    public SoundServerFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
            Skip = "needs a sound server of its own (PULSE_SERVER is not set)";
        else if (!(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "parecord"))))
            Skip = "needs parecord";
    }
}
