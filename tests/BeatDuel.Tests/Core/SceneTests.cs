/*
 * Tests scene loading through SceneManager: immediate, at the end of the frame, and in the
 * background. RegisterTwoScenes supplies most tests with an active scene A and a scene B that
 * loads in four steps; a scene's builder is a callback that fills it with objects or asks for yet
 * another scene. Waiter ties loading to routines by yielding a load operation and noting when it
 * is resumed.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class SceneTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Gives the load fractions 0.25, 0.5, 0.75 and 1, one for each step of the background load.
    /// </summary>
    static IEnumerable<float> FourSteps()
    {
        for (int i = 1; i <= 4; i++) yield return i / 4f;
    }

    void RegisterTwoScenes()
    {
        SceneManager.Register("A", _ => new GameObject("in A"));
        SceneManager.Register("B", _ => new GameObject("in B"), FourSteps);
        // Makes A active at once, without a frame, so the tests can start from it.
        SceneManager.LoadSceneNow("A");
    }

    [Fact]
    public void A_background_load_with_held_activation_stops_at_ninety_percent_until_allowed()
    {
        RegisterTwoScenes();
        var load = SceneManager.LoadSceneAsync("B");
        load.AllowSceneActivation = false;

        var progress = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            world.Step();
            progress.Add(load.Progress);
        }
        // Loading fills only the first 0.9 of the progress: the first step gives 0.25 × 0.9 =
        // 0.225 and the fourth 0.9, where it stays until activation is allowed.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f], progress, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal("A", SceneManager.ActiveScene.Name);
        Assert.False(load.IsDone);

        load.AllowSceneActivation = true;
        world.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        Assert.Equal(["in B"], SceneManager.ActiveScene.RootObjects.Select(o => o.Name));
    }

    [Fact]
    public void A_cancelled_load_never_replaces_the_active_scene()
    {
        RegisterTwoScenes();
        var load = SceneManager.LoadSceneAsync("B");
        load.AllowSceneActivation = false;
        var host = new GameObject("waiter").AddComponent<Waiter>();
        // Replaces the default, which would begin a load of its own. It must be set before the
        // first step, because Start calls it.
        host.Load = () => load;
        world.Step(2);
        Assert.False(host.Done);

        load.Cancel();
        // Permission given after the cancel must not bring the load back, even with more frames
        // than its four steps need.
        load.AllowSceneActivation = true;
        world.Step(6);

        Assert.Equal("A", SceneManager.ActiveScene.Name);
        Assert.False(load.IsDone);
        Assert.True(load.Cancelled);
        Assert.True(host.Done); // its waiting routine went on
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_but_keeps_persistent_objects()
    {
        RegisterTwoScenes();
        // Fetched before the load, as ActiveScene will then point to B.
        var old = SceneManager.ActiveScene.RootObjects[0];
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);

        SceneManager.LoadScene("B");
        Assert.Equal("A", SceneManager.ActiveScene.Name); // applies at the end of the frame
        world.Step();
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        Assert.True(old.IsDestroyed);
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void A_routine_can_wait_for_a_background_load()
    {
        RegisterTwoScenes();
        var kept = new GameObject("waiter");
        // The waiter is created in A and would be destroyed when B takes over, ending its routine
        // before Done is set.
        EngineObject.DontDestroyOnLoad(kept);
        var host = kept.AddComponent<Waiter>();
        world.StepUntil(() => host.Done);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
    }

    sealed class Waiter : Component
    {
        public bool Done;
        public Func<SceneLoadOperation> Load = () => SceneManager.LoadSceneAsync("B");

        protected override void Start() => StartRoutine(Run());

        System.Collections.IEnumerator Run()
        {
            yield return Load();
            Done = true;
        }
    }

    [Fact]
    public void A_scene_that_moves_on_as_it_is_built_is_passed_in_the_same_frame()
    {
        RegisterTwoScenes();
        // The builder asks for the next scene while its own is still being built.
        SceneManager.Register("Passing", _ => SceneManager.LoadScene("A"));
        var seen = new List<string>();
        SceneManager.SceneLoaded += Note;
        try
        {
            SceneManager.LoadScene("Passing");
            world.Step();
        }
        finally
        {
            // The event is static, so the handler is removed even if the step throws.
            SceneManager.SceneLoaded -= Note;
        }

        Assert.Equal(["Passing", "A"], seen);
        Assert.Equal("A", SceneManager.ActiveScene.Name);

        void Note(Scene scene) => seen.Add(scene.Name);
    }

    [Fact]
    public void A_scene_that_asks_for_itself_as_it_is_built_still_lets_frames_through()
    {
        int builds = 0;
        SceneManager.Register("Again", _ =>
        {
            builds++;
            SceneManager.LoadScene("Again");
        });
        SceneManager.LoadScene("Again");

        world.Step(3);

        // Two builds per frame over three frames: a request made during a build is followed once
        // within the frame, and the next one waits. Without that limit the step would not return.
        Assert.Equal(6, builds);
    }

    [Fact]
    public void Asking_for_an_unknown_scene_fails_at_the_call()
    {
        // No frame is stepped: the name is checked when the scene is asked for, not when the load
        // is applied.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("nowhere"));
    }
}
