using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Audio;

namespace BeatDuel.Tests.Match;

/// <summary>
/// A stage put under a loaded test match: the player 3 units left of the centre and the opponent 3 units right,
/// each with the default side offset of 1, under the stage root the camera focus pans; and a HUD whose panels are
/// plain objects.
/// </summary>
public sealed class MatchStage
{
    public MapData Map { get; }
    public Character Player { get; }
    public Character Opponent { get; }
    public Transform Root { get; }
    public GameUI Hud { get; }
    public GameObject Playing { get; }
    public GameObject Skip { get; }
    public GameObject Result { get; }
    public GameObject Revive { get; }
    public GameObject GameOver { get; }

    public MatchStage(GameController match)
    {
        Root = new GameObject("Stage").Transform;
        Map = Root.GameObject.AddComponent<MapData>();
        Player = Singer("player", -3);
        Opponent = Singer("opponent", 3);
        Map.player = Player;
        Map.opponent = Opponent;
        match.mapData = Map;
        match.stageRoot = Root;

        (Playing, Skip, Result, Revive, GameOver) = (Panel("playing", true), Panel("skip"), Panel("result"), Panel("revive"), Panel("game over"));
        Hud = new GameObject("HUD").AddComponent<GameUI>(ui =>
        {
            ui.listStartGame = [Playing];
            ui.gButtonSkip = Skip;
            ui.gResultScreen = Result;
            ui.gReplayScreen = Revive;
            ui.gGameOver = GameOver;
        });
        match.gameUI = Hud;
    }

    Character Singer(string name, float x)
    {
        var singer = new GameObject(name, Root);
        singer.Transform.LocalPosition = new Vector3(x, 0, 0);
        return singer.AddComponent<Character>();
    }

    static GameObject Panel(string name, bool shown = false)
    {
        var panel = new GameObject(name);
        panel.SetActive(shown);
        return panel;
    }

    /// <summary>A cut-scene item without an animator, hidden.</summary>
    public static GameObject PlainCutScene()
    {
        var item = new GameObject("plain cut-scene");
        item.SetActive(false);
        return item;
    }
}

/// <summary>Songs of a test catalogue, each with the given chart and a silent track, written to the data folder.</summary>
public static class TestSongs
{
    public static Song Write(string id, int week, IReadOnlyList<TestNote> notes, double seconds)
    {
        Assert.True(DataFolder.WriteText(TestMatch.Chart(notes), ChartName.For(id, Difficulty.normal) + ".json"));
        const int rate = 8000;
        var wav = SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, rate, 1, 16), SoundFiles.DataChunk(new byte[(int)(seconds * rate) * 2]));
        Assert.True(DataFolder.WriteBytes(wav, SongAudioFiles.Folder, id + SongAudioFiles.Extension));
        return new Song(id, "", id, "Tester", unlock: false, isOnline: false, hasSongData: true, hasVocal: false) { week = week };
    }

    /// <summary>Replaces the run's catalogue and starts a run of it, as the menus would.</summary>
    public static void StartRun(TestMatch match, GameMode mode, string songId, params Song[] songs)
    {
        var level = LevelController.instance!;
        level.songData = new SongData { listSong = [.. songs] };
        level.currentWeek = songs[0].week;
        Assert.True(level.StartGame(mode, songId, false));
        SceneManager.LoadScene(SceneNames.Game);
        var before = GameController.instance;
        match.StepUntil(() => GameController.instance is { } now && now != before, 5);
    }
}
