using BeatDuel.Data;
using BeatDuel.Menus;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.FreePlay;

/// <summary>
/// A catalogue written as one token per song, read into the profile: "u" unlocked or "l" locked, then the best
/// stars (0-3), "a" when its three adverts have been watched, and "f" when the catalogue marks it free; songs are
/// named a, b, c… in order.
/// </summary>
static class SongCatalogueFixture
{
    public static SongData Profile(string tokens)
    {
        var parts = tokens.Split(' ');
        var songs = Catalogue(parts.Select((_, i) => (Name(i), 0)).ToArray());
        WakeGameStatic(songs);
        for (int i = 0; i < parts.Length; i++)
        {
            string id = Name(i), token = parts[i];
            if (token[0] == 'u') GameStatic.setSongStatus(id, 1);
            if (token.Length > 1 && char.IsDigit(token[1])) GameStatic.saveHighScoreStar(id, token[1] - '0');
            if (token.EndsWith('a')) GameStatic.setNumberAdsOfSong(id, 3);
            if (token.EndsWith('f')) songs.listSong[i].unlock = true;
        }
        return songs;
    }

    public static string Name(int index) => ((char)('a' + index)).ToString();

    /// <summary>The shown ids with "*" for the hint row.</summary>
    public static string Shown(IEnumerable<Song> shown) =>
        string.Join(' ', shown.Select(song => song.id == SongListRows.NoticeId ? "*" : song.id));
}
