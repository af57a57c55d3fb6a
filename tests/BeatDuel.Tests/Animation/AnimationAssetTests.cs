/*
 * Checks how a controller file and its atlas become live assets, and how loading fails when either
 * file is malformed. Each test writes a fresh set of files through AnimationFiles, which points
 * Resources.Root at them, then loads by extensionless path and reads the messages gathered in
 * TestWorld.Logs. The failure theories swap one piece of text in otherwise working JSON, so a
 * rejection can be traced to that single change.
 */
using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Animation;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because
/// Resources.Root is static and shared.
/// </summary>
[Collection("Global state")]
public sealed class AnimationAssetTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_controller_loads_its_atlas_and_each_sprite_is_cut_once_from_the_top_left()
    {
        using var files = new AnimationFiles();
        var controller = Resources.Load<AnimatorController>(AnimationFiles.CharacterPath);

        Assert.NotNull(controller);
        // A second load of the same path must return the same instance, not an equal copy.
        Assert.Same(controller, Resources.Load<AnimatorController>(AnimationFiles.CharacterPath));
        Assert.Equal(["idle", "sing-left", "hold-left", "hold-end-left", "miss-left"], controller.Clips.Select(c => c.Name));
        // The idle clip has four frames at 12 per second, so it lasts 4 / 12 of a second.
        Assert.Equal(4 / 12f, controller.Clips[0].Length, 6);
        Assert.Equal(1, controller.GetClip("hold-end-left")?.FrameCount);

        var atlas = controller.Atlas;
        Assert.Same(atlas, Resources.Load<SpriteAtlas>(AnimationFiles.AtlasPath));
        var sprite = atlas.GetSprite("left_1");
        Assert.NotNull(sprite);
        Assert.Same(sprite, atlas.GetSprite("left_1"));
        // left_1 is entry 5 of FrameNames, so column 5 % 4 = 1 and row 5 / 4 = 1 put its corner at
        // (64, 64), counted from the top left.
        Assert.Equal(new RectF(64, 64, 64, 64), sprite.Rect);
        Assert.Equal(new Vector2(0.5f, 0f), sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        // An unknown sprite name gives null and, as the empty log below confirms, no message.
        Assert.Null(atlas.GetSprite("left_9"));
        Assert.Empty(world.Logs);
    }

    // Each case breaks the working controller file in one place; the message must name the file and what is wrong.
    [Theory]
    [InlineData("\"defaultState\": \"idle\",", "\"defaultState\": \"idle\"", "LineNumber")]
    [InlineData("\"defaultState\": \"idle\",", "", "defaultState")]
    [InlineData("\"chars/test/sheet\"", "\"chars/test/shet\"", "chars/test/shet")]
    [InlineData("\"type\": \"trigger\"},\n", "\"type\": \"number\"},\n", "parameter \"Idle\"", "\"number\"")]
    [InlineData("\"default\": 1}", "\"default\": true}", "parameter \"IdleSpeed\"")]
    [InlineData("\"fps\": 12, \"loop\": true", "\"fps\": \"12\", \"loop\": true", "$.clips[2].fps")]
    [InlineData("\"loop\": true", "\"loops\": true", "loops")]
    [InlineData("\"holdend_0\"]", "\"holdend_9\"]", "clip \"hold-end-left\"", "\"holdend_9\"")]
    [InlineData("\"frame\": 2, \"name\": \"Step\"", "\"frame\": 4, \"name\": \"Step\"", "clip \"idle\"", "\"Step\"")]
    [InlineData("{\"name\": \"miss-left\", \"clip\": \"miss-left\"}", "{\"name\": \"idle\", \"clip\": \"miss-left\"}", "state \"idle\"")]
    [InlineData("\"clip\": \"sing-left\"}", "\"clip\": \"sing-lft\"}", "state \"sing-left\"", "\"sing-lft\"")]
    [InlineData("\"speedParameter\": \"IdleSpeed\"", "\"speedParameter\": \"Idle\"", "state \"idle\"", "\"Idle\"")]
    [InlineData("\"next\": \"idle\"", "\"next\": \"idel\"", "state \"idle\"", "\"idel\"")]
    [InlineData("{\"trigger\": \"Sing0\"", "{\"trigger\": \"Sing1\"", "\"Sing1\"")]
    [InlineData("\"from\": [\"hold-left\"]", "\"from\": [\"hold-right\"]", "\"hold-right\"")]
    [InlineData("\"from\": [\"hold-left\"]", "\"from\": []", "SingLongEnd0")]
    public void A_broken_controller_loads_as_null_with_a_message_naming_the_file_and_the_item(string find, string replace, params string[] named)
    {
        // Replace changes nothing when the text isn't found, so this stops a case from silently
        // testing the intact file after the JSON is reworded.
        Assert.Contains(find, AnimationFiles.CharacterJson);
        using var files = new AnimationFiles(characterJson: AnimationFiles.CharacterJson.Replace(find, replace));

        Assert.Null(Resources.Load<AnimatorController>(AnimationFiles.CharacterPath));

        // One fault must give exactly one message, without follow-on errors.
        var error = Assert.Single(world.Logs);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("chars/test/animator.json", error.Message);
        foreach (var name in named) Assert.Contains(name, error.Message);
    }

    [Theory]
    [InlineData("\"sheet.png\"", "\"shet.png\"", "shet.png")]
    [InlineData("\"name\": \"idle_1\"", "\"name\": \"idle_0\"", "frame \"idle_0\"")]
    [InlineData("\"x\": 192, \"y\": 0, \"w\": 64", "\"x\": 192, \"y\": 0, \"w\": 65", "frame \"idle_3\"")]
    [InlineData("\"pixelsPerUnit\": 100", "\"pixelsPerUnit\": 0", "pixelsPerUnit")]
    public void A_broken_atlas_loads_as_null_and_so_does_the_controller_that_uses_it(string find, string replace, string named)
    {
        // The search text must match the generated JSON to the space. In the width case, 192 + 65
        // = 257 runs one pixel past the 256-pixel sheet.
        Assert.Contains(find, AnimationFiles.AtlasJson);
        using var files = new AnimationFiles(atlasJson: AnimationFiles.AtlasJson.Replace(find, replace));

        Assert.Null(Resources.Load<AnimatorController>(AnimationFiles.CharacterPath));

        // Exactly two messages are expected, in this order: the atlas reports its own fault first,
        // then the controller names the atlas path it could not use.
        Assert.Collection(world.Logs,
            log => Assert.Contains("chars/test/sheet.json", log.Message),
            log => Assert.Contains("\"chars/test/sheet\"", log.Message));
        // The detail belongs to the atlas message, since only that one can say which item is
        // wrong.
        Assert.Contains(named, world.Logs[0].Message);
        Assert.All(world.Logs, log => Assert.Equal(LogLevel.Error, log.Level));
    }
}
