namespace BeatDuel.Platform;

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical }

/// <summary>A sprite (or a plain colour) stretched over its rect; a filled image shows only the first fraction of it.</summary>
public sealed class Image : Graphic
{
    [field: Cloned] public Sprite? Sprite { get; set; }
    [field: Cloned] public ImageType Type { get; set; }
    [field: Cloned] public FillMethod FillMethod { get; set; }

    /// <summary>For a filled image, fill from the right (horizontal) or the top (vertical) instead.</summary>
    [field: Cloned] public bool FillFromEnd { get; set; }

    [Cloned] float fillAmount = 1f;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    internal override void Draw(IGraphicsDevice graphics, in UiPlacement placement)
    {
        var dest = placement.Rect;
        var origin = placement.Origin;
        RectF source = Sprite?.Rect ?? new RectF(0, 0, 1, 1);

        if (Type == ImageType.Filled)
        {
            if (fillAmount <= 0f) return;
            if (FillMethod == FillMethod.Horizontal)
            {
                float cut = dest.Width * (1f - fillAmount);
                float sourceCut = source.Width * (1f - fillAmount);
                if (FillFromEnd)
                {
                    origin.X -= cut;
                    source = source with { X = source.X + sourceCut };
                }
                dest = dest with { Width = dest.Width - cut };
                source = source with { Width = source.Width - sourceCut };
            }
            else
            {
                float cut = dest.Height * (1f - fillAmount);
                float sourceCut = source.Height * (1f - fillAmount);
                // Screen y runs down: filling from the bottom keeps the lower part.
                if (!FillFromEnd)
                {
                    origin.Y -= cut;
                    source = source with { Y = source.Y + sourceCut };
                }
                dest = dest with { Height = dest.Height - cut };
                source = source with { Height = source.Height - sourceCut };
            }
        }

        if (placement.FlipX) source = source with { Width = -source.Width };
        if (placement.FlipY) source = source with { Height = -source.Height };
        var texture = Sprite?.Texture ?? Texture.White;
        graphics.DrawTexture(texture.Handle, source, dest, origin, placement.Rotation, Color);
    }
}
