namespace BeatDuel.Content.Music.Synth;

/// <summary>Who a singer sounds like: vowel table, octave, how large the throat is, and the vibrato.</summary>
public sealed record VoicePreset(string Table, int Octave, double FormantScale, double VibratoHertz, double VibratoDepth, double Breath)
{
    /// <summary>The player's character, the same in every song.</summary>
    public static readonly VoicePreset Player = new("alto", 0, 1.04, 5.6, 0.32, 0.05);

    static readonly Dictionary<string, VoicePreset> opponents = new()
    {
        ["low"] = new("tenor", -1, 0.95, 5.1, 0.30, 0.04),
        ["mid"] = new("tenor", 0, 1.0, 5.4, 0.28, 0.05),
        ["high"] = new("soprano", 0, 1.0, 6.0, 0.36, 0.06),
    };

    public static VoicePreset Opponent(string name) => opponents.GetValueOrDefault(name)
        ?? throw new FormatException($"no opponent voice \"{name}\"; known: {string.Join(", ", opponents.Keys)}");
}
