using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;
using BeatDuel.Tests.Ads;
using static BeatDuel.Match.TextScoreBonusEffect;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Whole matches played by a perfect bot on the virtual clock: every note rated PERFECT, the figures the scoring
/// rules give, and every head on the judge line at its chart time plus the timing offsets, within one frame, however
/// the match is paused, lost and revived and whatever the frame rate.
/// </summary>
[Collection("Global state")]
public sealed class PerfectPlayTests
{
    // Short notes, a chord, long notes alone and in a chord, an opponent turn with a long note, and a first note
    // that spawns before the music starts. The first long note is just over 3 note sizes (4.88 units), so a
    // hold held to its end must count its whole length, not what the last frame before the end had reached.
    static readonly TestNote[] Chart =
    [
        new(0.5f, 0), new(1.0f, 1), new(1.5f, 2),
        new(2.0f, 0), new(2.0f, 3),
        new(2.52f, 1, Length: 0.61f),
        new(3.5f, 2), new(3.75f, 3),
        new(4.5f, 0, Player: false), new(5.0f, 1, Player: false, Length: 0.75f),
        new(6.0f, 0), new(6.0f, 2, Length: 0.75f),
        new(7.0f, 3), new(7.25f, 2), new(7.5f, 1), new(7.75f, 0),
        new(8.5f, 1, Player: false), new(9.0f, 2),
    ];

    sealed record Interruption(Func<TestMatch, bool> When, Action<TestMatch> Act, double Seconds, Action<TestMatch> After);

    sealed record Outcome(int Score, float Accuracy, float PerfectPercent, List<ScoreRating> Ratings, IReadOnlyCollection<(float ChartTime, float MusicTime)> Crossings);

    static Outcome Play(TestMatch match, params Interruption[] interruptions)
    {
        var bot = new PerfectBot(match, Chart);
        var recorder = new CrossingRecorder(match);
        var ratings = new List<ScoreRating>();
        var pending = new List<Interruption>(interruptions);
        match.Match.onTouchBox += note => { if (note is not null) ratings.Add(note.rating); };
        int frames = 0;
        while (match.Match.state != GameState.PRE_GAME_OVER)
        {
            Assert.True(++frames < 60 * 60 * 10 / 60 * 240, "The song never ended.");
            if (pending.Find(i => i.When(match)) is { } due)
            {
                pending.Remove(due);
                due.Act(match);
                match.Step((int)Math.Round(due.Seconds / match.FrameSeconds));
                due.After(match);
            }
            bot.BeforeFrame();
            match.Step();
            recorder.AfterFrame();
        }
        Assert.Empty(pending);
        Assert.True(bot.Done);
        return new Outcome(match.Match.score, match.Match.GetAccuracy(), match.Match.GetPerfectPercent(), ratings, recorder.Crossings);
    }

    /// <summary>The score the rules give a perfect run: every hit extends the streak; a short note scores at its hit, a long note at its end, each with the streak of that moment.</summary>
    static int PerfectScore(Difficulty difficulty, float speed)
    {
        int d = (int)difficulty;
        var events = Chart.Where(n => n.Player)
            .SelectMany(n => n.Length > 0
                ? new[] { (Time: n.Time, Release: false, n), (Time: n.Time + n.Length, Release: true, n) }
                : new[] { (Time: n.Time, Release: false, n) })
            .OrderBy(e => e.Time).ThenBy(e => e.Release).ThenBy(e => e.n.Lane);
        int streak = 0, score = 0;
        foreach (var (_, release, note) in events)
        {
            if (!release) streak++;
            if (note.Length == 0) score += streak + 2 + d + 1;
            else if (release) score += (int)MathF.Ceiling(MathF.Max(note.Length * speed, GameConstants.NOTE_SIZE) / GameConstants.NOTE_SIZE) + streak + 2 + d;
        }
        return score;
    }

    static void AssertInStep(Outcome outcome, TestMatch match)
    {
        Assert.Equal(Chart.Length, outcome.Crossings.Count);
        foreach (var (chartTime, musicTime) in outcome.Crossings)
            Assert.InRange(musicTime - (chartTime + TestMatch.LineDelay), -1e-3, match.FrameSeconds + 1e-3);
    }

