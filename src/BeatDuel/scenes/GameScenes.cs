using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Scenes;

/// <summary>Registers every scene of the game by name.</summary>
public static class GameScenes
{
    public static void Register()
    {
        ContentTemplates.Register();
        SceneManager.Register(BootScene.Name, BootScene.Build);
        SceneManager.Register(MainScene.Name, MainScene.Build, MainScene.Preload);
        SceneManager.Register(HomeScene.Name, HomeScene.Build);
        SceneManager.Register(LevelSelectScene.Name, LevelSelectScene.Build);
        SceneManager.Register(GameScene.Name, GameScene.Build);
    }
}
