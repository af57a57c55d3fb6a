using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>
/// The desktop backend: one resizable window with its sound output and input. A window wider than
/// <c>widestAspect</c> (width over height) shows the game in a centred column of that shape.
/// </summary>
public sealed class RaylibBackend : IPlatformBackend
{
    int targetFrameRate;

    public RaylibBackend(int width, int height, string title, float widestAspect)
    {
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(width, height, title);
        // Without a window every later call would crash the process; say why instead.
        if (!IsWindowReady())
            throw new InvalidOperationException("Could not open a window: no display is available (is DISPLAY set?).");
        // Two thirds of the requested size still fits the portrait layout's buttons and text.
        SetWindowMinSize(width * 2 / 3, height * 2 / 3);
        // Escape is the game's back key, not a way to quit.
        SetExitKey(KeyboardKey.Null);
        TargetFrameRate = 60;

        Audio = RaylibAudio.Open();
        var graphics = new RaylibGraphics(widestAspect);
        Graphics = graphics;
        Input = new RaylibInput(graphics);
    }

    public IGraphicsDevice Graphics { get; }
    public IAudioDevice Audio { get; }
    public IInputDevice Input { get; }

    public bool CloseRequested => WindowShouldClose();
    public bool Focused => IsWindowFocused();

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            SetTargetFPS(value);
        }
    }

    public void Dispose()
    {
        Audio.Dispose();
        CloseWindow();
    }
}
