using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The desktop window as the screen: nothing covers any of it, and it is never a phone.</summary>
public sealed class WindowScreen : IScreen
{
    public static readonly WindowScreen Instance = new();

    public int Width => Engine.Backend.Graphics.ScreenWidth;
    public int Height => Engine.Backend.Graphics.ScreenHeight;
    public RectF SafeArea => new(0, 0, Width, Height);
    public ScreenOrientation Orientation => Height < Width ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
    public bool IsMobile => false;
}