    // time ──────────────────────────────────────────────────────────────────────────────────►
    // countdown │ notes scroll (|3 − travel| s in) │ music at 3 s │ each head on the line at chart time + the output latency (26 ms)
    // bot:                                          press ▼ in that frame, release ▲ the next (long: after the top)
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_perfect_run_scores_the_same_at_any_frame_rate(int framesPerSecond)
    {
        using var match = new TestMatch(Chart, frameSeconds: 1.0 / framesPerSecond);
        var outcome = Play(match);

        Assert.Equal(Chart.Count(n => n.Player), outcome.Ratings.Count);
        Assert.All(outcome.Ratings, rating => Assert.Equal(ScoreRating.PERFECT, rating));
        Assert.Equal(PerfectScore(Difficulty.normal, match.Match.speed), outcome.Score);
        Assert.Equal(100f, outcome.Accuracy);
        Assert.Equal(100f, outcome.PerfectPercent);
        Assert.Equal(0, match.Match.misses);
        Assert.Equal((Chart.Length, Chart.Length), (match.Match.NotesEntered, match.Match.NotesPassed));
        AssertInStep(outcome, match);
    }

    // the player's note delay setting (ms) shifts every head's crossing by as much: chart time + the output latency + delay
    [Theory]
    [InlineData(100f)]
    [InlineData(-50f)]
    public void The_note_delay_setting_moves_every_crossing(float delayMs)
    {
        using var match = new TestMatch(Chart);
        Settings.TimeNoteDelay.Value = delayMs;
        var recorder = new CrossingRecorder(match);
        GameController.notDie = true;
        match.StepUntil(() => { recorder.AfterFrame(); return match.Match.state == GameState.PRE_GAME_OVER; });

        Assert.Equal(Chart.Length, recorder.Crossings.Count);
        foreach (var (chartTime, musicTime) in recorder.Crossings)
            Assert.InRange(musicTime - (chartTime + TestMatch.LineDelay + delayMs / 1000), -1e-3, match.FrameSeconds + 1e-3);
    }

    // countdown ─ pause 1.5 s ─ countdown again ─ scroll ─ pause 2 s ─ 3 s ─ scroll on ─ tutorial pause 1 s ─ scroll on
    //   ─ music ─ … ─ pause 1 s ─ 3 s ─ … ─ health emptied (game over) 2 s ─ revival: 3 s ─ notes and music go on
    //   together ─ … ─ end
    // Every head still crosses the judge line at its chart time + the output latency, within one frame.
    [Fact]
    public void Pauses_a_loss_and_a_revival_keep_every_note_on_the_music()
    {
        using var match = new TestMatch(Chart);
        static void Pause(TestMatch m) => m.Match.PauseGame();
        static void Resume(TestMatch m) => m.Match.ResumeGame();
        var outcome = Play(match,
            new Interruption(m => m.Match.started && m.Match.state == GameState.PREPARING, Pause, 1.5, Resume),
            new Interruption(m => m.Match.songTimer > 0.3f && m.MusicTime == 0, Pause, 2, Resume),
            new Interruption(m => m.Match.songTimer > 0.8f && m.MusicTime == 0, m => m.Match.PauseTutorial(), 1, m => m.Match.ResumeTutorial()),
            new Interruption(m => m.SongTime > 4.1f, Pause, 1, Resume),
            new Interruption(m => m.SongTime > 6.5f, m => m.Match.healthBar!.Decrease(100), 2, m =>
            {
                Assert.Equal(GameState.GAME_OVER, m.Match.state);
                m.Match.Revival();
            }));

        Assert.All(outcome.Ratings, rating => Assert.Equal(ScoreRating.PERFECT, rating));
        Assert.Equal(Chart.Count(n => n.Player), outcome.Ratings.Count);
        AssertInStep(outcome, match);
    }

    // … health emptied (game over) ─ the revive offer counts 3 s ─ its advert, watched to the end of 5 s ─ 3 s ─
    //   notes and music go on together ─ … ─ end. Every later head crosses the judge line on time, over adverts held
    //   by the test, and over the advert manager, whose stand-in advert holds the game while it is up.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_paid_by_a_watched_advert_keeps_every_note_on_the_music(bool overTheAdvertManager)
    {
        using var match = new TestMatch(Chart);
        var held = new HeldRewardedAdverts();
        using var network = overTheAdvertManager ? new StandInAdvertsRun(match.Step) : null;
        if (!overTheAdvertManager) Adverts.Current = held;
        var outcome = Play(match,
            new Interruption(m => m.SongTime > 6.5f, m => m.Match.healthBar!.Decrease(100), 5, m =>
            {
                Assert.Equal(GameState.GAME_OVER, m.Match.state);
                if (overTheAdvertManager) StandInAdverts.CompleteShow(ShowOutcome.Watched);
                else held.End(AdvertEnd.Watched);
            }));

        Assert.All(outcome.Ratings, rating => Assert.Equal(ScoreRating.PERFECT, rating));
        Assert.Equal(Chart.Count(n => n.Player), outcome.Ratings.Count);
        AssertInStep(outcome, match);
    }
}
