/*
 * Turns the enabled sprites and the live canvases into calls on the graphics device. DrawFrame
 * first resets the banner flag and clip depth, then runs its passes in a fixed order in which
 * later ones cover earlier ones. Sprites are placed straight from their world transforms, while
 * canvas trees are walked recursively, each node building on its parent's matrix, scale and
 * rotation. The sprite list outlives the frame and is re-sorted only when marked. All state is
 * static, so one frame has to end before the next begins.
 */
using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Draws a frame: the sprites under the main camera by sorting order, then each canvas's tree in order, then the
/// stand-in adverts. The advert banner goes in under the first pointer-blocking cover drawn (the dim of a popup, an
/// overlay), so that a modal panel is over it as it is over the rest of the screen.
/// </summary>
internal static class Renderer
{
    static readonly List<SpriteRenderer> sprites = new();
    /// <summary>
    /// Set when a sprite is added or its sorting order changes; a removal leaves the remaining
    /// order intact and needs no sort.
    /// </summary>
    static bool spritesUnsorted;
    static long nextSequence;
    /// <summary>
    /// List.Sort is not stable, hence the tie-break: of two sprites with order 5 and sequences 3
    /// and 8, the one with 8 is drawn later, on top.
    /// </summary>
    static readonly Comparison<SpriteRenderer> bySortingOrder = static (a, b) =>
    {
        int order = a.SortingOrder.CompareTo(b.SortingOrder);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    };
    static readonly Comparison<Canvas> byCanvasOrder = static (a, b) => a.SortingOrder.CompareTo(b.SortingOrder);

    public static int SpriteCount => sprites.Count;

    public static void AddSprite(SpriteRenderer sprite)
    {
        // A sprite enabled again gets a fresh number, so it moves on top of others with the same
        // sorting order.
        sprite.Sequence = nextSequence++;
        sprites.Add(sprite);
        spritesUnsorted = true;
    }

    public static void RemoveSprite(SpriteRenderer sprite) => sprites.Remove(sprite);

    public static void MarkSpritesUnsorted() => spritesUnsorted = true;

    public static void Reset()
    {
        sprites.Clear();
        spritesUnsorted = false;
        Camera.Reset();
        Canvas.Reset();
        Texture.Reset();
        Font.Reset();
        Resources.Reset();
    }

    public static void DrawFrame(IGraphicsDevice graphics)
    {
        var camera = Camera.Main;
        // Without a main camera the frame is cleared to black and sprites are skipped, but
        // canvases and adverts are still drawn.
        graphics.BeginFrame(camera?.BackgroundColor ?? Color.Black);
        clipDepth = 0;
        bannerDrawn = false;
        if (camera is not null) DrawSprites(graphics, camera);
        DrawCanvases(graphics);
        // Draws only if no blocker in the canvases has already brought the banner in.
        DrawBanner(graphics);
        Adverts.StandInAdverts.DrawCard(graphics);
        graphics.EndFrame();
    }

