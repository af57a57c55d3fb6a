/*
 * Measures what AnimatorSystem costs when it is stepped by itself for 50 characters. SetUp writes
 * a small atlas, a controller and an image into a temporary folder, loads the controller through
 * Resources and shares it among the animators, then runs the measured method as a warm-up. Frame
 * sets triggers and advances the system directly, without Engine.Step, so the rest of the engine's
 * frame is not counted. TearDown stops the engine, restores the resource root and deletes the
 * folder, in that order.
 */
using BenchmarkDotNet.Attributes;
using BeatDuel.Platform;

namespace BeatDuel.Benchmarks;

/// <summary>
/// One frame of 50 animated characters: each advances its clip, one of them takes a sing or hold trigger, every
/// half second all take "Idle", and the idle clip's event reaches a receiver on each. Goal: nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class AnimatorBenchmark
{
    const int CharacterCount = 50;

    /// <summary>
    /// Eight 64-pixel cells in two rows of four need a sheet of 256 by 128, the size SetUp gives
    /// the PNG. The controller's clips refer to these frame names, so rename them in both places.
    /// </summary>
    const string AtlasJson = """
        {"texture": "sheet.png", "pixelsPerUnit": 100, "frames": [
          {"name": "idle_0", "x": 0, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "idle_1", "x": 64, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "idle_2", "x": 128, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "idle_3", "x": 192, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "sing_0", "x": 0, "y": 64, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "sing_1", "x": 64, "y": 64, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "hold_0", "x": 128, "y": 64, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0},
          {"name": "hold_1", "x": 192, "y": 64, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.0}
        ]}
        """;

    /// <summary>
    /// The Idle transition leaves hold out of its "from" list, so the half-second Idle does not
    /// apply to a character holding a long note; SingLongEnd0 is the trigger that names hold as its
    /// source.
    /// </summary>
    const string ControllerJson = """
        {"atlas": "bench/sheet",
         "parameters": [{"name": "Idle", "type": "trigger"}, {"name": "IdleSpeed", "type": "float", "default": 1.5},
                        {"name": "Sing0", "type": "trigger"}, {"name": "SingLongStart0", "type": "trigger"},
                        {"name": "SingLongEnd0", "type": "trigger"}],
         "clips": [{"name": "idle", "frames": ["idle_0", "idle_1", "idle_2", "idle_3"], "fps": 12,
                    "events": [{"frame": 2, "name": "PlaySound", "argument": "Audio/se_bt"}]},
                   {"name": "sing", "frames": ["sing_0", "sing_1"], "fps": 12},
                   {"name": "hold", "frames": ["hold_0", "hold_1"], "fps": 12, "loop": true}],
         "states": [{"name": "idle", "clip": "idle", "speedParameter": "IdleSpeed", "next": "idle"},
                    {"name": "sing", "clip": "sing"}, {"name": "hold", "clip": "hold"}, {"name": "hold-end", "clip": "sing"}],
         "defaultState": "idle",
         "transitions": [{"trigger": "SingLongStart0", "to": "hold"},
                         {"trigger": "SingLongEnd0", "to": "hold-end", "from": ["hold"]},
                         {"trigger": "Sing0", "to": "sing"},
                         {"trigger": "Idle", "to": "idle", "from": ["idle", "sing", "hold-end"]}]}
        """;

    /// <summary>
    /// Frame picks the entry by frame % 4 and the animator by frame % 50, so an animator's
    /// successive turns, 50 frames apart, land two entries apart. Even-numbered animators therefore
    /// get Sing0 each time, while odd ones alternate between start and end: animator 1 starts a
    /// hold at frame 1 and ends it at frame 51. Changing either length changes this pairing.
    /// </summary>
    static readonly string[] Triggers = ["Sing0", "SingLongStart0", "Sing0", "SingLongEnd0"];

    sealed class EventCounter : Component, IAnimationEventReceiver
    {
        public int Count;

        /// <summary>
        /// Runs inside the measured frame, so anything allocated here would count against the
        /// benchmark.
        /// </summary>
        public void OnAnimationEvent(string name, string? argument) => Count++;
    }

    readonly Animator[] animators = new Animator[CharacterCount];
    readonly EventCounter[] receivers = new EventCounter[CharacterCount];
    AnimatorSystem system = null!;
    string folder = null!;
    int frame;

    [GlobalSetup]
    public void SetUp()
    {
        folder = Directory.CreateTempSubdirectory("beatduel-bench-").FullName;
        Directory.CreateDirectory(Path.Join(folder, "bench"));
        File.WriteAllText(Path.Join(folder, "bench", "sheet.json"), AtlasJson);
        File.WriteAllText(Path.Join(folder, "bench", "animator.json"), ControllerJson);
        HeadlessGraphics.WritePngHeader(Path.Join(folder, "bench", "sheet.png"), 256, 128);

        var backend = new HeadlessBackend();
        backend.Graphics.Record = false;
        Engine.Boot(backend, new VirtualClock());
        Log.WriteToConsole = false;
        Resources.Root = folder;
        var controller = Resources.Load<AnimatorController>("bench/animator")
            ?? throw new InvalidOperationException("The benchmark's animator did not load.");

        for (int i = 0; i < CharacterCount; i++)
        {
            var go = new GameObject("Singer " + i);
            go.AddComponent<SpriteRenderer>();
            receivers[i] = go.AddComponent<EventCounter>();
            animators[i] = go.AddComponent<Animator>();
            animators[i].Controller = controller;
        }
        system = Engine.GetSystem<AnimatorSystem>();
        // Two seconds of frames take in four rounds of Idle and at least two triggers of each
        // animator's own before measuring starts.
        for (int i = 0; i < 120; i++) Frame();
        // A clip whose event got lost would still give a plausible timing, so the setup fails
        // instead; one event from any character is enough to pass.
        if (receivers.Sum(r => r.Count) == 0) throw new InvalidOperationException("The idle clip's event never fired.");
    }

    [Benchmark(Description = "50 animators, one frame")]
    public void Frame()
    {
        frame++;
        animators[frame % CharacterCount].SetTrigger(Triggers[frame % Triggers.Length]);
        // On these frames the animator picked above has two triggers set before the same advance:
        // at frame 30, animator 30 gets Sing0 and then Idle.
        if (frame % 30 == 0)
            foreach (var animator in animators) animator.SetTrigger("Idle");
        system.Advance(1f / 60, 1f / 60);
    }

    [GlobalCleanup]
    public void TearDown()
    {
        Engine.Shutdown();
        // The root is static and would otherwise go on pointing at the folder deleted next.
        Resources.Root = Resources.DefaultRoot;
        Directory.Delete(folder, recursive: true);
    }
}
