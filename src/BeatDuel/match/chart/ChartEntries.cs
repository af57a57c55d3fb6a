using System.Runtime.CompilerServices;
using System.Text.Json;

namespace BeatDuel.Match;

/// <summary>The entries of one chart object by key; an entry the object lacks is an undefined element.</summary>
readonly struct ChartEntries<TKey>(JsonElement[] values) where TKey : struct, Enum
{
    // The key enums count from 0 in int, so a key is its own index.
    public JsonElement this[TKey key] => values[Unsafe.As<TKey, int>(ref key)];
}
