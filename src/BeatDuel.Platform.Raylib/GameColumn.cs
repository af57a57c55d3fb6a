using static Raylib_cs.Raylib;

namespace BeatDuel.Platform.Raylib;

/// <summary>The part of the window the game is drawn in: all of it, or a centred column no wider than <c>widestAspect</c>.</summary>
sealed class GameColumn(float widestAspect)
{
    public int Width => Math.Min(GetScreenWidth(), (int)MathF.Round(GetScreenHeight() * widestAspect));
    public int Height => GetScreenHeight();

    /// <summary>Window pixels left of the column.</summary>
    public int X => (GetScreenWidth() - Width) / 2;
}
