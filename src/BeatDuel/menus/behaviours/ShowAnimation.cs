using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>The entrance of a canvas element, on its anchored position, after <see cref="delay"/> seconds.</summary>
public sealed class ShowAnimation : EntranceAnimation
{
    public float delay;

    /// <summary>Taken when it wakes; none on an object without a rect transform.</summary>
    public RectTransform? target;

    protected override Transform? Animated => target ??= GameObject.RectTransform;

    protected override Vector2 Position
    {
        get => target!.AnchoredPosition;
        set => target!.AnchoredPosition = value;
    }

    protected override Tween MoveX(float x) => Tweens.AnchorMoveX(target!, x, duration);

    protected override Tween MoveY(float y) => Tweens.AnchorMoveY(target!, y, duration);

    protected override float StartDelay => delay;
}
