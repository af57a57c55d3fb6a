/*
 * Checks that SceneSingleton creates its instance on demand, keeps it across scene loads and
 * replaces it after destruction. When a later scene brings a second copy, the earlier instance
 * wins and only the newcomer's component is removed. Scene factories registered with SceneManager
 * place the competing objects, and Manager shows that a subclass can extend Awake.
 */
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class SceneSingletonTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    sealed class Manager : SceneSingleton<Manager>
    {
        public bool ownWakeRan;

        protected override void Awake()
        {
            // The base call comes first and must stay: the subclass adds to the base class's
            // wake-up handling rather than replacing it.
            base.Awake();
            ownWakeRan = true;
        }
    }

    /// <summary>
    /// Shares an object with the duplicate Manager, to show that the object's other components
    /// survive the removal.
    /// </summary>
    sealed class Neighbour : Component;

    [Fact]
    public void With_none_anywhere_it_creates_one_named_after_the_type_and_keeps_it()
    {
        SceneManager.Register("Next", _ => { });
        int objects = Platform.Engine.ObjectCount;

        var created = Manager.Instance;

        Assert.Equal("Manager", created.Name);
        Assert.True(created.ownWakeRan);
        Assert.Same(created, Manager.Instance);
        Assert.Equal(objects + 1, Platform.Engine.ObjectCount);
        SceneManager.LoadScene("Next");
        world.Step();
        Assert.True(created.IsAlive());
        Assert.Same(created, Manager.Instance);
        Assert.Empty(world.Logs);
    }

    [Fact]
    public void A_destroyed_instance_is_replaced_on_the_next_call()
    {
        var first = Manager.Instance;
        // Destruction at once, without a step, leaves a dead reference behind; Instance must
        // notice that and build anew instead of returning it.
        EngineObject.DestroyImmediate(first.GameObject);

        var second = Manager.Instance;

        Assert.NotSame(first, second);
        Assert.True(second.IsAlive());
    }

    [Fact]
    public void A_copy_in_a_later_scene_loses_its_component_but_its_object_stays()
    {
        SceneManager.Register("A", _ => new GameObject("first").AddComponent<Manager>());
        SceneManager.Register("B", _ =>
        {
            var copy = new GameObject("second");
            copy.AddComponent<Neighbour>();
            copy.AddComponent<Manager>();
        });
        SceneManager.LoadSceneNow("A");
        var first = Manager.Instance;
        Assert.Equal("first", first.Name);

        SceneManager.LoadScene("B");
        // One step carries out the scene change, and the second gives removals deferred during it
        // time to finish.
        world.Step(2);

        // The kept first is alive but not among the active scene's roots, so the single root is
        // the object that lost its Manager.
        var second = Assert.Single(SceneManager.ActiveScene.RootObjects);
        Assert.Equal("second", second.Name);
        Assert.True(second.IsAlive());
        Assert.Null(second.GetComponent<Manager>());
        Assert.NotNull(second.GetComponent<Neighbour>());
        Assert.True(first.IsAlive());
        Assert.Same(first, Manager.Instance);
    }
}
