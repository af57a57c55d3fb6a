using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

/// <summary>
/// The revive offer on its panel: each time the panel shows, a 3-second countdown runs, and when it runs out a
/// rewarded interstitial plays; watched to its reward, it revives the player with full health and play goes on from
/// where it stopped. Skipping, no advert loaded, or an advert that fails or is closed early ends the match.
/// </summary>
public sealed class ReplayGame : Component
{
    const int OfferSeconds = 3;

    public TimeCountDown? timeCountDown;

    static GameController? Match => GameController.instance;

    protected override void OnEnable()
    {
        timeCountDown?.StartRun(OfferSeconds, OnCountDownFinished, null);
        if (!Adverts.Current.IsRewardedInterstitialAdReady()) Skip();
    }

    public void Skip()
    {
        GameObject.SetActive(false);
        Match?.gameOver();
        timeCountDown?.Stop();
    }

    void OnCountDownFinished(bool finished)
    {
        ShowAdsRewardToRevival();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// A revive reports no score: the match reports its whole score once, when it ends, so that the points made before
    /// the revive are not counted twice in the run's sums and bests.
    /// </summary>
    public void ShowAdsRewardToRevival()
    {
        Adverts.Current.ShowRewardedInterstitialAd(() =>
        {
            Match?.Revival();
            LoadingOverlay.Current.EndLoading();
            AudioManager2.Instance.StopBGM();
        }, Lost, Lost);
    }

    static void Lost()
    {
        Match?.gameOver();
        LoadingOverlay.Current.EndLoading();
    }
}
