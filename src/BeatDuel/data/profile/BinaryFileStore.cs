using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Data;

/// <summary>
/// Lists of song ids kept as files in the data folder, one list per file named by its key plus ".dat"
/// ("gamedata.dat" without a key). Format: the whole file is one UTF-8 JSON array of strings, e.g.
/// <c>["lumen-first-light","tutorial"]</c>. Plain JSON of a fixed shape, because anything in the data folder may have
/// been written by something other than the game, and reading it must never decide which types get created.
/// </summary>
public sealed class BinaryFileStore
{
    const string DefaultFileName = "gamedata.dat";
    const string Extension = ".dat";

    public static readonly BinaryFileStore instance = new();

    BinaryFileStore() { }

    /// <summary>Replaces the file as a whole; false, with an error logged, when it could not be written.</summary>
    public bool Save(IReadOnlyList<string> ids, string? name)
    {
        if (ids is null || ids.Any(id => id is null))
        {
            Log.Error($"Not saving {FileName(name)}: the list is missing or holds a missing id.");
            return false;
        }
        return DataFolder.WriteText(JsonSerializer.Serialize(ids), FileName(name));
    }

    /// <summary>The stored list, or none when the file is missing, unreadable or not an array of strings.</summary>
    public List<string>? Load(string? name)
    {
        string file = FileName(name);
        string? text = DataFolder.ReadText(file);
        if (text is null) return null;
        try
        {
            var ids = JsonSerializer.Deserialize<List<string?>>(text);
            if (ids is not null && ids.All(id => id is not null)) return ids!;
        }
        catch (JsonException e)
        {
            Log.Warning($"{file} is not a list of song ids: {e.Message}");
            return null;
        }
        Log.Warning($"{file} is not a list of song ids.");
        return null;
    }

    static string FileName(string? name) => name is null ? DefaultFileName : name + Extension;
}
