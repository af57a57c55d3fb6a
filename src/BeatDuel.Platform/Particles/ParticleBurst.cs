using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// A burst of sprites flying out evenly from the object's position, shrinking and fading as they go; <see cref="Play"/>
/// starts it again from the beginning. The sparks are child objects made when the burst wakes and kept for every burst.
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

    // Cloned, so that a copy of a woken burst takes the copies of its sparks rather than making more.
    [Cloned] List<SpriteRenderer> sparks = new();
    float elapsed;
    bool playing;

    // Made before play: the first burst comes at the player's first hit, where the work would cost a frame.
    protected override void Awake() => FitSparks();

    public void Play()
    {
        FitSparks();
        // The sprite may have been given after the sparks were made.
        foreach (var spark in sparks) spark.Sprite = sprite;
        elapsed = 0;
        playing = true;
        Place(0);
    }

    /// <summary>Makes or drops sparks until there are <see cref="count"/>: the count may change after the burst wakes.</summary>
    void FitSparks()
    {
        while (sparks.Count > Math.Max(count, 0))
        {
            DestroyImmediate(sparks[^1].GameObject);
            sparks.RemoveAt(sparks.Count - 1);
        }
        while (sparks.Count < count)
        {
            // Off until played, so that it is not drawn before the burst.
            sparks.Add(new GameObject("Spark", Transform).AddComponent<SpriteRenderer>(r =>
            {
                r.SortingOrder = sortingOrder;
                r.Enabled = false;
            }));
        }
    }

    protected override void Update()
    {
        if (!playing) return;
        elapsed += Time.DeltaTime;
        // A burst of no duration is over at once, even in a frame of no time.
        float t = duration > 0 ? Math.Min(elapsed / duration, 1f) : 1f;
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
