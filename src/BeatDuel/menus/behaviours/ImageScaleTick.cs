using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Pulses its object on every beat it hears: from its base scale up to <see cref="tickScale"/> and back, each way
/// over <see cref="tweenDuration"/>. A beat that comes while a pulse is still running starts the pulse again from
/// the base scale, so that two pulses never pull at one object. The two tweens are made at the first beat and reused,
/// so that the beats of a match make no garbage.
/// </summary>
public sealed class ImageScaleTick : Component, ITickListener
{
    public Vector2 tickScale;
    public float tweenDuration = 0.5f;
    public Vector2 baseScale;

    Tween? up, down;

    Vector3 Rest => new(baseScale, 0);

    protected override void Start() => baseScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);

    public void Tick(int bpm)
    {
        Transform.LocalScale = Rest;
        down?.Kill();
        if (up is null) up = Tweens.Scale(Transform, new Vector3(tickScale, 0), tweenDuration).OnComplete(ComeBack);
        else up.Restart();
    }

    void ComeBack()
    {
        if (down is null) down = Tweens.Scale(Transform, Rest, tweenDuration);
        else down.Restart();
    }
}
