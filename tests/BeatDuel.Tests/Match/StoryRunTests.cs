using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>
/// Runs across matches: each song played to its end by a perfect bot, Next pressed on the result, and the preloaded
/// match scene coming in after the interstitial with the next song; or a loss, a failed rewarded play-again, and a
/// replay.
/// </summary>
[Collection("Global state")]
public sealed class StoryRunTests
{
    const double Frame = 1.0 / 30;
    const double SongSeconds = 2;

    static readonly TestNote[] Notes = [new(0.3f, 0), new(0.6f, 2), new(0.9f, 1, Player: false)];

    static void PlayToEnd(TestMatch match)
    {
        var bot = new PerfectBot(match, Notes);
        match.StepUntil(() =>
        {
            bot.BeforeFrame();
            return match.Match.state == GameState.PRE_GAME_OVER;
        }, 600);
        Assert.True(bot.Done);
    }

    // song a ─ end ─ result (the next "Game" loads, held) ─ Next: score saved, b unlocked ─ 0.6 s ─ b plays
    //   ─ end ─ result ─ Next: no song left in the catalogue ─ 1 s ─ "Home"
    [Fact]
    public void A_story_week_plays_through_saving_scores_and_unlocking_each_next_song_then_goes_home()
    {
        using var match = new TestMatch([], frameSeconds: Frame, chart: "", withAudio: false);
        var a = TestSongs.Write("week-song-a", 0, Notes, SongSeconds);
        var b = TestSongs.Write("week-song-b", 0, Notes, SongSeconds);
        TestSongs.StartRun(match, GameMode.StoryMode, "", a, b);
        var level = LevelController.instance!;
        match.Step();

        Assert.Equal(a.id, match.Match.songId);
        PlayToEnd(match);
        var first = match.Match;
        int scoreA = first.score;
        Assert.True(scoreA > 0);
        Assert.NotNull(first.preloadedScene);
        Assert.False(GameStatic.isSongUnlock(b.id));

        first.NextLevel();
        Assert.Equal(scoreA, GameStatic.getHighScore(a.id));
        Assert.True(GameStatic.isSongUnlock(b.id));
        match.StepUntil(() => GameController.instance != first, (int)(1 / Frame));
        match.Step();
        Assert.Equal(b.id, match.Match.songId);

        PlayToEnd(match);
        var second = match.Match;
        int scoreB = second.score;
        second.NextLevel();
        Assert.Equal(scoreB, GameStatic.getHighScore(b.id));
        Assert.Equal(scoreA + scoreB, GameStatic.getHighScore("mode-story"));
        Assert.Equal(scoreA + scoreB, GameStatic.getHighScore("week-0"));
        Assert.Equal(1, LevelController.GetWeekUnlock());
        match.StepUntil(() => SceneManager.ActiveScene.Name == "Home", (int)(1.5 / Frame));
        Assert.Equal(scoreA + scoreB, level.storyScore);
    }

    // The rewarded play-again fails, so the loss ends on the game-over panel. In story mode the week starts over; in
    // free play the song plays again.
    [Theory]
    [InlineData(GameMode.StoryMode, "replay-a")]
    [InlineData(GameMode.FreePlay, "replay-b")]
    public void A_loss_whose_rewarded_play_again_fails_replays_from_the_game_over_panel(GameMode mode, string replayed)
    {
        using var match = new TestMatch([], frameSeconds: Frame, chart: "", withAudio: false);
        var a = TestSongs.Write("replay-a", 0, Notes, SongSeconds);
        var b = TestSongs.Write("replay-b", 0, Notes, SongSeconds);
        TestSongs.StartRun(match, mode, b.id, a, b);
        // A story run is put on its second song, as Next would have.
        LevelController.instance!.currentIndex = 1;
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 300);
        var lost = match.Match;
        var stage = new MatchStage(lost);
        Assert.Equal(b.id, lost.songId);

        lost.healthBar!.Decrease(1000);
        Assert.Equal(GameState.GAME_OVER, lost.state);
        Assert.True(stage.Revive.ActiveSelf);
        Assert.True(lost.ready);

        stage.Hud.ShowAdsRewardToRevival();
        Assert.True(stage.GameOver.ActiveSelf);
        Assert.Contains(match.World.Logs, l => l.Message == "GameOver");

        lost.ReplayLevel();
        match.StepUntil(() => GameController.instance != lost, (int)(1 / Frame));
        match.Step();
        Assert.Equal(replayed, match.Match.songId);
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 300);
    }

    public enum Way { Next, Previous, Replay }

    // Free play on the middle one of three songs: each way out waits as long as the interstitial is on screen, then
    // brings in its song; Next in free play unlocks nothing.
    [Theory]
    [InlineData(Way.Next, "ways-c")]
    [InlineData(Way.Previous, "ways-a")]
    [InlineData(Way.Replay, "ways-b")]
    public void Each_way_out_waits_for_a_shown_interstitial_to_close(Way way, string played)
    {
        using var match = new TestMatch([], frameSeconds: Frame, chart: "", withAudio: false);
        var songs = new[] { "ways-a", "ways-b", "ways-c" }.Select(id => TestSongs.Write(id, 0, Notes, SongSeconds)).ToArray();
        TestSongs.StartRun(match, GameMode.FreePlay, "ways-b", songs);
        match.StepUntil(() => match.Match.state == GameState.PLAYING, 300);
        var left = match.Match;
        var adverts = new ScriptedAdverts(interstitialShown: true);
        Adverts.Current = adverts;

        switch (way)
        {
            case Way.Next: left.NextLevel(); break;
            case Way.Previous: left.PreviousLevel(); break;
            case Way.Replay: left.ReplayLevel(); break;
        }
        match.Step((int)(3 / Frame));

        Assert.Same(left, GameController.instance);
        Assert.Single(adverts.calls, call => call == "interstitial");
        Assert.False(GameStatic.isSongUnlock("ways-c"));
        adverts.closeInterstitial!();
        match.StepUntil(() => GameController.instance != left, 5);
        match.Step();
        Assert.Equal(played, match.Match.songId);
    }
}
