using BeatDuel.Services;

namespace BeatDuel.Ads;

/// <summary>Which entries of the banner answer a slot shows, and which stand for story weeks still to come.</summary>
public static class BannerChoice
{
    /// <summary>The <c>gameId</c> of entries meant for every app.</summary>
    public const string DefaultGameId = "Android";

    const string ResultSlotPrefix = "result-";

    /// <summary>
    /// One entry per coming week, in the order the weeks first appear: entries for this platform with a week that
    /// is not one of the local weeks. The first entry of a week is its page.
    /// </summary>
    public static List<BannerData> ComingWeeks(IEnumerable<BannerData> banners, ICollection<string> localWeekNames)
        => banners
            .Where(entry => !string.IsNullOrEmpty(entry.week)
                && (entry.gameId ?? "").ToLowerInvariant().Contains(DefaultGameId.ToLowerInvariant())
                && !localWeekNames.Contains(entry.week))
            .GroupBy(entry => entry.week)
            .Select(week => week.First())
            .ToList();

    /// <summary>
    /// The slot's entry: one addressed to this app and slot; else one for the result slot of its week; else a
    /// default entry for the slot. None when nothing fits.
    /// </summary>
    public static BannerData? EntryFor(IReadOnlyList<BannerData> banners, string? gameKey, string slotAdsId)
        => banners.FirstOrDefault(entry => gameKey is not null && entry.gameId == gameKey && entry.adsId == slotAdsId)
            ?? banners.FirstOrDefault(entry => string.Equals((ResultSlotPrefix + entry.week).ToLowerInvariant(), slotAdsId.ToLowerInvariant(), StringComparison.Ordinal))
            ?? banners.FirstOrDefault(entry => entry.gameId == DefaultGameId && entry.adsId == slotAdsId);
}
