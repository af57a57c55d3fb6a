using BeatDuel.Data;
using BeatDuel.Menus;
using static BeatDuel.Tests.Menus.FreePlay.SongCatalogueFixture;

namespace BeatDuel.Tests.Menus.FreePlay;

[Collection("Global state")]
public sealed class SongListRowsTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("u0 l0 l0 l0", "a * b c d", "1 - 2 3 4")]
    [InlineData("l0 l0 l0", "a * b c", "1 - 2 3")] // the first song is never tested
    [InlineData("u3 l0 l0", "a b * c", "1 2 - 3")] // behind a song with its stars: the next one is tested
    [InlineData("u0 la l0", "a b * c", "1 2 - 3")] // its adverts watched
    [InlineData("u0 l3 l0", "a b c", "1 2 3")] // its stars won, and so the next one's predecessor has them
    [InlineData("u0 u0 u0", "a b c", "1 2 3")]
    [InlineData("u0 l0 l0 u0 l0", "a * b c d e", "1 - 2 3 4 5")] // one hint row at most
    [InlineData("u0 l0f l0", "a b * c", "1 2 - 3")] // a free song shows open, so the next one is tested
    public void All_songs_show_one_hint_row_before_the_first_song_to_unlock_and_number_the_songs_only(string catalogue, string shown, string numbers)
    {
        var songs = Profile(catalogue);
        var rows = new SongListRows();
        rows.FillAll(songs.listSong);

        Assert.Equal(shown, Shown(rows.shownSongs));
        var expectedNumbers = numbers.Split(' ');
        for (int row = 0; row < rows.Count; row++)
        {
            bool hint = expectedNumbers[row] == "-";
            Assert.Equal(hint, rows.IsNotice(row));
            Assert.Equal(hint ? SongListRows.NoticeRowHeight : SongListRows.SongRowHeight, rows.RowHeight(row));
            if (!hint) Assert.Equal(expectedNumbers[row], rows.RowNumber(row).ToString());
        }
        if (!shown.Contains('*')) Assert.Equal(SongListRows.NoNotice, rows.noticeIndex);
    }

    [Theory]
    [InlineData("u0 u0 u0 u0", 3000, 0)] // nothing locked
    [InlineData("u0 l0 l0 l0", 3000, 0)] // the first locked song is the second: no scroll
    [InlineData("u0 u0 u0 u0 u0 l0 l0 l0", 3000, 2)] // two rows before the song, which is under the hint row
    [InlineData("u0 u0 u0 u0 u0 l0 l0 l0", 930, 4)] // a shorter view: down until song and hint fit
    [InlineData("u0 u0 u0 u0 u0 l0 l0 l0", 800, 5)] // the hint row at the top, the song under it
    [InlineData("u3 u3 u3 u3 u3 l0 l0 l0", 800, 4)] // the hint row comes after it: the song before it stays in view
    [InlineData("u0 u0 u0 u0 u0 u0", 800, 0)]
    [InlineData("u0 l0f l0 l0", 800, 2)] // a free song is not the song to open: the one after it is
    public void Opening_on_the_first_locked_song_keeps_it_in_view(string catalogue, float viewHeight, int top)
    {
        var songs = Profile(catalogue);
        var rows = new SongListRows();
        rows.FillAll(songs.listSong);

        int jump = rows.LockJumpRow(SongListRows.FirstSongLock(songs.listSong), viewHeight);

        Assert.Equal(top, jump);
        int locked = rows.shownSongs.FindIndex(song => song.id != SongListRows.NoticeId && !SongRowInfo.IsOpen(song));
        if (locked < 0) return;
        float below = 0;
        for (int row = jump; row <= locked; row++) below += rows.RowHeight(row);
        Assert.True(below <= viewHeight, $"the first locked song ends {below} below the top of a view {viewHeight} high");
    }

    [Fact]
    public void Favourites_and_new_songs_follow_their_own_order_and_skip_what_is_missing()
    {
        var songs = Profile("u0 l0 u0 l0");
        GameStatic.setFavoriteSong("d", 1);
        GameStatic.setFavoriteSong("b", 1);
        var rows = new SongListRows();

        rows.FillFavourites(songs.listSong);
        Assert.Equal("b d", Shown(rows.shownSongs));

        rows.Clear();
        rows.FillNew(["c", "gone", "a"], songs.listSong);
        Assert.Equal("c a", Shown(rows.shownSongs));
        Assert.Equal(SongListRows.NoNotice, rows.noticeIndex);
    }
}
