using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Sways a canvas element's anchored x side to side forever, around the anchored x it woke at (where the layout
/// placed it), not around x = 0; a speed of 0 leaves it still.
/// </summary>
public sealed class MovingLopUI : Component
{
    public float amplitude = 3;
    public float speed = 2;
    public float phase;
    public RectTransform? panelRect;
    public Random random = Random.Shared;

    float centre;

    protected override void Awake() => centre = GameObject.RectTransform?.AnchoredPosition.X ?? 0;

    protected override void OnEnable()
    {
        panelRect = GameObject.RectTransform;
        (phase, speed) = Sway.Draw(speed, random);
    }

    protected override void Update()
    {
        if (speed == 0 || panelRect is null) return;
        panelRect.AnchoredPosition = panelRect.AnchoredPosition with { X = Sway.X(centre, amplitude, speed, phase, Time.CurrentTime) };
    }
}
