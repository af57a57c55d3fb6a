using System.Text;
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Story;

/// <summary>
/// The <c>story</c> command: checks the dialogue sources and writes them as the game's text resources. Each file of
/// Dialogue/ is a song's story, "maps/&lt;song id&gt;Dialogue"; each file of Hints/ a tutorial text, "maps/&lt;name&gt;".
/// Every line is ":" speaker ":" utterance; the speaker "player" is the player.
/// </summary>
public static class StoryCommand
{
    const int FewestStoryLines = 4, MostStoryLines = 8;

    static string Sources => Path.Combine(Output.RepoRoot, "tools", "BeatDuel.Content", "Story");

    public static int Run()
    {
        int faults = 0;
        foreach (var file in Files("Dialogue"))
            faults += Write(file, "maps/" + Path.GetFileNameWithoutExtension(file) + "Dialogue", FewestStoryLines, MostStoryLines);
        foreach (var file in Files("Hints"))
            faults += Write(file, "maps/" + Path.GetFileNameWithoutExtension(file), 1, MostStoryLines);
        Console.WriteLine($"{Output.FilesWritten} files, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    static IEnumerable<string> Files(string folder) =>
        Directory.GetFiles(Path.Combine(Sources, folder), "*.txt").OrderBy(f => f, StringComparer.Ordinal);

    // Line feeds only, one after every line, so the texts are the same whatever editor wrote them.
    static int Write(string file, string resourcePath, int fewest, int most)
    {
        var lines = File.ReadAllText(file, Encoding.UTF8).Replace("\r\n", "\n").Split('\n').Where(l => l.Length > 0).ToArray();
        int faults = 0;
        if (lines.Length < fewest || lines.Length > most)
        {
            Console.Error.WriteLine($"{file}: {lines.Length} lines, wanted {fewest} to {most}");
            faults++;
        }
        foreach (var line in lines.Where(l => !IsUtterance(l)))
        {
            Console.Error.WriteLine($"{file}: not a line of dialogue: {line}");
            faults++;
        }
        Output.Write(Output.ResourceFile(resourcePath, ".txt"), Encoding.UTF8.GetBytes(string.Join("\n", lines) + "\n"));
        return faults;
    }

    static bool IsUtterance(string line) =>
        line.StartsWith(':') && line.IndexOf(':', 1) is var colon and > 1 && colon < line.Length - 1 && line[1..colon] == line[1..colon].ToLowerInvariant();
}
