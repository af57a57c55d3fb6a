using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Grows its object from <see cref="fromScale"/> times its resting scale to the resting scale each time it is
/// switched on (or <see cref="Play"/> is called); switched off, it is back at rest.
/// </summary>
public sealed class ScaleIn : Component
{
    public float fromScale;
    public float seconds = 0.5f;
    public Ease ease = Ease.OutQuad;

    Vector3 restScale;

    protected override void Awake() => restScale = Transform.LocalScale;

    protected override void OnEnable() => Play();

    /// <summary>Starts the growth again from the start scale.</summary>
    public void Play()
    {
        Tweens.KillById(this);
        Transform.LocalScale = restScale * new Vector3(fromScale, fromScale, 1f);
        var grow = Tweens.Scale(Transform, restScale, seconds).SetEase(ease);
        grow.Id = this;
    }

    protected override void OnDisable()
    {
        Tweens.KillById(this);
        Transform.LocalScale = restScale;
    }
}
