namespace BeatDuel.Platform;

/// <summary>What the engine needs from the machine: a screen, a sound output and input devices.</summary>
public interface IPlatformBackend : IDisposable
{
    IGraphicsDevice Graphics { get; }
    IAudioDevice Audio { get; }
    IInputDevice Input { get; }

    /// <summary>True once the player has asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>True while the window has the keyboard focus.</summary>
    bool Focused { get; }

    /// <summary>Frames a second the loop aims for; 0 means as fast as the backend allows.</summary>
    int TargetFrameRate { get; set; }
}
