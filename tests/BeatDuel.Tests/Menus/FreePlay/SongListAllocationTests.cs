using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus.FreePlay;

/// <summary>The free-play list as the game builds it, scrolled a screen a frame over a large generated catalogue.</summary>
[Collection("Global state")]
public sealed class SongListAllocationTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    static SongData Generated(int count)
    {
        var songs = new SongData();
        for (int i = 0; i < count; i++)
            songs.listSong.Add(new Song { id = "song-" + i, songName = "Generated song " + i + " with a name long enough to wrap", singer = "Singer " + i % 97, week = 1 });
        return songs;
    }

    // Every row filled anew each frame reads the profile and sets its texts: none of it may leave garbage.
    [Fact]
    public void Scrolling_the_list_a_screen_a_frame_allocates_nothing()
    {
        var songs = Generated(200);
        SceneManager.Register(SceneNames.LevelSelect, LevelSelectScene.Build);
        menu.Level(songs);
        for (int i = 0; i < 100; i++)
        {
            GameStatic.setSongStatus(songs.listSong[i].id, 1);
            GameStatic.saveHighScore(songs.listSong[i].id, 1000 + i);
            GameStatic.saveHighScoreStar(songs.listSong[i].id, i % 4);
        }
        SceneManager.LoadSceneNow(SceneNames.LevelSelect);
        GameStatic.instance!.songData = songs;
        var list = MenuFixture.Find<ListSongController>();
        list.songData = songs;
        menu.world.Backend.Graphics.Record = false;
        menu.world.Step();
        var scroller = list.scroller!;
        float step = scroller.GameObject.RectTransform!.Height / (scroller.RowCount * SongListRows.SongRowHeight);
        void Scroll(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                float next = scroller.NormalizedPosition + step;
                scroller.NormalizedPosition = next > 1 ? 0 : next;
                menu.world.Step();
            }
        }
        Scroll(200); // more than a pass over the list: every song's texts and keys exist

        long before = GC.GetAllocatedBytesForCurrentThread();
        Scroll(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
