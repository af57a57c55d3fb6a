using System.Text.Json;
using System.Text.Json.Serialization;

namespace BeatDuel.Platform;

/// <summary>Reads the JSON asset files strictly; a broken one is logged with its name and loads as null.</summary>
internal static class AssetJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        // A misspelt key would otherwise quietly leave its value at the default.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static T? Load<TDocument, T>(string name, string file, Func<TDocument, T> build) where T : class
    {
        try
        {
            using var stream = File.OpenRead(file);
            var document = JsonSerializer.Deserialize<TDocument>(stream, Options)
                ?? throw new InvalidDataException("it holds null instead of an object");
            return build(document);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException)
        {
            Log.Error($"Cannot load {name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Names must be present and not empty; JSON null inside a list gets past the nullable checks.</summary>
    public static string Name(string? name, string item) =>
        string.IsNullOrEmpty(name) ? throw new InvalidDataException($"{item} has no name") : name;

    public static List<T> Items<T>(List<T> list, string item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] is null) throw new InvalidDataException($"{item} {i} is null");
        return list;
    }
}
