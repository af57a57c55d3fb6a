using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class PackagedTemplatesTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    sealed class Overlay : Component;

    [Fact]
    public void A_missing_template_is_reported_and_a_bare_component_stands_in_across_scene_loads()
    {
        SceneManager.Register("Next", _ => { });

        var overlay = PackagedTemplates.BuildKept<Overlay>("no-such-template", "overlay");
        SceneManager.LoadScene("Next");
        world.Step(2);

        Assert.True(overlay.IsAlive());
        Assert.Equal("no-such-template", overlay.Name);
        Assert.Contains(world.Logs, l => l is (LogLevel.Error, "The template no-such-template has no overlay; a bare one stands in."));
    }
}
