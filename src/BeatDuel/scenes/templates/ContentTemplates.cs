using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Registers every packaged character, stage and note skin as a template, "chars/&lt;id&gt;", "maps/&lt;id&gt;" and
/// "notes/&lt;id&gt;": each folder that holds its data file becomes one. The file is read when the template is built.
/// </summary>
public static class ContentTemplates
{
    public static void Register()
    {
        RegisterFolder("chars", "character", (id, path, parent) => CharacterTemplate.Build(id, ContentJson.Read<CharacterData>(path), parent));
        RegisterFolder("maps", "stage", (id, path, parent) => StageTemplate.Build(id, ContentJson.Read<StageData>(path), parent));
        RegisterFolder("notes", "skin", (id, path, parent) => NoteSkinTemplate.Build(id, ContentJson.Read<NoteSkinData>(path), parent));
    }

    /// <summary>The ids in a content folder that have their data file, in ordinal order.</summary>
    public static IReadOnlyList<string> Ids(string folder, string dataFile)
    {
        var root = Path.Combine(Resources.Root, folder);
        if (!Directory.Exists(root)) return [];
        var ids = Directory.GetDirectories(root)
            .Where(dir => File.Exists(Path.Combine(dir, dataFile + ".json")))
            .Select(dir => Path.GetFileName(dir))
            .ToList();
        ids.Sort(StringComparer.Ordinal);
        return ids;
    }

    static void RegisterFolder(string folder, string dataFile, Func<string, string, Transform?, GameObject> build)
    {
        foreach (var id in Ids(folder, dataFile))
        {
            string path = $"{folder}/{id}/{dataFile}";
            Resources.RegisterTemplate($"{folder}/{id}", parent => build(id, path, parent));
        }
    }
}
