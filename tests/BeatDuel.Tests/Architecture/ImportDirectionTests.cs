using System.Text.RegularExpressions;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Architecture;

/// <summary>
/// Imports run one way: the platform knows nothing of the game; in the game data/ and services/ are the base,
/// match/ stands on it, menus/ and ads/ stand on both, and scenes/ builds them all.
/// </summary>
public sealed partial class ImportDirectionTests
{
    // Each game folder, its namespace, and the layer it sits on; a file may name namespaces of its layer or below.
    static readonly Dictionary<string, (string Namespace, int Layer)> Folders = new()
    {
        ["data"] = ("BeatDuel.Data", 0),
        ["services"] = ("BeatDuel.Services", 0),
        ["match"] = ("BeatDuel.Match", 1),
        ["menus"] = ("BeatDuel.Menus", 2),
        ["ads"] = ("BeatDuel.Ads", 2),
        ["scenes"] = ("BeatDuel.Scenes", 3),
    };

    [Fact]
    public void The_game_and_the_platform_reference_no_backend()
    {
        var game = typeof(GameController).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();
        var platform = typeof(Engine).Assembly.GetReferencedAssemblies().Select(a => a.Name).ToList();

        Assert.DoesNotContain(game, name => name!.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(platform, name => name!.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(platform, name => name == typeof(GameController).Assembly.GetName().Name);
    }

    [Fact]
    public void No_game_folder_names_a_folder_above_it()
    {
        var wrong = new List<string>();
        foreach (var (folder, (ns, layer)) in Folders)
        {
            var dir = Path.Combine(GameSource, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                string text = File.ReadAllText(file), name = Path.GetRelativePath(GameSource, file);
                if (!Regex.IsMatch(text, $@"^namespace {Regex.Escape(ns)}(\.\w+)*;", RegexOptions.Multiline))
                    wrong.Add($"{name} is not in {ns}");
                foreach (System.Text.RegularExpressions.Match named in GameNamespace().Matches(text))
                {
                    var target = Folders.Values.FirstOrDefault(f => named.Groups[1].Value == f.Namespace.Split('.')[1]);
                    if (target.Namespace is not null && target.Layer > layer && target.Namespace != ns)
                        wrong.Add($"{name} names {target.Namespace}");
                }
            }
        }
        Assert.Empty(wrong);
    }

    [GeneratedRegex(@"\bBeatDuel\.(\w+)")]
    private static partial Regex GameNamespace();

    static string GameSource
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "BeatDuel.slnx"))) dir = dir.Parent;
            Assert.NotNull(dir);
            return Path.Combine(dir!.FullName, "src", "BeatDuel");
        }
    }
}
