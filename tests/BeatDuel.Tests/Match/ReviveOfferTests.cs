using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Platform.Adverts;
using BeatDuel.Services;
using BeatDuel.Tests.Ads;

namespace BeatDuel.Tests.Match;

/// <summary>
/// The revive offer on the match scene's own panel, over adverts the test ends as the player would: declined, run
/// out into an advert watched, failed or closed early, or never offered because no advert is loaded.
/// </summary>
[Collection("Global state")]
public sealed class ReviveOfferTests
{
    // Frames that do not divide a second, as a real clock's seldom do: three ticks then leave the countdown just
    // below zero, and it finishes on the frame after the third.
    const double Frame = 0.035;
    static readonly TestNote[] Notes = [new(0.3f, 0), new(0.6f, 1), new(6f, 2), new(7f, 3)];

    sealed class CountingOverlay : ILoadingOverlay
    {
        public int ended;

        public void StartLoading() { }

        public void EndLoading() => ended++;
    }

    sealed class Lost(TestMatch match, HeldRewardedAdverts adverts, CountingOverlay overlay)
    {
        public TestMatch Match => match;
        public HeldRewardedAdverts Adverts => adverts;
        public CountingOverlay Overlay => overlay;
        public GameController Game => match.Match;
        public GameObject Panel => Game.gameUI!.gReplayScreen!;
        public GameObject GameOverPanel => Game.gameUI!.gGameOver!;
        public Text Seconds => Panel.GetComponentInChildren<TimeCountDown>(true)!.text!;
        public Button SkipButton => Panel.GetComponentsInChildren<Button>(true).Single(b => b.Name == "Skip");
        public int GameOvers => match.World.Logs.Count(l => l.Message == "GameOver");
        public int AdvertRequests => adverts.calls.Count(c => c == "rewarded interstitial");

        /// <summary>Empties the health bar while the match plays.</summary>
        public void Lose()
        {
            match.StepUntil(() => Game.state == GameState.PLAYING, 300);
            Game.healthBar!.Decrease(1000);
            Assert.Equal(GameState.GAME_OVER, Game.state);
        }
    }

    static Lost Playing(TestMatch match, bool filled = true)
    {
        var adverts = new HeldRewardedAdverts { filled = filled };
        var overlay = new CountingOverlay();
        (Adverts.Current, LoadingOverlay.Current) = (adverts, overlay);
        return new Lost(match, adverts, overlay);
    }

    public enum Way { NoAdvertLoaded, DeclinedAt2s, Watched, AdvertFailed, AdvertClosedEarly, AdvertGoneWhenDue }

    // loss ─ offer "3" ─ 1 s "2" ─ 2 s "1" ─ 3 s "0" ─ just after 3 s: the advert plays, the offer goes ─ the player's
    // choice ends it: watched → full health and the countdown to play; anything else → the game-over panel.
    // Declined or with nothing loaded, no advert is ever asked for.
    [Theory]
    [InlineData(Way.NoAdvertLoaded)]
    [InlineData(Way.DeclinedAt2s)]
    [InlineData(Way.Watched)]
    [InlineData(Way.AdvertFailed)]
    [InlineData(Way.AdvertClosedEarly)]
    [InlineData(Way.AdvertGoneWhenDue)]
    public void The_offer_ends_in_a_revive_only_when_its_advert_is_watched(Way way)
    {
        using var match = new TestMatch(Notes, songSeconds: 10, frameSeconds: Frame);
        var lost = Playing(match, filled: way != Way.NoAdvertLoaded);
        lost.Lose();
        double lostAt = match.World.Clock.Now;

        if (way == Way.NoAdvertLoaded)
        {
            Assert.False(lost.Panel.ActiveSelf);
            Assert.True(lost.GameOverPanel.ActiveSelf);
        }
        else
        {
            Assert.True(lost.Panel.ActiveSelf);
            match.Step();
            Assert.Equal("3", lost.Seconds.Value);
        }

        if (way == Way.DeclinedAt2s)
        {
            match.Step((int)(2.1 / Frame));
            Assert.Equal("1", lost.Seconds.Value);
            lost.SkipButton.Click();
            Assert.False(lost.Panel.ActiveSelf);
            Assert.True(lost.GameOverPanel.ActiveSelf);
        }

        if (way is Way.Watched or Way.AdvertFailed or Way.AdvertClosedEarly or Way.AdvertGoneWhenDue)
        {
            if (way == Way.AdvertGoneWhenDue) lost.Adverts.filled = false;
            match.StepUntil(() => lost.AdvertRequests > 0, (int)(4 / Frame));
            Assert.InRange(match.World.Clock.Now - lostAt, 3, 3 + 4 * Frame);
            Assert.False(lost.Panel.ActiveSelf);
        }

        if (way is Way.Watched or Way.AdvertFailed or Way.AdvertClosedEarly)
        {
            Assert.False(lost.GameOverPanel.ActiveSelf);
            Assert.Equal(GameState.GAME_OVER, lost.Game.state);
            int ended = lost.Overlay.ended;
            lost.Adverts.End(way switch { Way.Watched => AdvertEnd.Watched, Way.AdvertFailed => AdvertEnd.Failed, _ => AdvertEnd.ClosedEarly });
            Assert.Equal(ended + 1, lost.Overlay.ended);
            if (way == Way.Watched) Assert.Equal(lost.Game.healthBar!.maxHealth, lost.Game.healthBar.currentHealth);
        }

        match.Step((int)(4 / Frame));
        bool revived = way == Way.Watched;
        Assert.Equal(revived ? 0 : 1, lost.GameOvers);
        Assert.Equal(!revived, lost.GameOverPanel.ActiveSelf);
        Assert.False(lost.Panel.ActiveSelf);
        Assert.Equal(way is Way.NoAdvertLoaded or Way.DeclinedAt2s ? 0 : 1, lost.AdvertRequests);
        if (revived) Assert.Equal(GameState.PLAYING, lost.Game.state);
    }

