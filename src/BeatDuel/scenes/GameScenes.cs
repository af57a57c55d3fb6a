using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Scenes;

/// <summary>Registers every scene of the game by name.</summary>
public static class GameScenes
{
    public static void Register()
    {
        ContentTemplates.Register();
        SceneManager.Register(SceneNames.Boot, BootScene.Build);
        SceneManager.Register(SceneNames.Main, MainScene.Build, MainScene.Preload);
        SceneManager.Register(SceneNames.Home, HomeScene.Build);
        SceneManager.Register(SceneNames.LevelSelect, LevelSelectScene.Build);
        SceneManager.Register(SceneNames.Game, GameScene.Build);
    }
}
