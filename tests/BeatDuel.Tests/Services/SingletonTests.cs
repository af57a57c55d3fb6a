/*
 * Checks Singleton's ways of finding its instance: the latest one to wake, else one found by
 * searching the scene, else a newly created carrier. Registered keeps the base Awake and so
 * announces itself, while Unregistered replaces it and has to be searched for. Log lines are part
 * of the tested behaviour, so tests clear world.Logs before the call they examine. The outcome
 * after a destruction also matters: Instance then stays null until the engine boots again.
 */
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class SingletonTests : IDisposable
{
    const string QuitWarning = "[Singleton] Instance 'Registered' already destroyed on application quit. Won't create again - returning null.";

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    sealed class Registered : Singleton<Registered>
    {
        public int createdCalls;

        protected override void OnInstanceCreated() => createdCalls++;
    }

    // Wakes with a handler of its own, so only the search in Instance finds it.
    sealed class Unregistered : Singleton<Unregistered>
    {
        protected override void Awake() { }
    }

    /// <summary>
    /// Loads a scene holding one Unregistered per name at once, and registers the empty scene that
    /// ChangeScene moves to. A test that calls ChangeScene without this must register "Next"
    /// itself.
    /// </summary>
    void LoadSceneWith(params string[] names)
    {
        SceneManager.Register("Placed", _ =>
        {
            foreach (var name in names) new GameObject(name).AddComponent<Unregistered>();
        });
        SceneManager.Register("Next", _ => { });
        SceneManager.LoadSceneNow("Placed");
    }

    void ChangeScene()
    {
        SceneManager.LoadScene("Next");
        world.Step();
    }

    [Fact]
    public void With_none_anywhere_the_first_call_creates_one_kept_carrier_and_the_second_logs_nothing()
    {
        SceneManager.Register("Next", _ => { });
        int objects = Platform.Engine.ObjectCount;

        var created = Registered.Instance;

        Assert.NotNull(created);
        Assert.Equal("(singleton) Registered", created.Name);
        Assert.Equal(objects + 1, Platform.Engine.ObjectCount);
        // OnInstanceCreated runs once, on creation; later reads of Instance and the scene change
        // leave the count at 1.
        Assert.Equal(1, created.createdCalls);
        var line = Assert.Single(world.Logs);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.Contains("'(singleton) Registered'", line.Message);

        world.Logs.Clear();
        Assert.Same(created, Registered.Instance);
        Assert.Empty(world.Logs);
        Assert.Equal(objects + 1, Platform.Engine.ObjectCount);

        ChangeScene();
        Assert.True(created.IsAlive());
        Assert.Same(created, Registered.Instance);
        Assert.Equal(1, created.createdCalls);
    }

    [Fact]
    public void The_one_found_in_the_scene_is_used_and_kept_across_scene_loads()
    {
        LoadSceneWith("placed");

        var found = Unregistered.Instance;

        Assert.Equal("placed", found?.Name);
        Assert.Equal((LogLevel.Info, "[Singleton] Using instance already created: placed"), Assert.Single(world.Logs));
        ChangeScene();
        Assert.True(found.IsAlive());
        Assert.Same(found, Unregistered.Instance);
        // Still one line after the second read: the search result is remembered, so neither the
        // search nor its message is repeated.
        Assert.Single(world.Logs);
    }

    /// <summary>
    /// With duplicates the first one found is returned together with an error, but it is not marked
    /// to survive scene loads, unlike a lone one. It therefore dies with its scene.
    /// </summary>
    [Fact]
    public void Two_in_the_scene_log_the_duplicate_error_and_the_one_returned_is_not_kept()
    {
        LoadSceneWith("first", "second");
        int objects = Platform.Engine.ObjectCount;

        var found = Unregistered.Instance;

        Assert.Equal("first", found?.Name);
        Assert.Equal(
            (LogLevel.Error, "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."),
            Assert.Single(world.Logs));
        Assert.Equal(objects, Platform.Engine.ObjectCount);
        ChangeScene();
        Assert.False(found.IsAlive());
    }

    /// <summary>
    /// A component waking later takes over even though a created instance is still alive, and
    /// reading Instance then logs nothing because no search is needed.
    /// </summary>
    [Fact]
    public void The_latest_one_to_wake_is_the_instance_without_a_search()
    {
        var created = Registered.Instance;
        world.Logs.Clear();

        var placed = new GameObject("placed").AddComponent<Registered>();

        Assert.NotSame(created, placed);
        Assert.Same(placed, Registered.Instance);
        Assert.Empty(world.Logs);
    }

    /// <summary>
    /// Destroying any one of them is enough: in the true case other woke last and is still alive,
    /// yet Instance is null. Each read warns again, and the unchanged object count shows that
    /// nothing is created.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_one_has_been_destroyed_the_instance_is_none_with_a_warning(bool anotherStaysAlive)
    {
        var doomed = Registered.Instance!;
        var other = anotherStaysAlive ? new GameObject("other").AddComponent<Registered>() : null;
        EngineObject.Destroy(doomed.GameObject);
        world.Step();
        world.Logs.Clear();
        int objects = Platform.Engine.ObjectCount;

        Assert.Null(Registered.Instance);
        Assert.Null(Registered.Instance);

        Assert.Equal([(LogLevel.Warning, QuitWarning), (LogLevel.Warning, QuitWarning)], world.Logs);
        Assert.Equal(objects, Platform.Engine.ObjectCount);
        // In the false case other is null, and IsAlive is expected to answer false for it.
        Assert.Equal(anotherStaysAlive, other.IsAlive());
    }

    [Fact]
    public void A_new_world_starts_without_an_instance_or_the_quit_flag()
    {
        var first = Registered.Instance!;
        // The destruction makes Instance refuse to create another. Only the boot that follows
        // lifts this, so without its reset second would be null.
        EngineObject.DestroyImmediate(first.GameObject);

        Platform.Engine.Boot(new HeadlessBackend(), new VirtualClock());
        world.Logs.Clear();

        var second = Registered.Instance;
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal(LogLevel.Info, Assert.Single(world.Logs).Level);
    }
}
