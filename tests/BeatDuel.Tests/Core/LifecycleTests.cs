/*
 * Pins down the order in which components get their lifecycle callbacks. A Recorder appends the
 * name of each callback to one static list, the tests move objects through frames with world.Step,
 * and the list is then compared as a whole, so an extra or missing call fails just as a wrong
 * order does. xUnit makes a new instance for each test, and the constructor empties the shared
 * list. The collection attribute keeps classes of the same collection from running in parallel
 * over the global engine state.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class LifecycleTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Static because AddComponent&lt;Recorder&gt;() creates the recorder itself, which leaves it
    /// no reference to the test instance.
    /// </summary>
    static readonly List<string> calls = new();

    public LifecycleTests() => calls.Clear();

    public void Dispose() => world.Dispose();

    sealed class Recorder : Component
    {
        protected override void Awake() => calls.Add("Awake");
        protected override void OnEnable() => calls.Add("OnEnable");
        protected override void Start() => calls.Add("Start");
        protected override void Update() => calls.Add("Update");
        protected override void LateUpdate() => calls.Add("LateUpdate");
        protected override void OnDisable() => calls.Add("OnDisable");
        protected override void OnDestroy() => calls.Add("OnDestroy");
    }

    [Fact]
    public void A_component_added_to_an_active_object_wakes_at_once_and_starts_before_its_first_update()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        Assert.Equal(["Awake", "OnEnable"], calls);

        // Two frames add Start once, but the Update and LateUpdate pair twice.
        world.Step(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate"], calls);
    }

    [Fact]
    public void A_component_on_an_inactive_object_waits_until_the_object_is_activated()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Recorder>();
        world.Step();
        Assert.Empty(calls);

        go.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], calls);
        world.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], calls);
    }

    [Fact]
    public void Deactivating_and_reactivating_disables_and_enables_without_waking_or_starting_again()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        world.Step();
        // Drops the five calls from waking and the first frame, so the expected list holds only
        // what deactivation and reactivation cause.
        calls.Clear();

        go.SetActive(false);
        world.Step();
        go.SetActive(true);
        world.Step();
        Assert.Equal(["OnDisable", "OnEnable", "Update", "LateUpdate"], calls);
    }

    [Fact]
    public void A_child_under_an_inactive_parent_wakes_when_the_parent_is_activated()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child", parent.Transform);
        // The child was not deactivated itself; the inactive parent alone holds back its Awake.
        child.AddComponent<Recorder>();
        Assert.Empty(calls);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], calls);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_reaches_children()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        child.AddComponent<Recorder>();
        world.Step();
        calls.Clear();

        // The call only marks the parent: IsDestroyed stays false until the frame has been
        // stepped.
        EngineObject.Destroy(parent);
        Assert.False(parent.IsDestroyed);
        world.Step();
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.False(child.IsAlive());
        // It still updated in the frame it was marked.
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], calls);
    }

    [Fact]
    public void A_component_that_never_woke_gets_no_destroy_callback()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        go.AddComponent<Recorder>();
        // Needs no frame to take effect. OnDisable is held back along with OnDestroy, because the
        // recorder had no Awake or OnEnable to undo.
        EngineObject.DestroyImmediate(go);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_disabled_component_skips_update_but_keeps_its_object()
    {
        var go = new GameObject("a");
        var recorder = go.AddComponent<Recorder>();
        world.Step();
        calls.Clear();

        recorder.Enabled = false;
        // A stepped frame is needed here, since without it the absence of Update would prove
        // nothing.
        world.Step();
        Assert.Equal(["OnDisable"], calls);
        Assert.True(go.ActiveInHierarchy);
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_others_still_run()
    {
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Recorder>();
        world.Step();
        Assert.Contains("Update", calls);
        // The exception's own text must reach the log, so an error entry that drops the message
        // fails too.
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("boom"));
    }
}
