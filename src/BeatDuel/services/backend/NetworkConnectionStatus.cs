using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Watches the connection by fetching a ping address at a fixed interval and counting failures in a row; it can also
/// run a single check. It stays quiet until switched on with <see cref="setActive"/>.
/// </summary>
public sealed class NetworkConnectionStatus : Component
{
    public static NetworkConnectionStatus? instance;
    public static bool isActive;

    public bool isConnected = true;
    public string pingUrl = "";
    public float pingTimer;
    public float checkInterval;
    public int failCount;
    public int maxFailures;

    /// <summary>Fetches an address and tells whether it answered with success; replaced in tests.</summary>
    public Func<string, Task<bool>> fetch = PingFetch.Get;

    static NetworkConnectionStatus() => Engine.WorldReset += () => (instance, isActive) = (null, false);

    public static void setActive(bool active) => isActive = active;

    protected override void Start() => instance = this;

    protected override void Update()
    {
        if (!isActive) return;
        pingTimer += Time.DeltaTime;
        if (pingTimer <= checkInterval) return;
        StartRoutine(PingRoutine());
        pingTimer = 0;
    }

    public void checkNetwork(Action<bool> callback) => StartRoutine(CheckRoutine(callback));

    IEnumerator CheckRoutine(Action<bool> callback)
    {
        var ping = fetch(pingUrl);
        yield return new WaitUntil(() => ping.IsCompleted);
        callback(ping.IsCompletedSuccessfully && ping.Result);
    }

    IEnumerator PingRoutine()
    {
        var ping = fetch(pingUrl);
        yield return new WaitUntil(() => ping.IsCompleted);
        failCount = ping.IsCompletedSuccessfully && ping.Result ? 0 : failCount + 1;
        isConnected = failCount < maxFailures;
        if (!isConnected) Log.Info("CHECKED NETWORK ERROR :: PING URL " + pingUrl);
    }
}
