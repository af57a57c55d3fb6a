namespace BeatDuel.Platform;

/// <summary>What a scroll view does as the mouse presses it and drags it along its axis.</summary>
internal interface IDragScrolled
{
    /// <summary>The mouse went down, on the view or elsewhere: where the view stands now is where a drag starts from.</summary>
    void Pressed();

    /// <summary>The press on the view has moved past the threshold: from here on it moves the view.</summary>
    void DragStarted();

    /// <summary>The pointer has travelled this far along the axis since the press, in the view's design units, x to the right and y up.</summary>
    void Dragged(float travel);
}

/// <summary>
/// The mouse's press on a scroll view, which becomes a drag along the view's axis once the pointer has moved past a
/// threshold; until then it stays a tap on what is under it. Follows every press and release of the frame.
/// </summary>
internal sealed class PressThenDrag(Component view, IDragScrolled scrolled, bool vertical)
{
    bool pressed, dragging;
    float start;

    public void Follow(float threshold)
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId != Input.MouseFingerId) continue;
            float at = vertical ? touch.Position.Y : touch.Position.X;
            if (touch.Phase == TouchPhase.Began)
            {
                pressed = ButtonPointer.IsWithin(ButtonPointer.TargetAt(touch.Position), view);
                dragging = false;
                start = at;
                scrolled.Pressed();
                continue;
            }
            if (!pressed) continue;
            if (!dragging && MathF.Abs(at - start) > threshold)
            {
                // From here on the press moves the view: what is under it is not tapped.
                ButtonPointer.Cancel();
                dragging = true;
                scrolled.DragStarted();
            }
            if (dragging) scrolled.Dragged((at - start) / PixelsPerUnit());
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) pressed = dragging = false;
        }
    }

    /// <summary>Forgets the press, as when the view is switched off.</summary>
    public void Release() => pressed = dragging = false;

    float PixelsPerUnit()
    {
        var lossy = view.Transform.LossyScale;
        float scale = ButtonPointer.CanvasScaleOf(view.Transform) * MathF.Abs(vertical ? lossy.Y : lossy.X);
        return scale > 0 ? scale : 1f;
    }
}
