namespace BeatDuel.Platform;

/// <summary>Advances every enabled animator once per frame, after LateUpdate.</summary>
public sealed class AnimatorSystem : IFrameSystem
{
    // An event may disable an animator mid-pass, and animators enabled during the pass first move in the next frame.
    readonly RemovalSafeList<Animator> animators = new();

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);

    public void Advance(float deltaTime, float unscaledDeltaTime) =>
        animators.ForEach(deltaTime, static (animator, dt) => animator.Advance(dt));
}
