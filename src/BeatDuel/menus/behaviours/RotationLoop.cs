using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>Spins its object a whole turn counter-clockwise every <see cref="turnDuration"/> seconds, evenly, for good.</summary>
public sealed class RotationLoop : Component
{
    const int Turns = 10000;

    public float turnDuration = 10;

    protected override void Start() =>
        Tweens.LocalRotateBy(Transform, 360, turnDuration).SetEase(Ease.Linear).SetLoops(Turns);
}
