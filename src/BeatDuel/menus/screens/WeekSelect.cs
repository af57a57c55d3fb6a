using System.Globalization;
using System.Text.Json;
using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// The story week panel: the songs of the hand-off's current week, its best score and whether it is open, or for a
/// week still to come its promotion page. The week on screen is always the week a start plays: paging stops on a
/// week that has something to show, and a promotion page offers nothing to start.
/// </summary>
public sealed class WeekSelect : Component
{
    public HighScore? weekHighScore;
    public Text[] songNameTexts = [];
    public Text? weekTitleText;
    public GameObject? nextButton;
    public GameObject? prevButton;
    public GameObject? lockedPanel;
    public GameObject? playPanel;

    /// <summary>The promotion page shown in place of a coming week.</summary>
    public BannerAds? weekBanner;

    /// <summary>The week whose page is on screen; none before one has been shown.</summary>
    public int? shownWeek;

    protected override void OnEnable()
    {
        if (RefreshWeek()) return;
        // Opening on a week with nothing to show: the nearest one that has something, later weeks first.
        NextWeek();
        if (shownWeek is null) PrevWeek();
        if (shownWeek is null) ShowNothing();
    }

    /// <summary>Shows the current week; false, changing only the paging arrows, when it has nothing to show.</summary>
    public bool RefreshWeek()
    {
        if (LevelController.instance is not { } level) return false;
        int week = level.currentWeek;
        int unlocked = LevelController.GetWeekUnlock();
        var songs = level.GetWeekSong(week);
        nextButton?.SetActive(week < level.GetMaxWeek());
        prevButton?.SetActive(week > 0);

        if (songs.Count == 0)
        {
            if (week <= level.GetMaxWeekLocal()) return false;
            int page = week - level.GetMaxWeekLocal() - 1;
            var banners = WeekPromotions.weekBanners;
            if (page >= banners.Count || banners[page] is not { } entry) return false;

            Log.Info("Show banner " + JsonSerializer.Serialize(entry));
            weekBanner?.SetData(entry);
            weekBanner?.GameObject.SetActive(true);
            if (weekTitleText is not null) weekTitleText.Value = (entry.week ?? "").ToUpperInvariant();
            // A page is not a week to play: nothing of the week before stays on it.
            HideWeekContent();
            shownWeek = week;
            return true;
        }

        weekBanner?.GameObject.SetActive(false);
        for (int i = 0; i < songNameTexts.Length; i++)
        {
            songNameTexts[i].GameObject.SetActive(i < songs.Count);
            if (i < songs.Count) songNameTexts[i].Value = songs[i].songName;
        }
        weekHighScore?.RefreshInfo("week-" + week.ToString(CultureInfo.InvariantCulture));
        if (weekTitleText is not null) weekTitleText.Value = songs[0].singer.ToUpperInvariant();
        lockedPanel?.SetActive(unlocked < week);
        playPanel?.SetActive(unlocked >= week);
        shownWeek = week;
        return true;
    }

    public void NextWeek() => Page(+1);

    public void PrevWeek() => Page(-1);

    /// <summary>Steps over weeks with nothing to show; at an end, the week on screen stays the current one.</summary>
    void Page(int direction)
    {
        if (LevelController.instance is not { } level) return;
        int from = level.currentWeek;
        while (direction > 0 ? level.currentWeek < level.GetMaxWeek() : level.currentWeek > 0)
        {
            level.currentWeek += direction;
            if (RefreshWeek()) return;
        }
        level.currentWeek = shownWeek ?? from;
        if (shownWeek is not null) RefreshWeek();
    }

    void HideWeekContent()
    {
        foreach (var line in songNameTexts) line.GameObject.SetActive(false);
        weekHighScore?.GameObject.SetActive(false);
        lockedPanel?.SetActive(false);
        playPanel?.SetActive(false);
    }

    void ShowNothing()
    {
        weekBanner?.GameObject.SetActive(false);
        HideWeekContent();
        if (weekTitleText is not null) weekTitleText.Value = "";
    }
}
