using System.Numerics;

namespace BeatDuel.Platform;

public enum ImageType { Simple, Filled, Sliced }

public enum FillMethod { Horizontal, Vertical }

/// <summary>
/// A sprite (or a plain colour) stretched over its rect; a filled image shows only the first fraction of it; a
/// sliced image keeps its corners at their own size and stretches only its edges and middle, so one picture serves
/// panels of any size.
/// </summary>
public sealed class Image : Graphic
{
    [field: Cloned] public Sprite? Sprite { get; set; }
    [field: Cloned] public ImageType Type { get; set; }
    [field: Cloned] public FillMethod FillMethod { get; set; }

    /// <summary>For a filled image, fill from the right (horizontal) or the top (vertical) instead.</summary>
    [field: Cloned] public bool FillFromEnd { get; set; }

    /// <summary>For a sliced image: the unstretched margins in sprite pixels, as (left, bottom, right, top).</summary>
    [field: Cloned] public Vector4 Border { get; set; }

    /// <summary>For a sliced image: design units per sprite pixel in its margins (art drawn at twice size: 0.5).</summary>
    [field: Cloned] public float BorderScale { get; set; } = 1f;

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

        if (Type == ImageType.Sliced)
        {
            DrawSliced(graphics, placement, source);
            return;
        }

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

    // Nine pieces, each placed by its offset from the rect's top-left corner, so that they turn about the pivot
    // together. Margins wider than the rect shrink in proportion; flips are not applied.
    void DrawSliced(IGraphicsDevice graphics, in UiPlacement placement, RectF source)
    {
        var dest = placement.Rect;
        float toScreen = BorderScale * placement.Scale;
        var (left, right) = Fit(Border.X * toScreen, Border.Z * toScreen, dest.Width);
        var (top, bottom) = Fit(Border.W * toScreen, Border.Y * toScreen, dest.Height);
        Span<float> sourceX = [source.X, source.X + Border.X, source.X + source.Width - Border.Z, source.X + source.Width];
        Span<float> sourceY = [source.Y, source.Y + Border.W, source.Y + source.Height - Border.Y, source.Y + source.Height];
        Span<float> destX = [0, left, dest.Width - right, dest.Width];
        Span<float> destY = [0, top, dest.Height - bottom, dest.Height];
        var texture = (Sprite?.Texture ?? Texture.White).Handle;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float width = destX[column + 1] - destX[column], height = destY[row + 1] - destY[row];
                if (width <= 0 || height <= 0) continue;
                var piece = new RectF(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
                var offset = new Vector2(destX[column], destY[row]);
                graphics.DrawTexture(texture, piece, dest with { Width = width, Height = height }, placement.Origin - offset, placement.Rotation, Color);
            }
        }
    }

    static (float, float) Fit(float low, float high, float length)
    {
        float total = low + high;
        return total <= length || total <= 0 ? (low, high) : (low * length / total, high * length / total);
    }
}
