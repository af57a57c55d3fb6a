using BeatDuel.Ads;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;

namespace BeatDuel.Tests.Ads;

/// <summary>
/// The real advert manager over the stand-in networks, in a world a test already runs: full-screen adverts wait for
/// <see cref="StandInAdverts.CompleteShow"/>, loads fill a frame after they are asked. With <c>filled</c> false no
/// network has an advert to give.
/// </summary>
sealed class StandInAdvertsRun : IDisposable
{
    public StandInAdvertsRun(Action<int> step, bool filled = true)
    {
        StandInAdverts.MobileFill = StandInAdverts.VideoFill = filled;
        StandInAdverts.Interactive = false;
        StandInAdverts.LoadFrames = 1;
        new GameObject("AdsManager").AddComponent<AdsManager>();
        step(6);
    }

    public static bool OnScreen => StandInAdverts.OnScreen is not null;

    public void Dispose()
    {
        StandInAdverts.MobileFill = StandInAdverts.VideoFill = true;
        StandInAdverts.LoadFrames = 30;
    }
}
