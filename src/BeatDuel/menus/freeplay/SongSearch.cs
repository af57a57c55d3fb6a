using BeatDuel.Data;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// Search as the player types: accents and letter case are ignored, name matches come before singer-only
/// matches, and a query that extends the previous one looks only through the previous result.
/// </summary>
public sealed class SongSearch
{
    /// <summary>The previous result, narrowed by the next query that extends <see cref="lastSearchText"/>.</summary>
    public List<Song> lastSearchResult = new();

    /// <summary>The accent-free previous query; "" starts the next search from the whole list.</summary>
    public string lastSearchText = "";

    public void ResetNarrowing() => lastSearchText = "";

    /// <summary>The songs of <paramref name="songs"/> that match <paramref name="text"/>, names first.</summary>
    public List<Song> SearchSongs(string text, IReadOnlyList<Song> songs)
    {
        string query = StringUtils.ConvertStringToUnUnicode(text);
        IReadOnlyList<Song> from = lastSearchText.Length > 0 && query.Contains(lastSearchText, StringComparison.Ordinal)
            ? lastSearchResult
            : songs;
        string lowered = query.ToLowerInvariant();
        var result = new List<Song>();
        foreach (var song in from)
            if (song.songNameUnicode.ToLowerInvariant().Contains(lowered, StringComparison.Ordinal)) result.Add(song);
        // A set beside the result: looking through the result for each song is slow over a large catalogue.
        var inResult = new HashSet<Song>(result);
        foreach (var song in from)
            if (song.singerUnicode.ToLowerInvariant().Contains(lowered, StringComparison.Ordinal) && inResult.Add(song)) result.Add(song);
        lastSearchResult = new List<Song>(result);
        lastSearchText = query;
        return result;
    }
}
