using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Tests.Animation;

namespace BeatDuel.Tests.Match;

[Collection("Global state")]
public sealed class AnimationToolTests
{
    static readonly TestNote[] Notes = [new(1, 0)];

    // A cut-scene clip whose second frame changes the player's state machine.
    const string CutSceneJson = """
        {
          "atlas": "chars/test/sheet",
          "clips": [{"name": "scene", "frames": ["dance_0", "dance_1", "dance_2"], "fps": 12,
                     "events": [{"frame": 1, "name": "ChangeMyPlayer", "argument": "chars/test/dance"}]}],
          "states": [{"name": "scene", "clip": "scene"}],
          "defaultState": "scene"
        }
        """;

    [Fact]
    public void A_clip_event_reaches_the_tool_on_the_animators_object_and_outside_a_match_only_logs()
    {
        using var world = new TestWorld();
        using var files = new AnimationFiles(CutSceneJson);
        AnimationFiles.AddCharacter().GameObject.AddComponent<AnimationTool>();

        world.Step(12);

        Assert.Single(world.Logs, l => l == (LogLevel.Info, "Change my player"));
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    public static TheoryData<string, string> Focuses => new() { { "0", "companion" }, { "1", "player" }, { "5", "opponent" } };

    [Theory]
    [MemberData(nameof(Focuses))]
    public void FocusCharacter_turns_the_match_to_the_singer_the_number_names(string argument, string role)
    {
        using var match = new TestMatch(Notes);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        var map = match.Match.mapData!;
        var tool = new GameObject("cut-scene").AddComponent<AnimationTool>();

        tool.OnAnimationEvent("FocusCharacter", argument);

        Assert.Same(role switch { "companion" => map.companion, "player" => map.player, _ => map.opponent }, match.Match.focusedCharacter);
    }

    [Fact]
    public void The_change_events_give_each_singer_its_new_state_machine_and_pass_over_a_missing_companion()
    {
        using var match = new TestMatch(Notes);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        var map = match.Match.mapData!;
        var tool = new GameObject("cut-scene").AddComponent<AnimationTool>();
        var (player, opponent) = (Resources.Load<AnimatorController>("chars/kiki/animator"), Resources.Load<AnimatorController>("chars/bjorn/animator"));

        tool.OnAnimationEvent("ChangeMyPlayer", "chars/kiki/animator");
        tool.OnAnimationEvent("ChangeOpponentPlayer", "chars/bjorn/animator");
        map.companion = null;
        tool.OnAnimationEvent("ChangeCompanionPlayer", "chars/reed/animator");

        Assert.Same(player, map.player!.animator!.Controller);
        Assert.Same(opponent, map.opponent!.animator!.Controller);
        Assert.Contains((LogLevel.Info, "ChangeCompanionPlayer"), match.World.Logs);
    }
}
