using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>The particle bursts of perfect hits: pooled, coloured by lane, and back in the pool a second after they play.</summary>
sealed class HitEffects(GameController match)
{
    public const float LifeSeconds = 1f;

    readonly List<(GameObject Effect, float ReleaseAt)> playing = new();

    public void Add(Vector3 position, int lane)
    {
        var pool = match.touchEffectPool;
        var effect = pool.Take();
        if (effect is null)
        {
            if (match.touchEffectTemplate is null) return;
            effect = Component.Instantiate(match.touchEffectTemplate, match.Transform);
            effect.SetActive(true);
            pool.AddUsed(effect);
        }
        effect.Transform.Position = position;
        if (effect.GetComponent<TouchEffect>() is { } touch)
        {
            touch.SetColorId(lane);
            touch.particle?.Play();
        }
        playing.Add((effect, Time.CurrentTime + LifeSeconds));
    }

    /// <summary>Returns the bursts whose second is over.</summary>
    public void Update()
    {
        float now = Time.CurrentTime;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var (effect, releaseAt) = playing[i];
            if (now < releaseAt) continue;
            playing.RemoveAt(i);
            if (effect.IsAlive()) match.touchEffectPool.Release(effect, false);
        }
    }
}
