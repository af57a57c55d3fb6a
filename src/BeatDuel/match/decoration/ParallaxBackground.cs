using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// A backdrop layer that adds a share of the stage holder's pans to its own position, after everything else has
/// moved in the frame: a share below 0 holds it back (far scenery), above 0 carries it further (near scenery).
/// </summary>
public sealed class ParallaxBackground : Component
{
    public float parallaxEffectMultiplier;

    Transform? target;
    Vector3 lastTargetPos;

    protected override void Start() => FindTarget();

    protected override void LateUpdate()
    {
        if (!GameStatic.instance.IsAlive() || GameStatic.instance!.gameController is null) return;
        if (target is null || target.GameObject.IsDestroyed)
        {
            FindTarget();
            if (target is null) return;
        }
        // Set at once rather than through a one-frame tween: a tween started each frame would read its start a frame late and drop the step before.
        var position = target.Position;
        Transform.Position += (position - lastTargetPos) * parallaxEffectMultiplier;
        lastTargetPos = position;
    }

    void FindTarget()
    {
        target = null;
        if (GameStatic.instance.IsAlive() && GameStatic.instance!.gameController is GameController { stageRoot: { } root } match && match.IsAlive())
        {
            target = root;
            lastTargetPos = root.Position;
        }
    }
}
