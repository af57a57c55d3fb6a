namespace BeatDuel.Platform;

/// <summary>What the engine needs from the machine: a screen, a sound output, input devices, links and haptics.</summary>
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

    /// <summary>Where links go; a desktop backend hands them to xdg-open.</summary>
    ILinkOpener LinkOpener => XdgLinkOpener.Instance;

    /// <summary>A desktop has nothing to feel: the switch is kept and nothing plays.</summary>
    IHaptics Haptics => NoHaptics.Instance;
}
