/*
 * Measures a whole engine step over a scene in which nothing but the clock changes. SetUp boots
 * the engine, builds the camera, sprites and texts, and runs ten frames so that first-frame work
 * is not measured. Frame then advances the virtual clock by a sixtieth of a second before each
 * step.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BeatDuel.Platform;

namespace BeatDuel.Benchmarks;

/// <summary>One frame of an idle scene: a camera, 500 sprites and a canvas with a plain and a many-coloured text, on the headless backend.</summary>
[MemoryDiagnoser]
public class IdleSceneBenchmark
{
    const int SpriteCount = 500;

    readonly VirtualClock clock = new();

    [GlobalSetup]
    public void SetUp()
    {
        var backend = new HeadlessBackend();
        backend.Graphics.Record = false;
        Engine.Boot(backend, clock);
        Log.WriteToConsole = false;

        new GameObject("Camera").AddComponent<Camera>();
        var sprite = Sprite.Whole(new Texture("note", backend.Graphics.CreateTexture(64, 64, new byte[64 * 64 * 4])));
        for (int i = 0; i < SpriteCount; i++)
        {
            var renderer = new GameObject("Sprite " + i).AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            // Neighbouring sprites fall into seven different sorting orders, so creation order is
            // not drawing order.
            renderer.SortingOrder = i % 7;
            // A grid of 20 columns and 25 rows; i / 20 is an integer division, so sprite 45 is in
            // column 5, row 2, at (-2, -4.2).
            renderer.Transform.LocalPosition = new Vector3(i % 20 * 0.4f - 4, i / 20 * 0.4f - 5, 0);
        }
        var canvas = Canvas.Create();
        var label = GameObject.CreateUi("Label", canvas.Transform).AddComponent<Text>();
        label.Value = "Score: 0";
        var combo = GameObject.CreateUi("Combo", canvas.Transform);
        combo.RectTransform!.SizeDelta = new Vector2(400, 100);
        combo.AddComponent<Text>().Value = "<color=#FFD700>Combo</color> x<color=#FF4040>12</color>";

        for (int i = 0; i < 10; i++) Frame();
    }

    [Benchmark(Description = "idle frame, 500 sprites")]
    public void Frame()
    {
        clock.Advance(1.0 / 60);
        Engine.Step();
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Shutdown();
}
