/*
 * Loads songs through a MusicPlayer from temporary audio fixtures and checks track choice,
 * completion and error events, playback and disposal. The nested Loading class joins a test world,
 * the song files and a player whose events it counts. A test places tracks, requests a song and
 * then steps the world, because the result arrives on a later frame. Only after that does it read
 * the counters, the logs or the audio sources.
 */
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class MusicPlayerTests
{
    sealed class Loading : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly SongAudioFixture Songs = new();
        public readonly MusicPlayer Player;
        public int Completed, Errors;

        public Loading()
        {
            // The handlers are attached before a test can request a song, so no event goes
            // uncounted.
            Player = new GameObject("music").AddComponent<MusicPlayer>();
            Player.onLoadMusicCompleted += () => Completed++;
            Player.onLoadMusicError += () => Errors++;
        }

        /// <summary>
        /// The player logs the path of a track it loads; cutting off the fixed prefix leaves paths
        /// that can be compared with those the fixture returned, in load order.
        /// </summary>
        public List<string> PathsLogged() => World.Logs
            .Where(l => l.Message.StartsWith("load from directory :: path :: "))
            .Select(l => l.Message["load from directory :: path :: ".Length..])
            .ToList();

        public void Dispose()
        {
            Songs.Dispose();
            World.Dispose();
        }
    }

    /// <summary>
    /// A song with vocals is split into an instrumental and a voice track, and completion must
    /// still be raised once, not once per track.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "song" })]
    [InlineData(true, new[] { "song_Inst", "song_Voices" })]
    public void Loads_the_tracks_the_song_needs_and_completes_once(bool hasVocal, string[] files)
    {
        using var t = new Loading();
        var paths = files.Select(f => t.Songs.InPackage(f)).ToList();

        t.Player.LoadSongAudio(SongAudioFixture.Song("song", hasVocal));
        Assert.Equal(0, t.Completed); // never inside the request: the match resets its flags after asking
        t.World.Step(3);

        Assert.Equal((1, 0), (t.Completed, t.Errors));
        Assert.Equal(paths, t.PathsLogged());
        Assert.Equal(5f, t.Player.GetLength(), 3);
        // The voice source exists even for a song without vocals; only its clip is null.
        Assert.Equal(hasVocal, t.Player.voiceSource!.Clip is not null);
    }

    [Fact]
    public void A_track_in_the_data_folder_wins_over_the_packaged_one()
    {
        using var t = new Loading();
        // The two copies differ in length, 2 s against 3 s, so the loaded length shows which one
        // was taken.
        t.Songs.InPackage("song", seconds: 2);
        string saved = t.Songs.InDataFolder("song", seconds: 3);

        t.Player.LoadSongAudio(SongAudioFixture.Song("song", hasVocal: false));
        t.World.Step(2);

        Assert.Equal([saved], t.PathsLogged());
        Assert.Equal(3f, t.Player.GetLength(), 3);
    }

    [Theory]
    [InlineData("song", true, "song_Voices.mp3")] // the vocals are missing
    [InlineData("song", false, "song.mp3")]
    [InlineData("../song", false, "not a plain file name")] // a catalogue id must not reach outside the folders
    public void A_track_that_cannot_be_had_raises_the_error_with_its_reason_and_never_the_completion(string id, bool hasVocal, string reason)
    {
        using var t = new Loading();
        t.Songs.InPackage("song_Inst");
        // This track really exists, so the third case can fail only because the name is rejected,
        // not because the file is missing.
        t.Songs.InPackage("../song");

        t.Player.LoadSongAudio(SongAudioFixture.Song(id, hasVocal));
        t.World.Step(3);

        Assert.Equal((0, 1), (t.Completed, t.Errors));
        Assert.Contains(reason, t.Player.loadError);
        // The reason kept in loadError must also be logged, word for word, at error level.
        Assert.Contains(t.World.Logs, l => l.Level == LogLevel.Error && l.Message == t.Player.loadError);
    }

    [Fact]
    public void Both_tracks_pause_and_resume_together_and_the_vocals_mute_alone()
    {
        using var t = new Loading();
        t.Songs.InPackage("song_Inst");
        t.Songs.InPackage("song_Voices");
        t.Player.LoadSongAudio(SongAudioFixture.Song("song", hasVocal: true));
        t.World.Step(2);

        t.Player.Play();
        t.World.Step(60);
        // The first argument selects the voice track; the instrumental stays at volume 1.
        t.Player.SetVolume(true, 0);
        t.Player.Pause();
        float pausedAt = t.Player.GetTime();
        t.World.Step(30);
        // Thirty frames pass while paused, and the time must not move at all.
        Assert.Equal(pausedAt, t.Player.GetTime());

        t.Player.Play();
        t.World.Step(30);

        var (inst, voices) = (t.Player.audioSource!, t.Player.voiceSource!);
        // Thirty frames at 60 per second add half a second, counted from the pause point and not
        // from the start.
        Assert.Equal(pausedAt + 0.5, inst.Time, 2);
        Assert.Equal(inst.Time, voices.Time, 3);
        Assert.Equal((1f, 0f), (inst.Volume, voices.Volume));
        Assert.True(inst.IsPlaying && voices.IsPlaying);
    }

    [Fact]
    public void Dispose_stops_and_frees_both_tracks()
    {
        using var t = new Loading();
        t.Songs.InPackage("song_Inst");
        t.Songs.InPackage("song_Voices");
        t.Player.LoadSongAudio(SongAudioFixture.Song("song", hasVocal: true));
        t.World.Step(2);
        // The clips are taken before disposal so that their data can still be inspected
        // afterwards.
        var clips = (t.Player.audioSource!.Clip!, t.Player.voiceSource!.Clip!);
        t.Player.Play();

        t.Player.Dispose();

        Assert.Null(clips.Item1.Data);
        Assert.Null(clips.Item2.Data);
        Assert.Equal(0, t.World.Backend.Audio.VoiceCount);
        Assert.Equal(0f, t.Player.GetTime());
    }
}
