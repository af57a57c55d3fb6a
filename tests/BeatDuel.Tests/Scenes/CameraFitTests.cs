/*
 * Plays matches on the headless backend for each pairing of a stage and a window shape, and checks
 * that the lane keys and the three singers lie inside the orthographic camera's rectangle.
 * ShapesByStage supplies the cases, Restart reloads the game scene on the wanted stage, and
 * AssertInView compares each sprite's WorldBounds with the view. Every case is checked twice: with
 * the shape set before the load, and with the shape changed after a load at 540 × 960.
 */
using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;
using BeatDuel.Tests.Match;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class CameraFitTests
{
    /// <summary>Window shapes, in the headless screen's pixels, by every shipped stage.</summary>
    public static TheoryData<string, int, int> ShapesByStage()
    {
        var data = new TheoryData<string, int, int>();
        (int, int)[] shapes = [(540, 960), (443, 960), (480, 960), (400, 1000), (720, 960), (960, 540)]; // 9:16, 9:19.5, 1:2, 2:5, 3:4, landscape
        foreach (var stage in ContentTemplates.Ids("maps", "stage"))
            foreach (var (width, height) in shapes) data.Add(stage, width, height);
        return data;
    }

    // The window has the shape when the match loads, and takes it again during play after a 9:16 start.
    [Theory]
    [MemberData(nameof(ShapesByStage))]
    public void The_four_lanes_and_the_singers_stay_in_view_at_any_window_shape(string stage, int width, int height)
    {
        using var match = new TestMatch([new TestNote(6, 0)]);
        var screen = match.World.Backend.Graphics;
        // The first match must be fully loaded before Restart, which needs
        // LevelController.instance and takes the present GameController as the old one.
        match.StepUntil(() => match.Match.stageLoaded, 10);

        (screen.ScreenWidth, screen.ScreenHeight) = (width, height);
        Restart(match, stage);
        AssertInView(match, "at load");

        (screen.ScreenWidth, screen.ScreenHeight) = (540, 960);
        Restart(match, stage);
        (screen.ScreenWidth, screen.ScreenHeight) = (width, height);
        // The camera gets a single frame to fit the new shape.
        match.Step();
        AssertInView(match, "after the window changed");
    }

    static void Restart(TestMatch match, string stage)
    {
        // The choice is stored before the game starts, so that the new match loads this stage; the
        // last assertion of this method confirms it.
        PlayerPrefs.SetString(Settings.StageInUse.Key, stage);
        // The old controller already has stageLoaded set, so the wait below would end at once on
        // the old match if it did not also ask for a different instance.
        var before = GameController.instance;
        Assert.True(LevelController.instance!.StartGame(GameMode.FreePlay, TestMatch.SongId, false));
        SceneManager.LoadScene(SceneNames.Game);
        match.StepUntil(() => GameController.instance is { stageLoaded: true } now && now != before, 10);
        // If another stage had been loaded, the view check would pass or fail for the wrong one.
        // The message carries the logged warnings and errors to show why.
        Assert.True(stage == match.Match.mapData!.Name, string.Join("\n", match.World.Logs.Where(l => l.Level != LogLevel.Info).Select(l => l.Message)));
    }

    static void AssertInView(TestMatch match, string when)
    {
        var m = match.Match;
        var camera = m.gameCamera!;
        // OrthographicSize is half the view's height: a size of 5 at 540 × 960 gives a half width
        // of 5 × 0.5625 = 2.8125.
        float halfHeight = camera.OrthographicSize, halfWidth = halfHeight * camera.Aspect;
        var eye = camera.Transform.Position;
        var map = m.mapData!;
        var drawn = m.laneKeys.Select(key => key.GameObject)
            .Concat(new[] { map.player!, map.opponent!, map.companion! }.Select(singer => singer.GameObject));
        foreach (var obj in drawn)
        {
            var (min, max) = WorldBounds(obj.GetComponent<SpriteRenderer>()!);
            const float slack = 0.01f;
            bool inside = min.X >= eye.X - halfWidth - slack && max.X <= eye.X + halfWidth + slack
                && min.Y >= eye.Y - halfHeight - slack && max.Y <= eye.Y + halfHeight + slack;
            Assert.True(inside, $"{obj.Name} {when}: {min}..{max} outside ±{halfWidth} x ±{halfHeight}");
        }
    }

    /// <summary>The world rectangle a sprite is drawn in, rotation aside.</summary>
    static (Vector2 Min, Vector2 Max) WorldBounds(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var scale = renderer.Transform.LossyScale;
        var size = sprite.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        // A flip and a negative scale each mirror the sprite and cancel each other out, hence the
        // exclusive or. Mirrored, a pivot of 0.25 counts as 0.75 from the left.
        float pivotX = renderer.FlipX ^ (scale.X < 0) ? 1 - sprite.Pivot.X : sprite.Pivot.X;
        float pivotY = renderer.FlipY ^ (scale.Y < 0) ? 1 - sprite.Pivot.Y : sprite.Pivot.Y;
        var at = renderer.Transform.Position;
        var min = new Vector2(at.X - pivotX * size.X, at.Y - pivotY * size.Y);
        return (min, min + size);
    }
}
