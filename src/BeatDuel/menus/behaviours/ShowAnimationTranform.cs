using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The entrance of a plain object, on its local position; it starts as soon as the object is shown.</summary>
public sealed class ShowAnimationTranform : EntranceAnimation
{
    public Transform? target;

    protected override Transform? Animated => target ??= Transform;

    protected override Vector2 Position
    {
        get => new(target!.LocalPosition.X, target.LocalPosition.Y);
        set => target!.LocalPosition = new Vector3(value.X, value.Y, target.LocalPosition.Z);
    }

    protected override Tween MoveX(float x) => Tweens.LocalMoveX(target!, x, duration);

    protected override Tween MoveY(float y) => Tweens.LocalMoveY(target!, y, duration);
}
