using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>What the canvas fitting reads of the screen, in pixels from the bottom-left corner.</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }

    /// <summary>The part of the screen not covered by notches and rounded corners.</summary>
    RectF SafeArea { get; }

    ScreenOrientation Orientation { get; }

    bool IsMobile { get; }
}
