namespace BeatDuel.Content.Music;

/// <summary>Where the song descriptions are read from and the tracks and charts are written to.</summary>
public static class MusicPaths
{
    static string Root => Build.Output.RepoRoot;

    public static string Descriptions => Path.Combine(Root, "tools", "BeatDuel.Content", "Music", "Songs");

    public static string Library => Path.Combine(Root, "tools", "BeatDuel.Content", "Music", "Patterns.json");

    public static string Resources => Build.Output.Resources;

    public static string Charts => Path.Combine(Resources, "Level");

    public static string Tracks => Path.Combine(Root, "src", "BeatDuel", "Assets", "StreamingAssets", "MusicData");
}
