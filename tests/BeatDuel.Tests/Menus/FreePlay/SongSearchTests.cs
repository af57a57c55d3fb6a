using BeatDuel.Data;
using BeatDuel.Menus;

namespace BeatDuel.Tests.Menus.FreePlay;

public sealed class SongSearchTests
{
    static readonly List<Song> Songs =
    [
        new("a", "", "Giấc Mơ Bay", "Kestrel", false, false, true, true),
        new("b", "", "Zed", "Abc Band", false, false, true, true),
        new("c", "", "Tab", "Abc Duo", false, false, true, true),
        new("d", "", "Vườn Trăng", "Sương Cỏ", false, false, true, true),
    ];

    [Theory]
    [InlineData("giac mo", "a")]
    [InlineData("GIẤC MƠ", "a")] // accents and case in the query too
    [InlineData("suong co", "d")] // singers without accents
    [InlineData("ab", "c b")] // the name match first; a song matching both is listed once
    [InlineData("abc", "b c")] // singer matches in list order
    [InlineData("ab>abc", "c b")] // an extended query keeps the order of the result it narrows
    [InlineData("ab>abc>b", "a c b")] // a query that does not extend starts again from the whole list
    [InlineData("ab>zz", "")]
    public void Typing_narrows_the_previous_result_and_ignores_accents_and_case(string typed, string expected)
    {
        var search = new SongSearch();
        List<Song> result = [];
        foreach (var query in typed.Split('>')) result = search.SearchSongs(query, Songs);

        Assert.Equal(expected, string.Join(' ', result.Select(song => song.id)));
    }

    [Fact]
    public void A_reset_narrowing_searches_the_whole_list_again()
    {
        var search = new SongSearch();
        search.SearchSongs("ab", Songs);
        search.ResetNarrowing();

        Assert.Equal(["b", "c"], search.SearchSongs("abc", Songs).Select(song => song.id));
    }
}
