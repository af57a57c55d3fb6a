using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// Registers every packaged character, stage and note skin as a template, "chars/&lt;id&gt;", "maps/&lt;id&gt;" and
/// "notes/&lt;id&gt;": each folder that holds its data file becomes one. Each song of the packaged catalogue gets its
/// own stage, "maps/&lt;song id&gt;": its week's scenery with the song's opponent. The file is read when the
/// template is built, so a broken file shows only then: <see cref="PackagedTemplates.Build"/> reports it and gives none.
/// </summary>
public static class ContentTemplates
{
    public static void Register()
    {
        RegisterFolder("chars", "character", (id, path, parent) => CharacterTemplate.Build(id, ContentJson.Read<CharacterData>(path), parent));
        RegisterFolder("maps", "stage", (id, path, parent) => StageTemplate.Build(id, ContentJson.Read<StageData>(path), parent, StageTemplate.DefaultOpponent));
        RegisterFolder("notes", "skin", (id, path, parent) => NoteSkinTemplate.Build(id, ContentJson.Read<NoteSkinData>(path), parent));
        RegisterSongStages();
        WeaponTemplate.Register();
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

    // A song whose week has no scenery gets no stage of its own; the match then plays it on the default stage.
    static void RegisterSongStages()
    {
        if (Resources.Load<TextAsset>(SongData.ResourcePath) is null) return;
        var stages = Ids("maps", "stage");
        var characters = Ids("chars", "character");
        foreach (var song in SongData.Packaged.listSong)
        {
            string week = "week" + song.week;
            if (stages.Contains(song.id) || !stages.Contains(week)) continue;
            string path = $"maps/{week}/stage", opponent = OpponentOf(song, characters);
            Resources.RegisterTemplate("maps/" + song.id, parent => StageTemplate.Build(song.id, ContentJson.Read<StageData>(path), parent, opponent));
        }
    }

    // The character whose picture the song shows for its opponent, "chars/<id>/…", when it is packaged.
    static string OpponentOf(Song song, IReadOnlyList<string> characters) =>
        song.opCharacterIconPath.Split('/') is ["chars", var id, ..] && characters.Contains(id) ? "chars/" + id : StageTemplate.DefaultOpponent;
}
