namespace BeatDuel.Platform;

/// <summary>The engine without a window or a sound card: drawing is counted, sound advances silently on the clock.</summary>
public sealed class HeadlessBackend : IPlatformBackend
{
    public HeadlessBackend(int width = 540, int height = 960)
    {
        Graphics = new HeadlessGraphics(width, height);
    }

    public HeadlessGraphics Graphics { get; }
    public SilentAudioDevice Audio { get; } = new();
    public HeadlessInput Input { get; } = new();
    public HeadlessLinkOpener LinkOpener { get; } = new();
    /// <summary>Nothing to feel; a test may put in its own to see what the game asks for.</summary>
    public IHaptics Haptics { get; set; } = new NoHaptics();

    IGraphicsDevice IPlatformBackend.Graphics => Graphics;
    IAudioDevice IPlatformBackend.Audio => Audio;
    IInputDevice IPlatformBackend.Input => Input;
    ILinkOpener IPlatformBackend.LinkOpener => LinkOpener;

    public bool CloseRequested { get; set; }
    public bool Focused { get; set; } = true;
    public int TargetFrameRate { get; set; } = 60;

    public void Dispose() => Audio.Dispose();
}
