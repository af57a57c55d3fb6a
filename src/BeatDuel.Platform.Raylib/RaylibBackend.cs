using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// The desktop backend: one resizable window with its sound output and input. A window wider than
/// <c>widestAspect</c> (width over height) shows the game in a centred column of that shape.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend
{
    readonly FramePacer pacer;
    readonly RaylibInput input;

    public RaylibBackend(int width, int height, string title, float widestAspect)
    {
        // Raylib crashes inside InitWindow when there is no display server to reach, so look first.
        if (OperatingSystem.IsLinux() && !HasDisplayServer())
            throw new InvalidOperationException("Could not open a window: no display is available (neither DISPLAY nor WAYLAND_DISPLAY is set).");
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(width, height, title);
        // Without a window every later call would crash the process; say why instead.
        if (!IsWindowReady())
            throw new InvalidOperationException("Could not open a window: no display is available (is DISPLAY set?).");
        // Two thirds of the requested size still fits the portrait layout's buttons and text.
        SetWindowMinSize(width * 2 / 3, height * 2 / 3);
        // Escape is the game's back key, not a way to quit.
        SetExitKey(KeyboardKey.Null);
        // The pacer waits for the next frame itself, reading input as it waits.
        SetTargetFPS(0);

        Audio = RaylibAudio.Open();
        var column = new GameColumn(widestAspect);
        var input = new RaylibInput(column);
        pacer = new FramePacer(input) { TargetFrameRate = 60 };
        Graphics = new RaylibGraphics(column, pacer);
        Input = input;
        this.input = input;
    }

    static bool HasDisplayServer() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public IGraphicsDevice Graphics { get; }
    public IAudioDevice Audio { get; }
    public IInputDevice Input { get; }

    public bool CloseRequested => WindowShouldClose();
    public bool Focused => IsWindowFocused();

    public int TargetFrameRate
    {
        get => pacer.TargetFrameRate;
        set => pacer.TargetFrameRate = value;
    }

    public void Dispose()
    {
        Audio.Dispose();
        input.Dispose();
        CloseWindow();
    }
}
