namespace BeatDuel.Data;

/// <summary>The game's scenes by name: every screen that loads another names it through this table.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Main = "Main";
    public const string Home = "Home";
    public const string ModeSelect = "ModeSelect";
    public const string LevelSelect = "LevelSelect";
    public const string Game = "Game";
}
