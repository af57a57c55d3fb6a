namespace BeatDuel.Content.Music.Synth;

/// <summary>The tuning of a drum kit: how deep the kick drops, how long each drum rings, how bright the metals are.</summary>
public sealed record Kit(
    double KickFrom, double KickTo, double KickDecay, double KickClick,
    double SnareTone, double SnareDecay, double SnareBright,
    double ClapTone, double HatBright, double HatDecay, double TomPitch)
{
    static readonly Dictionary<string, Kit> presets = new()
    {
        // A round, gentle kit for slow songs.
        ["soft"] = new(120, 52, 0.22, 0.15, 175, 0.10, 2500, 1000, 7000, 0.030, 0.9),
        // Short and punchy, for straight pop.
        ["tight"] = new(170, 50, 0.18, 0.35, 195, 0.13, 3200, 1200, 8500, 0.025, 1.0),
        // A long, booming kick and a wide snare for driving songs.
        ["boom"] = new(140, 42, 0.42, 0.25, 180, 0.17, 2200, 1000, 7500, 0.035, 0.8),
    };

    public static Kit Named(string name) => presets.GetValueOrDefault(name)
        ?? throw new FormatException($"no kit \"{name}\"; known: {string.Join(", ", presets.Keys)}");
}
