/*
 * Follows GameStatic.PlaySong from the moment the overlay goes up until it comes down, with or
 * without the play callback. Each test puts the chart and audio files it needs in the data folder,
 * calls Play, and steps the world so the waiting can advance. The outcome is read from the
 * callback count, the overlay's call order and the world's log.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

[Collection("Global state")]
public sealed class PlaySongTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the world exists before the profile holder wakes in
    /// it. xUnit builds a new instance per test, which also resets the counter and the spy.
    /// </summary>
    readonly TestWorld world = new();
    readonly OverlaySpy overlay = new();
    readonly GameStatic profile = WakeGameStatic(SongData.Packaged);
    int callbacks;

    public PlaySongTests() => LoadingOverlay.Current = overlay;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Records calls in order, so a missing, repeated or early EndLoading shows up in the list.
    /// </summary>
    sealed class OverlaySpy : ILoadingOverlay
    {
        public List<string> Calls { get; } = new();

        public void StartLoading() => Calls.Add("start");

        public void EndLoading() => Calls.Add("end");
    }

    void Play(Song song) => profile.PlaySong(song, () => callbacks++);

    static Song Downloaded(string id, bool isOnline) =>
        new(id, "", id, "Tester", unlock: true, isOnline: isOnline, hasSongData: true, hasVocal: false);

    [Fact]
    public void A_shipped_song_plays_at_once_from_the_package_under_the_overlay()
    {
        // A built-in song needs nothing in the data folder: its chart counts as ready, and the
        // callback runs although no saved audio is found.
        var song = SongData.Packaged.listSong.First(s => s.id == SongIds.builtIn[0]);

        Play(song);
        world.Step();

        Assert.Equal(["start", "end"], overlay.Calls);
        Assert.DoesNotContain(world.Logs, l => l.Level == LogLevel.Error);
        Assert.Equal(1, callbacks);
        Assert.Contains((LogLevel.Info, "isSongDataReady :: True -- isSongAudioReady :: False"), world.Logs);
    }

    [Fact]
    public void A_song_waits_under_the_overlay_until_its_chart_arrives()
    {
        var song = Downloaded("late-song", isOnline: true);

        Play(song);
        // Sixty frames without a chart must neither play nor give up.
        world.Step(60);
        Assert.Equal(0, callbacks);
        Assert.Equal(["start"], overlay.Calls);

        // The chart is looked up as the song id plus ".json". No audio is written, yet this online
        // song goes on to play.
        Assert.True(DataFolder.WriteText("{}", "late-song.json"));
        world.Step(31);

        Assert.Equal(1, callbacks);
        Assert.Equal(["start", "end"], overlay.Calls);
    }

    [Fact]
    public void Audio_found_nowhere_is_logged_and_the_overlay_comes_down_without_playing()
    {
        // The chart is present, so only the audio can fail. Unlike the online song above, this one
        // is marked as not online.
        Assert.True(DataFolder.WriteText("{}", "lost-song.json"));

        Play(Downloaded("lost-song", isOnline: false));
        world.Step(120);

        // The failure path still lowers the overlay but must not run the callback, or play would
        // begin without music.
        Assert.Equal(0, callbacks);
        Assert.Equal(["start", "end"], overlay.Calls);
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.StartsWith("www :: error :: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Audio_saved_in_the_data_folder_is_enough()
    {
        Assert.True(DataFolder.WriteText("{}", "saved-song.json"));
        // One byte is enough, because readiness depends on the file being there. The name has no
        // suffix since the song has no vocal track.
        Assert.True(DataFolder.WriteBytes([1], "MusicData", "saved-song.mp3"));

        Play(Downloaded("saved-song", isOnline: false));
        world.Step();

        Assert.Equal(1, callbacks);
        Assert.Contains((LogLevel.Info, "isSongDataReady :: True -- isSongAudioReady :: True"), world.Logs);
    }
}
