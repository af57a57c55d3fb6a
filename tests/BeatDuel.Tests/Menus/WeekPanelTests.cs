/*
 * Tests the story mode's week panel: which week it opens on, how paging moves, and what is locked.
 * Open prepares the catalogue, current week, unlock level and promotion pages, then enters the
 * panel through the menu; Page makes the moves and View turns the visible state into one string to
 * compare. The current week is held by LevelController, so tests check it beside the view to prove
 * that screen and state agree.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus;

/// <summary>The week panel over a catalogue of weeks 0, 1 and 3 (week 2 has no songs), with promotion pages after it.</summary>
[Collection("Global state")]
public sealed class WeekPanelTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    static readonly SongData WithGap = Catalogue(("a0", 0), ("a1", 0), ("b0", 1), ("c0", 3), ("c1", 3), ("c2", 3));

    WeekSelect Open(SongData songs, int week, int unlocked, int promotions, bool nullLastPage = false)
    {
        // The week, the unlock level and the promotion pages are all set before the scene opens,
        // because the panel takes its first view from them.
        var level = menu.Level(songs);
        level.currentWeek = week;
        PlayerPrefs.SetInt(LevelController.WeekUnlockKey, unlocked);
        for (int k = 0; k < promotions; k++)
        {
            // Promotion pages are numbered on from the last week with songs: with a maximum of 3,
            // two promotions become weeks 4 and 5.
            int coming = level.GetMaxWeekLocal() + 1 + k;
            // With nullLastPage the final entry is null but still occupies its place in the list.
            WeekPromotions.weekBanners.Add(nullLastPage && k == promotions - 1 ? null! : new BannerData { week = "week " + coming, text = "soon" });
        }
        menu.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Story");
        return MenuFixture.Find<WeekSelect>();
    }

    /// <summary>What the panel shows: the arrows, the title, and the song lines with the lock state, or the page.</summary>
    static string View(WeekSelect panel)
    {
        string arrows = (panel.prevButton!.ActiveSelf ? "<" : "") + (panel.nextButton!.ActiveSelf ? ">" : "");
        if (panel.weekBanner!.GameObject.ActiveSelf)
        {
            // Adds "+week" to the result if any song line, lock panel or play panel is still
            // showing, so leftovers from a week behind a promotion page fail the comparison.
            bool anyWeekLeft = panel.songNameTexts.Any(t => t.GameObject.ActiveSelf) || panel.lockedPanel!.ActiveSelf || panel.playPanel!.ActiveSelf;
            return $"{arrows} page {panel.weekTitleText!.Value}{(anyWeekLeft ? " +week" : "")}";
        }
        var songs = panel.songNameTexts.Where(t => t.GameObject.ActiveSelf).Select(t => t.Value);
        string state = panel.lockedPanel!.ActiveSelf ? "locked" : panel.playPanel!.ActiveSelf ? "play" : "-";
        return $"{arrows} {panel.weekTitleText!.Value} [{string.Join(",", songs)}] {state}";
    }

    /// <summary>Pages as the arrows do; at an end, where an arrow is hidden, as a call still may.</summary>
    static void Page(WeekSelect panel, string moves)
    {
        foreach (char move in moves)
            if (move == '>') panel.NextWeek();
            else panel.PrevWeek();
    }

    /// <summary>
    /// A week is playable when its number is not above the unlock level: week 1 is locked at 0 and
    /// open at 1. Paging right from 1 gives 3, since 2 has no songs, and left from 5 goes through
    /// page 4 to 3. A promotion page shows neither state, even with week 4 unlocked.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "", 0, "> SINGER 0 [a0,a1] play")]
    [InlineData(1, 0, 0, "", 1, "<> SINGER 1 [b0] locked")]
    [InlineData(1, 1, 0, "", 1, "<> SINGER 1 [b0] play")]
    [InlineData(3, 2, 0, "", 3, "< SINGER 3 [c0,c1,c2] locked")]
    [InlineData(1, 0, 0, ">", 3, "< SINGER 3 [c0,c1,c2] locked")]
    [InlineData(3, 3, 0, "<", 1, "<> SINGER 1 [b0] play")]
    [InlineData(3, 0, 2, ">", 4, "<> page WEEK 4")]
    [InlineData(3, 0, 2, ">>", 5, "< page WEEK 5")]
    [InlineData(5, 0, 2, "<<", 3, "<> SINGER 3 [c0,c1,c2] locked")]
    [InlineData(4, 4, 2, "", 4, "<> page WEEK 4")]
    public void The_panel_shows_the_current_week_and_pages_over_weeks_without_songs(int week, int unlocked, int promotions, string moves,
        int expectedWeek, string expectedView)
    {
        var panel = Open(WithGap, week, unlocked, promotions);
        Page(panel, moves);
        Assert.Equal(expectedWeek, LevelController.instance!.currentWeek);
        Assert.Equal(expectedView, View(panel));
    }

    [Theory]
    [InlineData(0, "<", 0, "> SINGER 0 [a0,a1] play")]
    [InlineData(3, ">", 3, "< SINGER 3 [c0,c1,c2] play")]
    [InlineData(5, ">", 5, "< page WEEK 5")]
    public void At_an_end_the_panel_stays_where_it_is(int week, string moves, int expectedWeek, string expectedView)
    {
        // Unlocking up to 9 keeps locks out of the result. Only the week 5 row needs promotion
        // pages, as the catalogue itself ends at 3.
        var panel = Open(WithGap, week, 9, week == 5 ? 2 : 0);
        Page(panel, moves);
        Assert.Equal(expectedWeek, LevelController.instance!.currentWeek);
        Assert.Equal(expectedView, View(panel));
    }

    [Fact]
    public void A_missing_last_page_is_an_end_and_the_week_on_screen_stays_the_current_one()
    {
        // Week 4 has a real page and week 5 a null one, so the move right must change neither the
        // view nor the current week.
        var panel = Open(WithGap, 4, 0, 2, nullLastPage: true);
        Page(panel, ">");
        Assert.Equal(4, LevelController.instance!.currentWeek);
        Assert.Equal("<> page WEEK 4", View(panel));
    }

    /// <summary>
    /// The catalogue starts at week 1. Opening on week 0 therefore lands on 1, and paging left from
    /// 1 stays there instead of reaching 0.
    /// </summary>
    [Theory]
    [InlineData(0, "", 1, "<> SINGER 1 [x] play")]
    [InlineData(0, "<", 1, "<> SINGER 1 [x] play")]
    [InlineData(2, "<", 1, "<> SINGER 1 [x] play")]
    public void Without_a_week_0_the_panel_opens_and_stops_on_a_week_it_shows(int week, string moves, int expectedWeek, string expectedView)
    {
        var panel = Open(Catalogue(("x", 1), ("y", 2)), week, 2, 0);
        Page(panel, moves);
        Assert.Equal(expectedWeek, LevelController.instance!.currentWeek);
        Assert.Equal(expectedView, View(panel));
    }

    [Fact]
    public void A_week_shows_its_best_score_and_a_week_without_one_hides_it()
    {
        // Only week 1 has a score, saved before the panel opens, so the same label is seen hidden
        // on week 0 and then shown after paging.
        GameStatic.saveHighScore("week-1", 12345);
        var panel = Open(WithGap, 0, 1, 0);
        Assert.False(panel.weekHighScore!.GameObject.ActiveSelf);
        MenuFixture.Click("Next Week");
        Assert.True(panel.weekHighScore.GameObject.ActiveSelf);
        Assert.Equal("Highscore: 12,345", panel.weekHighScore.GetComponentInChildren<Text>()!.Value);
    }
}
