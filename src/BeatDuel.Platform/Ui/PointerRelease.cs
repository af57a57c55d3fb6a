namespace BeatDuel.Platform;

/// <summary>
/// Tells when the pointer is released over its rect while it is the topmost pointer target there; where the press
/// began does not matter. A tap on a box to move its text on.
/// </summary>
public sealed class PointerRelease : Component, IPointerTarget
{
    public event Action? onRelease;

    int enabledInFrame = -1;

    protected override void Awake()
    {
        if (GameObject.RectTransform is null) throw new InvalidOperationException($"{Name} needs a rect transform to take the pointer.");
    }

    protected override void OnEnable() => enabledInFrame = Time.FrameCount;

    protected override void Update()
    {
        // A release read in the frame the rect was shown in was not aimed at it.
        if (enabledInFrame == Time.FrameCount) return;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != Input.MouseFingerId || touch.Phase != TouchPhase.Ended) continue;
            if (ButtonPointer.TargetAt(touch.Position) != this) continue;
            onRelease?.Invoke();
            // The box may have closed itself on this release.
            if (!IsActiveAndEnabled) return;
        }
    }
}
