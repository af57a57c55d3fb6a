using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Tests.PlatformLayer;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.Behaviours;

[Collection("Global state")]
public sealed class EntranceClickTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    static Vector2 Drawn(Transform t)
    {
        var world = Matrix3x2.Identity;
        for (var node = t; node.Parent is not null; node = node.Parent) world *= node.LocalMatrix;
        return Vector2.Transform(Vector2.Zero, world);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(40)]
    public void Scratch(int frames)
    {
        UiPointer.SizeScreen(menu.world);
        var level = menu.Level(Catalogue(("a0", 0), ("a1", 0), ("b0", 1)));
        menu.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Story");
        menu.world.Step(frames);
        var next = MenuFixture.ButtonNamed("Next Week");
        var at = Drawn(next.Transform);
        var body = next.Transform.Parent!;
        Console.WriteLine($"frames {frames} body scale {body.LocalScale} next drawn at {at}");
        int before = level.currentWeek;
        new UiPointer(menu.world).Tap(at);
        Console.WriteLine($"week {before} -> {level.currentWeek}");
        Assert.NotEqual(before, level.currentWeek);
    }
}
