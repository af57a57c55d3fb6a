using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Starts tweens. Each reads its start value when it starts (after its delay) and ends quietly if its target is
/// destroyed; the default ease is <see cref="Ease.OutQuad"/> on scaled time.
/// </summary>
public static class Tweens
{
    public static Tween Move(Transform t, Vector3 worldPosition, float seconds)
    {
        var from = Vector3.Zero;
        return Start(new Tween(t, seconds, () => from = t.Position, k => t.Position = Lerp(from, worldPosition, k)));
    }

    public static Tween MoveX(Transform t, float worldX, float seconds)
    {
        float from = 0;
        return Start(new Tween(t, seconds, () => from = t.Position.X, k => t.Position = t.Position with { X = Lerp(from, worldX, k) }));
    }

    public static Tween LocalMove(Transform t, Vector3 localPosition, float seconds)
    {
        var from = Vector3.Zero;
        return Start(new Tween(t, seconds, () => from = t.LocalPosition, k => t.LocalPosition = Lerp(from, localPosition, k)));
    }

    public static Tween Scale(Transform t, Vector3 localScale, float seconds)
    {
        var from = Vector3.Zero;
        return Start(new Tween(t, seconds, () => from = t.LocalScale, k => t.LocalScale = Lerp(from, localScale, k)));
    }

    public static Tween Fade(Graphic g, float alpha, float seconds)
    {
        float from = 0;
        return Start(new Tween(g, seconds, () => from = g.Color.A, k => g.Color = g.Color.WithAlpha(Lerp(from, alpha, k))));
    }

    public static Tween Fade(SpriteRenderer r, float alpha, float seconds)
    {
        float from = 0;
        return Start(new Tween(r, seconds, () => from = r.Color.A, k => r.Color = r.Color.WithAlpha(Lerp(from, alpha, k))));
    }

    public static Tween Fill(Image image, float amount, float seconds)
    {
        float from = 0;
        return Start(new Tween(image, seconds, () => from = image.FillAmount, k => image.FillAmount = Lerp(from, amount, k)));
    }

    /// <summary>Tweens any float: <paramref name="get"/> reads the start value, <paramref name="set"/> writes each step.</summary>
    public static Tween To(object target, Func<float> get, Action<float> set, float end, float seconds)
    {
        float from = 0;
        return Start(new Tween(target, seconds, () => from = get(), k => set(Lerp(from, end, k))));
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>; it has no target, so kill it through itself or an id.</summary>
    public static Tween Delay(float seconds, Action action) => Start(new Tween(null, seconds, null, null)).OnComplete(action);

    /// <summary>Kills every running tween of <paramref name="target"/>; returns how many there were.</summary>
    public static int Kill(object target, bool complete = false) =>
        System.Kill(t => ReferenceEquals(t.Target, target), complete);

    public static int KillById(object id) => System.Kill(t => Equals(t.Id, id), complete: false);

    static TweenSystem System => Engine.GetSystem<TweenSystem>();

    static Tween Start(Tween tween)
    {
        System.Add(tween);
        return tween;
    }

    // At exactly 1 the end value is set as given, not as a sum that may be off in the last bit.
    static float Lerp(float from, float to, float k) => k == 1f ? to : from + (to - from) * k;

    static Vector3 Lerp(Vector3 from, Vector3 to, float k) => k == 1f ? to : from + (to - from) * k;
}
