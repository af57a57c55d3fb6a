using System.Numerics;

namespace BeatDuel.Platform;

/// <summary>
/// An orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its position.
/// Screen points here are pixels from the bottom-left corner, as <see cref="Input"/> reports them.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> live = new();

    [field: Cloned] public float OrthographicSize { get; set; } = 5f;
    [field: Cloned] public Color BackgroundColor { get; set; } = new(0.1f, 0.1f, 0.12f);

    /// <summary>The first enabled camera.</summary>
    public static Camera? Main => live.Count > 0 ? live[0] : null;

    static Vector2 ScreenSize
    {
        get
        {
            var g = Engine.Backend.Graphics;
            return new Vector2(g.ScreenWidth, g.ScreenHeight);
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenSize.Y / (2f * OrthographicSize);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = ScreenSize;
        var eye = Transform.Position;
        float k = PixelsPerUnit;
        return new Vector3(screen.X / 2 + (world.X - eye.X) * k, screen.Y / 2 + (world.Y - eye.Y) * k, world.Z - eye.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var screen = ScreenSize;
        var eye = Transform.Position;
        float k = PixelsPerUnit;
        return new Vector3(eye.X + (screenPoint.X - screen.X / 2) / k, eye.Y + (screenPoint.Y - screen.Y / 2) / k, eye.Z + screenPoint.Z);
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    internal static void Reset() => live.Clear();
}
