using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

/// <summary>
/// The mouse and keys of a headless world on a 640 × 1138 screen, where one canvas unit is one pixel; points are
/// canvas units from the screen's centre, y up.
/// </summary>
sealed class UiPointer(TestWorld world)
{
    public const int ScreenWidth = 640, ScreenHeight = 1138;

    HeadlessInput Device => world.Backend.Input;

    public static void SizeScreen(TestWorld world)
    {
        world.Backend.Graphics.ScreenWidth = ScreenWidth;
        world.Backend.Graphics.ScreenHeight = ScreenHeight;
    }

    public void MoveTo(Vector2 at) => Device.PointerPosition = new Vector2(ScreenWidth / 2f + at.X, ScreenHeight / 2f - at.Y);

    public void Press(Vector2 at)
    {
        MoveTo(at);
        Device.IsPointerDown = true;
        world.Step();
    }

    /// <summary>Moves the held pointer to <paramref name="to"/> over <paramref name="frames"/> frames.</summary>
    public void DragTo(Vector2 from, Vector2 to, int frames = 5)
    {
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            world.Step();
        }
    }

    public void Release(Vector2 at)
    {
        MoveTo(at);
        Device.IsPointerDown = false;
        world.Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    public void TapKey(Key key)
    {
        Device.Press(key);
        world.Step();
        Device.Release(key);
        world.Step();
    }

    public void Wheel(Vector2 at, float notches)
    {
        MoveTo(at);
        Device.TurnWheel(notches);
        world.Step();
    }
}
