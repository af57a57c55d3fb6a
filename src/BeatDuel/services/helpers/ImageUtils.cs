using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>Layout helpers for UI images.</summary>
public static class ImageUtils
{
    /// <summary>
    /// Keeps the image's width and gives it the height of its sprite's proportions. An image without a sprite, or
    /// with a sprite of no width or height, keeps its size rather than taking an infinite or undefined height.
    /// </summary>
    public static void FitHeightToSprite(Image image)
    {
        if (image.Sprite is not { } sprite) return;
        float width = sprite.Rect.Width;
        float height = sprite.Rect.Height;
        if (width <= 0 || height <= 0) return;
        var rect = image.RectTransform;
        rect.Height = rect.Width * height / width;
    }
}
