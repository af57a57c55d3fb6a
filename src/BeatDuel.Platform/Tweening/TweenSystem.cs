namespace BeatDuel.Platform;

/// <summary>Advances every running tween once per frame, after LateUpdate.</summary>
public sealed class TweenSystem : IFrameSystem
{
    readonly List<Tween> running = new();

    internal void Add(Tween tween)
    {
        tween.Listed = true;
        running.Add(tween);
    }

    /// <summary>Kills the running tweens that <paramref name="match"/> picks with <paramref name="key"/>; a static test makes no garbage.</summary>
    internal int Kill(Func<Tween, object, bool> match, object key, bool complete)
    {
        int killed = 0;
        // Completing one tween may start or kill others; go over the tweens running when the kill was asked for.
        int count = running.Count;
        for (int i = 0; i < count && i < running.Count; i++)
        {
            var tween = running[i];
            if (!tween.IsActive || tween.InSequence || !match(tween, key)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public void Advance(float deltaTime, float unscaledDeltaTime)
    {
        // Tweens started during the pass are appended and first move in the next frame.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = running[i];
            if (tween.InSequence) continue;
            try
            {
                tween.Advance(tween.UnscaledTime ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception e)
            {
                tween.Kill();
                Log.Error($"A tween of {tween.Target ?? "no target"} failed: {e}");
            }
        }
        running.RemoveAll(static t =>
        {
            if (t.IsActive && !t.InSequence) return false;
            t.Listed = false;
            return true;
        });
    }
}
