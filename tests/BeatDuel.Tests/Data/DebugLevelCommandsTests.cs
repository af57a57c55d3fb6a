/*
 * Runs the level commands cl, nl, cw and cli against a small catalogue of four songs. Waking a
 * level controller makes the commands available; ConsoleCommands.Run then parses a line, and the
 * test reads the controller's index, its keep flag, the message and the number of reloads. A
 * second group goes through the real DebugConsole and checks the text it lists.
 */
using BeatDuel.Data;
using BeatDuel.Platform;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Data;

/// <summary>The debug console's level jumps, typed as lines, against a match that counts its reloads.</summary>
[Collection("Global state")]
public sealed class DebugLevelCommandsTests : IDisposable
{
    sealed class CountingMatch : IGameController
    {
        public int Reloads, Swaps;
        public void ReloadScene() => Reloads++;
        public void SwapCharacter() => Swaps++;
    }

    readonly TestWorld world = new();

    public void Dispose()
    {
        // The flag is static and one test turns it on, so it is turned off here for the tests that
        // follow.
        DevelopmentBuild.IsOn = false;
        world.Dispose();
    }

    // Weeks 0, 0, 1, 3: week 2 has no songs.
    static SongData Songs() => Catalogue(("a", 0), ("b", 0), ("c", 1), ("d", 3));

    /// <summary>
    /// Indexes 0 to 3 are songs a to d. A week command goes to the week's first song, so "cw 1"
    /// lands on index 2. "nl" at index 3 is refused instead of wrapping round. Ids are matched by
    /// case, and an id that is not found sets the index to 0, whereas the other refusals leave it
    /// where it was.
    /// </summary>
    public static TheoryData<string, int, bool, int, bool, string?> Jumps => new()
    {
        // line, index before, in a match, index after, kept (and reloaded in a match), what the console hears
        { "cl 2", 1, true, 2, true, null },
        { "cl 2", 1, false, 2, true, null },
        { "cl 0", 3, true, 0, true, null },
        { "cl 4", 1, true, 1, false, "There is no level 4: the catalogue holds 4 songs" },
        { "cl -1", 1, false, 1, false, "There is no level -1: the catalogue holds 4 songs" },
        { "cl two", 1, true, 1, false, "index: \"two\" is not a whole number." },
        { "cl 1 2", 3, false, 3, false, "\"cl\" takes 1 argument." },
        { "nl", 1, true, 2, true, null },
        { "nl", 2, false, 3, true, null },
        { "nl", 3, true, 3, false, "There is no level 4: the catalogue holds 4 songs" },
        { "nl", 3, false, 3, false, "There is no level 4: the catalogue holds 4 songs" },
        { "nl 2", 1, true, 1, false, "\"nl\" takes no arguments." },
        { "cw 1", 0, true, 2, true, null },
        { "cw 3", 0, false, 3, true, null },
        { "cw 2", 1, true, 1, false, "Week 2 has no songs" },
        { "cw 9", 1, false, 1, false, "Week 9 has no songs" },
        { "cw", 1, true, 1, false, "\"cw\" takes 1 argument." },
        { "cw 1.5", 1, false, 1, false, "week: \"1.5\" is not a whole number." },
        { "cli d", 1, true, 3, true, null },
        { "cli b", 3, false, 1, true, null },
        { "cli D", 2, true, 0, false, "Can not find level id D" },
        { "cli zz", 2, false, 0, false, "Can not find level id zz" },
        { "cli", 2, true, 2, false, "\"cli\" takes 1 argument." },
    };

    [Theory, MemberData(nameof(Jumps))]
    public void A_jump_moves_the_hand_off_and_reloads_only_a_running_match(string line, int before, bool inMatch, int after, bool kept, string? heard)
    {
        var level = WakeLevelController(Songs());
        level.currentIndex = before;
        var profile = WakeGameStatic(level.songData);
        var match = new CountingMatch();
        // Without a controller there is no match to reload; the jump must still move the index and
        // set the flag.
        if (inMatch) profile.gameController = match;

        string? problem = ConsoleCommands.Run(line);

        var errors = world.Logs.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);
        // A refusal may come back from Run or be logged as an error. When Run returns null,
        // SingleOrDefault throws on more than one error, and a successful jump, which expects
        // null, must have logged none.
        Assert.Equal(heard, problem ?? errors.SingleOrDefault());
        Assert.Equal((after, kept), (level.currentIndex, level.keepLevelIndex));
        Assert.Equal(inMatch && kept ? 1 : 0, match.Reloads);
    }

    /// <summary>
    /// A successful jump is answered with the new index, the song's id and its week.
    /// </summary>
    [Theory]
    [InlineData("cw 1", "Level 2: c, week 1")]
    [InlineData("nl", "Level 1: b, week 0")]
    [InlineData("cl 9", "There is no level 9: the catalogue holds 4 songs")]
    [InlineData("cw 2", "Week 2 has no songs")]
    [InlineData("cli zz", "Can not find level id zz")]
    public void The_console_says_where_a_jump_went_or_why_it_was_refused(string line, string heard)
    {
        // Must be on before Install, whose result is nullable.
        DevelopmentBuild.IsOn = true;
        WakeLevelController(Songs());
        var console = DebugConsole.Install()!;
        world.Step();
        console.Open();

        console.Line = line;
        console.Submit();

        // Only the end of the listing is compared, so earlier console output does not matter: the
        // echoed line must be followed directly by its answer.
        Assert.EndsWith("> " + line + "\n" + heard, console.Listing);
    }

    [Fact]
    public void The_first_level_controller_gives_the_console_its_four_level_commands()
    {
        // Waking the controller is all it takes; no console is installed and no command is run.
        WakeLevelController(Songs());

        // ToDictionary throws on a repeated key, so a command registered twice under one name
        // fails here as well.
        var described = ConsoleCommands.All.ToDictionary(c => c.Name, c => c.Description);
        Assert.Equal("Change level", described["cl"]);
        Assert.Equal("Next level", described["nl"]);
        Assert.Equal("Change week", described["cw"]);
        Assert.Equal("Change level id", described["cli"]);
    }
}
