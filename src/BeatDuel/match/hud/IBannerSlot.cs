using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>The result panel's cross-promotion slot, as the result text points it at the week's singer.</summary>
public interface IBannerSlot
{
    string slotAdsId { get; set; }

    GameObject GameObject { get; }
}
