using BeatDuel.Platform;

namespace BeatDuel.Tests;

/// <summary>
/// A fresh data folder for one test, with the preferences store loaded from it as on a first launch.
/// Disposing deletes the folder and leaves the store empty.
/// </summary>
public sealed class TempDataFolder : IDisposable
{
    public TempDataFolder()
    {
        Root = Directory.CreateTempSubdirectory("beatduel-test-").FullName;
        DataFolder.Configure(Root);
        PlayerPrefs.Reload();
    }

    public string Root { get; }

    public string PrefsFile => Path.Join(Root, "prefs.json");

    public string[] DamagedCopies() =>
        Directory.GetFiles(Root, "prefs.json.damaged-*").Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        AtomicFile.BeforeRename = null;
        DataFolder.Configure(Root);
        Directory.Delete(Root, recursive: true);
        // Loading from the emptied folder empties the store; it also makes the folder again.
        PlayerPrefs.Reload();
        Directory.Delete(Root, recursive: true);
        DataFolder.Configure(null);
    }
}
