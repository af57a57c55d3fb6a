namespace BeatDuel.Platform;

/// <summary>
/// Packaged resources by path, relative to Assets/Resources and without the file extension: textures and sprites
/// (.png), audio clips (.mp3, .wav), texts (.json, .txt, .bytes), fonts (.ttf), sprite atlases and animator
/// controllers (.json) and registered templates.
/// Loaded objects are cached by path.
/// </summary>
public static class Resources
{
    /// <summary>Clips longer than this stream from their file instead of being decoded whole.</summary>
    const double StreamAboveSeconds = 10;

    static readonly Dictionary<(string, Type), object?> cache = new();
    static readonly Dictionary<string, Template> templates = new();

    /// <summary>The packaged resource folder; tests may point it elsewhere.</summary>
    public static string Root { get; set; } = DefaultRoot;

    public static string DefaultRoot => System.IO.Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");

    /// <summary>The package's own asset folder, for files read by name rather than loaded as resources.</summary>
    public static string StreamingAssetsRoot => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(Root.TrimEnd('/'))!, "StreamingAssets");

    public static void RegisterTemplate(string path, Func<Transform?, GameObject> build) => templates[path] = new Template(path, build);

    public static T? Load<T>(string path) where T : class
    {
        if (!IsSafe(path))
        {
            Log.Warning($"Refused resource path: {path}");
            return null;
        }
        var key = (path, typeof(T));
        if (cache.TryGetValue(key, out var cached) && (cached is not EngineObject o || !o.IsDestroyed)) return (T?)cached;
        object? loaded = typeof(T) switch
        {
            var t when t == typeof(Template) => templates.GetValueOrDefault(path),
            var t when t == typeof(Texture) => ReadTexture(path),
            var t when t == typeof(Sprite) => Load<Texture>(path) is { } texture ? Sprite.Whole(texture) : null,
            var t when t == typeof(AudioClip) => LoadClip(path),
            var t when t == typeof(TextAsset) => LoadText(path),
            var t when t == typeof(Font) => FindFile(path, ".ttf") is { } file ? Font.Load(path, file) : null,
            var t when t == typeof(SpriteAtlas) => FindFile(path, ".json") is { } file ? SpriteAtlasFile.Load(path, file) : null,
            var t when t == typeof(AnimatorController) => FindFile(path, ".json") is { } file ? AnimatorControllerFile.Load(path, file) : null,
            _ => throw new NotSupportedException($"Resources cannot load {typeof(T).Name}."),
        };
        cache[key] = loaded;
        return (T?)loaded;
    }

    static Texture? ReadTexture(string path) =>
        FindFile(path, ".png") is { } file ? new Texture(path, Engine.Backend.Graphics.LoadTexture(file)) : null;

    static AudioClip? LoadClip(string path)
    {
        var file = FindFile(path, ".mp3", ".wav");
        if (file is null) return null;
        var info = AudioFileInfo.Read(file);
        return AudioClip.Load(file, stream: info is not null && info.LengthSeconds > StreamAboveSeconds);
    }

    static TextAsset? LoadText(string path) =>
        FindFile(path, ".json", ".txt", ".bytes") is { } file ? new TextAsset(path, File.ReadAllBytes(file)) : null;

    static string? FindFile(string path, params string[] extensions)
    {
        foreach (var extension in extensions)
        {
            var file = System.IO.Path.Combine(Root, path + extension);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    /// <summary>Resource paths are relative, with '/' between folders and no "." or ".." segments.</summary>
    static bool IsSafe(string path)
    {
        if (string.IsNullOrEmpty(path) || path.StartsWith('/') || path.Contains('\\') || path.Contains('\0')) return false;
        foreach (var segment in path.Split('/'))
            if (segment is "" or "." or "..") return false;
        return true;
    }

    internal static void Reset()
    {
        cache.Clear();
        templates.Clear();
    }
}
