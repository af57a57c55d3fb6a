using System.Text.Json;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Where the backend client sends its requests and with which identifiers. They come from the data folder's
/// "backend.json" or from environment variables (which win), never from the code: the key, the credential and its
/// secret are public client identifiers of one deployment, so they stay out of the repository and out of the log.
/// </summary>
/// <remarks>
/// "backend.json" members and the environment variable of each:
/// "address" (BEATDUEL_BACKEND_ADDRESS): the backend's base address, with "{key}" and "{stage}" standing for the key
/// and the stage's name, e.g. "https://{key}.{stage}.backend.example"; "/callback/key/credential/secret" is added;
/// "apiKey" (BEATDUEL_BACKEND_KEY); "credential" (BEATDUEL_BACKEND_CREDENTIAL);
/// "credentialSecret" (BEATDUEL_BACKEND_SECRET);
/// "backupBaseUrl" (BEATDUEL_BACKEND_BACKUP_URL): the backup file store, without a trailing "/";
/// "timeoutSeconds" (BEATDUEL_BACKEND_TIMEOUT): how long one request may take, 15 s unless set.
/// </remarks>
public sealed class BackendSettings
{
    public const string FileName = "backend.json";

    /// <summary>A hung backend must not hold a request, or the update gate's try of the backup, for ever.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    static bool missingReported;

    static BackendSettings() => Engine.WorldReset += () => missingReported = false;

    public string address { get; init; } = "";
    public string apiKey { get; init; } = "";
    public string credential { get; init; } = "";
    public string credentialSecret { get; init; } = "";
    public string backupBaseUrl { get; init; } = "";
    public TimeSpan timeout { get; init; } = DefaultTimeout;

    /// <summary>True when the callback address can be built: address, key, credential and secret are all set.</summary>
    public bool IsConfigured =>
        address.Length > 0 && apiKey.Length > 0 && credential.Length > 0 && credentialSecret.Length > 0;

    /// <summary>The callback address of the backend for <paramref name="stage"/>.</summary>
    public string CallbackUrl(BackendStage stage) =>
        address.Replace("{key}", Uri.EscapeDataString(apiKey)).Replace("{stage}", stage.ToString()).TrimEnd('/')
        + "/callback/" + Uri.EscapeDataString(apiKey) + "/" + Uri.EscapeDataString(credential) + "/" + Uri.EscapeDataString(credentialSecret);

    /// <summary>The address of a file of the backup store.</summary>
    public string BackupUrl(string backupObject) => backupBaseUrl.TrimEnd('/') + "/" + backupObject;

    /// <summary>Reads the settings afresh; the first time in a run that none are set, says so in the log.</summary>
    public static BackendSettings Load()
    {
        var file = ReadFile();
        var settings = new BackendSettings
        {
            address = Pick("BEATDUEL_BACKEND_ADDRESS", file?.address),
            apiKey = Pick("BEATDUEL_BACKEND_KEY", file?.apiKey),
            credential = Pick("BEATDUEL_BACKEND_CREDENTIAL", file?.credential),
            credentialSecret = Pick("BEATDUEL_BACKEND_SECRET", file?.credentialSecret),
            backupBaseUrl = Pick("BEATDUEL_BACKEND_BACKUP_URL", file?.backupBaseUrl),
            timeout = Timeout(Pick("BEATDUEL_BACKEND_TIMEOUT", null), file?.timeoutSeconds),
        };
        if (!settings.IsConfigured && !missingReported)
        {
            missingReported = true;
            Log.Info("The backend is not set up (no " + FileName + " in the data folder and no BEATDUEL_BACKEND_* variables): no backend request will be sent.");
        }
        return settings;
    }

    static string Pick(string variable, string? fromFile)
    {
        string? value = Environment.GetEnvironmentVariable(variable);
        return (string.IsNullOrWhiteSpace(value) ? fromFile : value)?.Trim() ?? "";
    }

    static TimeSpan Timeout(string fromEnvironment, double? fromFile)
    {
        double seconds = double.TryParse(fromEnvironment, System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out double parsed) ? parsed : fromFile ?? 0;
        return seconds > 0 && seconds <= 120 ? TimeSpan.FromSeconds(seconds) : DefaultTimeout;
    }

    sealed class SettingsFile
    {
        public string? address { get; set; }
        public string? apiKey { get; set; }
        public string? credential { get; set; }
        public string? credentialSecret { get; set; }
        public string? backupBaseUrl { get; set; }
        public double? timeoutSeconds { get; set; }
    }

    static SettingsFile? ReadFile()
    {
        string? text = DataFolder.ReadText(FileName);
        if (text is null) return null;
        try
        {
            return JsonSerializer.Deserialize<SettingsFile>(text);
        }
        catch (JsonException e)
        {
            // The message names the line and position only, never the values.
            Log.Warning("Ignored " + FileName + ": it is not a settings object (" + e.LineNumber + ":" + e.BytePositionInLine + ").");
            return null;
        }
    }
}
