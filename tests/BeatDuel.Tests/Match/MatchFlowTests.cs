using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>When a match starts, pauses, resumes and refuses to, on the virtual clock.</summary>
[Collection("Global state")]
public sealed class MatchFlowTests
{
    static readonly TestNote[] Chart = [new(8f, 0), new(9f, 1)];

    // A few frames: the routine that ends the countdown runs after the frame's updates, and the music's play time
    // moves from the frame after it starts.
    const double Tolerance = 4.0 / 60;

    /// <summary>A match whose countdown has begun.</summary>
    static TestMatch Loaded()
    {
        var match = new TestMatch(Chart);
        match.StepUntil(() => match.Match.started);
        return match;
    }

    static double SecondsUntil(TestMatch match, Func<bool> condition)
    {
        double from = Time.CurrentTime;
        match.StepUntil(condition);
        return Time.CurrentTime - from;
    }

    // countdown ├──── |3 − travel| ────┤ notes scroll ├──── travel ────┤ music
    [Theory]
    [InlineData(1f, 2.0, 3.0)]
    [InlineData(4f, 1.0, 5.0)]
    [InlineData(3f, 0.0, 3.0)]
    public void A_fresh_start_scrolls_then_starts_the_music_once_the_first_notes_have_travelled(float travel, double scroll, double music)
    {
        float distance;
        using (var probe = Loaded()) distance = probe.Match.distanceMoving;
        float saved = GameConstants.NOTE_SPEED;
        GameConstants.NOTE_SPEED = distance / travel;
        try
        {
            using var match = Loaded();
            Assert.Equal(travel, match.Match.timeMoving, 4);
            double toScroll = SecondsUntil(match, () => match.Match.state == GameState.PLAYING);
            double toMusic = toScroll + SecondsUntil(match, () => match.MusicTime > 0);
            Assert.InRange(toScroll, scroll, scroll + Tolerance);
            Assert.InRange(toMusic, music, music + Tolerance);
        }
        finally
        {
            GameConstants.NOTE_SPEED = saved;
        }
    }

    // countdown ── pause ── (6 s: nothing moves, no music) ── resume ── the full start again
    [Fact]
    public void A_pause_during_the_countdown_wins_and_the_resume_starts_afresh()
    {
        using var match = Loaded();
        match.Match.PauseGame();
        match.Step(360);
        Assert.Equal((GameState.PAUSE, 0f, 0f), (match.Match.state, match.Match.songTimer, match.MusicTime));

        match.Match.ResumeGame();
        double toScroll = SecondsUntil(match, () => match.Match.state == GameState.PLAYING);
        Assert.InRange(toScroll, Math.Abs(3 - match.Match.timeMoving), Math.Abs(3 - match.Match.timeMoving) + Tolerance);
    }

    // playing ── pause ── 1 s ── resume ├──── 3 s: notes and music still ────┤ both go on together
    [Fact]
    public void A_resume_in_mid_song_waits_three_seconds_then_moves_notes_and_music_together()
    {
        using var match = Loaded();
        match.StepToSongTime(3f);
        match.Match.PauseGame();
        match.Step(60);
        float songTimer = match.Match.songTimer, music = match.MusicTime;

        match.Match.ResumeGame();
        match.Step(170);
        Assert.Equal((GameState.PREPARING, songTimer, music), (match.Match.state, match.Match.songTimer, match.MusicTime));
        match.Step(20);
        Assert.Equal(GameState.PLAYING, match.Match.state);
        Assert.True(match.MusicTime > music);
        Assert.Equal(match.Match.timeMoving, match.Match.songTimer - match.MusicTime, 3);
    }

    // playing ── resume (nothing to resume) ── the notes keep moving under the music
    // lost ── pause (refused: it would resume into play over the loss)
    [Fact]
    public void Resume_acts_only_on_a_paused_match_and_pause_only_on_one_in_play()
    {
        using var match = Loaded();
        match.StepToSongTime(2f);
        match.Match.ResumeGame();
        float before = match.Match.songTimer;
        match.Step();
        Assert.Equal(GameState.PLAYING, match.Match.state);
        Assert.True(match.Match.songTimer > before);

        match.Match.healthBar!.Decrease(100);
        Assert.Equal(GameState.GAME_OVER, match.Match.state);
        match.Match.PauseGame();
        Assert.Equal(GameState.GAME_OVER, match.Match.state);
    }

    // playing ── the app goes to the background (music stops) ── it returns ── 3 s ── play goes on
    [Fact]
    public void Leaving_the_app_pauses_the_match_and_coming_back_resumes_it()
    {
        using var match = Loaded();
        match.StepToSongTime(2f);
        Engine.SendApplicationPause(true);
        float music = match.MusicTime;
        match.Step(30);
        Assert.Equal((GameState.PAUSE, music), (match.Match.state, match.MusicTime));

        Engine.SendApplicationPause(false);
        double toPlay = SecondsUntil(match, () => match.Match.state == GameState.PLAYING);
        Assert.InRange(toPlay, 3, 3 + Tolerance);
    }

    // countdown or play ── the window loses its focus (music stops) ── 6 s ── it gets it back ── the countdown again
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void Losing_the_window_focus_pauses_the_countdown_and_play_alike(float songTime)
    {
        using var match = Loaded();
        if (songTime > 0) match.StepToSongTime(songTime);
        var backend = match.World.Backend;
        backend.Focused = false;
        match.Step();
        float music = match.MusicTime, songTimer = match.Match.songTimer;
        match.Step(360);
        Assert.Equal((GameState.PAUSE, songTimer, music), (match.Match.state, match.Match.songTimer, match.MusicTime));

        backend.Focused = true;
        double countdown = songTime > 0 ? 3 : Math.Abs(3 - match.Match.timeMoving);
        double toPlay = SecondsUntil(match, () => match.Match.state == GameState.PLAYING);
        Assert.InRange(toPlay, countdown, countdown + Tolerance);
    }
}
