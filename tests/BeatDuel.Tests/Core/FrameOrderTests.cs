/*
 * Pins down the order in which the engine runs the parts of a frame, and which of them go on
 * beneath a full-screen advert. Probes hooked into components, routines, the back key, frame
 * systems and drawing each append a word to one shared list, and the tests compare that list with
 * the expected sequence. Both tests first step the world so that Start has run and the routines
 * are waiting, then clear the list before the frames they measure.
 */
using System.Collections;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Core;

[Collection("Global state")]
public sealed class FrameOrderTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Static so that the nested probes can reach it. It therefore outlives each test instance, and
    /// a test must clear it before measuring.
    /// </summary>
    static readonly List<string> order = new();

    public void Dispose() => world.Dispose();

    sealed class Probe : Component
    {
        protected override void Start()
        {
            // Each routine yields before its first entry, so starting it records nothing until its
            // wait has ended once.
            StartRoutine(EveryFrame());
            StartRoutine(AtEndOfFrame());
            StartRoutine(EveryFixedStep());
            GameObject.AddComponent<ScreenBack>().onBack += () => order.Add("back key");
        }

        protected override void Update()
        {
            // Logged ahead of "update" to show that a key pressed before the frame is already
            // visible to Update.
            if (Input.GetKeyDown(Key.Space)) order.Add("input seen in update");
            order.Add("update");
        }

        protected override void LateUpdate() => order.Add("late update");

        protected override void OnDestroy() => order.Add("destroyed");

        IEnumerator EveryFrame()
        {
            while (true)
            {
                yield return null;
                order.Add("routine");
            }
        }

        IEnumerator EveryFixedStep()
        {
            while (true)
            {
                yield return new WaitForFixedSteps(1);
                order.Add("fixed step");
            }
        }

        IEnumerator AtEndOfFrame()
        {
            while (true)
            {
                yield return WaitForEndOfFrame.Instance;
                order.Add("end of frame");
            }
        }
    }

    sealed class SystemProbe : IFrameSystem
    {
        public void Advance(float deltaTime, float unscaledDeltaTime) => order.Add("systems");
    }

    sealed class DrawProbe : Graphic
    {
        internal override void Draw(IGraphicsDevice graphics, in UiPlacement placement) => order.Add("draw");
    }

    [Fact]
    public void One_frame_runs_its_phases_in_the_documented_order()
    {
        var probe = new GameObject("probe").AddComponent<Probe>();
        Canvas.Create().GameObject.AddComponent<DrawProbe>();
        Platform.Engine.AddSystem(new SystemProbe());
        // This 0.01 s is carried over, and the measured frame adds another 0.01 to reach the 0.02
        // of one fixed step.
        world.Step(1, 0.01); // Start runs here; the routines begin; too short for a fixed step.
        order.Clear();

        Tweens.To(probe, () => 0, _ => order.Add("tween"), 1, 1f);
        MainThread.Post(() => order.Add("posted work"));
        world.Backend.Input.Press(Key.Space);
        // Escape triggers the ScreenBack handler, whose entry comes before any Update.
        world.Backend.Input.Press(Key.Escape);
        // Destruction is requested before the frame, yet the probe still takes part in all of it,
        // and "destroyed" comes last.
        EngineObject.Destroy(probe.GameObject);
        world.Step(1, 0.01); // completes one fixed step

        Assert.Equal(
            ["posted work", "back key", "input seen in update", "update", "routine", "fixed step", "late update", "tween", "systems", "draw", "end of frame", "destroyed"],
            order);
    }

    [Fact]
    public void Under_a_full_screen_advert_only_posted_work_and_drawing_run_and_scaled_time_stands_still()
    {
        var probe = new GameObject("probe").AddComponent<Probe>();
        Canvas.Create().GameObject.AddComponent<DrawProbe>();
        Platform.Engine.AddSystem(new SystemProbe());
        // The script must be set before Load, and the two steps after Load give the advert time to
        // fill, so that Show has something to present.
        StandInAdverts.ScriptLoad("unit", LoadScript.FillAfter(1));
        var advert = new InterstitialAd("unit");
        advert.Load();
        world.Step(2, 0.01);
        advert.Show();
        order.Clear();
        float time = Time.CurrentTime;

        MainThread.Post(() => order.Add("posted work"));
        // The tween and the Escape press are queued to prove that they leave no entry while the
        // advert is up.
        Tweens.To(probe, () => 0, _ => order.Add("tween"), 1, 1f);
        world.Backend.Input.Press(Key.Escape);
        world.Step(3, 0.01);

        // Three frames give three draws, while the posted work runs once, in the first of them.
        Assert.Equal(["posted work", "draw", "draw", "draw"], order);
        Assert.Equal(time, Time.CurrentTime);

        // Closing the advert lets the next frame run updates and tweens again, and scaled time
        // moves on from where it stood.
        StandInAdverts.CompleteShow(ShowOutcome.ClosedEarly);
        order.Clear();
        world.Step(1, 0.01);
        Assert.Contains("update", order);
        Assert.Contains("tween", order);
        Assert.True(Time.CurrentTime > time);
    }
}
