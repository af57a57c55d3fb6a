using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>Reads the content files written by the content tool.</summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static T Read<T>(string resourcePath) where T : class
    {
        var text = Resources.Load<TextAsset>(resourcePath) ?? throw new InvalidDataException($"{resourcePath}.json is missing.");
        return JsonSerializer.Deserialize<T>(text.Bytes, Options) ?? throw new InvalidDataException($"{resourcePath}.json is empty.");
    }

    public static SpriteAtlas Atlas(string path) =>
        Resources.Load<SpriteAtlas>(path) ?? throw new InvalidDataException($"The sprite sheet {path} is missing.");

    public static Sprite Frame(SpriteAtlas atlas, string name) =>
        atlas.GetSprite(name) ?? throw new InvalidDataException($"{atlas.Name} has no frame {name}.");
}
