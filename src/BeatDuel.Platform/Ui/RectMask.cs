namespace BeatDuel.Platform;

/// <summary>
/// Clips its object's children to its rect: what they draw outside it is cut off, and the pointer reaches none of
/// their buttons outside it. Masks inside masks clip to the overlap.
/// </summary>
public sealed class RectMask : Component
{
    protected override void Awake()
    {
        if (GameObject.RectTransform is null) throw new InvalidOperationException($"{Name} needs a rect transform to clip.");
    }
}
