using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Tests.PlatformLayer;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.Behaviours;

/// <summary>While a panel grows in, its buttons take taps where they are drawn, not where they will rest.</summary>
[Collection("Global state")]
public sealed class EntranceClickTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>Where <paramref name="t"/>'s pivot is drawn, in canvas units from the screen's centre.</summary>
    static Vector2 Drawn(Transform t)
    {
        var world = Matrix3x2.Identity;
        for (var node = t; node.Parent is not null; node = node.Parent) world *= node.LocalMatrix;
        return world.Translation;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_tap_on_the_week_panel_as_it_grows_in_lands_on_the_button_drawn_there(bool onDrawnButton, int weekAfter)
    {
        UiPointer.SizeScreen(menu.world);
        var level = menu.Level(Catalogue(("a0", 0), ("a1", 0), ("b0", 1)));
        menu.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Story");
        var next = MenuFixture.ButtonNamed("Next Week").Transform;
        menu.world.Step(10);
        Assert.InRange(next.Parent!.LocalScale.X, 0.3f, 0.7f); // mid-entrance

        var drawn = Drawn(next);
        var body = Drawn(next.Parent!);
        // Where it will rest once the body is at full size: outside the body as drawn now, over the panel's dim cover.
        var resting = body + (drawn - body) / next.Parent!.LocalScale.X;
        new UiPointer(menu.world).Tap(onDrawnButton ? drawn : resting);

        Assert.Equal(weekAfter, level.currentWeek);
    }
}
