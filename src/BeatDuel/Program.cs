using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;
using BeatDuel.Scenes;

namespace BeatDuel;

public static class Program
{
    public static void Main(string[] args)
    {
        DataFolder.ConfigureFromArgs(args);
        using var backend = new RaylibBackend(540, 960, "BeatDuel");
        Engine.Boot(backend, new RealClock());
        GameScenes.Register();
        SceneManager.LoadSceneNow(BootScene.Name);
        Engine.Run();
        Engine.Shutdown();
    }
}
