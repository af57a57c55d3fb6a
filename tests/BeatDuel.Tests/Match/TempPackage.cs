using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>Points the packaged resources at a fresh folder for one test; disposing points them back and deletes it.</summary>
sealed class TempPackage : IDisposable
{
    readonly string before = Resources.Root;

    public TempPackage() => Resources.Root = Root;

    public string Root { get; } = Directory.CreateTempSubdirectory("beatduel-package-").FullName;

    public void Add(string path, string text)
    {
        string file = Path.Join(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose()
    {
        Resources.Root = before;
        Directory.Delete(Root, recursive: true);
    }
}
