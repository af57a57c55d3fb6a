using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>Where a song's audio track is read from: the data folder's MusicData first, else the package's.</summary>
public static class SongAudioFiles
{
    public const string Folder = "MusicData";
    public const string Extension = ".mp3";

    /// <summary>
    /// The path of the track <paramref name="fileName"/> (without extension), or null with <paramref name="reason"/>
    /// when it is in neither place or is not a plain file name.
    /// </summary>
    public static string? Locate(string fileName, out string reason)
    {
        // A file name from the catalogue must not lead out of either folder.
        if (!DataFolder.TryJoin(out string saved, Folder, fileName + Extension))
        {
            reason = $"Song audio \"{fileName}\" is not a plain file name";
            return null;
        }
        reason = "";
        if (File.Exists(saved)) return saved;
        string packaged = Path.Combine(Resources.StreamingAssetsRoot, Folder, fileName + Extension);
        if (File.Exists(packaged)) return packaged;
        reason = $"Song audio \"{fileName}{Extension}\" is neither in {saved} nor in {packaged}";
        return null;
    }
}
