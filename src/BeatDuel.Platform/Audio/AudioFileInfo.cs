namespace BeatDuel.Platform;

/// <summary>Length and format of a sound file, read from its headers without decoding it.</summary>
public sealed record AudioFileInfo(double LengthSeconds, int SampleRate, int Channels)
{
    /// <summary>
    /// Frames that decoding every frame of an MP3, its tag frame too, puts before the sound: the tag frame, the
    /// encoder's delay and the decoder's. 0 when the file names none, as in a WAV.
    /// </summary>
    public int FramesBeforeSound { get; init; }

    /// <summary>Frames of the encoder's padding such a decoding puts after the sound.</summary>
    public int FramesAfterSound { get; init; }

    /// <summary>Reads a WAV or MP3 file; null when it is missing or cannot be read as either.</summary>
    public static AudioFileInfo? Read(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            return WavInfoReader.IsWav(file) ? WavInfoReader.Read(file) : Mp3InfoReader.Read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }
}
