namespace BeatDuel.Platform;

/// <summary>
/// Swallows the pointer: while it is on, a press inside its rect reaches no button drawn before it (under it).
/// Buttons drawn after it (over it) still work. Usually a full-screen image behind a dialog or over a loading screen.
/// </summary>
public sealed class InputBlocker : Component
{
    /// <summary>A full-screen image over <paramref name="parent"/>'s rect that blocks the pointer to everything under it.</summary>
    public static InputBlocker Cover(Transform parent, Color color, Sprite? sprite = null, string name = "Input Blocker")
    {
        var go = GameObject.CreateUi(name, parent);
        go.RectTransform!.Stretch();
        go.AddComponent<Image>(image =>
        {
            image.Color = color;
            image.Sprite = sprite;
        });
        return go.AddComponent<InputBlocker>();
    }

    protected override void Awake()
    {
        if (GameObject.RectTransform is null) throw new InvalidOperationException($"{Name} needs a rect transform to block the pointer.");
    }
}
