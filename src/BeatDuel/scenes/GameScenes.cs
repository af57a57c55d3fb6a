using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;
using BeatDuel.Services;

namespace BeatDuel.Scenes;

/// <summary>Registers every scene and template of the game by name, and the loading overlay that the match calls.</summary>
public static class GameScenes
{
    public static void Register()
    {
        ContentTemplates.Register();
        MenuTemplates.Register();
        TutorialTemplates.Register();
        LoadingOverlay.Current = new AlphaLoadingOverlay();
        SceneManager.Register(SceneNames.Boot, BootScene.Build);
        SceneManager.Register(SceneNames.Main, MainScene.Build, MainScene.Preload);
        SceneManager.Register(SceneNames.Home, HomeScene.Build);
        SceneManager.Register(SceneNames.ModeSelect, ModeSelectScene.Build);
        SceneManager.Register(SceneNames.LevelSelect, LevelSelectScene.Build);
        SceneManager.Register(SceneNames.Game, GameScene.Build);
    }
}
