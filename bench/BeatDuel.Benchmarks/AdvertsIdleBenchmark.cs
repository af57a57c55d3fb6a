using BenchmarkDotNet.Attributes;
using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Benchmarks;

/// <summary>
/// Goal: the main-thread queue and the advert manager add 0 B a frame while nothing is posted. One frame of an empty
/// world (the queue and the stand-in networks stepped, nothing else), against one with the manager running, every
/// advert loaded and the banner drawn over a canvas with its spacer.
/// </summary>
[MemoryDiagnoser]
public class AdvertsIdleBenchmark
{
    readonly VirtualClock clock = new();

    [Params(false, true)]
    public bool WithAdverts { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        var backend = new HeadlessBackend();
        backend.Graphics.Record = false;
        Engine.Boot(backend, clock);
        Log.WriteToConsole = false;
        StandInAdverts.LoadFrames = 1;
        if (WithAdverts)
        {
            var canvas = Canvas.Create();
            BannerArea.AddTo(canvas.Transform);
            new GameObject("AdsManager").AddComponent<AdsManager>();
            AdvertCards.Use();
        }
        for (int i = 0; i < 20; i++) Frame();
        if (WithAdverts && StandInAdverts.Banner is not { IsVisible: true })
            throw new InvalidOperationException("The banner should be up by now.");
    }

    [Benchmark(Description = "idle frame")]
    public void Frame()
    {
        clock.Advance(1.0 / 60);
        Engine.Step();
    }

    [GlobalCleanup]
    public void TearDown() => Engine.Shutdown();
}
