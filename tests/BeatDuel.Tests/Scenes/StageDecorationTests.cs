/*
 * Compares built stages with the JSON they come from. One theory goes through each stage id and
 * matches components layer by layer and cue by cue, another test checks that the shipped files
 * really use the decorations, and the last strips them from week0 and builds the rest. Templates
 * must be registered inside the test's world before a stage is loaded or built.
 */
using System.Text.Json.Nodes;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Scenes;

/// <summary>
/// A stage's file decides which of its pictures carry parallax, shakes and beat animators, and what its cues do at
/// song times; a file written before these existed still builds, with parallax only.
/// </summary>
[Collection("Global state")]
public sealed class StageDecorationTests
{
    /// <summary>
    /// The ids are gathered before a test body has made its TestWorld, so this must not depend on
    /// one.
    /// </summary>
    public static TheoryData<string> Stages() => [.. ContentTemplates.Ids("maps", "stage")];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_layer_carries_what_its_stage_file_asks_for(string id)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var data = ContentJson.Read<StageData>($"maps/{id}/stage");
        var stage = Resources.Load<Template>($"maps/{id}")!.Build();
        var map = stage.GetComponent<MapData>()!;

        foreach (var layer in data.Layers)
        {
            var picture = stage.Transform.Find(layer.Name)!.GameObject;
            // A parallax of 0 in the file means no component at all, so the expected value is then
            // null and not 0.
            Assert.Equal(layer.Parallax == 0 ? null : layer.Parallax, picture.GetComponent<ParallaxBackground>()?.parallaxEffectMultiplier);
            var shake = picture.GetComponent<ShakeRandom>();
            // The component's values are put back into the file's own type, so one comparison
            // covers both a missing shake and a wrong number. Of the strength, just Z is compared.
            Assert.Equal(layer.Shake, shake is null ? null : new StageShake(shake.minDelay, shake.maxDelay, shake.duration, shake.strength.Z));
            var animator = picture.GetComponent<Animator>();
            Assert.Equal(layer.Animator is not null, animator?.Controller is not null);
            var tick = picture.GetComponent<AnimationTick>();
            Assert.Equal(layer.BeatTrigger, tick?.triggerName);
            // A layer must be among the map's listeners exactly when it names a beat trigger.
            Assert.Equal(layer.BeatTrigger is not null, map.listeners.Contains(picture));
            if (tick is not null)
            {
                // The tick drives its own layer's animator and no other, and its trigger must be a
                // parameter which that animator's controller knows.
                Assert.Equal([animator], tick.animators);
                Assert.True(animator!.HasParameter(tick.triggerName), $"{layer.Name} cannot take {tick.triggerName}");
            }
        }

        var cues = stage.Transform.Find("Cues");
        // A file with no cue list and one with an empty list both count as 0, whether or not a
        // Cues node was made.
        Assert.Equal(data.Cues?.Count ?? 0, cues?.ChildCount ?? 0);
        for (int i = 0; i < (data.Cues?.Count ?? 0); i++)
        {
            // Cue i is paired with child i, so the build has to keep the order of the file.
            var (cue, item) = (data.Cues![i], cues!.GetChild(i).GameObject);
            var timed = item.GetComponent<TimeMusicTrigger>()!;
            Assert.Equal(cue.Time, timed.timeTrigger);
            var sound = item.GetComponent<PlaySoundTrigger>();
            Assert.Equal(cue.Sounds?.Count ?? 0, sound?.listAudioClip.Count ?? 0);
            var animation = item.GetComponent<AnimationTrigger>();
            // A cue names layers, and their animators are expected in the order named. A cue
            // without layers matches a missing animation trigger, as both sides become empty.
            Assert.Equal(cue.Layers?.Select(name => stage.Transform.Find(name)!.GameObject.GetComponent<Animator>()) ?? [], animation?.animators ?? []);
            if (animation is not null) Assert.All(animation.animators, a => Assert.True(a!.HasParameter(animation.triggerName)));
            // Sound comes before animation in the list. A cue with sounds alone expects a list of
            // one, because the absent trigger is filtered out.
            Assert.Equal(new DoTrigger?[] { sound, animation }.Where(t => t is not null), timed.listTrigger);
        }
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void The_shipped_stages_have_parallax_shakes_beats_and_cues()
    {
        using var world = new TestWorld();
        var stages = ContentTemplates.Ids("maps", "stage").Select(id => ContentJson.Read<StageData>($"maps/{id}/stage")).ToList();
        var layers = stages.SelectMany(s => s.Layers).ToList();
        // Parallax and shakes are required of each stage, while beats and cues need to appear in
        // at least one.
        Assert.All(stages, s => Assert.Contains(s.Layers, l => l.Parallax != 0));
        Assert.All(stages, s => Assert.Contains(s.Layers, l => l.Shake is not null));
        Assert.Contains(layers, l => l.BeatTrigger is not null);
        Assert.Contains(stages, s => s.Cues is { Count: > 0 });
    }

    [Fact]
    public void A_stage_file_without_decorations_builds_with_parallax_on_its_moving_layers_only()
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        // The JSON text is edited, not the data read from it, so the parser meets a file where the
        // keys are truly absent.
        var json = JsonNode.Parse(Resources.Load<TextAsset>("maps/week0/stage")!.Bytes)!.AsObject();
        json.Remove("cues");
        var layers = json["layers"]!.AsArray();
        // ToList makes a copy to walk over, because removing from the array while enumerating it
        // would throw.
        foreach (var layer in layers.ToList())
            if (layer!["animator"] is not null) layers.Remove(layer);
        var data = ContentJson.Parse<StageData>(System.Text.Encoding.UTF8.GetBytes(json.ToJsonString()), "old stage");
        // Only layers with an animator were removed, so this confirms that no shake or beat
        // trigger is left on the others; the empty results below depend on that.
        Assert.All(data.Layers, l => Assert.Equal((null, null, null), (l.Shake, l.Animator, l.BeatTrigger)));

        var stage = StageTemplate.Build("old", data, null, StageTemplate.DefaultOpponent);

        var moving = stage.GetComponentsInChildren<ParallaxBackground>().Select(p => (p.GameObject.Name, p.parallaxEffectMultiplier));
        Assert.Equal(data.Layers.Where(l => l.Parallax != 0).Select(l => (l.Name, l.Parallax)), moving);
        Assert.Empty(stage.GetComponentsInChildren<ShakeRandom>());
        Assert.Null(stage.Transform.Find("Cues"));
        Assert.Empty(stage.GetComponent<MapData>()!.listeners);
    }
}
