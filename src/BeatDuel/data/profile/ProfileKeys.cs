namespace BeatDuel.Data;

/// <summary>
/// Per-song profile keys, each made once: the song list reads several for every row it fills, every frame it
/// scrolls, and a key built afresh each time would leave garbage behind.
/// </summary>
static class ProfileKeys
{
    static readonly Dictionary<(string Prefix, string Id), string> keys = new();

    public static string Of(string prefix, string id)
    {
        if (!keys.TryGetValue((prefix, id), out var key)) keys[(prefix, id)] = key = prefix + id;
        return key;
    }
}