    static void DrawSprites(IGraphicsDevice graphics, Camera camera)
    {
        if (spritesUnsorted)
        {
            sprites.Sort(bySortingOrder); // the sequence makes equal orders keep their enabling order
            spritesUnsorted = false;
        }
        float k = camera.PixelsPerUnit;
        var eye = camera.Transform.Position;
        float halfWidth = graphics.ScreenWidth / 2f, halfHeight = graphics.ScreenHeight / 2f;
        for (int i = 0; i < sprites.Count; i++)
        {
            var renderer = sprites[i];
            var sprite = renderer.Sprite;
            if (sprite is null || renderer.Color.A <= 0) continue;
            var transform = renderer.Transform;
            var world = transform.WorldMatrix;
            var position = world.Translation;
            var scale = transform.LossyScale;
            // Exclusive or: a flip flag and a negative scale on the same axis cancel out.
            bool flipX = renderer.FlipX ^ (scale.X < 0), flipY = renderer.FlipY ^ (scale.Y < 0);
            // A region 200 pixels wide at 100 pixels per unit, with scale -1.5 and k = 96, becomes
            // 2 * 1.5 * 96 = 288 screen pixels; the sign lives on in flipX.
            float width = sprite.Rect.Width / sprite.PixelsPerUnit * MathF.Abs(scale.X) * k;
            float height = sprite.Rect.Height / sprite.PixelsPerUnit * MathF.Abs(scale.Y) * k;
            // Mirroring the pivot too, 0.25 to 0.75, makes the picture turn over about the
            // transform's position instead of shifting.
            float pivotX = flipX ? 1 - sprite.Pivot.X : sprite.Pivot.X;
            float pivotY = flipY ? 1 - sprite.Pivot.Y : sprite.Pivot.Y;
            // World Y grows upwards and screen Y downwards, so Y is subtracted. The rect's X and Y
            // hold the pivot's screen position, not a corner.
            var dest = new RectF(halfWidth + (position.X - eye.X) * k, halfHeight - (position.Y - eye.Y) * k, width, height);
            // The pivot is measured from the bottom but the origin from the top: pivot 0.25 of a
            // height of 200 gives 150.
            var origin = new Vector2(pivotX * width, (1 - pivotY) * height);
            var source = sprite.Rect;
            // The flip is passed on as a negative source size; dest keeps its positive size.
            if (flipX) source = source with { Width = -source.Width };
            if (flipY) source = source with { Height = -source.Height };
            graphics.DrawTexture(sprite.Texture.Handle, source, dest, origin, -transform.Rotation, renderer.Color);
        }
    }

    static bool bannerDrawn;

    static void DrawBanner(IGraphicsDevice graphics)
    {
        if (bannerDrawn) return;
        bannerDrawn = true;
        Adverts.StandInAdverts.DrawBanner(graphics);
    }

    /// <summary>
    /// Reused every frame to avoid allocating a list.
    /// </summary>
    static readonly List<Canvas> canvasOrder = new();

    /// <summary>
    /// Fills <paramref name="into"/> with the root canvases in drawing order, so that hit testing goes through them in
    /// the same order; a canvas nested in another is drawn as part of its tree.
    /// </summary>
    public static void RootCanvasesInDrawOrder(List<Canvas> into)
    {
        into.Clear();
        foreach (var canvas in Canvas.AllLive)
            if (canvas.GameObject.RectTransform is { Parent: null }) into.Add(canvas);
        if (into.Count > 1) into.Sort(byCanvasOrder);
    }

    static void DrawCanvases(IGraphicsDevice graphics)
    {
        RootCanvasesInDrawOrder(canvasOrder);
        for (int i = 0; i < canvasOrder.Count; i++)
        {
            var canvas = canvasOrder[i];
            var root = canvas.GameObject.RectTransform!;
            canvas.Fit();
            // Scales first, then moves the origin to the screen's centre. On a 1080 x 1920 screen
            // with factor 2, the point (100, 50) lands at (740, 860).
            var toScreen = Matrix3x2.CreateScale(canvas.ScaleFactor, -canvas.ScaleFactor)
                * Matrix3x2.CreateTranslation(graphics.ScreenWidth / 2f, graphics.ScreenHeight / 2f);
            DrawTree(graphics, root, Matrix3x2.Identity, Vector2.One, 0f, toScreen, canvas.ScaleFactor);
        }
    }

