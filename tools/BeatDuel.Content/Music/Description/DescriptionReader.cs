/*
 * Turns JSON files into the description records and rejects malformed ones early. ReadLibrary
 * comes first, because ReadSong needs its pattern set to lay the song's own patterns over. Both go
 * through Read, which reports JSON errors as InvalidDataException with the file's path in front.
 */
using System.Text.Json;

namespace BeatDuel.Content.Music.Description;

/// <summary>Reads song descriptions and the shared pattern library; a misspelt field is an error, not a silent default.</summary>
public static class DescriptionReader
{
    /// <summary>
    /// Comments and trailing commas are accepted because people write these files by hand. An
    /// unknown field, a missing required one or a null in a non-nullable property raises
    /// JsonException, which Read translates.
    /// </summary>
    static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The song, its patterns laid over the library's.</summary>
    public static SongDescription ReadSong(string file, PatternSet library)
    {
        var song = Read<SongDescription>(file);
        string expected = Path.GetFileNameWithoutExtension(file);
        // The comparison is case-sensitive. MusicCommands.Build picks files by name, so this rule
        // makes the ids typed there the same as the ids inside the songs.
        if (song.Id != expected) throw new InvalidDataException($"{file}: the id \"{song.Id}\" differs from the file name \"{expected}\"");
        // Builds a new song and new dictionaries and leaves the library untouched, which matters
        // because songs built in parallel share it.
        return song with
        {
            Patterns = new PatternSet
            {
                Drums = Merge(library.Drums, song.Patterns.Drums),
                Bass = Merge(library.Bass, song.Patterns.Bass),
                Arp = Merge(library.Arp, song.Patterns.Arp),
            },
        };
    }

    public static PatternSet ReadLibrary(string file) => Read<PatternSet>(file);

    static T Read<T>(string file)
    {
        try
        {
            // Deserialize returns null for a file that holds just the word null; a file without
            // any text raises JsonException instead.
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), options) ?? throw new InvalidDataException($"{file} is empty");
        }
        catch (JsonException e)
        {
            // Only JSON errors are translated; a missing or unreadable file surfaces as the I/O
            // exception it raised.
            throw new InvalidDataException($"{file}: {e.Message}", e);
        }
    }

    /// <summary>
    /// A song's entry replaces the shared one whole. If the library's "rock" has kick and snare and
    /// the song's "rock" only a kick, the result has no snare.
    /// </summary>
    static Dictionary<string, TValue> Merge<TValue>(Dictionary<string, TValue> shared, Dictionary<string, TValue> own)
    {
        var merged = new Dictionary<string, TValue>(shared);
        foreach (var (name, value) in own) merged[name] = value;
        return merged;
    }
}
