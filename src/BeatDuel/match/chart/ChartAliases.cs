namespace BeatDuel.Match;

/// <summary>
/// The two-character names compact charts use for long keys. They are expanded in every text of a chart, names and
/// values alike, in this order, each wherever it occurs.
/// </summary>
static class ChartAliases
{
    static readonly (string Alias, string Name)[] table =
    [
        ("a1", "singer"),
        ("b1", "start_time"),
        ("c1", "min_length"),
        ("d1", "max_length"),
        ("e1", "num_note"),
        ("f1", "mustHitSection"),
        ("g1", "track_1"),
        ("h1", "note_id"),
        ("i1", "sub_size_y"),
        ("k1", "size_y"),
        ("l1", "extra_notes"),
        ("n1", "length"),
        ("o1", "notes"),
        ("p1", "num"),
    ];

    public static string Expand(string text)
    {
        // Every alias ends in '1'; most texts hold none and stay the same instance.
        if (!text.Contains('1')) return text;
        foreach (var (alias, name) in table) text = text.Replace(alias, name, StringComparison.Ordinal);
        return text;
    }

    /// <summary>The aliases that stand for <paramref name="name"/> on their own.</summary>
    public static IEnumerable<string> AliasesOf(string name) =>
        table.Where(entry => entry.Name == name).Select(entry => entry.Alias);
}
