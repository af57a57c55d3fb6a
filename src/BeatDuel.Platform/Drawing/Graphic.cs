namespace BeatDuel.Platform;

/// <summary>Something a canvas draws in its rect: an image or a text.</summary>
public abstract class Graphic : Component
{
    [field: Cloned] public Color Color { get; set; } = Color.White;

    public RectTransform RectTransform =>
        GameObject.RectTransform ?? throw new InvalidOperationException($"{Name} needs a rect transform to draw UI.");

    internal abstract void Draw(IGraphicsDevice graphics, in UiPlacement placement);
}
