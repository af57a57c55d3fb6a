using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// Where the character stands and what the camera and the side swap read. A character without a sprite answers
// with its own position and draw order 0.
public partial class Character
{
    public Vector3 GetFootPosition() => footTranform?.Position ?? Transform.Position;

    /// <summary>Moves the character so that its foot point lands on <paramref name="point"/>.</summary>
    public void SetPosition(Vector3 point) => Transform.Position = point - (GetFootPosition() - Transform.Position);

    public int GetSortingOrder() => spriteRenderer?.SortingOrder ?? 0;

    public void SetSortingOrder(int order)
    {
        if (spriteRenderer is not null) spriteRenderer.SortingOrder = order;
    }

    public Vector3 GetLeftPosition() => GetCenterPosition() - new Vector3(sideOffset, 0, 0);

    public Vector3 GetRightPosition() => GetCenterPosition() + new Vector3(sideOffset, 0, 0);

    public Vector3 GetCenterPosition() => SpriteBounds().Center;

    public Vector3 GetBottomPosition()
    {
        var (center, size) = SpriteBounds();
        return center - new Vector3(0, size.Y / 2, 0);
    }

    public Transform? GetFocusTransform() => focusCameraTranform;

    public Vector3 GetFocusScale() => focusCameraTranform is null ? Vector3.One : new Vector3(focusScale);

    // The world rectangle the renderer draws the sprite in, rotation aside.
    (Vector3 Center, Vector2 Size) SpriteBounds()
    {
        if (spriteRenderer?.Sprite is not { } sprite) return (Transform.Position, Vector2.Zero);
        var transform = spriteRenderer.Transform;
        var scale = transform.LossyScale;
        bool flipX = spriteRenderer.FlipX ^ (scale.X < 0), flipY = spriteRenderer.FlipY ^ (scale.Y < 0);
        var size = sprite.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        float pivotX = flipX ? 1 - sprite.Pivot.X : sprite.Pivot.X;
        float pivotY = flipY ? 1 - sprite.Pivot.Y : sprite.Pivot.Y;
        var position = transform.Position;
        return (position + new Vector3((0.5f - pivotX) * size.X, (0.5f - pivotY) * size.Y, 0), size);
    }
}
