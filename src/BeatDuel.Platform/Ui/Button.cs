using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// A UI element that clicks when the pointer is pressed and released inside its rect (the topmost button under the
/// pointer takes it) or when its shortcut key goes down. While the pointer holds it, it is drawn slightly smaller.
/// </summary>
public sealed class Button : Component
{
    internal const float PressedScale = 0.95f;

    public event Action? onClick;
    public bool interactable = true;

    /// <summary>A keyboard shortcut that clicks the button while it is shown.</summary>
    public Key? key;

    int enabledInFrame = -1;
    Vector3 scaleAtPress;

    /// <summary>True while the pointer holds the button down.</summary>
    public bool IsPressed { get; private set; }

    protected override void Awake()
    {
        if (GameObject.RectTransform is null) throw new InvalidOperationException($"{Name} needs a rect transform to be a button.");
    }

    protected override void OnEnable() => enabledInFrame = Time.FrameCount;

    protected override void OnDisable()
    {
        if (IsPressed) ButtonPointer.Cancel();
    }

    protected override void Update()
    {
        ButtonPointer.Poll();
        if ((key is { } shortcut && Input.GetKeyDown(shortcut)) || ButtonPointer.ClickedThisFrame == this) ClickFromInput();
    }

    /// <summary>Clicks as the player would: nothing happens unless the button is shown and interactable.</summary>
    public void Click()
    {
        if (!interactable || !IsActiveAndEnabled) return;
        onClick?.Invoke();
    }

    // Input read in the frame the button was shown in was not aimed at it.
    void ClickFromInput()
    {
        if (enabledInFrame != Time.FrameCount) Click();
    }

    // Restored as it was at the press: a tween or an animator may set the scale while the button is held.
    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed) return;
        IsPressed = pressed;
        if (pressed)
        {
            scaleAtPress = Transform.LocalScale;
            Transform.LocalScale = scaleAtPress * new Vector3(PressedScale, PressedScale, 1f);
        }
        else Transform.LocalScale = scaleAtPress;
    }
}
