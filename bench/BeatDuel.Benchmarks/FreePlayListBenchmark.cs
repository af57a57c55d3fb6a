using BenchmarkDotNet.Attributes;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Benchmarks;

/// <summary>
/// The free-play screen as the game builds it, over a generated catalogue of 23 or 10,000 songs, half of them open
/// with a high score and stars. "scroll" is one frame that scrolls the list one screen on, so that every row in view
/// is filled afresh from the profile; the setup scrolls past the whole list first, so that what is measured is the
/// steady state. Goals: nothing allocated, and 10,000 songs within 1.5× of 23 songs' cost. "open" builds the
/// screen and runs its first frame; "type" is one frame that types a key into the search, a short query over and over.
/// </summary>
[MemoryDiagnoser]
public class FreePlayListBenchmark
{
    static readonly string[] Query = "song 12".Select(c => c.ToString()).ToArray();

    [Params(23, 10_000)]
    public int Songs;

    readonly VirtualClock clock = new();
    HeadlessBackend backend = null!;
    SongData songs = null!;
    RecyclingList scroller = null!;
    TextField search = null!;
    float step;
    int typed;

    [GlobalSetup]
    public void SetUp()
    {
        Log.WriteToConsole = false;
        DataFolder.Configure(Directory.CreateTempSubdirectory("beatduel-bench-").FullName);
        backend = new HeadlessBackend();
        backend.Graphics.Record = false;
        Engine.Boot(backend, clock);
        GameScenes.Register();
        songs = new SongData();
        for (int i = 0; i < Songs; i++)
            songs.listSong.Add(new Song { id = "song-" + i, songName = "Generated song " + i, singer = "Singer " + i % 97, week = 1 });
        new GameObject("LevelController").AddComponent<LevelController>(l => l.songData = songs);
        for (int i = 0; i < Songs / 2; i++)
        {
            PlayerPrefs.SetInt("unlock_song_" + songs.listSong[i].id, 1);
            PlayerPrefs.SetInt("high_score_" + songs.listSong[i].id, 10_000 + i);
            PlayerPrefs.SetInt("high_score_star_" + songs.listSong[i].id, i % 4);
        }
        Open();
        for (int i = 0, frames = Songs + 60; i < frames; i++) Scroll();
    }

    [Benchmark(Description = "open the screen")]
    public void Open()
    {
        SceneManager.LoadSceneNow(SceneNames.LevelSelect);
        GameStatic.instance!.songData = songs;
        var list = EngineObject.FindObjectOfType<ListSongController>()!;
        list.songData = songs;
        Frame();
        scroller = list.scroller!;
        search = list.searchInput!;
        step = scroller.GameObject.RectTransform!.Height / (scroller.RowCount * SongListRows.SongRowHeight);
    }

    [Benchmark(Description = "scroll a screen a frame")]
    public void Scroll()
    {
        float next = scroller.NormalizedPosition + step;
        scroller.NormalizedPosition = next > 1.0001f ? 0 : next;
        Frame();
    }

    [Benchmark(Description = "type a search key a frame")]
    public void Type()
    {
        if (typed == Query.Length)
        {
            search.Value = "";
            typed = 0;
        }
        search.Focus();
        backend.Input.Type(Query[typed++]);
        Frame();
    }

    void Frame()
    {
        clock.Advance(1.0 / 60);
        Engine.Step();
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Shutdown();
}
