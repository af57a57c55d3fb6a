using System.Text;
using System.Text.Json;

namespace BeatDuel.Match;

/// <summary>
/// The keys one kind of chart object uses, matched against its property names as they would read once expanded.
/// The key names are the member names of <typeparamref name="TKey"/>, whose values count from 0.
/// </summary>
sealed class ChartKeys<TKey> where TKey : struct, Enum
{
    readonly string[] names = Enum.GetNames<TKey>();
    /// <summary>The full and two-character spellings of the keys in UTF-8, by their length and first byte.</summary>
    readonly (byte[] Spelling, int Key)[][] spellings;

    public ChartKeys()
    {
        var all = names
            .SelectMany((name, key) => ChartAliases.AliasesOf(name).Prepend(name).Select(spelling => (Spelling: Encoding.UTF8.GetBytes(spelling), Key: key)))
            .ToArray();
        spellings = new (byte[], int)[Slot(all.Max(s => s.Spelling.Length), 0) + 128][];
        Array.Fill(spellings, []);
        foreach (var slot in all.GroupBy(s => Slot(s.Spelling.Length, s.Spelling[0]))) spellings[slot.Key] = slot.ToArray();
    }

    /// <summary>Where the spellings of a length and a first byte are kept; a slot rarely holds more than one.</summary>
    static int Slot(int length, byte first) => length * 128 + (first & 127);

    /// <summary>The key of the property name under <paramref name="reader"/>, or -1 for a property the object does not use.</summary>
    public int Find(ref Utf8JsonReader reader)
    {
        // Full and two-character names compare in place, without making a string of the name.
        if (!reader.ValueIsEscaped)
        {
            var name = reader.ValueSpan;
            if (name.Length > 0 && Slot(name.Length, name[0]) is var slot && slot < spellings.Length)
                foreach (var (spelling, key) in spellings[slot])
                    if (name.SequenceEqual(spelling)) return key;
            // Every alias ends in '1': without one, the name expands to itself and is none of the keys.
            if (!name.Contains((byte)'1')) return -1;
        }
        // Anything else (an escaped name, an alias inside a longer name) is expanded in full.
        return Array.IndexOf(names, ChartAliases.Expand(reader.GetString()!));
    }
}
