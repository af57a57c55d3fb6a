/*
 * Configures the data folder and analytics from the arguments, boots the engine, checks the song
 * list, then runs the scenes; exit code 1 means the list failed.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;
using BeatDuel.Scenes;

namespace BeatDuel;

public static class Program
{
    public static int Main(string[] args)
    {
        Analytics.ConfigureFromArgs(DataFolder.ConfigureFromArgs(args));
        using var backend = new RaylibBackend(540, 960, "BeatDuel");
        Engine.Boot(backend, new RealClock());
        try
        {
            // A game without its song list cannot be played: stop here with the reason.
            _ = SongData.Packaged;
        }
        catch (SongCatalogueException e)
        {
            Log.Error(e.Message);
            return 1;
        }
        GameScenes.Register();
        // The boot scene is loaded by name, so registration has to come first.
        SceneManager.LoadSceneNow(BootScene.Name);
        Engine.Run();
        Engine.Shutdown();
        return 0;
    }
}
