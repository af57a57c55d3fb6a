using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>A long clip played from its file; every voice opens its own stream of it.</summary>
sealed class StreamedClip : IAudioData
{
    readonly RaylibAudio device;
    // The stream opened to read the clip's length, kept for the first voice so the file is not opened twice.
    Music? spare;
    Task<short[]?>? decoded;

    StreamedClip(string path, Music probe, RaylibAudio device)
    {
        Path = path;
        var info = AudioFileInfo.Read(path);
        FramesBeforeSound = info?.FramesBeforeSound ?? 0;
        FramesAfterSound = info?.FramesAfterSound ?? 0;
        LengthSeconds = GetMusicTimeLength(probe);
        SampleRate = (int)probe.Stream.SampleRate;
        Channels = (int)probe.Stream.Channels;
        spare = probe;
        this.device = device;
    }

    public static StreamedClip? Open(string path, RaylibAudio device)
    {
        var music = LoadMusicStream(path);
        return IsMusicValid(music) ? new StreamedClip(path, music, device) : null;
    }

    public string Path { get; }
    public double LengthSeconds { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Frames Raylib decodes before and after the sound (an MP3's tag frame, delay and padding).</summary>
    public int FramesBeforeSound { get; }
    public int FramesAfterSound { get; }

    /// <summary>
    /// The whole file as 16-bit frames, null when it cannot be decoded. Decoded off the main thread on the first
    /// call, once for all the clip's voices; kept until the clip is unloaded.
    /// </summary>
    public Task<short[]?> DecodedSamples() => decoded ??= Task.Run(() => AudioFileDecoder.Decode16(Path));

    public Music OpenStream()
    {
        if (spare is { } music)
        {
            spare = null;
            return music;
        }
        music = LoadMusicStream(Path);
        if (!IsMusicValid(music)) throw new IOException($"Cannot open the music stream {Path} again.");
        return music;
    }

    public void Dispose()
    {
        if (spare is { } music) UnloadMusicStream(music);
        spare = null;
        decoded = null;
        device.Forget(this);
    }
}
