namespace BeatDuel.Platform.Adverts;

/// <summary>
/// The mobile network's rewarded interstitial: loaded through <see cref="Load"/>, which hands over a ready advert or
/// an error; shown once, it reports presented (or failed to present), the reward, then its dismissal.
/// </summary>
public sealed class RewardedInterstitialAd
{
    bool used;
    FullScreenAdvert? showing;
    Action? onEarned;

    RewardedInterstitialAd(string unitId) => UnitId = unitId;

    public string UnitId { get; }

    public event Action? OnAdDidPresent;

    public event Action? OnAdFailedToPresent;

    public event Action? OnAdDidDismiss;

    /// <summary>Revenue reported for the show, in micros.</summary>
    public event Action<long>? OnPaidEvent;

    public static void Load(string unitId, Action<RewardedInterstitialAd?, string?> onLoaded)
    {
        var script = StandInAdverts.NextLoad(unitId, StandInAdverts.MobileFill);
        switch (script.Result)
        {
            case LoadResult.Fill:
                StandInAdverts.Later(script.Frames, StandInAdverts.Mobile(() => onLoaded(new RewardedInterstitialAd(unitId), null)));
                break;
            case LoadResult.Fail:
                StandInAdverts.Later(script.Frames, StandInAdverts.Mobile(() => onLoaded(null, script.Error)));
                break;
        }
    }

    public void Show(Action onUserEarnedReward)
    {
        if (used) return;
        used = true;
        onEarned = onUserEarnedReward;
        showing = new FullScreenAdvert(StandInAdverts.MobileNetwork, UnitId, AdvertFormat.RewardedInterstitial, Ended,
            () => StandInAdverts.Mobile(() => onEarned?.Invoke())());
        StandInAdverts.Present(showing);
        StandInAdverts.Later(1, StandInAdverts.Mobile(() =>
        {
            if (showing.HasEnded && showing.Outcome == ShowOutcome.Failed) return;
            OnAdDidPresent?.Invoke();
        }));
    }

    void Ended(ShowOutcome outcome)
    {
        StandInAdverts.TakeDown(showing!);
        bool earnedOnCard = showing!.RewardEarned;
        // Presented is raised one frame after the show; the end comes after it.
        StandInAdverts.Later(2, StandInAdverts.Mobile(() =>
        {
            switch (outcome)
            {
                case ShowOutcome.Failed:
                    OnAdFailedToPresent?.Invoke();
                    return;
                case ShowOutcome.Watched:
                    if (!earnedOnCard) onEarned?.Invoke();
                    OnPaidEvent?.Invoke(1000);
                    OnAdDidDismiss?.Invoke();
                    break;
                case ShowOutcome.ClosedEarly:
                    OnAdDidDismiss?.Invoke();
                    break;
                case ShowOutcome.ClosedThenEarned:
                    OnAdDidDismiss?.Invoke();
                    onEarned?.Invoke();
                    break;
            }
        }));
    }
}