    /// <summary>
    /// Draws a node's own graphics before its children, so children lie over their parent; an
    /// inactive node drops its whole subtree.
    /// </summary>
    static void DrawTree(IGraphicsDevice graphics, Transform node, Matrix3x2 parentWorld, Vector2 parentScale,
        float parentRotation, Matrix3x2 toScreen, float canvasScale)
    {
        if (!node.GameObject.ActiveInHierarchy) return;
        // The root's own position, rotation and scale are ignored, which pins it to the screen's
        // centre.
        var world = node.Parent is null ? Matrix3x2.Identity : node.LocalMatrix * parentWorld;
        var scale = node.Parent is null ? Vector2.One : parentScale * new Vector2(node.LocalScale.X, node.LocalScale.Y);
        float rotation = node.Parent is null ? 0f : parentRotation + node.LocalRotation;

        // Comes before the node's own graphics so that the cover lies over the banner. Inside a
        // clip the banner would be cut, so it waits for a later blocker or the end of the
        // canvases.
        if (!bannerDrawn && clipDepth == 0 && node.GameObject.GetComponent<InputBlocker>() is { IsActiveAndEnabled: true })
            DrawBanner(graphics);
        if (node is RectTransform rect && scale.X != 0 && scale.Y != 0)
        {
            var components = node.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Graphic graphic || !graphic.IsActiveAndEnabled) continue;
                var size = rect.Size;
                // The pivot is the zero point of the node's local space.
                var pivotOnScreen = Vector2.Transform(Vector2.Transform(Vector2.Zero, world), toScreen);
                float width = size.X * MathF.Abs(scale.X) * canvasScale, height = size.Y * MathF.Abs(scale.Y) * canvasScale;
                bool flipX = scale.X < 0, flipY = scale.Y < 0;
                float pivotX = flipX ? 1 - rect.Pivot.X : rect.Pivot.X;
                float pivotY = flipY ? 1 - rect.Pivot.Y : rect.Pivot.Y;
                var placement = new UiPlacement
                {
                    Rect = new RectF(pivotOnScreen.X, pivotOnScreen.Y, width, height),
                    Origin = new Vector2(pivotX * width, (1 - pivotY) * height),
                    Rotation = -rotation,
                    FlipX = flipX,
                    FlipY = flipY,
                    Scale = MathF.Abs(scale.Y) * canvasScale,
                };
                graphic.Draw(graphics, placement);
            }
        }

        // Tested after the node's own graphics are drawn, so a mask cuts its children but not
        // itself.
        bool clips = node is RectTransform && node.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
        if (clips) BeginClip(graphics, ((RectTransform)node).Rect, world * toScreen);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            DrawTree(graphics, children[i], world, scale, rotation, toScreen, canvasScale);
        if (clips) EndClip(graphics);
    }

    /// <summary>
    /// Each entry is already cut to those below it, so the top one alone is the clip in force.
    /// </summary>
    static RectF[] clipStack = new RectF[4];
    static int clipDepth;

    // The screen box around the rect, cut to the clip already in force.
    static void BeginClip(IGraphicsDevice graphics, RectF rect, Matrix3x2 toScreen)
    {
        // All four corners are needed: rotation can make any of them the extreme, and the Y flip
        // swaps top and bottom.
        var a = Vector2.Transform(rect.Min, toScreen);
        var b = Vector2.Transform(rect.Max, toScreen);
        var c = Vector2.Transform(new Vector2(rect.X, rect.YMax), toScreen);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), toScreen);
        float left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        if (clipDepth > 0)
        {
            var outer = clipStack[clipDepth - 1];
            left = MathF.Max(left, outer.X);
            top = MathF.Max(top, outer.Y);
            right = MathF.Min(right, outer.XMax);
            bottom = MathF.Min(bottom, outer.YMax);
        }
        // Areas that don't overlap give an empty clip instead of a negative size: left 300 with
        // right 200 becomes width 0.
        var area = new RectF(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));
        if (clipDepth == clipStack.Length) Array.Resize(ref clipStack, clipDepth * 2);
        clipStack[clipDepth++] = area;
        graphics.BeginClip(area);
    }

    static void EndClip(IGraphicsDevice graphics)
    {
        clipDepth--;
        // Leaving a nested mask puts the outer area back by beginning it again; only the outermost
        // ends clipping on the device.
        if (clipDepth > 0) graphics.BeginClip(clipStack[clipDepth - 1]);
        else graphics.EndClip();
    }
}
