using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;

namespace BeatDuel.Tests.Ads;

/// <summary>
/// A headless world with the real advert manager over the stand-in networks: loads fill one frame after they are
/// asked, full-screen adverts wait for <see cref="StandInAdverts.CompleteShow"/> or a script, and the overlay, the
/// caller callbacks and the banner leave their steps in <see cref="Trail"/> with the thread they ran on.
/// </summary>
sealed class AdvertsWorld : IDisposable
{
    public readonly TestWorld World = new();
    public readonly List<string> Trail = new();
    public readonly List<int> Threads = new();
    public readonly int MainThreadId = Environment.CurrentManagedThreadId;
    public AdsManager Manager = null!;

    public AdvertsWorld(int loadFrames = 1, int videoInitFrames = 1, int mobileInitFrames = 1, bool removeAds = false)
    {
        StandInAdverts.MobileFill = StandInAdverts.VideoFill = true;
        StandInAdverts.Interactive = false;
        StandInAdverts.LoadFrames = loadFrames;
        StandInAdverts.VideoInitFrames = videoInitFrames;
        StandInAdverts.MobileInitFrames = mobileInitFrames;
        if (removeAds) PlayerPrefs.SetInt("remove_ads", 1);
        LoadingOverlay.Current = new OverlaySpy(this);
    }

    /// <summary>Creates the manager; its first frame starts both networks.</summary>
    public AdsManager Create()
    {
        Manager = new GameObject("AdsManager").AddComponent<AdsManager>();
        return Manager;
    }

    /// <summary>Creates the manager and steps until every advert has loaded.</summary>
    public AdsManager Ready()
    {
        Create();
        Step(6);
        return Manager;
    }

    public void Step(int frames = 1) => World.Step(frames);

    /// <summary>Moves real time on without a frame.</summary>
    public void Wait(double seconds) => World.Clock.Advance(seconds);

    public void Note(string step)
    {
        Trail.Add(step);
        Threads.Add(Environment.CurrentManagedThreadId);
    }

    public Action Noting(string step) => () => Note(step);

    public bool BannerShown => StandInAdverts.Banner?.IsShown ?? false;

    /// <summary>The analytics events so far, each without its time stamp, fields joined by spaces.</summary>
    public List<string> AnalyticsEvents()
    {
        string file = Path.Join(DataFolder.Root, "analytics.log");
        if (!File.Exists(file)) return new();
        return File.ReadAllLines(file).Select(line => string.Join(' ', line.Split('\t').Skip(1))).ToList();
    }

    public List<string> Logged() => World.Logs.Select(l => l.Message).ToList();

    public void Dispose()
    {
        StandInAdverts.LoadFrames = 30;
        StandInAdverts.VideoInitFrames = StandInAdverts.MobileInitFrames = 1;
        World.Dispose();
    }

    sealed class OverlaySpy(AdvertsWorld world) : ILoadingOverlay
    {
        public void StartLoading() => world.Note("overlay start");

        public void EndLoading() => world.Note("overlay end");
    }
}
