/*
 * Types console lines through ConsoleCommands.Run and checks what they change; the tests read null
 * as accepted and any other text as the refusal. Outside a match, a test builds a TestWorld, wakes
 * a DebugList by hand and steps one frame before it runs a line. In a match, a TestMatch is
 * stepped until the stage has loaded or the song has reached a given time. Results are read from
 * statics such as GameController.notDie and LevelController.instance, which is why the tests
 * belong to the "Global state" collection.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Match;

/// <summary>The match's debug cheats "kc" and "sc", typed as lines, in a running match and outside one.</summary>
[Collection("Global state")]
public sealed class DebugCheatsTests
{
    /// <summary>
    /// An accepted row starts from the opposite of the value it expects, so a command that did
    /// nothing would fail: "kc -1" goes from true to false. A refused row expects the value it
    /// started with.
    /// </summary>
    [Theory]
    [InlineData("kc 0", false, true, null)]
    [InlineData("kc 7", false, true, null)]
    [InlineData("kc -1", true, false, null)]
    [InlineData("kc", true, true, "\"kc\" takes 1 argument.")]
    [InlineData("kc on", false, false, "value: \"on\" is not a whole number.")]
    public void Kc_turns_no_death_on_from_0_up_and_off_below(string line, bool before, bool after, string? problem)
    {
        using var world = new TestWorld();
        Wake<DebugList>(_ => { });
        world.Step();
        // Set after the first frame, so the command meets exactly the row's starting value.
        GameController.notDie = before;

        Assert.Equal(problem, ConsoleCommands.Run(line));
        Assert.Equal(after, GameController.notDie);
    }

    [Fact]
    public void Outside_a_match_sc_only_flips_the_side()
    {
        using var world = new TestWorld();
        Wake<DebugList>(_ => { });
        var level = WakeLevelController(Catalogue(("a", 0)));
        WakeGameStatic(level.songData);
        world.Step();

        Assert.Null(ConsoleCommands.Run("sc"));
        Assert.True(level.isSwapCharacter);
        Assert.Null(ConsoleCommands.Run("sc"));
        Assert.False(level.isSwapCharacter);
        // There are no singers to swap here, and the command has to get by without them and
        // without logging an error.
        Assert.DoesNotContain(world.Logs, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Each kind of mistake comes once outside a match and once inside one, as the refusal must not
    /// depend on a match being there.
    /// </summary>
    public static TheoryData<string, bool, string> BadCheats => new()
    {
        { "kc", false, "\"kc\" takes 1 argument." },
        { "kc 1 2", true, "\"kc\" takes 1 argument." },
        { "kc -", false, "value: \"-\" is not a whole number." },
        { "kc 0.5", true, "value: \"0.5\" is not a whole number." },
        { "sc 1", false, "\"sc\" takes no arguments." },
        { "sc on", true, "\"sc\" takes no arguments." },
    };

    [Theory, MemberData(nameof(BadCheats))]
    public void A_cheat_with_wrong_arguments_changes_nothing_and_says_why(string line, bool inMatch, string problem)
    {
        // Only one of the two is made, since a TestMatch brings its own world; using on the null
        // one disposes nothing.
        using var match = inMatch ? new TestMatch([new(4, 0)]) : null;
        using var world = inMatch ? null : new TestWorld();
        if (match is not null) match.StepUntil(() => match.Match.stageLoaded, 10);
        else
        {
            Wake<DebugList>(_ => { });
            WakeGameStatic(WakeLevelController(Catalogue(("a", 0))).songData);
            world!.Step();
        }
        // Without a match the pattern fails and this is a default pair, which is never compared:
        // the same pattern guards the check at the end.
        var singers = GameController.instance?.mapData is { } map ? (map.player, map.opponent) : default;

        Assert.Equal(problem, ConsoleCommands.Run(line));

        // Nothing in this test sets the flag, so the check relies on it being false before the
        // command runs.
        Assert.False(GameController.notDie);
        Assert.False(LevelController.instance!.isSwapCharacter);
        if (GameController.instance?.mapData is { } after) Assert.Equal(singers, (after.player, after.opponent));
    }

    [Fact]
    public void The_list_hides_its_debug_objects_when_it_starts()
    {
        using var world = new TestWorld();
        var debugOnly = new GameObject("Debug Only");
        var list = Wake<DebugList>(d => d.hiddenObjects = [debugOnly]);
        // The objects are still active after waking; it takes the first frame to hide them.
        Assert.True(debugOnly.ActiveSelf);

        world.Step();

        Assert.False(debugOnly.ActiveSelf);
        // ToDictionary throws on a repeated key, so two commands of the same name would fail here
        // too.
        var described = ConsoleCommands.All.ToDictionary(c => c.Name, c => c.Description);
        Assert.Equal(("Khong chet", "Swap Character"), (described["kc"], described["sc"]));
    }

    [Fact]
    public void In_a_match_sc_swaps_the_singers_at_once_and_twice_puts_them_back()
    {
        using var match = new TestMatch([new(1, 0)]);
        match.StepUntil(() => match.Match.stageLoaded, 10);
        // The match supplies its own DebugList, so none is woken by hand as in the tests outside a
        // match.
        Assert.Single(EngineObject.FindObjectsOfType<DebugList>());
        Assert.Single(EngineObject.FindObjectsOfType<InGameDebugAddToScreen>());
        var map = match.Match.mapData!;
        // Copied before the command, because "sc" exchanges the two on this same map object.
        var (player, opponent) = (map.player, map.opponent);
        var level = LevelController.instance!;

        Assert.Null(ConsoleCommands.Run("sc"));
        Assert.Equal((true, opponent, player), (level.isSwapCharacter, map.player, map.opponent));
        Assert.Null(ConsoleCommands.Run("sc"));
        Assert.Equal((false, player, opponent), (level.isSwapCharacter, map.player, map.opponent));
    }

    /// <summary>
    /// With "kc -1" the one miss costs 2 health; with "kc 0" it costs nothing.
    /// </summary>
    [Theory]
    [InlineData("kc 0", 0)]
    [InlineData("kc -1", 2)]
    public void In_a_match_no_death_keeps_the_health_through_a_miss(string line, int lost)
    {
        const float At = 2f;
        using var match = new TestMatch([new(At, 0)]);
        match.StepToSongTime(0.5f);
        Assert.Null(ConsoleCommands.Run(line));
        // Read at about 0.5 s, well before the note at 2 s can be missed.
        int health = match.Match.healthBar!.currentHealth;

        // Nobody presses a key, so one second past the note's time and the line delay it has gone
        // by as a miss.
        match.StepUntil(() => match.SongTime >= At + TestMatch.LineDelay + 1);

        // No death spares the health only: the miss is counted in both rows.
        Assert.Equal(1, match.Match.misses);
        Assert.Equal(health - lost, match.Match.healthBar!.currentHealth);
        // The flag is static and not part of the match, so the "kc 0" row has to put it back.
        GameController.notDie = false;
    }

    /// <summary>
    /// Index and reload vary separately: "nl" and "cw 5" end at index 1 in the same match, while
    /// "cl 0" reloads and stays at index 0.
    /// </summary>
    [Theory]
    [InlineData("cli tutorial", true, 0)]
    [InlineData("cl 0", true, 0)]
    [InlineData("nl", false, 1)]
    [InlineData("cli nowhere", false, 0)]
    [InlineData("cw 1", true, 1)]
    [InlineData("cw 5", false, 1)]
    public void In_a_match_a_level_jump_reloads_the_match_for_its_song_and_a_refused_one_does_not(string line, bool reloads, int index)
    {
        using var match = new TestMatch([new(4, 0)]);
        match.StepToSongTime(0.5f);
        var before = match.Match;

        ConsoleCommands.Run(line);
        match.Step(30);

        // A reload shows as another GameController object, so the old one is kept for comparison.
        Assert.Equal(reloads, GameController.instance != before);
        Assert.Equal(index, LevelController.instance!.currentIndex);
    }

    [Fact]
    public void The_console_says_what_each_cheat_turned()
    {
        // Turned on before the console is installed, and put back in the finally block because it
        // is static and a failed assert would otherwise leave it on.
        DevelopmentBuild.IsOn = true;
        try
        {
            using var world = new TestWorld();
            Wake<DebugList>(_ => { });
            WakeLevelController(Catalogue(("a", 0)));
            var console = DebugConsole.Install()!;
            world.Step();
            console.Open();

            foreach (var line in new[] { "kc 0", "sc", "kc -1", "sc" })
            {
                console.Line = line;
                console.Submit();
            }

            // Only the end of the listing is compared, so lines printed earlier do not matter.
            // Each command is followed by its own message, in the order typed.
            Assert.EndsWith(string.Join('\n', "> kc 0", "No death on", "> sc", "The player takes the opponent's side",
                "> kc -1", "No death off", "> sc", "The player takes their own side"), console.Listing);
        }
        finally
        {
            DevelopmentBuild.IsOn = false;
        }
    }

    [Fact]
    public void While_the_console_has_the_keyboard_development_keys_do_not_act()
    {
        DevelopmentBuild.IsOn = true;
        try
        {
            using var match = new TestMatch([new(4, 0)]);
            var console = DebugConsole.Install()!;
            match.StepToSongTime(0.5f);
            // The typed character and the key press are separate inputs. This pair opens the
            // console, and the backquote itself must not land in the line, which is later expected
            // to be just "p".
            match.Device.Type("`");
            match.Device.Press(Key.Backquote);
            match.Step();
            match.Device.Release(Key.Backquote);

            match.Device.Type("p");
            match.Device.Press(Key.P);
            match.Step(2);

            Assert.Equal("p", console.Line);
            // P would pause the match in a development build; here it may only reach the console
            // as a letter.
            Assert.Equal(GameState.PLAYING, match.Match.state);
        }
        finally
        {
            DevelopmentBuild.IsOn = false;
        }
    }
}
