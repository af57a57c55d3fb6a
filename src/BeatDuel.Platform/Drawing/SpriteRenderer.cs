namespace BeatDuel.Platform;

/// <summary>Draws a sprite at its transform under the main camera; higher sorting orders draw on top.</summary>
public sealed class SpriteRenderer : Component
{
    [Cloned] int sortingOrder;

    [field: Cloned] public Sprite? Sprite { get; set; }
    [field: Cloned] public Color Color { get; set; } = Color.White;
    [field: Cloned] public bool FlipX { get; set; }
    [field: Cloned] public bool FlipY { get; set; }

    internal long Sequence;

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            Renderer.MarkSpritesUnsorted();
        }
    }

    protected override void OnEnable() => Renderer.AddSprite(this);

    protected override void OnDisable() => Renderer.RemoveSprite(this);
}
