/*
 * Presses one key in a running match and compares what changed, with DevelopmentBuild.IsOn on or
 * off. Press runs a whole match for a single key and sums it up as an Outcome, which the two
 * theories compare with the Keys table or with Untouched. The P and R tests use Tap and follow the
 * match for longer. The flag is static, so Dispose clears it after each test.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>The development keys of a match: each does its one thing in a development build, and nothing in a player's.</summary>
[Collection("Global state")]
public sealed class DevelopmentKeysTests : IDisposable
{
    /// <summary>
    /// Keys are pressed at about 1 s, so no note is due yet that could disturb the outcome.
    /// </summary>
    static readonly TestNote[] Chart = [new(4f, 0), new(6f, 1)];

    public void Dispose() => DevelopmentBuild.IsOn = false;

    /// <summary>What a key can change, read one frame after it was pressed.</summary>
    public sealed record Outcome(GameState State, bool NextMatchLoading, bool Swapped, bool ResultShown);

    /// <summary>
    /// The state of a match in which the key did nothing. Rows in Keys name only their differences
    /// from it, and a player's build must give exactly this.
    /// </summary>
    static readonly Outcome Untouched = new(GameState.PLAYING, false, false, false);

    public static TheoryData<Key, Outcome> Keys => new()
    {
        { Key.P, Untouched with { State = GameState.PAUSE } },
        { Key.N, Untouched with { State = GameState.PRE_GAME_OVER, NextMatchLoading = true } },
        { Key.PageDown, Untouched with { State = GameState.PRE_GAME_OVER, NextMatchLoading = true } },
        { Key.PageUp, Untouched with { State = GameState.PRE_GAME_OVER, NextMatchLoading = true } },
        // The lane keys stay lanes.
        { Key.Left, Untouched },
        { Key.Right, Untouched },
        { Key.D, Untouched },
        { Key.K, Untouched },
        { Key.R, Untouched with { NextMatchLoading = true } },
        { Key.S, Untouched with { Swapped = true } },
        { Key.E, Untouched with { State = GameState.PRE_GAME_OVER, NextMatchLoading = true, ResultShown = true } },
    };

    /// <summary>
    /// The flag is set before the match is built. The singer is noted before the press, so Swapped
    /// needs both a changed singer on the map and the level's flag.
    /// </summary>
    static Outcome Press(Key key, bool developmentBuild)
    {
        DevelopmentBuild.IsOn = developmentBuild;
        using var t = new TestMatch(Chart);
        t.StepToSongTime(1f);
        var map = t.Match.mapData!;
        var player = map.player;

        t.Device.Press(key);
        t.Step();
        t.Device.Release(key);

        return new Outcome(t.Match.state, t.Match.preloadedScene is not null,
            map.player != player && LevelController.instance!.isSwapCharacter, t.Match.gameUI!.gResultScreen!.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void In_a_development_build_each_key_does_its_one_thing(Key key, Outcome expected) =>
        Assert.Equal(expected, Press(key, developmentBuild: true));

    /// <summary>
    /// The same rows serve again for their keys only; the expected outcome is discarded.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void In_a_player_s_build_no_key_does_anything(Key key, Outcome _) =>
        Assert.Equal(Untouched, Press(key, developmentBuild: false));

    [Fact]
    public void P_holds_the_notes_without_touching_the_music_and_lets_them_go_again()
    {
        DevelopmentBuild.IsOn = true;
        using var t = new TestMatch(Chart);
        t.StepToSongTime(1f);
        var music = t.Match.music!.musicPlayer!.audioSource!;
        Assert.True(music.IsPlaying);

        Tap(t, Key.P);
        float held = t.Match.songTimer;
        t.Step(30);
        // The timer must equal the held value exactly after 30 frames, while the audio source
        // still reports that it is playing.
        Assert.Equal((GameState.PAUSE, held, true), (t.Match.state, t.Match.songTimer, music.IsPlaying));

        Tap(t, Key.P);
        t.Step(30);
        Assert.Equal(GameState.PLAYING, t.Match.state);
        Assert.True(t.Match.songTimer > held);
    }

    [Fact]
    public void R_plays_the_same_song_again_in_a_fresh_match_scene()
    {
        DevelopmentBuild.IsOn = true;
        using var t = new TestMatch(Chart);
        t.StepToSongTime(1f);
        // The song id is the same before and after, so only a different controller object proves
        // that the match was loaded again.
        var old = t.Match;

        Tap(t, Key.R);
        t.StepUntil(() => GameController.instance is { } now && now != old, 120);
        t.Step();

        Assert.Equal(TestMatch.SongId, t.Match.songId);
        Assert.Equal(GameState.PREPARING, t.Match.state);
    }

    /// <summary>
    /// The extra frame after the release lets a second Tap of the same key count as a new press.
    /// </summary>
    static void Tap(TestMatch t, Key key)
    {
        t.Device.Press(key);
        t.Step();
        t.Device.Release(key);
        t.Step();
    }
}
