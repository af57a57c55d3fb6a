/*
 * Checks the packaged characters against the JSON they are described by, from template to working
 * component. Each test registers the templates in a fresh world, instantiates one by its resource
 * path, and then compares the character's fields with the data or lets it idle for a few frames.
 */
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class CharacterTemplateTests
{
    /// <summary>
    /// One row per character id found in the content, so a newly packaged character is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Characters => new(ContentTemplates.Ids("chars", "character"));

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_packaged_character_sings_with_its_icons_markers_and_clips(string id)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var data = ContentJson.Read<CharacterData>($"chars/{id}/character");

        var c = Component.Instantiate(Resources.Load<Template>($"chars/{id}")!).GetComponent<Character>();

        Assert.NotNull(c);
        Assert.Same(c!.GetComponent<Animator>(), c.animator);
        // A character without an icon passes when the data names none either, as null equals null;
        // the markers below work the same way.
        Assert.Equal((data.HealthIcon, data.HealthIconLosing), (c.healthIcon?.Name, c.healthIconLosing?.Name));
        Assert.Equal(data.IdleClip, c.idleClip?.Name);
        Assert.Equal(data.LongClips, c.longClips.Select(clip => clip.Name));
        Assert.Same(c.Transform.Find("Foot"), c.footTranform);
        Assert.Same(c.Transform.Find("CameraFocus"), c.GetFocusTransform());
        Assert.Equal((data.Facing < 0, data.Scale, data.SideOffset), (c.facingFlag, c.scaleFactor, c.sideOffset));
    }

    [Theory]
    [InlineData(100)]
    [InlineData(128)]
    public void A_packaged_character_idles_one_cycle_per_beat(int bpm)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var c = Component.Instantiate(Resources.Load<Template>("chars/default-op")!).GetComponent<Character>()!;

        c.Idle(bpm);
        world.Step(2);

        Assert.Equal("idle", c.animator!.CurrentStateName);
        // Clip length over playing speed is the time of one cycle: 0.6 s at 100 bpm, 0.46875 s at
        // 128.
        Assert.Equal(60f / bpm, c.idleClip!.Length / c.animator.CurrentStateSpeed, 1e-4f);
    }
}
