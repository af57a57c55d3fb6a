/*
 * Checks the controller that carries the chosen week, boosts and running scores from one scene to
 * the next. Tests wake a controller through WakeLevelController with a small catalogue, drive it
 * as a run would, then read its counters and the bests it left in GameStatic. World, preferences
 * and constants are process-wide, so the class joins the "Global state" collection and disposes
 * its world after each test.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

/// <summary>
/// xUnit never runs classes of one collection in parallel, which matters here because the scenes,
/// the controller instance and the stored scores are static.
/// </summary>
[Collection("Global state")]
public sealed class LevelHandOffTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_first_level_controller_lives_on_and_starts_analytics_while_later_copies_remove_themselves()
    {
        // Loading "Next" wakes a second controller, the copy that has to give way to the first.
        SceneManager.Register("Next", _ => WakeLevelController(SongData.Packaged));
        Assert.False(Analytics.IsInitialized);

        var first = WakeLevelController(SongData.Packaged);
        // A non-default week marks the first controller, so the later check proves that its state
        // survived and not just some controller.
        first.currentWeek = 2;
        SceneManager.LoadScene("Next");
        // The load and the copy's removal happen while frames run, so the checks must come after
        // these steps.
        world.Step(2);

        Assert.True(Analytics.IsInitialized);
        Assert.True(first.IsAlive());
        Assert.Same(first, LevelController.instance);
        Assert.Equal(2, LevelController.instance!.currentWeek);
        Assert.Same(first, Assert.Single(EngineObject.FindObjectsOfType<LevelController>()));
    }

    [Fact]
    public void Scores_add_up_per_run_and_per_week_and_each_keeps_its_best()
    {
        var level = WakeLevelController(Catalogue(("w3a", 3), ("w3b", 3), ("w4a", 4)));
        // A stored best above anything this run reaches on w3b: the 50 scored there must not
        // replace it.
        GameStatic.saveHighScore("w3b", 500);
        level.currentWeek = 3;
        level.StartGame(GameMode.StoryMode, "", false);

        level.AddScore(100);
        level.NextSong();
        level.AddScore(50);
        // Moving on from w3b crosses into week 4, so weekScore restarts while storyScore runs on:
        // 100 + 50 + 30 = 180 for the run, 30 for week 4.
        level.NextSong();
        level.AddScore(30);

        Assert.Equal((180, 30, 4), (level.storyScore, level.weekScore, level.scoreWeek));
        Assert.Equal(100, GameStatic.getHighScore("w3a"));
        Assert.Equal(500, GameStatic.getHighScore("w3b"));
        Assert.Equal(150, GameStatic.getHighScore("week-3"));
        Assert.Equal(30, GameStatic.getHighScore("week-4"));
        Assert.Equal(180, GameStatic.getHighScore("mode-story"));

        // A new run starts its sums at zero. Its 120 is below week 3's best of 150, which stays,
        // but beats the 100 stored for w3a.
        level.StartGame(GameMode.StoryMode, "", false);
        level.AddScore(120);
        Assert.Equal(150, GameStatic.getHighScore("week-3"));
        Assert.Equal(120, GameStatic.getHighScore("w3a"));
    }

    // Week 3 then week 4. A loss in week 4 sends the run back to w4a: only week 4 starts over.
    //   w3a 100, w3b 50 | w4a 40, w4b lost at 10 | replay: w4a 70, w4b 90
    [Fact]
    public void A_story_loss_starts_the_week_over_so_its_bests_are_one_run_not_every_try_added()
    {
        var level = WakeLevelController(Catalogue(("w3a", 3), ("w3b", 3), ("w4a", 4), ("w4b", 4)));
        level.currentWeek = 3;
        level.StartGame(GameMode.StoryMode, "", false);
        foreach (int score in new[] { 100, 50, 40 })
        {
            level.AddScore(score);
            level.NextSong();
        }
        level.AddScore(10);

        // Before the replay the run stands at 200, with 50 of it from week 4. ReplaySong takes
        // that 50 off, leaving 150 and 0.
        Assert.Equal("w4a", level.ReplaySong()!.id);
        Assert.Equal((150, 0), (level.storyScore, level.weekScore));
        level.AddScore(70);
        level.NextSong();
        level.AddScore(90);

        // 150 + 70 + 90 = 310. Had the lost try stayed in, week 4 would show 210 and not 160.
        Assert.Equal((310, 160), (level.storyScore, level.weekScore));
        Assert.Equal(150, GameStatic.getHighScore("week-3"));
        Assert.Equal(160, GameStatic.getHighScore("week-4"));
        Assert.Equal(310, GameStatic.getHighScore("mode-story"));
    }

    /// <summary>
    /// The speed boosts multiply, 0.8 * 2 = 1.6, while health has its own rate, which neither speed
    /// boost touches.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 1f, 1f)]
    [InlineData(false, true, false, 0.8f, 1f)]
    [InlineData(false, false, true, 2f, 1f)]
    [InlineData(false, true, true, 1.6f, 1f)]
    [InlineData(true, false, false, 1f, 2f)]
    public void Boosts_scale_speed_and_health_until_reset(bool health, bool slow, bool fast, float speedRate, float healthRate)
    {
        var level = WakeLevelController(SongData.Packaged);
        (level.boostHealth, level.boostSlow, level.boostDouble) = (health, slow, fast);

        Assert.Equal(speedRate, level.GetBoostSpeedRate(), 5);
        Assert.Equal(healthRate, level.GetBoostHealthRate());

        level.ResetBoostEffect();
        Assert.Equal((1f, 1f), (level.GetBoostSpeedRate(), level.GetBoostHealthRate()));
    }

    [Fact]
    public void Week_questions_count_local_weeks_and_the_promotion_pages_after_them()
    {
        var level = WakeLevelController(Catalogue(("a", 0), ("b", 0), ("c", 1), ("d", 3), ("e", 5)));

        Assert.Equal(["a", "b"], level.GetWeekSong(0).Select(s => s.id));
        Assert.Empty(level.GetWeekSong(2));
        // The local maximum is the highest week number, not a count: four weeks have songs here,
        // yet the answer is 5.
        Assert.Equal(5, level.GetMaxWeekLocal());
        Assert.Equal(["Singer 0", "Singer 1", "Singer 3", "Singer 5"], level.GetListWeekName());
        Assert.Equal(5, level.GetMaxWeek());
        // Three promotion pages follow the local weeks, so the maximum becomes 5 + 3 = 8. Week 6
        // is then banner 0 and week 8 is banner 2.
        WeekPromotions.weekBanners.AddRange([new() { week = "W6" }, new() { week = "W7" }, new() { week = "W8" }]);
        Assert.Equal(8, level.GetMaxWeek());
        level.currentWeek = 6;
        Assert.Equal(0, level.GetWeekBannerIndex());
        level.currentWeek = 8;
        Assert.Equal(2, level.GetWeekBannerIndex());

        var constants = new GameConstantsSnapshot();
        try
        {
            // The limit is inclusive: week 3 stays and week 5 drops out of both the maximum and
            // the names. The snapshot puts the static constant back even when an assertion throws.
            GameConstants.MAX_WEEKS = 3;
            Assert.Equal(3, level.GetMaxWeekLocal());
            Assert.Equal(["Singer 0", "Singer 1", "Singer 3"], level.GetListWeekName());
        }
        finally
        {
            constants.Dispose();
        }
    }
}
