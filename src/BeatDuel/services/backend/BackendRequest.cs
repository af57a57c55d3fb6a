using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// One request to the backend: a JSON POST to the callback address, or, when the backup store is in use and the
/// request names a backup file, a GET of that file. Only a 2xx answer reaches the success handler; a lost
/// connection, an error status, the time-out and an oversized answer reach the failure handler.
/// </summary>
public static class BackendRequest
{
    public const string ContentType = "application/json;charset=utf-8";

    /// <summary>A routine for the caller's own component to run; its handlers are called on the main thread.</summary>
    public static IEnumerator Routine(BackendSettings settings, BackendStage stage, bool useBackupServer,
        string json, Action<string>? successCallback, Action? failCallback, string backupObject)
    {
        bool toBackup = useBackupServer && backupObject != "";
        if (toBackup ? settings.backupBaseUrl.Length == 0 : !settings.IsConfigured)
        {
            failCallback?.Invoke();
            yield break;
        }
        // The backup store serves plain files: a GET with a body is refused by many of them.
        var sending = toBackup
            ? WebFetch.Get(settings.BackupUrl(backupObject), settings.timeout)
            : WebFetch.Send(HttpMethod.Post, settings.CallbackUrl(stage), System.Text.Encoding.UTF8.GetBytes(json), ContentType, settings.timeout);
        yield return new WaitUntil(() => sending.IsCompleted);

        var answer = sending.Result;
        if (!answer.IsSuccess)
        {
            Log.Warning("Error While Sending: " + answer.Error);
            failCallback?.Invoke();
            yield break;
        }
        successCallback?.Invoke(answer.Text);
    }
}
