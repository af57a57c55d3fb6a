using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// The backend client, kept across scene loads. Every copy that wakes keeps itself and becomes the client in use.
/// It reads its settings when it wakes (see <see cref="BackendSettings"/>).
/// </summary>
public sealed class GSRestAPI : Component
{
    public static GSRestAPI? instance;

    static GSRestAPI() => Engine.WorldReset += () => instance = null;

    public BackendStage stage = BackendStage.LIVE;

    /// <summary>Written before each banner request from the remote switch.</summary>
    public bool useBackupServer;

    public BackendSettings settings { get; private set; } = new();

    /// <summary>A new scene object carrying a client, as the start-up makes.</summary>
    public static GSRestAPI Place() => new GameObject(nameof(GSRestAPI)).AddComponent<GSRestAPI>();

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        settings = BackendSettings.Load();
        instance = this;
    }

    /// <summary>Starts the request and returns at once; one of the handlers is called when it ends.</summary>
    public void GetRequest(string json, Action<string>? successCallback, Action? failCallback, string backupObject)
        => StartRoutine(BackendRequest.Routine(settings, stage, useBackupServer, json, successCallback, failCallback, backupObject));
}