    // The same offer over the advert manager and its stand-in network: the advert on screen holds the game, so a
    // revive granted while it is still up counts down to play only once it has gone.
    [Theory]
    [InlineData(ShowOutcome.Watched, true)]
    [InlineData(ShowOutcome.ClosedEarly, true)]
    [InlineData(ShowOutcome.ClosedThenEarned, true)]
    [InlineData(ShowOutcome.Failed, true)]
    [InlineData(ShowOutcome.Watched, false)]
    public void Over_the_advert_manager_only_a_watched_advert_revives(ShowOutcome outcome, bool filled)
    {
        using var match = new TestMatch(Notes, songSeconds: 10, frameSeconds: Frame);
        using var network = new StandInAdvertsRun(match.Step, filled);
        match.StepToSongTime(1f);
        var game = match.Match;
        game.healthBar!.Decrease(1000);

        if (filled)
        {
            match.StepUntil(() => StandInAdvertsRun.OnScreen, (int)(4 / Frame));
            Assert.False(game.gameUI!.gReplayScreen!.ActiveSelf);
            StandInAdverts.CompleteShow(outcome);
            match.StepUntil(() => !StandInAdvertsRun.OnScreen, 10);
            double closedAt = match.World.Clock.Now;
            match.Step(3);
            if (outcome == ShowOutcome.Watched)
            {
                Assert.Equal(GameState.PREPARING, game.state);
                match.StepUntil(() => game.state == GameState.PLAYING, (int)(4 / Frame));
                Assert.InRange(match.World.Clock.Now - closedAt, 3 - 1e-6, 3 + 4 * Frame);
            }
        }

        bool revived = filled && outcome == ShowOutcome.Watched;
        Assert.Equal(!revived, game.gameUI!.gGameOver!.ActiveSelf);
        Assert.Equal(revived ? 0 : 1, match.World.Logs.Count(l => l.Message == "GameOver"));
    }

    // A revive, a second loss: the offer comes again, counting from 3.
    [Fact]
    public void After_a_revive_the_next_loss_offers_again_from_3()
    {
        using var match = new TestMatch(Notes, songSeconds: 10, frameSeconds: Frame);
        var lost = Playing(match);
        lost.Lose();
        match.StepUntil(() => lost.Adverts.IsOpen, (int)(4 / Frame));
        lost.Adverts.End(AdvertEnd.Watched);

        lost.Lose();

        Assert.True(lost.Panel.ActiveSelf);
        match.Step();
        Assert.Equal("3", lost.Seconds.Value);
        match.Step((int)(1.5 / Frame));
        Assert.Equal("2", lost.Seconds.Value);
    }

    // 40 points ─ loss ─ revive ─ on to 100 ─ the match ends (a second loss declined, or Next on the result): the run's
    // sums and the story's, the week's and the song's bests hold 100, the match's score once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revived_match_counts_its_score_once(bool endsWithNext)
    {
        using var match = new TestMatch([], frameSeconds: Frame, chart: "", withAudio: false);
        var song = TestSongs.Write("revive-score", 0, Notes, 10);
        TestSongs.StartRun(match, GameMode.StoryMode, "", song);
        var lost = Playing(match);
        var level = LevelController.instance!;

        lost.Lose();
        lost.Game.score = 40;
        match.StepUntil(() => lost.Adverts.IsOpen, (int)(4 / Frame));
        lost.Adverts.End(AdvertEnd.Watched);
        match.StepUntil(() => lost.Game.state == GameState.PLAYING, (int)(4 / Frame));
        lost.Game.score = 100;
        if (endsWithNext)
        {
            lost.Game.NextLevel();
        }
        else
        {
            lost.Lose();
            match.Step();
            lost.SkipButton.Click();
        }

        Assert.Equal(100, level.storyScore);
        Assert.Equal(100, level.weekScore);
        Assert.Equal(100, GameStatic.getHighScore("mode-story"));
        Assert.Equal(100, GameStatic.getHighScore("week-0"));
        Assert.Equal(100, GameStatic.getHighScore(song.id));
    }
}
