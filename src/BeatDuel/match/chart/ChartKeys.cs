using System.Text;
using System.Text.Json;

namespace BeatDuel.Match;

/// <summary>
/// The keys one kind of chart object uses, matched against its properties once their names are expanded.
/// The key names are the member names of <typeparamref name="TKey"/>, whose values count from 0.
/// </summary>
sealed class ChartKeys<TKey> where TKey : struct, Enum
{
    readonly string[] names = Enum.GetNames<TKey>();
    readonly (byte[] Spelling, int Key)[] spellings;

    public ChartKeys()
    {
        spellings = names
            .SelectMany((name, key) => ChartAliases.AliasesOf(name).Prepend(name).Select(spelling => (Encoding.UTF8.GetBytes(spelling), key)))
            .ToArray();
    }

    /// <summary>Room for one object's entries, to be reused from object to object.</summary>
    public JsonElement[] NewBuffer() => new JsonElement[names.Length];

    /// <summary>The entries of <paramref name="element"/>, an object, in <paramref name="buffer"/>; a repeated key keeps its last value.</summary>
    public ChartEntries<TKey> Read(JsonElement element, JsonElement[] buffer)
    {
        Array.Clear(buffer);
        foreach (var property in element.EnumerateObject())
            if (Find(property) is var key and >= 0) buffer[key] = property.Value;
        return new(buffer);
    }

    /// <summary>The key's number, or -1 for a property the object does not use.</summary>
    int Find(JsonProperty property)
    {
        // Full and two-character names compare in place, without making a string of the name.
        foreach (var (spelling, key) in spellings)
            if (property.NameEquals(spelling)) return key;
        // Anything else (a name the object does not use, an alias inside a longer name) is expanded in full.
        return Array.IndexOf(names, ChartAliases.Expand(property.Name));
    }
}
