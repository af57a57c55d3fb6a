using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Sways its object's world x side to side forever. It sways around the x it woke at (where it was placed), not
/// around x = 0, so that a decoration placed anywhere stays in its place; a speed of 0 leaves it still.
/// </summary>
public sealed class MovingLoop : Component
{
    public float amplitude = 3;
    public float speed = 2;
    public float phase;
    public Random random = Random.Shared;

    float centre;

    protected override void Awake() => centre = Transform.Position.X;

    protected override void OnEnable() => (phase, speed) = Sway.Draw(speed, random);

    protected override void Update()
    {
        if (speed == 0) return;
        Transform.Position = Transform.Position with { X = Sway.X(centre, amplitude, speed, phase, Time.CurrentTime) };
    }
}
