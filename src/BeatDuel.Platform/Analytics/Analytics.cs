using System.Globalization;
using System.Text;

namespace BeatDuel.Platform;

/// <summary>
/// Desktop stand-in for the analytics service: events go to "analytics.log" in the data folder, and remote tuning
/// values come from an optional JSON file named by <see cref="ConfigureRemoteConfig"/> or BEATDUEL_REMOTE_CONFIG.
/// Main thread only. No method throws.
/// </summary>
public static class Analytics
{
    const string RemoteConfigVariable = "BEATDUEL_REMOTE_CONFIG";

    static string? configuredRemoteConfigPath;
    static bool initialized;
    static bool sourceReplaced;
    static IReadOnlyDictionary<string, string>? remoteValues;

    static Analytics() => Engine.WorldReset += () =>
    {
        initialized = false;
        sourceReplaced = false;
        remoteValues = null;
    };

    public static bool IsInitialized => initialized;

    /// <summary>
    /// True once remote values have arrived. A source without any (no file named, an unreadable or empty file) has not
    /// answered, so the game keeps the values it cached at the last launch that had some.
    /// </summary>
    public static bool IsRemoteConfigReady => initialized && remoteValues is { Count: > 0 };

    /// <summary>Reads the remote config file, if one is named. Later calls do nothing.</summary>
    public static void Initialize()
    {
        if (initialized) return;
        initialized = true;
        if (sourceReplaced) return;

        string? path = configuredRemoteConfigPath ?? Environment.GetEnvironmentVariable(RemoteConfigVariable);
        remoteValues = string.IsNullOrWhiteSpace(path) ? new Dictionary<string, string>() : RemoteConfigFile.Load(path);
        Log.Info(remoteValues.Count > 0
            ? $"Analytics ready with {remoteValues.Count} remote config values."
            : "Analytics started without remote config values; the cached ones stay in use.");
    }

    /// <summary>The remote value of <paramref name="key"/>, or null when it has none or the config is not ready.</summary>
    public static string? GetRemoteConfigValue(string key) =>
        IsRemoteConfigReady && key is not null && remoteValues!.TryGetValue(key, out string? value) ? value : null;

    /// <summary>Reads remote values from <paramref name="path"/> at <see cref="Initialize"/>; null goes back to BEATDUEL_REMOTE_CONFIG.</summary>
    public static void ConfigureRemoteConfig(string? path) => configuredRemoteConfigPath = path;

    /// <summary>
    /// Replaces the remote configuration until the next world: null or no values means the service has not answered
    /// yet, so that tests can make values arrive after start-up.
    /// </summary>
    internal static void ReplaceRemoteConfig(IReadOnlyDictionary<string, string>? values)
    {
        sourceReplaced = true;
        remoteValues = values;
    }

    public static void ProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
        Record("progression", status.ToString(), progression, score?.ToString(CultureInfo.InvariantCulture));

    /// <summary>A design event; <paramref name="eventPath"/> is colon-separated, e.g. "FreePlay:PlaySong:" + id.</summary>
    public static void DesignEvent(string eventPath, float? value = null) =>
        Record("design", eventPath, value?.ToString(CultureInfo.InvariantCulture));

    public static void AdEvent(AdAction action, AdType type, string network, string placement) =>
        Record("ad", action.ToString(), type.ToString(), network, placement);

    static void Record(params string?[] fields)
    {
        var line = new StringBuilder(DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
        foreach (string? field in fields)
        {
            if (field is null) continue;
            line.Append('\t');
            // Fields come from game data; a tab or line break in one must not split or shift the line.
            foreach (char c in field) line.Append(char.IsControl(c) ? ' ' : c);
        }
        AnalyticsLog.Append(line.ToString());
    }
}
