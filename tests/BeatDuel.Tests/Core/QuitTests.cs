/*
 * Checks that Engine.Quit saves preferences and ends Engine.Run, and that a newly booted engine
 * has forgotten the request.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class QuitTests : IDisposable
{
    readonly TempDataFolder folder = new();
    /// <summary>
    /// Fields initialise in textual order, so the temporary folder exists before the world starts;
    /// Dispose goes the other way round.
    /// </summary>
    readonly TestWorld world = new(freshDataFolder: false);

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    sealed class QuitOnThirdFrame : Component
    {
        public int frames;

        protected override void Update()
        {
            if (++frames < 3) return;
            // No save is called here, so finding the key in the file shows that quitting wrote it.
            PlayerPrefs.SetInt("quit-test", 7);
            Engine.Quit();
        }
    }

    [Fact]
    public void Quitting_saves_the_preferences_at_once_and_ends_the_loop_after_that_frame()
    {
        var quitter = new GameObject("quitter").AddComponent<QuitOnThirdFrame>();

        Engine.Run();

        Assert.Equal(3, quitter.frames);
        Assert.True(Engine.QuitRequested);
        Assert.Contains("quit-test", File.ReadAllText(folder.PrefsFile));
    }

    [Fact]
    public void A_new_world_is_not_quitting()
    {
        Engine.Quit();
        Engine.Shutdown();
        Engine.Boot(world.Backend, world.Clock);
        Assert.False(Engine.QuitRequested);
    }
}
