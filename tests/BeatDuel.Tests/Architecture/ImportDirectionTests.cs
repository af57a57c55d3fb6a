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
        var names = new HashSet<(string From, string To)>();
        foreach (var (folder, (ns, layer)) in Folders)
        {
            var dir = Path.Combine(GameSource, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in SourceFiles(dir))
            {
                string text = File.ReadAllText(file), name = Path.GetRelativePath(GameSource, file);
                if (!Regex.IsMatch(text, $@"^namespace {Regex.Escape(ns)}(\.\w+)*;", RegexOptions.Multiline))
                    wrong.Add($"{name} is not in {ns}");
                foreach (var target in NamedFolders(text))
                {
                    if (target.Namespace == ns) continue;
                    names.Add((ns, target.Namespace));
                    if (target.Layer > layer) wrong.Add($"{name} names {target.Namespace}");
                }
            }
        }
        // Above the base (one subsystem in two folders), two folders of one layer may not name each other both ways.
        foreach (var (from, to) in names)
            if (string.CompareOrdinal(from, to) < 0 && names.Contains((to, from)) && FolderOf(to.Split('.')[1])!.Value.Layer > 0)
                wrong.Add($"{from} and {to} name each other");
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_game_source_sits_in_a_folder_of_the_order_and_no_global_using_lifts_one()
    {
        var wrong = new List<string>();
        foreach (var file in SourceFiles(GameSource))
        {
            string name = Path.GetRelativePath(GameSource, file);
            string top = name.Split(Path.DirectorySeparatorChar)[0];
            // Files at the root hold assembly attributes only; every folder must have its place in the order.
            if (top != name && !Folders.ContainsKey(top)) wrong.Add($"{name} is in a folder outside the order");
            // A global using reaches every folder, so it may only bring in the base.
            foreach (System.Text.RegularExpressions.Match used in GlobalUsing().Matches(File.ReadAllText(file)))
                if (FolderOf(used.Groups[1].Value) is { Layer: > 0 } lifted)
                    wrong.Add($"{name} lifts {lifted.Namespace} into every folder");
        }
        var project = File.ReadAllText(Path.Combine(GameSource, "BeatDuel.csproj"));
        foreach (System.Text.RegularExpressions.Match used in ProjectUsing().Matches(project))
            if (FolderOf(used.Groups[1].Value) is { Layer: > 0 } lifted)
                wrong.Add($"BeatDuel.csproj lifts {lifted.Namespace} into every folder");
        Assert.Empty(wrong);
    }

    // The game folders a file names: fully (BeatDuel.Match, global::BeatDuel.Match, in using, using static and
    // aliases alike) or by the short qualifier that resolves through the enclosing BeatDuel namespace (Match.X).
    static IEnumerable<(string Namespace, int Layer)> NamedFolders(string text)
    {
        foreach (System.Text.RegularExpressions.Match named in GameNamespace().Matches(text))
            if (FolderOf(named.Groups[1].Value) is { } folder) yield return folder;
        foreach (System.Text.RegularExpressions.Match named in ShortQualifier().Matches(text))
            if (FolderOf(named.Groups[1].Value) is { } folder) yield return folder;
    }

    static (string Namespace, int Layer)? FolderOf(string segment) =>
        Folders.Values.Where(f => f.Namespace.Split('.')[1] == segment).Cast<(string, int)?>().FirstOrDefault();

    static IEnumerable<string> SourceFiles(string dir) =>
        Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories).Where(file =>
        {
            var parts = Path.GetRelativePath(GameSource, file).Split(Path.DirectorySeparatorChar);
            return !parts.Contains("bin") && !parts.Contains("obj");
        });

    [GeneratedRegex(@"\bBeatDuel\.(\w+)")]
    private static partial Regex GameNamespace();

    [GeneratedRegex(@"(?<![\w.])(Match|Menus|Ads|Scenes)\.[A-Z]")]
    private static partial Regex ShortQualifier();

    [GeneratedRegex(@"\bglobal\s+using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?:global::)?BeatDuel\.(\w+)")]
    private static partial Regex GlobalUsing();

    [GeneratedRegex(@"<Using\s+Include=""BeatDuel\.(\w+)")]
    private static partial Regex ProjectUsing();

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
