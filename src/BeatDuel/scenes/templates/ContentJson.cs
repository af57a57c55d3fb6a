using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>Reads the content files written by the content tool.</summary>
public static class ContentJson
{
    /// <summary>A file that leaves out a part, or gives it as null, fails to read rather than building half a template.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T Read<T>(string resourcePath) where T : class
    {
        var text = Resources.Load<TextAsset>(resourcePath) ?? throw new InvalidDataException($"{resourcePath}.json is missing.");
        return Parse<T>(text.Bytes, resourcePath);
    }

    public static T Parse<T>(ReadOnlySpan<byte> json, string resourcePath) where T : class =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException($"{resourcePath}.json is empty.");

    public static SpriteAtlas Atlas(string path) =>
        Resources.Load<SpriteAtlas>(path) ?? throw new InvalidDataException($"The sprite sheet {path} is missing.");

    public static Color Colour(string hex) =>
        Color.TryParseHex(hex, out var colour) ? colour : throw new InvalidDataException($"{hex} is not a colour.");

    public static Sprite Frame(SpriteAtlas atlas, string name) =>
        atlas.GetSprite(name) ?? throw new InvalidDataException($"{atlas.Name} has no frame {name}.");
}
