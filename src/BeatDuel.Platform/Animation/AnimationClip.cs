namespace BeatDuel.Platform;

/// <summary>Sprites shown one after another at a fixed rate, with events on some of the frames.</summary>
public sealed class AnimationClip
{
    public string Name { get; }
    public float Fps { get; }
    public bool Loop { get; }
    public int FrameCount => Frames.Length;

    /// <summary>Seconds for one pass at speed 1.</summary>
    public float Length => Frames.Length / Fps;

    internal Sprite[] Frames { get; }

    /// <summary>Sorted by frame.</summary>
    internal AnimationEvent[] Events { get; }

    internal AnimationClip(string name, Sprite[] frames, float fps, bool loop, AnimationEvent[] events)
    {
        Name = name;
        Frames = frames;
        Fps = fps;
        Loop = loop;
        Events = events;
    }
}
