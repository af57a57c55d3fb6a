/*
 * Checks how the profile keeps songs, scores, stars and counters in PlayerPrefs, and how it finds
 * a song's chart and audio. A table drives the plain accessors through read, write, reload and
 * read, naming the exact key each must use. The other tests cover rules on top of storage: bests
 * that only rise, marks kept per song, play counts per scene start and song info that cannot be
 * used. All of it rests on static state, so each test runs in its own world.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class ProfileStoreTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Columns are the stored key, the write, the read, and the value read before and after. Keys
    /// are spelled out because renaming one would make values saved under the old name unreachable.
    /// Results are flattened to plain values, such as a joined list or JSON text, so that they
    /// compare simply.
    /// </summary>
    public static TheoryData<string, Action, Func<object>, object, object> Writes => new()
    {
        { "unlock_song_s1", () => GameStatic.setSongStatus("s1", 1), () => GameStatic.isSongUnlock("s1"), false, true },
        { "high_score_s1", () => GameStatic.saveHighScore("s1", 50), () => GameStatic.getHighScore("s1"), 0, 50 },
        { "high_score_week-2", () => GameStatic.saveHighScore("week-2", 7), () => GameStatic.getHighScore("week-2"), 0, 7 },
        { "high_score_star_s1", () => GameStatic.saveHighScoreStar("s1", 2), () => GameStatic.getHighScoreStar("s1"), 0, 2 },
        { "ads_song_s1", () => GameStatic.setNumberAdsOfSong("s1", 2), () => GameStatic.getNumberAdsOfSong("s1"), 0, 2 },
        { "favorite_song_s1", () => GameStatic.setFavoriteSong("s1", 1), () => GameStatic.isFavoriteSong("s1"), false, true },
        { "remove_ads", () => GameStatic.setRemoveAdsFlag(1), () => GameStatic.isRemoveAds(), false, true },
        { "total_number_song_unlock", GameStatic.countTotalNumberSongUnlock, () => GameStatic.getTotalNumberSongUnlock(), 0, 1 },
        { "last_songs_unlock", () => GameStatic.setLastSongsUnlock("s1"), () => string.Join("|", GameStatic.getListLastSongsUnlock()), "", "s1" },
        { "song_info_s1", () => GameStatic.setSongInfo("s1", "{\"a\":1}"), () => GameStatic.getSongInfo("s1")?.ToJsonString() ?? "none", "none", "{\"a\":1}" },
        { "recent_add_new_songs", () => GameStatic.SetRecentAddNewSongsFlag(1), () => PlayerPrefs.GetInt("recent_add_new_songs"), 0, 1 },
        { "number_time_play_game", PlayCounters.AddPlayGameCount, () => PlayCounters.GetPlayGameCount(), 0, 1 },
        { "number_time_play_song", PlayCounters.AddPlaySongCount, () => PlayCounters.GetPlaySongCount(), 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_accessor_reads_its_default_then_writes_its_own_key_and_saves_at_once(
        string key, Action write, Func<object> read, object before, object after)
    {
        Assert.Equal(before, read());

        write();
        PlayerPrefs.Reload();

        // Without this check a read and a write that agreed on a wrong key would still pass.
        Assert.True(PlayerPrefs.HasKey(key));
        Assert.Equal(after, read());
    }

    /// <summary>
    /// Equal scores are not saved, so 5 against 5 answers false. Against an empty profile, 0 and -5
    /// do not beat the default of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(0, -5, false, 0)]
    [InlineData(0, 5, true, 5)]
    [InlineData(5, 5, false, 5)]
    [InlineData(5, 4, false, 5)]
    [InlineData(5, 6, true, 6)]
    public void A_high_score_is_kept_only_when_it_beats_the_stored_one(int stored, int score, bool saved, int after)
    {
        // A stored value of 0 stands for a profile that has no score yet, so nothing is written.
        if (stored > 0) GameStatic.saveHighScore("s1", stored);

        Assert.Equal(saved, GameStatic.saveHighScore("s1", score));
        Assert.Equal(after, GameStatic.getHighScore("s1"));
        // A refused score on an empty profile must not leave a key behind.
        Assert.Equal(after > 0, PlayerPrefs.HasKey("high_score_s1"));
    }

    /// <summary>
    /// The limit of three applies before the comparison: 5 counts as 3, which is saved over 0 but
    /// refused over a stored 3.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true, 3)]
    [InlineData(3, 5, false, 3)]
    [InlineData(1, 2, true, 2)]
    [InlineData(2, 2, false, 2)]
    [InlineData(2, 1, false, 2)]
    public void Stars_count_at_most_three_and_are_kept_only_when_more(int stored, int stars, bool saved, int after)
    {
        if (stored > 0) GameStatic.saveHighScoreStar("s1", stored);

        Assert.Equal(saved, GameStatic.saveHighScoreStar("s1", stars));
        Assert.Equal(after, GameStatic.getHighScoreStar("s1"));
    }

    [Fact]
    public void Per_song_marks_belong_to_their_song_and_zero_clears_them()
    {
        GameStatic.setFavoriteSong("s1", 1);
        GameStatic.setNumberAdsOfSong("s1", 2);
        // "s1" is the beginning of "s10", so this catches keys that are matched by prefix instead
        // of whole id.
        Assert.False(GameStatic.isFavoriteSong("s10"));
        Assert.Equal(0, GameStatic.getNumberAdsOfSong("s10"));

        GameStatic.setFavoriteSong("s1", 0);
        // The setter stores the number it is given, so the caller does the adding: 2 + 1 = 3.
        GameStatic.setNumberAdsOfSong("s1", GameStatic.getNumberAdsOfSong("s1") + 1);

        Assert.False(GameStatic.isFavoriteSong("s1"));
        Assert.Equal(3, GameStatic.getNumberAdsOfSong("s1"));
    }

    [Fact]
    public void Every_scene_start_with_a_profile_holder_adds_one_game_play()
    {
        SceneManager.Register("Menu", _ => WakeGameStatic(SongData.Packaged));
        // Starting from 4, two scene loads give 6: each load wakes a new holder, and waking is
        // what counts the play.
        PlayCounters.SetPlayGameCount(4);

        SceneManager.LoadSceneNow("Menu");
        world.Step();
        // This load is carried out by the steps that follow, unlike LoadSceneNow above; without
        // them the count would stop at 5.
        SceneManager.LoadScene("Menu");
        world.Step(2);

        Assert.Equal(6, PlayCounters.GetPlayGameCount());
        Assert.NotNull(GameStatic.instance);
        Assert.Equal("Menu", GameStatic.instance!.GameObject.Scene.Name);
    }

    /// <summary>
    /// All three read as none, but only text that fails to parse is worth a warning. An empty value
    /// and a valid array pass quietly.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not json", true)]
    [InlineData("[1, 2]", false)]
    public void Song_info_that_is_not_a_json_object_reads_as_none(string stored, bool warned)
    {
        PlayerPrefs.SetString("song_info_s1", stored);

        Assert.Null(GameStatic.getSongInfo("s1"));
        Assert.Equal(warned, world.Logs.Any(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void Song_data_is_found_for_built_in_ids_in_any_case_and_for_charts_saved_in_the_data_folder()
    {
        DataFolder.WriteText("{}", "downloaded.json");

        // Built-in ids match whatever their letter case, with no file in the data folder.
        Assert.True(GameStatic.hasSongData("LUMEN-First-Light"));
        Assert.True(GameStatic.hasSongData("downloaded"));
        Assert.False(GameStatic.hasSongData("missing"));
        // The saved chart is found under its plain id only; an id with a parent-folder step in it
        // finds nothing.
        Assert.False(GameStatic.hasSongData("../downloaded"));
    }

    [Fact]
    public void The_audio_file_looked_for_is_the_instrumental_track_the_player_opens()
    {
        var withVocals = new Song { id = "duet", hasVocal = true };
        // A file id takes the place of the song id in the audio name, so solo-mix.mp3 is looked
        // for, not solo.mp3.
        var mixed = new Song { id = "solo", fileId = "solo-mix", hasVocal = false };
        DataFolder.WriteText("", "MusicData", "duet.mp3");
        // For a song with vocals the plain duet.mp3 does not count; only duet_Inst.mp3 does. The
        // files are empty since just their presence is checked.
        Assert.False(GameStatic.HasSongAudioFile(withVocals));

        DataFolder.WriteText("", "MusicData", "duet_Inst.mp3");
        DataFolder.WriteText("", "MusicData", "solo-mix.mp3");

        Assert.True(GameStatic.HasSongAudioFile(withVocals));
        Assert.True(GameStatic.HasSongAudioFile(mixed));
    }
}
