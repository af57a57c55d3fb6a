namespace BeatDuel.Platform;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old file or the new one, never a mix:
/// the data goes to a temporary file beside it, reaches the disk, and is then renamed over the old file.
/// </summary>
internal static class AtomicFile
{
    /// <summary>Runs after the temporary file is on disk and before the rename; tests throw here to simulate a crash.</summary>
    internal static Action<string>? BeforeRename;

    public static string TempPathFor(string path) => path + ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> data)
    {
        string temp = TempPathFor(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke(path);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            // The old file is untouched; only the half-done copy has to go.
            TryDelete(temp);
            throw;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete the temporary file {path}: {e.Message}");
        }
    }
}
