using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Platform.Raylib;
using BeatDuel.Scenes;

namespace BeatDuel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        string? playSong = null;
        var difficulty = Difficulty.normal;
        var rest = Analytics.ConfigureFromArgs(DataFolder.ConfigureFromArgs(args));
        rest = CommandLine.TakeOption(rest, "--play", "a song id", id => playSong = id);
        // The test build's switch: the player's notes hit themselves at the judge line.
        rest = CommandLine.TakeSwitch(rest, "--test-mode", out GameConstants.TEST_MODE);
        CommandLine.TakeOption(rest, "--difficulty", "easy, normal or hard", name =>
        {
            if (!Enum.TryParse(name, ignoreCase: true, out difficulty) || !Enum.IsDefined(difficulty))
            {
                Log.Warning("--difficulty " + name + " is not easy, normal or hard; normal is played.");
                difficulty = Difficulty.normal;
            }
        });
        using var backend = new RaylibBackend(540, 960, "BeatDuel", GameConstants.MAX_CAMERA_ASPECT);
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
        if (playSong is null) SceneManager.LoadSceneNow(SceneNames.Boot);
        else if (!PlayNow(playSong, difficulty)) return 1;
        Engine.Run();
        Engine.Shutdown();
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
        if (!level.StartGame(GameMode.FreePlay, songId, false)) return false;
        SceneManager.LoadSceneNow(SceneNames.Game);
        return true;
    }
}
