/*
 * Holds a song description as plain data, filled by DescriptionReader: a song has its sounds,
 * patterns and sections, and each section its phrases. A member marked required must appear in the
 * JSON, while the others fall back to the default given here. Properties can be set only during
 * initialisation, so ReadSong makes a changed copy to add the library's patterns.
 */
namespace BeatDuel.Content.Music.Description;

/// <summary>One song as its author writes it; SongFormat.md explains every field.</summary>
public sealed record SongDescription
{
    /// <summary>
    /// Must equal the file name without its extension. The renderers also pass it to Rng.For with a
    /// part name and an index.
    /// </summary>
    public required string Id { get; init; }
    public required string Title { get; init; }
    public required string Singer { get; init; }
    public required int Tempo { get; init; }
    public required string Key { get; init; }
    public required string Scale { get; init; }
    public required string Meter { get; init; }
    /// <summary>
    /// Selects the opponent's voice preset in VocalRenderer; the player's preset is the same for
    /// every song.
    /// </summary>
    public required string OpponentVoice { get; init; }
    public required SoundDescription Sound { get; init; }
    public Dictionary<string, string> Melodies { get; init; } = new();
    /// <summary>
    /// Holds only the song's own patterns as read; after ReadSong it holds the library's as well.
    /// </summary>
    public PatternSet Patterns { get; init; } = new();
    public required List<SectionDescription> Sections { get; init; }
}

/// <summary>The preset of each instrument of the instrumental track.</summary>
public sealed record SoundDescription
{
    public required string Kit { get; init; }
    public required string Bass { get; init; }
    public required string Pad { get; init; }
    public required string Arp { get; init; }
    public required string Lead { get; init; }
}

/// <summary>Named step patterns; a song's own hide the shared library's of the same name.</summary>
public sealed record PatternSet
{
    public Dictionary<string, DrumPattern> Drums { get; init; } = new();
    public Dictionary<string, string> Bass { get; init; } = new();
    public Dictionary<string, string> Arp { get; init; } = new();
}

/// <summary>One step string per drum, each a whole number of bars long.</summary>
public sealed record DrumPattern
{
    /// <summary>
    /// A drum left out of the JSON stays null.
    /// </summary>
    public string? Kick { get; init; }
    public string? Snare { get; init; }
    public string? Clap { get; init; }
    public string? Hat { get; init; }
    public string? Tom { get; init; }
}

public sealed record SectionDescription
{
    public required string Name { get; init; }
    public required int Bars { get; init; }
    public required string Chords { get; init; }
    public string? Drums { get; init; }
    public string? Fill { get; init; }
    public bool Crash { get; init; }
    public string? Bass { get; init; }
    public string? Arp { get; init; }
    /// <summary>
    /// On unless the description says false, whereas Crash is off unless it says true.
    /// </summary>
    public bool Pad { get; init; } = true;
    public List<PhraseDescription> Phrases { get; init; } = new();
}

public sealed record PhraseDescription
{
    public required string By { get; init; }
    public required int Bar { get; init; }
    /// <summary>
    /// Left out, the phrase gets step 0 of its bar.
    /// </summary>
    public int Step { get; init; }
    public required string Notes { get; init; }
    public string Words { get; init; } = "la";
}
