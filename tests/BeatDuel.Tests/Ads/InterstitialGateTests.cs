using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Ads;

/// <summary>When an interstitial may be shown: the interval by kind of request, the grace after a reward, the songs played.</summary>
[Collection("Global state")]
public sealed class InterstitialGateTests : IDisposable
{
    readonly AdvertsWorld adverts = new();
    readonly Tests.Data.GameConstantsSnapshot constants = new();

    public void Dispose()
    {
        constants.Dispose();
        adverts.Dispose();
    }

    const float Never = -1000000f;

    [Theory]
    // Start-up, with the initial timers: main from 5 s (the reward grace), others from 60 s.
    [InlineData(true, 4.9, Never, 0, 0, 0, 0, false)]
    [InlineData(true, 5.0, Never, 0, 0, 0, 0, true)]
    [InlineData(false, 59.9, Never, 0, 0, 0, 0, false)]
    [InlineData(false, 60.0, Never, 0, 0, 0, 0, true)]
    // After an advert that ended at 100 s.
    [InlineData(true, 104.9, 100, 100, 0, 0, 0, false)]
    [InlineData(true, 105.0, 100, 100, 0, 0, 0, true)]
    [InlineData(false, 159.9, 100, 100, 0, 0, 0, false)]
    [InlineData(false, 160.0, 100, 100, 0, 0, 0, true)]
    // Within 5 s of a rewarded success at 200 s, neither kind.
    [InlineData(true, 204.9, Never, 0, 200, 0, 0, false)]
    [InlineData(false, 204.9, Never, 0, 200, 0, 0, false)]
    [InlineData(true, 205.0, Never, 0, 200, 0, 0, true)]
    // Fewer songs played than asked for.
    [InlineData(true, 50, Never, 0, 0, 2, 3, false)]
    [InlineData(true, 50, Never, 0, 0, 3, 3, true)]
    public void The_gate_opens_at_each_interval_inclusively(bool isMain, double now, float lastMain, float last,
        float lastReward, int songs, int minSongs, bool expected)
    {
        var manager = adverts.Create();
        manager.lastInterstitialTimeMain = lastMain;
        manager.lastInterstitialTime = last;
        manager.lastRewardTime = lastReward;
        PlayCounters.SetPlaySongCount(songs);
        GameConstants.MIN_SONGS_BEFORE_ADS = minSongs;
        adverts.Wait(now);

        Assert.Equal(expected, manager.CanShowInterstitial(isMain));
    }
}
