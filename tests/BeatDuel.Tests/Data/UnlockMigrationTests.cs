using BeatDuel.Data;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class UnlockMigrationTests : IDisposable
{
    const string VersionKey = "setup_song_data_version";

    readonly TestWorld world = new();
    readonly GameConstantsSnapshot constants = new();

    public void Dispose()
    {
        constants.Dispose();
        world.Dispose();
    }

    static SongData WithTutorial() => Catalogue(("tutorial", 0), ("a", 1), ("b", 1), ("c", 2));

    static SongData WithoutTutorial() => Catalogue(("a", 1), ("b", 1), ("c", 2));

    public static TheoryData<string, Func<SongData>, Action, string[]> Profiles => new()
    {
        { "fresh, tutorial first", WithTutorial, () => { }, ["tutorial"] },
        { "fresh, no tutorial", WithoutTutorial, () => { }, [] },
        { "tutorial id in other case", () => Catalogue(("TUTORIAL", 0), ("a", 1)), () => { }, ["TUTORIAL"] },
        { "three stars open the song and the next", WithTutorial, () => GameStatic.saveHighScoreStar("a", 3), ["tutorial", "a", "b"] },
        { "two stars open nothing", WithTutorial, () => GameStatic.saveHighScoreStar("a", 2), ["tutorial"] },
        { "three adverts open a locked song", WithTutorial, () => GameStatic.setNumberAdsOfSong("c", 3), ["tutorial", "c"] },
        { "one advert is the first song's price", WithoutTutorial, () => GameStatic.setNumberAdsOfSong("b", 1), ["b"] },
        { "one advert is too few after one unlock", WithTutorial, () => GameStatic.setNumberAdsOfSong("b", 1), ["tutorial"] },
        { "one star is the first song's price", WithoutTutorial, () => GameStatic.saveHighScoreStar("c", 1), ["c"] },
        { "an unlock stays", WithoutTutorial, () => GameStatic.setSongStatus("b", 1), ["b"] },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void The_migration_opens_what_the_profile_has_earned(string profile, Func<SongData> catalogue, Action earn, string[] unlocked)
    {
        _ = profile;
        var songs = catalogue();
        earn();

        WakeGameStatic(songs);

        Assert.Equal(unlocked, UnlockedIds(songs));
        Assert.Equal(16, PlayerPrefs.GetInt(VersionKey));
    }

    [Fact]
    public void On_the_packaged_catalogue_it_runs_once_per_version_and_again_after_a_bump()
    {
        var songs = SongData.Packaged;
        WakeGameStatic(songs);
        Assert.Equal(["tutorial"], UnlockedIds(songs));

        GameStatic.saveHighScoreStar("lumen-first-light", 3);
        WakeGameStatic(songs);
        Assert.Equal(["tutorial"], UnlockedIds(songs));

        GameConstants.SONG_SETUP_VERSION = 17;
        WakeGameStatic(songs);
        Assert.Equal(["tutorial", "lumen-first-light", "lumen-night-drive"], UnlockedIds(songs));
        Assert.Equal(17, PlayerPrefs.GetInt(VersionKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_catalogue_it_is_not_marked_done_and_runs_at_the_next_wake(bool emptyCatalogue)
    {
        WakeGameStatic(emptyCatalogue ? new SongData() : null);

        Assert.Contains((LogLevel.Error, "Song Data is null"), world.Logs);
        Assert.False(PlayerPrefs.HasKey(VersionKey));

        var songs = SongData.Packaged;
        WakeGameStatic(songs);

        Assert.Equal(["tutorial"], UnlockedIds(songs));
        Assert.Equal(16, PlayerPrefs.GetInt(VersionKey));
    }
}
