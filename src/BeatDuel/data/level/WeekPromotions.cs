using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Data;

/// <summary>
/// The promotion pages for story weeks still to come, one per week, kept for the run. The cross-promotion banners
/// fill the list when the backend's answer arrives; the week count and the week panel read it.
/// </summary>
public static class WeekPromotions
{
    public static List<BannerData> weekBanners = new();

    static WeekPromotions() => Engine.WorldReset += () => weekBanners = new();
}
