/*
 * Loads the main scene, keeps the audio manager found there and steps until home is active, then
 * checks that the same object is still alive, in use and alone.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class AudioManagerSceneTests
{
    [Fact]
    public void The_manager_placed_in_main_is_the_one_in_use_after_home_loads()
    {
        using var world = new TestWorld();
        GameScenes.Register();
        SceneManager.LoadSceneNow(SceneNames.Main);
        // Found by searching the scene and not through Instance, so the later comparison sets two
        // separate lookups against each other.
        var placed = EngineObject.FindObjectOfType<AudioManager2>();
        Assert.NotNull(placed);

        world.StepUntil(() => SceneManager.ActiveScene.Name == SceneNames.Home);

        Assert.True(placed.IsAlive());
        Assert.Same(placed, AudioManager2.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<AudioManager2>());
    }
}
