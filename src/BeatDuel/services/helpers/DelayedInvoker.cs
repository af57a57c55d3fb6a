using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>Calls an action after a delay in scaled game time.</summary>
public sealed class DelayedInvoker : SceneSingleton<DelayedInvoker>
{
    public void PlayAfterTime(float time, Action? action) => StartRoutine(WaitAndInvoke(time, action));

    static IEnumerator WaitAndInvoke(float delay, Action? action)
    {
        yield return new WaitForSeconds(delay);
        action?.Invoke();
    }
}
