/*
 * Runs the whole free-play screen over the packaged catalogue: list, tabs, search, adverts,
 * favourites and the unlock popup. A test first sets constants and stored progress, then calls
 * Open, which loads the scene, and after that acts through the buttons or the controllers'
 * methods. Results are read from the shown rows, the stored profile, the level and the scene loads
 * that the menu fixture records. Adverts end only when a test runs the callback kept in
 * menu.adverts, and scene changes are checked after a wait because they come with a delay.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus.FreePlay;

/// <summary>The free-play screen as the game builds it, over the packaged catalogue.</summary>
[Collection("Global state")]
public sealed class FreePlayScreenTests : IDisposable
{
    readonly MenuFixture menu = new();
    /// <summary>
    /// Tests here overwrite static GameConstants such as MAX_WEEKS and TEST_MODE, so the snapshot
    /// is created before each test and disposed after it.
    /// </summary>
    readonly Data.GameConstantsSnapshot constants = new();
    LevelController level = null!;

    static IReadOnlyList<Song> Songs => SongData.Packaged.listSong;

    public void Dispose()
    {
        constants.Dispose();
        menu.Dispose();
    }

    static string AnalyticsFile => Path.Join(DataFolder.Root, "analytics.log");

    /// <summary>Opens the screen with the first <paramref name="unlocked"/> catalogue songs open.</summary>
    ListSongController Open(int unlocked = 6, int playCount = 3)
    {
        SceneManager.Register(SceneNames.LevelSelect, LevelSelectScene.Build);
        level = menu.Level(SongData.Packaged);
        PlayerPrefs.SetInt("setup_song_data_version", GameConstants.SONG_SETUP_VERSION);
        // Stored before the scene opens, because the list places its hint row from the unlocks as
        // it is built. With the default 6, Songs[0] to Songs[5] are open and Songs[6] is the first
        // locked one, which many tests below rely on.
        for (int i = 0; i < unlocked; i++) GameStatic.setSongStatus(Songs[i].id, 1);
        PlayCounters.SetPlayGameCount(playCount);
        menu.Open(SceneNames.LevelSelect);
        return List;
    }

    static ListSongController List => MenuFixture.Find<ListSongController>();

    static FreePlayController Screen => MenuFixture.Find<FreePlayController>();

    static RecyclingList Scroller => List.scroller!;

    /// <summary>
    /// Looks only among the views on screen, so a test has to scroll the song into view first;
    /// Single throws when no view shows it.
    /// </summary>
    static SongUI Row(string id) => Scroller.ShownViews.OfType<SongUI>().Single(row => row.songID == id);

    static void Tap(GameObject? target) => target!.GetComponent<Button>()!.Click();

    static string Shown => string.Join(' ', List.shownSongs.Select(song => song.id == SongListRows.NoticeId ? "*" : song.id));

    [Theory]
    [InlineData(6, 6)]
    [InlineData(3, 3)]
    [InlineData(12, 12)]
    [InlineData(1, 2)] // a fresh profile: the second song is free, so the third is the first to open
    public void The_screen_opens_with_the_first_locked_song_in_view_under_its_hint(int unlocked, int firstLocked)
    {
        Open(unlocked);

        // With six songs open, the hint takes row 6 and Songs[6] moves to row 7, yet its printed
        // number is 7, since the hint row is not numbered.
        int lockedRow = firstLocked + 1; // behind the hint row
        Assert.Equal(firstLocked, List.noticeIndex);
        Assert.InRange(lockedRow, Scroller.FirstVisibleRow, Scroller.LastVisibleRow);
        Assert.True(Row(Songs[firstLocked].id).adsButton!.ActiveSelf);
        Assert.Equal((firstLocked + 1).ToString(), Row(Songs[firstLocked].id).numberText!.Value);
    }

    [Theory]
    // the list type chosen → which tabs are on (all, new, favourites, online) and the type the list shows
    [InlineData(2, "-  - on -", 2)]
    [InlineData(4, "- - - on", 4)]
    [InlineData(5, "- on - -", 5)]
    [InlineData(3, "on - - -", 1)] // only recorded
    [InlineData(9, "on - - -", 1)]
    public void A_list_type_switches_its_tab_on_and_the_others_off(int type, string tabs, int shownType)
    {
        Open();
        Screen.selectListSong(type);

        var screen = Screen;
        string state = string.Join(' ', new[] { screen.allTab, screen.newTab, screen.favoriteTab, screen.onlineTab }.Select(tab => tab!.isActive ? "on" : "-"));
        // Replace only evens out the double space in the first case's text.
        Assert.Equal(tabs.Replace("  ", " "), state);
        // The two controllers can disagree: for 3 and 9 the list shows type 1, while the screen
        // remembers the type it was asked for.
        Assert.Equal(shownType, List.currentListType);
        Assert.Equal(type, screen.currentListType);
    }

    [Fact]
    public void The_same_list_type_twice_loads_once_and_a_recorded_search_type_blocks_only_itself()
    {
        Open();
        GameStatic.setFavoriteSong(Songs[2].id, 1);
        Screen.selectListSong(2);
        Assert.Equal(Songs[2].id, Shown);
        // Written straight to the profile, so it would appear only if the list were loaded again;
        // choosing type 2 a second time must not do that.
        GameStatic.setFavoriteSong(Songs[3].id, 1);
        Screen.selectListSong(2);
        Assert.Equal(Songs[2].id, Shown);

        Screen.selectListSong(3);
        Screen.selectListSong(3);
        Screen.selectListSong(1);
        Assert.Equal(1, List.currentListType);
        // All the songs plus the one hint row.
        Assert.Equal(Songs.Count + 1, List.shownSongs.Count);
    }

    static void Type(string text)
    {
        // The field's value is set first and the change handler then called by hand, so both hold
        // the same text when the search runs.
        List.searchInput!.Value = text;
        List.searchSongValueChange(text);
    }

    [Fact]
    public void Search_finds_without_accents_shows_when_nothing_matches_and_an_empty_field_brings_back_the_list()
    {
        Open();
        Type("giac mo");
        Assert.Equal("kestrel-giac-mo-bay", Shown);
        Assert.False(List.noResultPanel!.ActiveSelf);

        Type("giac mox");
        Assert.Empty(List.shownSongs);
        Assert.True(List.noResultPanel.ActiveSelf);

        Type("");
        Assert.False(List.noResultPanel.ActiveSelf);
        Assert.Equal(1, List.currentListType);
        Assert.Equal(Songs.Count + 1, List.shownSongs.Count);
    }

    [Fact]
    public void Songs_of_weeks_the_list_hides_are_hidden_from_the_search_too()
    {
        // Has to be set before Open, which builds the list under this limit.
        GameConstants.MAX_WEEKS = 4;
        Open();
        Assert.DoesNotContain(List.shownSongs, song => song.week > 4);

        Type("bitwren");
        Assert.Empty(List.shownSongs);
        Type("");
        // This search shows that songs of the visible weeks are still found, so the empty result
        // for the first one comes from the hidden weeks.
        Type("frostwick");
        Assert.Equal("frostwick-summit-fire frostwick-avalanche-engine", Shown);
    }

    [Fact]
    public void Play_starts_the_song_with_the_chosen_difficulty_and_side_once()
    {
        Open(playCount: 1);
        // The list opens near the first locked song, so the first rows may be out of view until
        // this jump.
        Scroller.JumpToRow(0);
        var row = Row(Songs[1].id);
        MenuFixture.Click("Next"); // normal to hard
        row.swapCharacterSelect!.SelectChar2(); // always free for this song
        Tap(row.playButton);
        // The first tap already starts the song. A second tap, another song's button and Back all
        // come before the delayed load and must change nothing: one load, one overlay start, one
        // analytics line.
        Tap(row.playButton);
        Tap(Row(Songs[2].id).playButton);
        Screen.OnBackButtonClick();
        menu.Wait(1.05);

        Assert.Equal([SceneNames.Game], menu.loads);
        Assert.Equal(1, menu.overlay.starts);
        // The game scene gets its setup through the level, so mode, song, difficulty and side must
        // all be there by the time it loads.
        Assert.Equal((GameMode.FreePlay, Songs[1].id, Difficulty.hard, true), (level.gameMode, level.GetCurrentSong()!.id, level.difficulty, level.isSwapCharacter));
        Assert.Single(File.ReadAllLines(AnalyticsFile), line => line.EndsWith("\tFreePlay:PlaySong:" + Songs[1].id));
    }

    [Fact]
    public void Back_takes_the_difficulty_chosen_here_to_the_mode_screen_and_leaves_once()
    {
        Open();
        MenuFixture.Click("Previous"); // normal to easy
        Scroller.JumpToRow(0);
        Screen.OnBackButtonClick();
        // Only the first Back counts; this one and the tap on Play come while the screen is
        // already leaving.
        Screen.OnBackButtonClick();
        Tap(Row(Songs[1].id).playButton);
        menu.Wait(1.05);

        Assert.Equal([SceneNames.ModeSelect], menu.loads);
        Assert.Equal(Difficulty.easy, level.difficulty);
        // The choice travels through the level: Back writes easy there, and the mode screen's
        // picker starts from it.
        Assert.Equal(Difficulty.easy, MenuFixture.Find<SelectMode>().currentDifficulty);
    }

    [Theory]
    // (adverts the song needs, adverts already watched) → what the row shows after one more, and whether it unlocked
    [InlineData(3, 0, "x2", false)]
    [InlineData(3, 1, "x1", false)]
    [InlineData(3, 2, "", true)]
    [InlineData(1, 0, "", true)]
    public void Each_watched_advert_counts_plays_the_song_and_the_last_one_unlocks_it(int needed, int watched, string shown, bool unlocks)
    {
        // Set before Open so that the rows are drawn with this need. With 3 needed and 1 watched
        // the row says x2, and after one more advert x1.
        GameConstants.ADS_TO_UNLOCK_TABLE = new[,] { { 99999, needed } };
        string id = Songs[6].id;
        GameStatic.setNumberAdsOfSong(id, watched);
        Open();
        var row = Row(id);
        Assert.Equal("x" + (needed - watched), row.adsCountText!.Value);

        Tap(row.adsButton);
        // The tap only asks for the advert; the count, the unlock and the start of the song all
        // hang on this callback.
        menu.adverts.rewardedSuccess!();

        Assert.Equal(unlocks, row.playButton!.ActiveSelf);
        // An unlocked row has its play button instead, so the count text is compared only while
        // adverts are still missing.
        if (!unlocks) Assert.Equal(shown, row.adsCountText.Value);
        Assert.Equal(unlocks ? [SongUI.UnlockedToast] : [], EngineObject.FindObjectsOfType<Toast>().Select(toast => toast.message));
        menu.Wait(1.05);
        Assert.Equal([SceneNames.Game], menu.loads);
        Assert.Equal(id, level.GetCurrentSong()!.id);

        PlayerPrefs.Reload(); // a restart reads what the advert paid for
        Assert.Equal(watched + 1, GameStatic.getNumberAdsOfSong(id));
        Assert.Equal(unlocks, GameStatic.isSongUnlock(id));
    }

    [Fact]
    public void The_advert_pays_for_the_song_tapped_even_when_its_row_shows_another_song_by_then()
    {
        Open();
        string tapped = Songs[6].id, other = Songs[8].id;
        var row = Row(tapped);
        Tap(row.adsButton);
        // Going to the top and then down to row 9 makes the views take other songs. Row 9 holds
        // Songs[8], because the hint at row 6 moves the later songs down by one.
        Scroller.JumpToRow(0);
        Scroller.JumpToRow(9); // the view was reused meanwhile
        Assert.NotEqual(tapped, row.songID);

        menu.adverts.rewardedSuccess!();
        menu.Wait(1.05);

        // The callback must credit the song id as it was at the tap; reading it from the row
        // afterwards would pay for a different song.
        Assert.Equal(1, GameStatic.getNumberAdsOfSong(tapped));
        Assert.Equal(0, GameStatic.getNumberAdsOfSong(other));
        Assert.Equal(tapped, level.GetCurrentSong()!.id);
    }

    // Closing the advert changes the banner and so the list's height; the side just bought stays chosen.
    [Fact]
    public void Side_2_bought_with_an_advert_stays_chosen_when_the_list_resizes_and_resets_on_another_song()
    {
        Open();
        // Takes whichever shown song still has side 2 locked, so the tap below asks for an advert
        // and does not choose the side at once.
        var row = Scroller.ShownViews.OfType<SongUI>().First(view => view.song is { } song && !song.IsCharacter2Unlocked());
        string id = row.songID;
        row.swapCharacterSelect!.SelectChar2();
        menu.adverts.rewardedSuccess!();
        Assert.True(row.swapCharacterSelect.isSwapCharacter);

        var rect = Scroller.GameObject.RectTransform!;
        // Shrinks the list and restores it, with a step after each change so the list can lay
        // itself out again. The same song stays on the row, so the side must survive.
        rect.Height -= 90;
        menu.world.Step();
        rect.Height += 90;
        menu.world.Step();

        var chooser = Row(id).swapCharacterSelect!;
        Assert.Equal((true, false, true), (chooser.isSwapCharacter, chooser.char1Highlight!.ActiveSelf, chooser.char2Highlight!.ActiveSelf));

        int top = Scroller.FirstVisibleRow;
        // Twenty rows away the views show other songs. On the way back the song is drawn anew with
        // side 1 chosen, although side 2 stays unlocked.
        Scroller.JumpToRow(top + 20);
        Scroller.JumpToRow(top);
        Assert.False(Row(id).swapCharacterSelect!.isSwapCharacter);
    }

    [Fact]
    public void No_advert_tells_so_and_counts_nothing()
    {
        Open();
        var row = Row(Songs[6].id);
        Tap(row.adsButton);
        menu.adverts.rewardedFail!();
        // Waits as long as the tests that do start a song, so the empty list of loads means that
        // nothing was started and not that it was checked too early.
        menu.Wait(1.05);

        Assert.Equal(SongUI.NoAdsToast, MenuFixture.Find<Toast>().message);
        Assert.Equal(0, GameStatic.getNumberAdsOfSong(Songs[6].id));
        Assert.Empty(menu.loads);
    }

    [Fact]
    public void The_heart_toggles_the_favourite_with_a_toast_each_way()
    {
        Open();
        var row = Row(Songs[6].id);
        Tap(row.likeTab!.GameObject);
        Assert.True(GameStatic.isFavoriteSong(Songs[6].id));
        Assert.True(row.likeTab.isActive);
        Tap(row.likeTab.GameObject);

        Assert.False(GameStatic.isFavoriteSong(Songs[6].id));
        Assert.False(row.likeTab.isActive);
        // Sorting makes the order in which the toasts are found irrelevant. The expected pair must
        // then be in sorted order too, so rewording a toast can break this line.
        Assert.Equal([SongUI.FavouriteOnToast, SongUI.FavouriteOffToast], EngineObject.FindObjectsOfType<Toast>().Select(toast => toast.message).Order());
        Assert.True(Screen.allTab!.isActive); // the heart is not one of the list tabs
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_new_songs_flag_is_used_once_and_only_the_whole_list_tells_of_it(int type, bool toast)
    {
        Open();
        // Type 2 lists the favourites. With every song marked, that list is long as well, so being
        // back at row 0 after the jump to row 5 shows a real reset in both cases.
        foreach (var song in Songs) GameStatic.setFavoriteSong(song.id, 1);
        Scroller.JumpToRow(5);
        GameStatic.SetRecentAddNewSongsFlag(1);
        List.loadListSong(type, true);

        // The flag is used up by either list, even when no toast is shown.
        Assert.False(PlayerPrefs.HasKey(ListSongController.RecentAddNewSongsKey));
        Assert.Equal(0, Scroller.FirstVisibleRow);
        Assert.Equal(toast, EngineObject.FindObjectsOfType<Toast>().Any(t => t.message == ListSongController.NewSongsToast));
    }

    [Fact]
    public void The_slider_follows_the_list_and_moves_it()
    {
        Open();
        // Starts from the top because the list opens scrolled towards the first locked song.
        Scroller.JumpToRow(0);
        Assert.Equal(0, List.scrollSlider!.Value);
        Scroller.JumpToRow(10);
        Assert.Equal(Scroller.NormalizedPosition, List.scrollSlider.Value);
        // Rules out that the two values above agree only because both are still 0.
        Assert.True(List.scrollSlider.Value > 0);
    }

    [Fact]
    public void Opening_every_song_reloads_the_whole_list()
    {
        Open();
        List.unlockAllSong();

        Assert.All(Songs, song => Assert.True(GameStatic.isSongUnlock(song.id)));
        // The hint marks the first song to unlock, so with none left the list must have been built
        // again without it.
        Assert.Equal(SongListRows.NoNotice, List.noticeIndex);
        Assert.All(Scroller.ShownViews.OfType<SongUI>(), row => Assert.True(row.playButton!.ActiveSelf));
    }

    [Fact]
    public void The_unlocked_song_popup_shows_one_queued_song_per_close_and_drops_unknown_ids()
    {
        Open();
        var screen = Screen;
        screen.unlockSongQueue.AddRange(["gone", Songs[3].id, Songs[4].id]);

        // Each call takes one entry from the queue. This one meets the unknown id and shows
        // nothing; the closes that follow bring Songs[3], then Songs[4], and the last finds the
        // queue empty and leaves the popup hidden.
        screen.checkAndShowUnlockSong();
        Assert.False(screen.unlockPopup!.ActiveSelf);
        screen.hideUnlockSongScreen();
        Assert.True(screen.unlockPopup.ActiveSelf);
        Assert.Equal(Songs[3].songName, screen.unlockPopupCell!.songNameText!.Value);
        Assert.NotNull(screen.unlockPopupCell.avatarImage!.Sprite);
        screen.hideUnlockSongScreen();
        Assert.Equal(Songs[4].id, screen.unlockSongId);
        screen.hideUnlockSongScreen();
        Assert.False(screen.unlockPopup.ActiveSelf);
        Assert.Empty(screen.unlockSongQueue);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void In_test_mode_an_advert_is_credited_at_once_and_only_the_unlocking_one_plays_nothing(int watched, bool plays)
    {
        GameConstants.TEST_MODE = true;
        GameConstants.ADS_TO_UNLOCK_TABLE = new[,] { { 99999, 3 } };
        string id = Songs[6].id;
        GameStatic.setNumberAdsOfSong(id, watched);
        Open();

        // No callback is run here: in test mode the tap itself credits the advert. With 0 of 3
        // watched the count becomes 1 and the song plays; with 2 watched the third unlocks it and
        // the player stays on the list, unlike outside test mode, where the unlocking advert also
        // starts the song.
        Tap(Row(id).adsButton);
        menu.Wait(1.05);

        Assert.Equal(0, menu.adverts.rewardedRequests);
        Assert.Equal(watched + 1, GameStatic.getNumberAdsOfSong(id));
        Assert.Equal(plays ? [SceneNames.Game] : [], menu.loads);
        Assert.Equal(!plays, GameStatic.isSongUnlock(id));
        if (!plays) Assert.Equal(7, List.noticeIndex); // the list was built again, the hint row now before the next song
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_every_song_is_offered_only_in_a_development_build(bool development)
    {
        // Set before Open, since the button is made together with the screen. The finally block
        // turns this static off again even when the assertion fails, so later tests do not inherit
        // it.
        DevelopmentBuild.IsOn = development;
        try
        {
            Open();
            Assert.Equal(development, EngineObject.FindObjectsOfType<Button>().Any(button => button.Name == "Unlock All"));
        }
        finally
        {
            DevelopmentBuild.IsOn = false;
        }
    }
}
