using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// Follows the pointer's touch for all buttons, once per frame: a press picks the topmost button under the pointer,
/// and a release over that same button clicks it. The other pointer widgets ask it what is topmost.
/// </summary>
internal static class ButtonPointer
{
    static int polledFrame = -1;
    static Button? pressed;
    static readonly List<Canvas> canvasOrder = new();

    // Frame counts start again in a new world.
    static ButtonPointer() => Engine.WorldReset += static () =>
    {
        polledFrame = -1;
        pressed = null;
        ClickedThisFrame = null;
    };

    /// <summary>The button the pointer clicked in the current frame, if any.</summary>
    public static Button? ClickedThisFrame { get; private set; }

    public static void Poll()
    {
        if (polledFrame == Time.FrameCount) return;
        polledFrame = Time.FrameCount;
        ClickedThisFrame = null;
        // A press and release inside one frame come as two touches of the pointer, in order.
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.FingerId == Input.MouseFingerId) Follow(touch);
        }
    }

    static void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Cancel();
                if (TopmostAt(touch.Position) is { interactable: true } hit)
                {
                    pressed = hit;
                    hit.SetPressed(true);
                }
                break;
            case TouchPhase.Ended:
                // Springing back first hit-tests the held button at its full size, so a release near its edge counts.
                var released = pressed;
                Cancel();
                if (released is not null && released.IsActiveAndEnabled && TopmostAt(touch.Position) == released)
                    ClickedThisFrame = released;
                break;
            case TouchPhase.Canceled:
                Cancel();
                break;
        }
    }

    /// <summary>Forgets the held button, so that a release no longer clicks it.</summary>
    public static void Cancel()
    {
        pressed?.SetPressed(false);
        pressed = null;
    }

    static Button? TopmostAt(Vector2 screen) => TargetAt(screen) as Button;

    /// <summary>
    /// The last-drawn live button, input blocker or other pointer target (a list, a slider, a text field) whose rect
    /// holds the screen point, canvases and trees in drawing order; a mask hides what lies outside it.
    /// </summary>
    public static Component? TargetAt(Vector2 screen)
    {
        Renderer.RootCanvasesInDrawOrder(canvasOrder);
        Component? topmost = null;
        foreach (var canvas in canvasOrder)
        {
            var root = canvas.GameObject.RectTransform!;
            var point = canvas.ScreenToCanvas(screen);
            foreach (var child in root.Children) Search(child, Matrix3x2.Identity, point, ref topmost);
        }
        return topmost;
    }

    static void Search(Transform node, Matrix3x2 parentWorld, Vector2 point, ref Component? topmost)
    {
        if (!node.GameObject.ActiveInHierarchy) return;
        var world = node.LocalMatrix * parentWorld;

        if (node is RectTransform rect && Matrix3x2.Invert(world, out var toLocal))
        {
            bool inside = rect.Rect.Contains(Vector2.Transform(point, toLocal));
            if (inside && HitTarget(node.GameObject) is { } target) topmost = target;
            if (!inside && node.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true }) return;
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Search(children[i], world, point, ref topmost);
    }

    // A blocker on a button's own object still lets that button take the pointer.
    static Component? HitTarget(GameObject go) =>
        go.GetComponent<Button>() is { IsActiveAndEnabled: true } button ? button
        : go.GetComponent<InputBlocker>() is { IsActiveAndEnabled: true } blocker ? blocker
        : go.GetComponent<IPointerTarget>() is Component { IsActiveAndEnabled: true } target ? target
        : null;

    /// <summary>A screen point in <paramref name="rect"/>'s own space (origin at its pivot, y up); false off a canvas.</summary>
    public static bool ScreenToLocal(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        local = default;
        var world = Matrix3x2.Identity;
        Transform node = rect;
        for (; node.Parent is not null; node = node.Parent) world *= node.LocalMatrix;
        if (node.GameObject.GetComponent<Canvas>() is not { } canvas || !Matrix3x2.Invert(world, out var toLocal)) return false;
        local = Vector2.Transform(canvas.ScreenToCanvas(screen), toLocal);
        return true;
    }

    /// <summary>Screen pixels per design unit of the canvas that <paramref name="node"/> is on; 1 off a canvas.</summary>
    public static float CanvasScaleOf(Transform node)
    {
        while (node.Parent is not null) node = node.Parent;
        return node.GameObject.GetComponent<Canvas>()?.ScaleFactor ?? 1f;
    }

    /// <summary>True when <paramref name="target"/> is <paramref name="owner"/> or lies inside its object's tree.</summary>
    public static bool IsWithin(Component? target, Component owner)
    {
        for (var t = target?.Transform; t is not null; t = t.Parent)
            if (t == owner.Transform) return true;
        return false;
    }
}

/// <summary>A widget that takes the pointer where it is topmost, as a button does, without being a button.</summary>
internal interface IPointerTarget { }
