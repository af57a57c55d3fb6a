using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// A burst of sprites flying out evenly from the object's position, shrinking and fading as they go; <see cref="Play"/>
/// starts it again from the beginning. The sparks are child objects made on the first burst and kept for the next.
/// </summary>
public class ParticleBurst : Component
{
    public Sprite? sprite;
    public Color startColor = Color.White;
    public int count = 8;
    public float duration = 0.4f;
    /// <summary>World units the sparks travel.</summary>
    public float distance = 0.9f;
    public float sparkScale = 0.35f;
    public int sortingOrder = 20;

    readonly List<SpriteRenderer> sparks = new();
    float elapsed;
    bool playing;

    public void Play()
    {
        while (sparks.Count < count)
        {
            var renderer = new GameObject("Spark", Transform).AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = sortingOrder;
            sparks.Add(renderer);
        }
        elapsed = 0;
        playing = true;
        Place(0);
    }

    protected override void Update()
    {
        if (!playing) return;
        elapsed += Time.DeltaTime;
        float t = Math.Min(elapsed / duration, 1f);
        Place(t);
        if (t >= 1f) playing = false;
    }

    void Place(float t)
    {
        float travel = distance * (1f - (1f - t) * (1f - t));
        float scale = sparkScale * (1f - 0.5f * t);
        for (int i = 0; i < sparks.Count; i++)
        {
            var spark = sparks[i];
            float angle = MathF.Tau * i / sparks.Count;
            spark.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * travel, MathF.Sin(angle) * travel, 0);
            spark.Transform.LocalScale = new Vector3(scale, scale, 1);
            spark.Color = startColor.WithAlpha(startColor.A * (1f - t));
            spark.Enabled = t < 1f;
        }
    }
}
