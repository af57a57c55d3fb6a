namespace BeatDuel.Platform;

/// <summary>
/// The events' file in the data folder, one line per event. Past <see cref="MaxBytes"/> it is moved to
/// "analytics.log.1" (replacing the older one), so at most two files of about that size are kept.
/// </summary>
static class AnalyticsLog
{
    public const string FileName = "analytics.log";
    public const string PreviousFileName = FileName + ".1";
    public const long MaxBytes = 1024 * 1024;

    static bool failureReported;

    static AnalyticsLog() => Engine.WorldReset += () => failureReported = false;

    /// <summary>Appends one line; a failure is logged once per run and otherwise ignored, as events are not worth a crash.</summary>
    public static void Append(string line)
    {
        try
        {
            string path = DataFolder.Join(FileName);
            var file = new FileInfo(path);
            if (file.Exists && file.Length >= MaxBytes)
                File.Move(path, DataFolder.Join(PreviousFileName), overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception e)
        {
            if (failureReported) return;
            failureReported = true;
            Log.Warning($"Analytics events are not being recorded: {e.Message}");
        }
    }
}
