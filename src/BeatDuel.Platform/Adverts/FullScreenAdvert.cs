namespace BeatDuel.Platform.Adverts;

/// <summary>The kinds of full-screen stand-in advert; the card says which.</summary>
public enum AdvertFormat { Interstitial, Rewarded, RewardedInterstitial }

/// <summary>
/// A full-screen stand-in advert from the moment it is shown until it ends. While one is up the game stands still
/// (see <see cref="Engine"/>). It ends once: by a scripted outcome, by <see cref="StandInAdverts.CompleteShow"/>, or by
/// the player on the interactive card.
/// </summary>
public sealed class FullScreenAdvert
{
    /// <summary>A rewarded advert grants its reward after this long on the card.</summary>
    public const float RewardedLength = 5f;

    /// <summary>The card's close button works after this long; closing a rewarded advert before its reward is a skip.</summary>
    public const float CloseAfter = 2f;

    readonly Action<ShowOutcome> end;
    readonly Action? earn;

    internal FullScreenAdvert(string network, string unit, AdvertFormat format, Action<ShowOutcome> end, Action? earn)
    {
        Network = network;
        Unit = unit;
        Format = format;
        this.end = end;
        this.earn = earn;
    }

    public string Network { get; }
    public string Unit { get; }
    public AdvertFormat Format { get; }
    public bool IsRewarded => Format != AdvertFormat.Interstitial;

    /// <summary>Seconds of real time on screen.</summary>
    public float Elapsed { get; private set; }

    public bool RewardEarned { get; private set; }
    public bool HasEnded { get; private set; }

    /// <summary>How it ended, once it has.</summary>
    public ShowOutcome Outcome { get; private set; }
    public bool CanClose => Elapsed >= CloseAfter;
    public float SecondsLeft => Math.Max(0f, RewardedLength - Elapsed);

    internal void Advance(float seconds)
    {
        Elapsed += seconds;
        // On a phone the reward arrives while the advert is still up; the player then closes it.
        if (IsRewarded && Elapsed >= RewardedLength) Earn();
    }

    /// <summary>Grants the reward once; the network raises its notification for it.</summary>
    internal void Earn()
    {
        if (RewardEarned || HasEnded) return;
        RewardEarned = true;
        earn?.Invoke();
    }

    /// <summary>The player's close on the card: a watched advert once the reward is in (or for an interstitial), else a skip.</summary>
    internal void Close() => End(RewardEarned || !IsRewarded ? ShowOutcome.Watched : ShowOutcome.ClosedEarly);

    internal void End(ShowOutcome outcome)
    {
        if (HasEnded) return;
        HasEnded = true;
        Outcome = outcome;
        end(outcome);
    }
}
