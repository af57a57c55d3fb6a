/*
 * Calls operations of a GameController from outside its frame loop and checks what they reset,
 * keep or tear down. Playing supplies a match already stepped to a song time, so that notes and
 * counters have something to lose; the state query needs only a new TestMatch. Where a scene is
 * loaded, frames are stepped before the outcome is read.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>The controller's operations that a scene or a developer calls: replay, the preparing query, the reload, the end of the scene.</summary>
[Collection("Global state")]
public sealed class MatchOperationsTests
{
    static readonly TestNote[] Chart = [new(1f, 0), new(1.5f, 1), new(6f, 2)];

    static TestMatch Playing(float songTime = 2f)
    {
        var t = new TestMatch(Chart);
        t.StepToSongTime(songTime);
        return t;
    }

    [Fact]
    public void Replay_empties_the_highway_and_the_counters_and_lets_the_music_start_again()
    {
        using var t = Playing();
        Assert.True(t.Match.spawnedNoteCount > 0);
        t.Match.score = 900;
        int plays = PlayCounters.GetPlaySongCount();
        // Shut beforehand, so that a true CanStartGame at the end must come from replay.
        t.Match.music!.SetCanStartGame(false);

        t.Match.replay();

        Assert.Equal((0, 0, 0, 0), (t.Match.score, t.Match.misses, t.Match.spawnedNoteCount, t.Match.playerNotesPassed));
        Assert.Empty(t.Notes);
        Assert.Equal(plays + 1, PlayCounters.GetPlaySongCount());
        Assert.True(t.Match.music.CanStartGame());
    }

    [Theory]
    [InlineData(GameState.PREPARING, true)]
    [InlineData(GameState.PLAYING, false)]
    [InlineData(GameState.PAUSE, false)]
    [InlineData(GameState.GAME_OVER, false)]
    [InlineData(GameState.PRE_GAME_OVER, false)]
    [InlineData(GameState.PAUSE_TUTORIAL, false)]
    public void Only_a_preparing_match_is_preparing(GameState state, bool preparing)
    {
        using var t = new TestMatch(Chart);
        t.Match.state = state;

        Assert.Equal(preparing, t.Match.isPreparing());
        // Whatever the state, loadOldGame must leave it as it was.
        t.Match.loadOldGame();
        Assert.Equal(state, t.Match.state);
    }

    [Fact]
    public void A_reload_stops_the_menu_music_and_loads_a_fresh_match_scene_at_once()
    {
        using var t = Playing();
        var old = t.Match;
        var bgm = AudioManager2.Instance.GetComponent<AudioSource>()!;
        AudioManager2.Instance.PlayBGMusic(Resources.Load<AudioClip>("Audio/menuMusic"), fade: false);
        Assert.True(bgm.IsPlaying);

        old.ReloadScene();
        // Checked before any frame passes: the music has to stop within the call itself, while the
        // new controller is looked for after a step.
        Assert.False(bgm.IsPlaying);
        t.Step();

        Assert.NotSame(old, GameController.instance);
        Assert.Equal(SceneNames.Game, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Tweens_registered_to_the_controller_die_with_it()
    {
        using var t = Playing();
        var match = t.Match;
        var done = new List<string>();
        // Two tweens are tied to the match, one by Id and one by target. The third is tied to
        // nothing and shows that tweens still finish after the scene change.
        Tweens.Delay(2f, () => done.Add("by id")).Id = match;
        Tweens.To(match, () => 0f, _ => { }, 1f, 2f).OnComplete(() => done.Add("by target"));
        Tweens.Delay(2f, () => done.Add("other"));

        SceneManager.LoadScene(SceneNames.LevelSelect);
        // At sixty frames a second this is 3 s, past the 2 s at which all three would complete.
        t.Step(180);

        Assert.Equal(["other"], done);
    }
}
