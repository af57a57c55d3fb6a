/*
 * Checks how LevelController walks through the songs and raises the stored week progress.
 * StartGame takes the mode, a song id and the try flag and sets the current index; NextSong,
 * ReplaySong and PreviousSong then move it and return a song, or null at an end. The constructor
 * wakes the controller with four songs: index 0 is the tutorial, 1 and 2 are week 1, and 3 is week
 * 2. Progress is kept in PlayerPrefs under WeekUnlockKey and reads as 0 when absent, so each test
 * needs its own TestWorld.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class StoryProgressTests : IDisposable
{
    readonly TestWorld world = new();
    readonly LevelController level;

    /// <summary>
    /// The world is made by its field initialiser before this runs, so the controller wakes inside
    /// it.
    /// </summary>
    public StoryProgressTests() => level = WakeLevelController(StoryWeeks());

    /// <summary>Four songs over three weeks: the tutorial in week 0, two songs in week 1, one in week 2.</summary>
    static SongData StoryWeeks()
    {
        var songs = Catalogue(("tutorial", 0), ("lumen-first-light", 1), ("lumen-night-drive", 1), ("kestrel-giac-mo-bay", 2));
        // The last two songs stay locked, so a later isSongUnlock that returns true for them
        // proves that the run opened them.
        songs.listSong[0].unlock = songs.listSong[1].unlock = true;
        return songs;
    }

    public void Dispose() => world.Dispose();

    static void SetWeekUnlock(int week)
    {
        // Saved at once, so this starting value would survive a Reload, unlike the progress that
        // NextSong writes.
        PlayerPrefs.SetInt(LevelController.WeekUnlockKey, week);
        PlayerPrefs.Save();
    }

    // Plays on as the match does after each finished song: a normal story run opens the song it moves to.
    Song? FinishSong()
    {
        // NextSong comes first because it moves the index and may raise the week progress; the
        // unlock then applies to the song it returned. At the end of a run it returns null and
        // there is nothing to open.
        var next = level.NextSong();
        if (next is not null && level.CanUnlockSong()) GameStatic.setSongStatus(next.id, 1);
        return next;
    }

    [Fact]
    public void A_story_run_from_week_one_opens_week_two_and_then_the_week_after_the_last_song_once()
    {
        SetWeekUnlock(1);
        level.currentWeek = 1;
        // Turned on so that the check below can show that a story start turns it off.
        level.isSwapCharacter = true;

        Assert.True(level.StartGame(GameMode.StoryMode, "", false));
        Assert.Equal("lumen-first-light", level.GetCurrentSong()!.id);
        Assert.False(level.isSwapCharacter);

        // The index goes from 1 to 2 within week 1, so progress stays at 1. Moving to 3 enters
        // week 2 and raises it to 2, and finishing the last song raises it to 3.
        Assert.Equal("lumen-night-drive", FinishSong()!.id);
        Assert.Equal(1, LevelController.GetWeekUnlock());
        Assert.Equal("kestrel-giac-mo-bay", FinishSong()!.id);
        Assert.Equal(2, LevelController.GetWeekUnlock());
        Assert.Null(FinishSong());
        Assert.Equal(3, LevelController.GetWeekUnlock());
        Assert.True(GameStatic.isSongUnlock("lumen-night-drive") && GameStatic.isSongUnlock("kestrel-giac-mo-bay"));

        // Finishing the last week again must leave 3, so the raise past the end does not add up
        // with each run.
        level.currentWeek = 2;
        Assert.True(level.StartGame(GameMode.StoryMode, "", false));
        Assert.Null(FinishSong());
        Assert.Equal(3, LevelController.GetWeekUnlock());
    }

    [Theory]
    [InlineData(0, 0, "lumen-first-light", 1)]
    [InlineData(0, 2, "lumen-first-light", 2)]
    [InlineData(1, 1, "lumen-night-drive", 1)]
    public void Reaching_a_week_opens_it_only_when_it_is_above_the_progress(int week, int progress, string next, int after)
    {
        SetWeekUnlock(progress);
        level.currentWeek = week;
        level.StartGame(GameMode.StoryMode, "", false);

        // From week 0 the next song is in week 1: progress 0 rises to 1, but progress 2 is kept
        // and not lowered. In the last row the next song is in the same week, so nothing changes.
        Assert.Equal(next, level.NextSong()!.id);
        Assert.Equal(after, LevelController.GetWeekUnlock());
    }

    [Fact]
    public void The_progress_is_left_for_the_next_save_of_the_store()
    {
        level.currentWeek = 0;
        level.StartGame(GameMode.StoryMode, "", false);
        level.NextSong();
        Assert.Equal(1, LevelController.GetWeekUnlock());

        // The raise to 1 was only in memory, so dropping unsaved changes brings progress back to
        // 0.
        PlayerPrefs.Reload();

        Assert.Equal(0, LevelController.GetWeekUnlock());
    }

    [Fact]
    public void A_tried_week_ends_with_its_own_last_song_and_changes_no_progress()
    {
        level.currentWeek = 1;

        Assert.True(level.StartGame(GameMode.StoryMode, "", true));
        Assert.False(level.CanUnlockSong());
        Assert.Equal("lumen-night-drive", FinishSong()!.id);
        // A normal story run would go on to week 2 here; a tried week stops at the end of its own
        // songs.
        Assert.Null(FinishSong());

        Assert.Equal(0, LevelController.GetWeekUnlock());
        // Stricter than a progress of 0: the key must not have been written at all.
        Assert.False(PlayerPrefs.HasKey(LevelController.WeekUnlockKey));
        Assert.False(GameStatic.isSongUnlock("lumen-night-drive"));
    }

    [Fact]
    public void Free_play_starts_at_the_chosen_song_and_walks_on_through_locked_songs_to_the_end()
    {
        level.isSwapCharacter = true;

        Assert.True(level.StartGame(GameMode.FreePlay, "lumen-night-drive", false));
        // Index and week both come from the chosen song, and free play keeps the swapped side that
        // a story start would clear.
        Assert.Equal((2, 1, true), (level.currentIndex, level.currentWeek, level.isSwapCharacter));
        Assert.False(level.CanUnlockSong());

        Assert.Equal("kestrel-giac-mo-bay", level.NextSong()!.id);
        Assert.Equal("kestrel-giac-mo-bay", level.ReplaySong()!.id);
        Assert.Null(level.NextSong());
        // Going past the end leaves the index on the last song, so PreviousSong returns index 2
        // and not 3 again.
        Assert.Equal(3, level.currentIndex);
        Assert.Equal("lumen-night-drive", level.PreviousSong()!.id);
        Assert.False(PlayerPrefs.HasKey(LevelController.WeekUnlockKey));
    }

    [Fact]
    public void A_story_replay_goes_back_to_the_first_song_of_the_week()
    {
        level.currentWeek = 1;
        level.StartGame(GameMode.StoryMode, "", false);
        level.NextSong();

        // The run had moved on to index 2; a story replay returns to index 1, where week 1 starts,
        // while a free play replay stays on its song.
        Assert.Equal("lumen-first-light", level.ReplaySong()!.id);
        Assert.Equal(1, level.currentIndex);
        // PreviousSong is not held to the current week: it steps back into week 0, then returns
        // null at index 0 and stays there.
        Assert.Equal("tutorial", level.PreviousSong()!.id);
        Assert.Null(level.PreviousSong());
        Assert.Equal(0, level.currentIndex);
    }

    [Fact]
    public void An_unknown_song_id_plays_the_first_song_and_is_logged()
    {
        // Ids match by exact case, so this one is unknown. The game still starts, at index 0, and
        // the error log is the only sign of it.
        Assert.True(level.StartGame(GameMode.FreePlay, "LUMEN-NIGHT-DRIVE", false));

        Assert.Equal("tutorial", level.GetCurrentSong()!.id);
        Assert.Equal(0, level.currentWeek);
        Assert.Contains((LogLevel.Error, "Can not find level id LUMEN-NIGHT-DRIVE"), world.Logs);
    }

    [Fact]
    public void A_song_beyond_the_highest_week_offered_ends_the_run()
    {
        // Taken before MAX_WEEKS changes and disposed in finally, so the static constant is put
        // back even if an assertion fails.
        var constants = new GameConstantsSnapshot();
        try
        {
            GameConstants.MAX_WEEKS = 1;
            level.StartGame(GameMode.FreePlay, "lumen-night-drive", false);

            // The next song is in week 2, above the limit of 1, so the run ends although the
            // catalogue goes on.
            Assert.Null(level.NextSong());
        }
        finally
        {
            constants.Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_story_week_without_songs_is_refused_and_nothing_changes(bool tryWeek)
    {
        // Both scenes are registered, so a wrongly requested move to Game could really take place
        // and would be seen after the step.
        SceneManager.Register("Game", _ => { });
        SceneManager.Register("ModeSelect", _ => { });
        SceneManager.LoadSceneNow("ModeSelect");
        // Mode, index and score get values that a successful start would be likely to replace, so
        // a partial change before the refusal shows up.
        level.gameMode = GameMode.FreePlay;
        level.currentIndex = 2;
        level.storyScore = 10;
        // The highest week in the catalogue is 2, so this asks for week 3, the number in the
        // logged error.
        level.currentWeek = level.GetMaxWeekLocal() + 1;

        Assert.False(level.StartGame(GameMode.StoryMode, "", tryWeek));
        world.Step();

        Assert.Equal((GameMode.FreePlay, 2, false, 10), (level.gameMode, level.currentIndex, level.isTryWeek, level.storyScore));
        Assert.Equal("ModeSelect", SceneManager.ActiveScene.Name);
        Assert.Contains((LogLevel.Error, "Can not start week 3: it has no songs"), world.Logs);
    }

    [Fact]
    public void Starting_a_game_fills_the_hand_off_and_leaves_the_move_to_the_match_to_the_caller()
    {
        SceneManager.Register("Game", _ => { });
        SceneManager.Register("ModeSelect", _ => { });
        SceneManager.LoadSceneNow("ModeSelect");

        Assert.True(level.StartGame(GameMode.FreePlay, "lumen-night-drive", false));
        // Several steps give a pending scene change time to happen. None may, because StartGame
        // only prepares the controller and its caller loads the match.
        world.Step(3);

        Assert.Equal("ModeSelect", SceneManager.ActiveScene.Name);
        Assert.Equal((GameMode.FreePlay, 2), (level.gameMode, level.currentIndex));
    }
}
