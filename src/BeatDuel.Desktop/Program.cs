using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Platform.Raylib;
using BeatDuel.Scenes;

namespace BeatDuel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var launch = LaunchCommand.Parse(args);
        Console.Out.Write(launch.Output);
        Console.Error.Write(launch.Error);
        if (launch.Options is not { } options) return launch.ExitCode;
        options.Apply();
        // A player meets the stand-in adverts on a card that waits for them.
        StandInAdverts.Interactive = true;

        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(540, 960, "BeatDuel", GameConstants.MAX_CAMERA_ASPECT);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (backend)
        {
            Engine.Boot(backend, new RealClock());
            using var signals = new QuitOnSignal();
            int code = Start(options);
            if (code == 0) Engine.Run();
            // Shut down on every way out, so the preferences are saved even when the start failed.
            Engine.Shutdown();
            return code;
        }
    }

    static int Start(LaunchOptions options)
    {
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
        DebugConsole.Install();
        if (options.PlaySong is null) SceneManager.LoadSceneNow(SceneNames.Boot);
        else if (!PlayNow(options.PlaySong, options.Difficulty)) return 1;
        return 0;
    }

    /// <summary>Development start: straight into one song in free play, past the menus, through the level hand-off.</summary>
    static bool PlayNow(string songId, Difficulty difficulty)
    {
        var catalogue = SongData.Packaged;
        if (!catalogue.listSong.Exists(song => song.id == songId))
        {
            Log.Error("--play " + songId + ": the catalogue has no song of that id.");
            return false;
        }
        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();
        var level = new GameObject("LevelController").AddComponent<LevelController>(l =>
        {
            l.songData = catalogue;
            l.difficulty = difficulty;
        });
        new GameObject("AdsManager").AddComponent<AdsManager>();
        AdvertCards.Use();
        if (!level.StartGame(GameMode.FreePlay, songId, false)) return false;
        SceneManager.LoadSceneNow(SceneNames.Game);
        return true;
    }
}
