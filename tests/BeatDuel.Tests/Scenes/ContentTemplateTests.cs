/*
 * Builds each character, stage and note skin that ContentTemplates.Ids lists, runs it for a few
 * frames and checks its log, sprites and, for characters, animator and child objects. The theory
 * tests only what Ids finds, so a default that went missing would simply drop out of it; the
 * second test therefore asks for the defaults by name.
 */
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class ContentTemplateTests
{
    public static TheoryData<string, string> Templates()
    {
        var data = new TheoryData<string, string>();
        foreach (var (folder, file) in new[] { ("chars", "character"), ("maps", "stage"), ("notes", "skin") })
            foreach (var id in ContentTemplates.Ids(folder, file)) data.Add(folder, id);
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_packaged_template_builds_with_its_pictures_and_without_errors(string folder, string id)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var template = Resources.Load<Template>($"{folder}/{id}");
        Assert.NotNull(template);

        var root = template!.Build();
        // The frames run before the log is read, so trouble in the first updates counts as well as
        // trouble in Build.
        world.Step(3);

        // Warnings fail the test too, not just errors.
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
        var sprites = root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Assert.NotEmpty(sprites);
        // A renderer on an inactive object may lack a sprite, though it still counts for the check
        // above.
        Assert.All(sprites.Where(s => s.GameObject.ActiveInHierarchy), s => Assert.NotNull(s.Sprite));
        if (folder == "chars")
        {
            var animator = root.GetComponent<Animator>();
            // This one assertion fails both for a missing animator and for an animator without a
            // controller.
            Assert.NotNull(animator?.Controller);
            foreach (var trigger in new[] { "Idle", "Sing0", "Sing3", "SingLongStart1", "SingLongEnd1", "MissNote2" })
                Assert.True(animator!.HasParameter(trigger), $"{id} lacks {trigger}");
            Assert.NotNull(root.Transform.Find("Foot"));
            Assert.NotNull(root.Transform.Find("CameraFocus"));
        }
    }

    [Fact]
    public void The_game_ships_the_default_character_stage_and_note_skin()
    {
        Assert.Contains("default-player", ContentTemplates.Ids("chars", "character"));
        Assert.Contains("default-companion", ContentTemplates.Ids("chars", "character"));
        Assert.Contains("default-op", ContentTemplates.Ids("chars", "character"));
        Assert.Contains("default-map", ContentTemplates.Ids("maps", "stage"));
        Assert.Contains("default-note", ContentTemplates.Ids("notes", "skin"));
    }
}
