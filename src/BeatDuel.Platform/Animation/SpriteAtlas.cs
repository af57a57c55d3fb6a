namespace BeatDuel.Platform;

/// <summary>Named sprites cut from one texture; loaded from a JSON file beside its PNG.</summary>
public sealed class SpriteAtlas : EngineObject
{
    readonly Dictionary<string, Sprite> sprites;

    public string Name { get; }
    public Texture Texture { get; }

    internal SpriteAtlas(string name, Texture texture, Dictionary<string, Sprite> sprites)
    {
        Name = name;
        Texture = texture;
        this.sprites = sprites;
    }

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
