using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Audio;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Song tracks for one test, as silent WAV data under the ".mp3" names the player looks for: in the test's data
/// folder or in a fresh package whose asset folder sits beside its resources. Disposing points the package back.
/// </summary>
sealed class SongAudioFixture : IDisposable
{
    const int SampleRate = 1000;

    readonly string before = Resources.Root;
    readonly string root = Directory.CreateTempSubdirectory("beatduel-songs-").FullName;

    public SongAudioFixture() => Resources.Root = Path.Join(root, "Resources");

    public static Song Song(string id, bool hasVocal) => new(id, "", id + " title", "singer", true, false, true, hasVocal);

    public string InDataFolder(string fileName, double seconds = 5) =>
        Write(Path.Join(DataFolder.Root, SongAudioFiles.Folder), fileName, seconds);

    public string InPackage(string fileName, double seconds = 5) =>
        Write(Path.Join(Resources.StreamingAssetsRoot, SongAudioFiles.Folder), fileName, seconds);

    static string Write(string folder, string fileName, double seconds)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Join(folder, fileName + SongAudioFiles.Extension);
        var samples = new byte[(int)Math.Round(seconds * SampleRate) * 2];
        File.WriteAllBytes(path, SoundFiles.Riff(SoundFiles.FormatChunk(SoundFiles.Pcm, SampleRate, 1, 16), SoundFiles.DataChunk(samples)));
        return path;
    }

    public void Dispose()
    {
        Resources.Root = before;
        Directory.Delete(root, recursive: true);
    }
}
