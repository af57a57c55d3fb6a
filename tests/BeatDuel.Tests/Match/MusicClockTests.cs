/*
 * Runs the match's music clock frame by frame and checks when beats fire, when note feeding stops
 * and when the song ends. A test builds a MusicClockFixture around a small chart, usually calls
 * Start and PlayMusic, then steps frames and reads the recorded beats or the clock's state. Some
 * tests write the audio source's time directly to land on an exact moment. The offsets in
 * GameConstants are static, so a test that depends on them sets its own values before starting the
 * clock.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// the static GameConstants fields are overwritten.
/// </summary>
[Collection("Global state")]
public sealed class MusicClockTests
{
    /// <summary>
    /// Beats are only noticed on a frame, so this is the tolerance for how late one may be seen.
    /// </summary>
    const float Frame = (float)MusicClockFixture.Frame;

    /// <summary>
    /// At 120 bpm with offsets 0.05 and 0.175, beats are due at 0.225, 0.725 and 1.225 s within the
    /// 1.5 s played.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.175f, 120)]
    [InlineData(0.1f, 0.3f, 120)]
    [InlineData(0.05f, 0.175f, 150)]
    public void Beats_come_in_the_first_frame_past_each_beat_time_plus_both_offsets(float musicOffset, float defaultOffset, int bpm)
    {
        using var clock = new MusicClockFixture(MusicClockFixture.Chart(bpm, [1f]));
        (GameConstants.MUSIC_TIME_OFFSET, GameConstants.DEFAULT_TIME_OFFSET) = (musicOffset, defaultOffset);
        clock.Start();

        clock.Music.PlayMusic();
        clock.Step(96);

        float period = 60f / bpm, delay = musicOffset + defaultOffset, played = clock.Music.GetCurrentTimePlay();
        var due = Enumerable.Range(0, 10).Select(k => k * period + delay).Where(t => t < played).ToArray();
        // Guards against an empty pass: with too short a playback the count and range checks below
        // would hold with hardly a beat raised.
        Assert.True(due.Length >= 3);
        Assert.Equal(due.Length, clock.Beats.Count);
        for (int k = 0; k < due.Length; k++) Assert.InRange(clock.Beats[k], due[k], due[k] + Frame);
    }

    [Fact]
    public void A_frame_that_jumps_over_beats_raises_one_and_skips_to_the_beat_after()
    {
        using var clock = new MusicClockFixture(MusicClockFixture.Chart(120, [1f]));
        (GameConstants.MUSIC_TIME_OFFSET, GameConstants.DEFAULT_TIME_OFFSET) = (0.05f, 0.175f);
        clock.Start();
        clock.Music.PlayMusic();
        clock.Step(19); // 0.297 s: the beat at 0.225 s is behind

        // The jump passes the beats due at 0.725 and 1.225 s, yet only one is raised for them. The
        // 48 frames after it reach about 2.35 s, short of the next beat at 2.725 s.
        clock.Player.audioSource!.Time = 1.6;
        clock.Step(48);

        Assert.Equal(3, clock.Beats.Count);
        Assert.InRange(clock.Beats[1], 1.6f, 1.6f + Frame);
        Assert.InRange(clock.Beats[2], 2.225f, 2.225f + Frame); // the beat due at 1.725 s is skipped
        // The count follows the position in the song, not the three beats raised: the beat at
        // 2.225 s is the fifth, counted from 0.225 s.
        Assert.Equal(5, clock.Music.musicBeatCount);
    }

    [Fact]
    public void Before_the_music_plays_the_beats_follow_the_scene_clock_song_beats_first()
    {
        using var clock = new MusicClockFixture(MusicClockFixture.Chart(60, [1f]), withTrack: false);
        (GameConstants.MUSIC_TIME_OFFSET, GameConstants.DEFAULT_TIME_OFFSET) = (0.05f, 0.175f);
        var order = new List<string>();
        var listener = TickRecorder.On("listener", new List<(string, int, int)>());
        clock.Music.listeners.Add(listener.GameObject);
        clock.Music.onBPMTick += _ => order.Add("song beat " + Time.TimeSinceLevelLoad);
        clock.Music.onTick += _ => order.Add("tick");
        clock.Start();

        clock.Step(62); // the scene is 1 s old
        // At 60 bpm the first beat is due at 0.225 s, and the first frame at or past it is the
        // fifteenth of 1/64 s, 0.234375.
        Assert.Equal(["song beat 0.234375", "tick"], order);
        clock.Step(16);

        Assert.Equal(["song beat 0.234375", "tick", "song beat 1.234375", "tick"], order);
        Assert.Contains((LogLevel.Info, "SongAudioLoadError"), clock.World.Logs);
        Assert.False(clock.Music.CanStartGame());
    }

    [Fact]
    public void The_loaded_audio_opens_play_and_takes_the_songs_length()
    {
        using var clock = new MusicClockFixture(MusicClockFixture.Chart(100, [1f]), trackSeconds: 4);
        clock.Music.Init(clock.Song, null);
        Assert.Equal(100, clock.Music.bpm);
        clock.Music.LoadMusic(clock.Song);
        // Loading finishes on a later frame, so play must still be closed right after the request.
        Assert.False(clock.Music.CanStartGame());

        clock.Step(2);

        Assert.True(clock.Music.CanStartGame() && clock.Music.CanGenerateNextNote());
        Assert.Equal(4f, clock.Music.songLength, 3);
        Assert.Contains((LogLevel.Info, "SongAudioLoadFinished"), clock.World.Logs);
    }

    [Fact]
    public void Feeding_stops_in_the_last_second_and_the_song_ends_short_of_the_track_by_two_frames_and_a_tenth()
    {
        using var clock = new MusicClockFixture(MusicClockFixture.Chart(100, [1f]), trackSeconds: 120);
        clock.Start();
        clock.Music.PlayMusic();
        // A 1/60 s frame sets the margin: the song ends at 120 - 0.1 - 2/60, about 119.867 s, and
        // feeding stops a second earlier, at about 118.867 s.
        clock.Step(1, 1.0 / 60);
        var source = clock.Player.audioSource!;

        (double Time, bool Feeding, bool Ended)[] expected =
            [(118.86, true, false), (118.87, false, false), (119.86, false, false), (119.87, false, true)];
        // The query is lazy: the times are set and the end is checked only when Assert.Equal walks
        // it, so the IsPlaying check has to come after that.
        var actual = expected.Select(e =>
        {
            source.Time = e.Time;
            bool ended = clock.Music.CheckEndSong();
            return (e.Time, clock.Music.CanGenerateNextNote(), ended);
        });

        Assert.Equal(expected, actual);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_feed_hands_out_groups_in_chart_order_once_due_one_per_call_and_rewinds()
    {
        // Two segments both hold a group at 10 s, so the feed has to cross the boundary without
        // losing or merging either.
        using var clock = new MusicClockFixture(MusicClockFixture.Chart(100, [2f, 10f], [10f, 12.5f]));
        clock.Music.Init(clock.Song, null);
        (float Time, float? Group)[] steps =
            [(1.99f, null), (2f, 2f), (9.99f, null), (10f, 10f), (10f, 10f), (10f, null), (30f, 12.5f), (30f, null), (99f, null)];

        float? Feed(float time) => clock.Music.getNextNotes(false, time)?[0].startTime;
        // Enumerating the steps here is what performs the feeding; the spawned flags below depend
        // on it.
        Assert.Equal(steps, steps.Select(s => (s.Time, Feed(s.Time))));
        Assert.All(clock.Music.chartData!.segments.SelectMany(s => s.notes), g => Assert.True(g[0].notes[0].spawned));

        clock.Music.resetData();

        Assert.All(clock.Music.chartData!.segments.SelectMany(s => s.notes), g => Assert.False(g[0].notes[0].spawned));
        // At 99 s everything is due, yet five calls are needed: four groups, one per call, then
        // null.
        Assert.Equal([2f, 10f, 10f, 12.5f, null], Enumerable.Range(0, 5).Select(_ => Feed(99f)));
    }
}
