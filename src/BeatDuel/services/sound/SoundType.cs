namespace BeatDuel.Services;

/// <summary>The kinds of clip the sound manager plays; each has its resource folder.</summary>
public enum SoundType
{
    Background = 0,
    Voice = 1,
    SFX = 2,
}
