namespace BeatDuel.Platform;

/// <summary>Advances every running tween once per frame, after LateUpdate.</summary>
public sealed class TweenSystem : IFrameSystem
{
    readonly List<Tween> running = new();

    internal void Add(Tween tween) => running.Add(tween);

    internal int Kill(Func<Tween, bool> match, bool complete)
    {
        int killed = 0;
        // Completing one tween may start or kill others; go over the tweens running when the kill was asked for.
        int count = running.Count;
        for (int i = 0; i < count && i < running.Count; i++)
        {
            var tween = running[i];
            if (!tween.IsActive || !match(tween)) continue;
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
        running.RemoveAll(static t => !t.IsActive);
    }
}
