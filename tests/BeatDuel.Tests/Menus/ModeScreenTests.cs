/*
 * Drives the mode screen and its week panel: starting an open week, trying a locked one for a
 * rewarded advert, going to free play, and going back. OpenWeek prepares level, profile and
 * counter, opens the scene and clicks into the panel; the tests then act through buttons, direct
 * calls or the scripted advert's stored callbacks. Results are read from the fixture's loads and
 * from level, which outlives the screen and carries the choice to the next scene.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus;

[Collection("Global state")]
public sealed class ModeScreenTests : IDisposable
{
    readonly MenuFixture menu = new();
    LevelController level = null!;

    public void Dispose() => menu.Dispose();

    static string AnalyticsFile => Path.Join(DataFolder.Root, "analytics.log");

    /// <summary>The mode screen with the week panel open on <paramref name="week"/>, weeks 0 to 2 of two songs each and one promotion page.</summary>
    ModeSelectController OpenWeek(int week, int unlocked, int playCount = 1)
    {
        // Kept in a field so that tests can read it after the mode screen has been replaced.
        level = menu.Level(Catalogue(("a0", 0), ("a1", 0), ("b0", 1), ("b1", 1), ("c0", 2), ("c1", 2)));
        // Week, unlock level and play count must be in place before the scene opens and the panel
        // is shown. The default count of 1 keeps the interstitial out of the way, as it is below
        // the 2 at which leaving asks for one.
        level.currentWeek = week;
        PlayerPrefs.SetInt(LevelController.WeekUnlockKey, unlocked);
        PlayCounters.SetPlayGameCount(playCount);
        // With weeks 0 to 2 from the catalogue, this page comes after them as week 3.
        WeekPromotions.weekBanners.Add(new BannerData { week = "week 3" });
        menu.Open(SceneNames.ModeSelect);
        MenuFixture.Click("Story");
        return MenuFixture.Find<ModeSelectController>();
    }

    /// <summary>
    /// A week is open when its index is not above the unlocked one: 1 with 1 starts, 2 with 1 does
    /// not. Page 3 passes that test but has no songs, so it must be refused separately.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 3, false)] // a promotion page, counted as open once the last week has been passed
    public void Start_plays_an_open_week_with_the_chosen_difficulty_once(int week, int unlocked, bool starts)
    {
        var screen = OpenWeek(week, unlocked);
        // Moves the difficulty one step up, to the hard checked below.
        MenuFixture.Click("Next");
        screen.OnClickStartStoryMode();
        screen.OnClickStartStoryMode();
        menu.Wait(1.05);
        // By now an open week has loaded the match, so this call reaches a screen that is already
        // gone and must not load again.
        screen.OnClickStartStoryMode();
        menu.Wait(1.05);

        Assert.Equal(starts ? [SceneNames.Game] : new List<string>(), menu.loads);
        Assert.Equal(starts ? 1 : 0, menu.overlay.starts);
        if (!starts) return;
        Assert.Equal(GameMode.StoryMode, level.gameMode);
        Assert.False(level.isTryWeek);
        // The hand-off points at the first song of the chosen week, so week 1 gives b0.
        Assert.Equal("a0 b0 c0".Split(' ')[week], level.GetCurrentSong()!.id);
        Assert.Equal(Difficulty.hard, level.difficulty);
    }

    [Fact]
    public void A_promotion_page_shows_no_start_and_no_lock()
    {
        OpenWeek(3, 3);
        var panel = MenuFixture.Find<WeekSelect>();
        Assert.True(panel.weekBanner!.GameObject.ActiveSelf);
        Assert.False(panel.playPanel!.ActiveSelf);
        // Week 3 counts as open here, so the missing lock alone would prove little; the hidden
        // play panel is what sets the page apart.
        Assert.False(panel.lockedPanel!.ActiveSelf);
        Assert.Equal("WEEK 3", panel.weekTitleText!.Value);
    }

    [Fact]
    public void A_watched_advert_plays_the_locked_week_on_trial()
    {
        // Week 2 is locked at unlock level 0, and a count of 3 is high enough for the exit to ask
        // for an interstitial as well.
        var screen = OpenWeek(2, 0, playCount: 3);
        MenuFixture.Click("Try Week");
        // The scripted advert only stores its callbacks, so the test decides when the reward is
        // paid.
        menu.adverts.rewardedSuccess!();
        menu.Wait(1.05);

        Assert.Equal([SceneNames.Game], menu.loads);
        Assert.True(level.isTryWeek);
        Assert.Equal("c0", level.GetCurrentSong()!.id);
        // The rewarded advert does not replace the interstitial: the trial leaves by the same exit
        // as other starts.
        Assert.Equal([(false, true)], menu.adverts.interstitialRequests);
        Assert.Contains(File.ReadAllLines(AnalyticsFile), line => line.EndsWith("\tdesign\tWeekSelect:TryWeek:2"));
    }

    [Theory]
    [InlineData("fail", ModeSelectController.NoAdsToast)]
    [InlineData("skip", ModeSelectController.SkippedAdToast)]
    public void A_missed_advert_tells_why_and_leaves_the_screen_as_it_was(string outcome, string toast)
    {
        var screen = OpenWeek(1, 0);
        MenuFixture.Click("Try Week");
        (outcome == "fail" ? menu.adverts.rewardedFail : menu.adverts.rewardedSkip)!();
        menu.Wait(1.05);

        Assert.Empty(menu.loads);
        Assert.False(screen.isLoading);
        Assert.Equal(toast, MenuFixture.Find<Toast>().message);
        // A second request proves that a failed or skipped advert frees the button again.
        MenuFixture.Click("Try Week");
        Assert.Equal(2, menu.adverts.rewardedRequests);
    }

    [Fact]
    public void The_week_is_tried_for_one_advert_at_a_time_and_never_while_leaving()
    {
        var screen = OpenWeek(1, 0);
        MenuFixture.Click("Try Week");
        // Ignored because the first advert has not been answered yet.
        MenuFixture.Click("Try Week");
        Assert.Equal(1, menu.adverts.rewardedRequests);

        // Held locally so that the same callback can be run twice, as a faulty network might; the
        // second run must not start another exit.
        var success = menu.adverts.rewardedSuccess!;
        success();
        success();
        // The advert is over, but the screen is now leaving, so this click must not request
        // another.
        MenuFixture.Click("Try Week");
        menu.Wait(1.05);
        Assert.Equal([SceneNames.Game], menu.loads);
        Assert.Equal(1, menu.adverts.rewardedRequests);
    }

    [Fact]
    public void An_advert_that_pays_after_the_screen_has_gone_starts_nothing()
    {
        var screen = OpenWeek(1, 0);
        MenuFixture.Click("Try Week");
        screen.OnClickHome();
        menu.world.Step();
        // Drops the load of Home, so that the list shows only what the late reward causes.
        menu.loads.Clear();

        menu.adverts.rewardedSuccess!();
        menu.Wait(1.05);
        Assert.Empty(menu.loads);
        Assert.False(level.isTryWeek);
    }

    [Fact]
    public void Free_play_copies_the_difficulty_and_leaves_once_through_the_interstitial()
    {
        OpenWeek(0, 0, playCount: 2);
        MenuFixture.Click("Close");
        // One step down from the starting difficulty gives easy, which free play must hand over
        // too.
        MenuFixture.Click("Previous");
        MenuFixture.Click("Free Play");
        MenuFixture.Click("Free Play");
        // Opening and starting a story week while free play is leaving must not change the target.
        MenuFixture.Click("Story");
        MenuFixture.Find<ModeSelectController>().OnClickStartStoryMode();
        menu.Wait(1.05);

        Assert.Equal([SceneNames.LevelSelect], menu.loads);
        Assert.Equal(Difficulty.easy, level.difficulty);
        // The first request carries no callbacks, so nothing waits for it; the second is the
        // exit's own and holds back the load.
        Assert.Equal([(false, false), (false, true)], menu.adverts.interstitialRequests);
    }

    [Fact]
    public void Escape_closes_the_week_panel_first_then_goes_home_at_once()
    {
        OpenWeek(0, 0);
        var panel = MenuFixture.Find<WeekSelect>();
        TapEscape();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Empty(menu.loads);

        TapEscape();
        // The load is there after the two frames of the tap, without the one-second exit.
        Assert.Equal([SceneNames.Home], menu.loads);
    }

    [Fact]
    public void The_song_list_stand_in_lowers_the_overlay_and_goes_back_on_escape()
    {
        // Replaces the fixture's empty scene with the real builder; the fixture registers the
        // game's scenes again when disposed.
        SceneManager.Register(SceneNames.LevelSelect, BeatDuel.Scenes.LevelSelectScene.Build);
        OpenWeek(0, 0);
        MenuFixture.Click("Close");
        MenuFixture.Click("Free Play");
        menu.Wait(1.1);
        Assert.Equal(SceneNames.LevelSelect, SceneManager.ActiveScene.Name);
        Assert.Equal(2, menu.overlay.ends); // the mode screen's start, then the song list's

        TapEscape();
        Assert.Equal(SceneNames.ModeSelect, SceneManager.ActiveScene.Name);
    }

    void TapEscape()
    {
        menu.world.Backend.Input.Press(Key.Escape);
        menu.world.Step();
        menu.world.Backend.Input.Release(Key.Escape);
        menu.world.Step();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_optional_panel_follows_its_remote_switch(int switchValue, bool shown)
    {
        // Set before the screen opens, because the panel takes its state from the switch then. The
        // field is static, so it is put back to 1 even if an assertion fails.
        GameConstants.SHOW_OPTIONAL_PANEL = switchValue;
        try
        {
            var screen = OpenWeek(0, 0);
            Assert.Equal(shown, screen.optionalPanel!.ActiveSelf);
            Assert.Single(EngineObject.FindObjectsOfType<FrcUpdt>());
        }
        finally
        {
            GameConstants.SHOW_OPTIONAL_PANEL = 1;
        }
    }
}
