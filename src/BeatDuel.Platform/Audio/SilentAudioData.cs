namespace BeatDuel.Platform;

/// <summary>A sound file known only by its headers: nothing is decoded, since nothing is heard.</summary>
internal sealed class SilentAudioData(AudioFileInfo info, string name) : IAudioData
{
    /// <summary>The file's name without its folder and extension.</summary>
    public string Name { get; } = name;

    public double LengthSeconds => info.LengthSeconds;
    public int SampleRate => info.SampleRate;
    public int Channels => info.Channels;

    public void Dispose() { }
}
