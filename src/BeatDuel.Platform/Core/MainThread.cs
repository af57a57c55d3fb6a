using System.Collections.Concurrent;

namespace BeatDuel.Platform;

/// <summary>Work from other threads (network answers, advert callbacks) waits here and runs at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> pending = new();

    public static void Post(Action action) => pending.Enqueue(action);

    internal static void RunPending()
    {
        int count = pending.Count; // work posted while running waits for the next frame
        for (int i = 0; i < count && pending.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error($"Posted work failed: {e}");
            }
        }
    }

    internal static void Clear() => pending.Clear();
}
