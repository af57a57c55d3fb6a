using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// An object that enters each time it is shown: it waits in its start pose (from the <see cref="type"/>) while
/// hidden and tweens to the scale and place it woke with when it is enabled. A type outside the list does nothing.
/// An entrance still running when the object is hidden or shown again is finished first, so that two entrances
/// never pull at one object. A shake turns the object about the view axis only, by up to 10 degrees: the one turn a
/// flat screen shows.
/// </summary>
public abstract class EntranceAnimation : Component
{
    const float ShakeStrength = 10;
    const int ShakeVibrato = 10;
    const float ShakeRandomness = 45;

    public ShowAnimationType type = ShowAnimationType.ZOOM_OUT;
    public float duration = 0.5f;
    public float zoomInFromScale = 5;
    public float zoomOutFromScale = 0;
    public float offsetX = 3000;
    public float offsetY = 3000;
    public Vector3 restScale;
    public Vector2 restPosition;

    Tween? entrance;

    /// <summary>The animated transform; none: the component does nothing.</summary>
    protected abstract Transform? Animated { get; }

    /// <summary>The position the moves work on: anchored for a canvas element, local for a plain object.</summary>
    protected abstract Vector2 Position { get; set; }

    protected abstract Tween MoveX(float x);

    protected abstract Tween MoveY(float y);

    /// <summary>Seconds the entrance waits before it starts.</summary>
    protected virtual float StartDelay => 0;

    protected override void Awake()
    {
        if (Animated is not { } target) return;
        restScale = target.LocalScale;
        restPosition = Position;
        StartPose(target);
    }

    protected override void OnEnable()
    {
        if (Animated is not { } target) return;
        entrance?.Kill(complete: true);
        entrance = Enter(target)?.SetDelay(StartDelay);
    }

    protected override void OnDisable()
    {
        if (Animated is not { } target) return;
        entrance?.Kill(complete: true);
        entrance = null;
        StartPose(target);
    }

    void StartPose(Transform target)
    {
        switch (type)
        {
            case ShowAnimationType.ZOOM_IN: target.LocalScale = restScale * zoomInFromScale; break;
            case ShowAnimationType.ZOOM_OUT: target.LocalScale = restScale * zoomOutFromScale; break;
            case ShowAnimationType.MOVE_FROM_BOTTOM: Position = Position with { Y = restPosition.Y - offsetY }; break;
            case ShowAnimationType.MOVE_FROM_TOP: Position = Position with { Y = restPosition.Y + offsetY }; break;
            case ShowAnimationType.MOVE_FROM_LEFT: Position = Position with { X = restPosition.X - offsetX }; break;
            case ShowAnimationType.MOVE_FROM_RIGHT: Position = Position with { X = restPosition.X + offsetX }; break;
        }
    }

    Tween? Enter(Transform target) => type switch
    {
        ShowAnimationType.ZOOM_IN or ShowAnimationType.ZOOM_OUT => Tweens.Scale(target, restScale, duration),
        ShowAnimationType.SHAKE => Tweens.ShakeRotation(target, duration, ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true),
        ShowAnimationType.MOVE_FROM_BOTTOM or ShowAnimationType.MOVE_FROM_TOP => MoveY(restPosition.Y),
        ShowAnimationType.MOVE_FROM_LEFT or ShowAnimationType.MOVE_FROM_RIGHT => MoveX(restPosition.X),
        _ => null,
    };
}
