using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Starts tweens. Each reads its start value when it starts (after its delay) and ends quietly if its target is
/// destroyed; the default ease is <see cref="Ease.OutQuad"/> on scaled time.
/// </summary>
public static class Tweens
{
    public static Tween Move(Transform t, Vector3 worldPosition, float seconds) =>
        Run(t, seconds, () => t.Position, v => t.Position = v, worldPosition, Lerp);

    public static Tween MoveX(Transform t, float worldX, float seconds) =>
        Run(t, seconds, () => t.Position.X, x => t.Position = t.Position with { X = x }, worldX, Lerp);

    public static Tween LocalMove(Transform t, Vector3 localPosition, float seconds) =>
        Run(t, seconds, () => t.LocalPosition, v => t.LocalPosition = v, localPosition, Lerp);

    public static Tween LocalMoveX(Transform t, float localX, float seconds) =>
        Run(t, seconds, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, localX, Lerp);

    public static Tween LocalMoveY(Transform t, float localY, float seconds) =>
        Run(t, seconds, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, localY, Lerp);

    /// <summary>Moves a UI element's anchored position.</summary>
    public static Tween AnchorMove(RectTransform r, Vector2 anchoredPosition, float seconds) =>
        Run(r, seconds, () => r.AnchoredPosition, v => r.AnchoredPosition = v, anchoredPosition, Lerp);

    public static Tween AnchorMoveX(RectTransform r, float anchoredX, float seconds) =>
        Run(r, seconds, () => r.AnchoredPosition.X, x => r.AnchoredPosition = r.AnchoredPosition with { X = x }, anchoredX, Lerp);

    public static Tween AnchorMoveY(RectTransform r, float anchoredY, float seconds) =>
        Run(r, seconds, () => r.AnchoredPosition.Y, y => r.AnchoredPosition = r.AnchoredPosition with { Y = y }, anchoredY, Lerp);

    public static Tween Scale(Transform t, Vector3 localScale, float seconds) =>
        Run(t, seconds, () => t.LocalScale, v => t.LocalScale = v, localScale, Lerp);

    /// <summary>Turns <paramref name="degrees"/> beyond the local rotation it starts from; positive turns counter-clockwise on screen.</summary>
    public static Tween LocalRotateBy(Transform t, float degrees, float seconds)
    {
        // Completed before it started, it turns from where the object is then.
        float? from = null;
        return Start(new Tween(t, seconds, () => from = t.LocalRotation, k => t.LocalRotation = (from ??= t.LocalRotation) + degrees * k));
    }

    /// <summary>
    /// Shakes the local rotation about the view axis by up to <paramref name="strength"/> degrees, with
    /// <paramref name="vibrato"/> swings a second and <paramref name="randomness"/> (0 to 180 degrees) in their
    /// direction, and ends at the rotation it started from; with <paramref name="fadeOut"/> the swings die down.
    /// Its swings are even in time (linear ease).
    /// </summary>
    public static Tween ShakeRotation(Transform t, float seconds, float strength, int vibrato, float randomness, bool fadeOut)
    {
        float rest = 0;
        float[] offsets = [];
        return Start(new Tween(t, seconds,
            () =>
            {
                rest = t.LocalRotation;
                offsets = RotationShake.Offsets(seconds, strength, vibrato, randomness, fadeOut, Random.Shared);
            },
            // Completed before it started, it has not moved the object, so there is nothing to put back.
            k =>
            {
                if (offsets.Length > 0) t.LocalRotation = rest + RotationShake.At(offsets, k);
            })).SetEase(Ease.Linear);
    }

    /// <summary>An empty sequence, started; append its steps in the frame it is made.</summary>
    public static Sequence Sequence() => Start(new Sequence());

    public static Tween Fade(Graphic g, float alpha, float seconds) =>
        Run(g, seconds, () => g.Color.A, a => g.Color = g.Color.WithAlpha(a), alpha, Lerp);

    public static Tween Fade(SpriteRenderer r, float alpha, float seconds) =>
        Run(r, seconds, () => r.Color.A, a => r.Color = r.Color.WithAlpha(a), alpha, Lerp);

    public static Tween Fill(Image image, float amount, float seconds) =>
        Run(image, seconds, () => image.FillAmount, v => image.FillAmount = v, amount, Lerp);

    /// <summary>Tweens any float: <paramref name="get"/> reads the start value, <paramref name="set"/> writes each step.</summary>
    public static Tween To(object target, Func<float> get, Action<float> set, float end, float seconds) =>
        Run(target, seconds, get, set, end, Lerp);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>; it has no target, so kill it through itself or an id.</summary>
    public static Tween Delay(float seconds, Action action) => Start(new Tween(null, seconds, null, null)).OnComplete(action);

    /// <summary>
    /// Types <paramref name="value"/> into <paramref name="text"/> at an even pace, one shown character after another;
    /// a colour tag comes whole with its first character. Completing it early shows the whole value.
    /// </summary>
    public static Tween Typewriter(Text text, string value, float seconds)
    {
        int visible = ColorTags.VisibleLength(value);
        return Start(new Tween(text, seconds, () => text.Value = "",
            k => text.Value = k == 1f ? value : ColorTags.Reveal(value, (int)(k * visible)))).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Runs <paramref name="action"/> every <paramref name="seconds"/>, the first time one interval after it starts,
    /// until it is killed; at most once a frame.
    /// </summary>
    public static Tween Every(object? target, float seconds, Action action)
    {
        if (!(seconds > 0)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "An endless sequence needs an interval above 0.");
        return Start(new Tween(target, seconds, null, null) { Endless = true }).OnComplete(action);
    }

    /// <summary>Kills every running tween of <paramref name="target"/>; returns how many there were.</summary>
    public static int Kill(object target, bool complete = false) =>
        System.Kill(static (t, target) => ReferenceEquals(t.Target, target), target, complete);

    public static int KillById(object id) => System.Kill(static (t, id) => Equals(t.Id, id), id, complete: false);

    static TweenSystem System => Engine.GetSystem<TweenSystem>();

    /// <summary>Starts a tween that reads the value with <paramref name="get"/> when it begins and eases it to <paramref name="end"/>.</summary>
    static Tween Run<T>(object target, float seconds, Func<T> get, Action<T> set, T end, Func<T, T, float, T> lerp)
    {
        T from = default!;
        return Start(new Tween(target, seconds, () => from = get(), k => set(lerp(from, end, k))));
    }

    static T Start<T>(T tween) where T : Tween
    {
        System.Add(tween);
        return tween;
    }

    // At exactly 1 the end value is set as given, not as a sum that may be off in the last bit.
    static float Lerp(float from, float to, float k) => k == 1f ? to : from + (to - from) * k;

    static Vector3 Lerp(Vector3 from, Vector3 to, float k) => k == 1f ? to : from + (to - from) * k;

    static Vector2 Lerp(Vector2 from, Vector2 to, float k) => k == 1f ? to : from + (to - from) * k;
}
