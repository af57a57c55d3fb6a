using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Pulses its object on every beat it hears: from its base scale up to <see cref="tickScale"/> and back, each way
/// over <see cref="tweenDuration"/>. A pulse still running when the next beat comes is not stopped, so the two ways
/// together should fit in a beat of the fastest song it hears.
/// </summary>
public sealed class ImageScaleTick : Component, ITickListener
{
    public Vector2 tickScale;
    public float tweenDuration = 0.5f;
    public Vector2 baseScale;

    protected override void Start() => baseScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);

    public void Tick(int bpm)
    {
        var rest = new Vector3(baseScale, 0);
        Transform.LocalScale = rest;
        Tweens.Scale(Transform, new Vector3(tickScale, 0), tweenDuration)
            .OnComplete(() => Tweens.Scale(Transform, rest, tweenDuration));
    }
}
