using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>Clicks a UI button as a player does: the mouse pressed and released over the middle of its rect.</summary>
public static class PointerClicks
{
    public static void Click(TestWorld world, GameObject button)
    {
        var device = world.Backend.Input;
        device.PointerPosition = ScreenCentre(world, button.RectTransform!);
        device.IsPointerDown = true;
        world.Step();
        device.IsPointerDown = false;
        world.Step();
    }

    /// <summary>The rect's middle in window pixels, from the top-left corner as the window reports the pointer.</summary>
    static Vector2 ScreenCentre(TestWorld world, RectTransform rect)
    {
        var toCanvas = Matrix3x2.Identity;
        Transform node = rect;
        for (; node.Parent is not null; node = node.Parent) toCanvas *= node.LocalMatrix;
        var canvasPoint = Vector2.Transform(rect.Rect.Center, toCanvas);
        float scale = node.GameObject.GetComponent<Canvas>()!.ScaleFactor;
        var g = world.Backend.Graphics;
        return new Vector2(g.ScreenWidth / 2f + canvasPoint.X * scale, g.ScreenHeight / 2f - canvasPoint.Y * scale);
    }
}
