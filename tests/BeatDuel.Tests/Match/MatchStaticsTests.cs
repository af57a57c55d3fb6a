using System.Reflection;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Match;

/// <summary>
/// What the match keeps in static fields goes with its scene: once a menu has replaced the match nothing of it is
/// left there, and the next match starts from nothing of the last one.
/// </summary>
[Collection("Global state")]
public sealed class MatchStaticsTests
{
    static readonly TestNote[] Chart = [new(1f, 0), new(4f, 1)];

    // Each static of the match, and what it holds once the match is over.
    static readonly (string Name, Func<object?> Read, object? Cleared)[] Statics =
    [
        ("the match controller", () => GameController.instance, null),
        ("no death", () => GameController.notDie, false),
        ("the profile's match", () => GameStatic.instance?.gameController, null),
        ("the debug list", () => typeof(Singleton<DebugList>)
            .GetField("instance", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null), null),
        ("the time scale", () => Time.TimeScale, 1f),
    ];

    public static TheoryData<string> Names => new(Statics.Select(s => s.Name));

    static object? Read(string name) => Statics.Single(s => s.Name == name).Read();

    // A match played with every static of it set: no death on, sped up, the debug list in place.
    static TestMatch Played()
    {
        var t = new TestMatch(Chart);
        t.StepToSongTime(0.5f);
        Assert.Null(ConsoleCommands.Run("kc 0"));
        Assert.True(t.Match.changeGameSpeed(1.5f));
        t.Step();
        foreach (var (name, read, cleared) in Statics) Assert.False(Equals(cleared, read()), name + " was never set");
        return t;
    }

    [Theory, MemberData(nameof(Names))]
    public void Once_a_menu_replaces_the_match_its_statics_are_clear(string name)
    {
        using var t = Played();

        SceneManager.LoadScene(SceneNames.LevelSelect);
        t.Step(2);

        Assert.Equal(SceneNames.LevelSelect, SceneManager.ActiveScene.Name);
        Assert.Equal(Statics.Single(s => s.Name == name).Cleared, Read(name));
    }

    [Fact]
    public void The_next_match_from_the_menu_starts_clean()
    {
        using var t = Played();
        var first = t.Match;
        SceneManager.LoadScene(SceneNames.LevelSelect);
        t.Step(2);

        Assert.True(LevelController.instance!.StartGame(GameMode.FreePlay, TestMatch.SongId, false));
        SceneManager.LoadScene(SceneNames.Game);
        t.StepUntil(() => GameController.instance is { stageLoaded: true }, 60);

        var second = t.Match;
        Assert.NotSame(first, second);
        Assert.Same(second, GameStatic.instance!.gameController);
        Assert.Same(EngineObject.FindObjectOfType<DebugList>(), Read("the debug list"));
        Assert.Equal((false, 1f, 0, 0), (GameController.notDie, Time.TimeScale, second.score, second.misses));
    }
}
