/*
 * Takes one mobile advert through a single load and show, raising the results as events on later
 * frames. Load takes a script from StandInAdverts and queues the fill or the failure. Show hands a
 * FullScreenAdvert to StandInAdverts.Present; when it ends, Ended takes it down and queues the
 * closing events. Subclasses supply the format, and the rewarded one turns Earn into an event.
 */
namespace BeatDuel.Platform.Adverts;

/// <summary>Load, then show once: what the mobile network's interstitial and rewarded adverts share.</summary>
public abstract class MobileFullScreenAd
{
    bool loaded;
    bool used;

    protected MobileFullScreenAd(string unitId) => UnitId = unitId;

    public string UnitId { get; }

    public event Action<string>? OnAdFailedToLoad;

    /// <summary>The advert was reported loaded but could not be put on screen.</summary>
    public event Action? OnAdFailedToShow;

    public event Action? OnAdClosed;

    public void Load()
    {
        var script = StandInAdverts.NextLoad(UnitId, StandInAdverts.MobileFill);
        switch (script.Result)
        {
            case LoadResult.Fill:
                // A fill that lands after the show leaves this false, as the advert is already
                // spent.
                StandInAdverts.Later(script.Frames, StandInAdverts.Mobile(() => loaded = !used));
                break;
            case LoadResult.Fail:
                StandInAdverts.Later(script.Frames, StandInAdverts.Mobile(() => OnAdFailedToLoad?.Invoke(script.Error)));
                break;
        }
    }

    /// <summary>Loaded and not yet shown: each advert shows once.</summary>
    public bool IsLoaded() => loaded && !used;

    public void Show()
    {
        // Returns without raising any event when the advert is not loaded or was already shown.
        if (!IsLoaded()) return;
        used = true;
        showing = new FullScreenAdvert(StandInAdverts.MobileNetwork, UnitId, Format, Ended, () => StandInAdverts.Mobile(Earn)());
        StandInAdverts.Present(showing);
    }

    FullScreenAdvert? showing;

    protected abstract AdvertFormat Format { get; }

    protected virtual void Earn() { }

    void Ended(ShowOutcome outcome)
    {
        StandInAdverts.TakeDown(showing!);
        // Tells whether the reward was already earned while the advert was up, so that Watched
        // does not grant it a second time.
        bool earnedOnCard = showing!.RewardEarned;
        StandInAdverts.Later(1, StandInAdverts.Mobile(() =>
        {
            switch (outcome)
            {
                case ShowOutcome.Failed:
                    OnAdFailedToShow?.Invoke();
                    break;
                case ShowOutcome.Watched:
                    if (!earnedOnCard) Earn();
                    OnAdClosed?.Invoke();
                    break;
                case ShowOutcome.ClosedEarly:
                    OnAdClosed?.Invoke();
                    break;
                // The close is raised before the reward here, so a listener cannot take OnAdClosed
                // to mean that no reward will follow.
                case ShowOutcome.ClosedThenEarned:
                    OnAdClosed?.Invoke();
                    Earn();
                    break;
            }
        }));
    }
}

public sealed class InterstitialAd(string unitId) : MobileFullScreenAd(unitId)
{
    protected override AdvertFormat Format => AdvertFormat.Interstitial;
}

public sealed class RewardedAd(string unitId) : MobileFullScreenAd(unitId)
{
    public event Action? OnUserEarnedReward;

    protected override AdvertFormat Format => AdvertFormat.Rewarded;

    protected override void Earn() => OnUserEarnedReward?.Invoke();
}
