/*
 * Drives the debug console by simulated typing and key taps in a headless world, then checks the
 * line, history, listing and focus that result. The constructor empties the shared call record and
 * registers one command that works and one that throws. Most tests then go through Installed,
 * which turns on the development build and installs the console, and open it with Backquote. The
 * build switch is static, so Dispose turns it off again before the world goes.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

[Collection("Global state")]
public sealed class DebugConsoleTests : IDisposable
{
    readonly TestWorld world = new();
    readonly UiPointer keys;

    HeadlessInput Device => world.Backend.Input;

    public DebugConsoleTests()
    {
        UiPointer.SizeScreen(world);
        keys = new UiPointer(world);
        // The record is static, so calls left by an earlier test would break the exact comparison
        // of calls below.
        ConsoleTargets.Calls.Clear();
        ConsoleCommands.Register("t-add", "Adds", typeof(ConsoleTargets), nameof(ConsoleTargets.Add));
        ConsoleCommands.Register("t-fail", "Fails", typeof(ConsoleTargets), nameof(ConsoleTargets.Fail));
    }

    public void Dispose()
    {
        DevelopmentBuild.IsOn = false;
        world.Dispose();
    }

    DebugConsole Installed()
    {
        // The switch has to be on before Install, which returns null when it is off.
        DevelopmentBuild.IsOn = true;
        var console = DebugConsole.Install()!;
        world.Step();
        return console;
    }

    // The key also types its character, as a keyboard does.
    void Backquote()
    {
        Device.Type("`");
        keys.TapKey(Key.Backquote);
    }

    void Enter(string line)
    {
        // The text is stepped into the line first, so that it is complete when Enter runs it.
        Device.Type(line);
        world.Step();
        keys.TapKey(Key.Enter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_development_build_has_a_console_and_backquote_opens_it(bool developmentBuild)
    {
        DevelopmentBuild.IsOn = developmentBuild;
        var console = DebugConsole.Install();
        world.Step();

        Backquote();

        Assert.Equal(developmentBuild, console is not null);
        Assert.Equal(developmentBuild ? 1 : 0, EngineObject.FindObjectsOfType<DebugConsole>().Count);
        Assert.Equal(developmentBuild, console?.IsOpen ?? false);
        Assert.Equal(developmentBuild, TextField.Focused is not null);
    }

    [Fact]
    public void Backquote_closes_it_again_and_never_lands_on_the_line()
    {
        var console = Installed();
        Assert.Same(console, DebugConsole.Install());

        Backquote();
        // The character in the middle is dropped while the rest is kept, so "t-a`dd" arrives as
        // "t-add". No key is tapped here, so the console stays open.
        Device.Type("t-a`dd");
        world.Step();
        Assert.Equal("t-add", console.Line);

        Backquote();
        Assert.False(console.IsOpen);
        Assert.Null(TextField.Focused);
        Backquote();
        Assert.Equal("t-add", console.Line);
    }

    [Fact]
    public void Escape_closes_it()
    {
        var console = Installed();
        Backquote();

        keys.TapKey(Key.Escape);

        Assert.False(console.IsOpen);
        Assert.Equal(0, PanelStack.Count);
    }

    [Fact]
    public void Enter_runs_the_line_and_the_listing_shows_the_commands_and_the_answers()
    {
        var console = Installed();
        Backquote();

        Enter("t-add 5");
        Enter("t-add five");
        Enter("t-fail");
        // A blank line is not run as a command and does not enter the history, which therefore
        // holds three lines.
        Enter("   ");

        Assert.Equal(["Add 5"], ConsoleTargets.Calls);
        Assert.Equal(["t-add 5", "t-add five", "t-fail"], console.History);
        Assert.Equal("", console.Line);
        Assert.Contains("t-add value:int  -  Adds", console.Listing);
        // A bad argument is answered without calling Add. A command that throws puts the logged
        // error into the listing ahead of its own answer.
        Assert.EndsWith("> t-add 5\n> t-add five\nvalue: \"five\" is not a whole number.\n> t-fail\n"
            + world.Logs.Last(l => l.Level == LogLevel.Error).Message + "\n\"t-fail\" failed: broken on purpose", console.Listing);
    }

    [Fact]
    public void Up_and_down_walk_through_the_lines_run_before()
    {
        var console = Installed();
        Backquote();
        Enter("t-add 1");
        Enter("t-add 2");

        var seen = new List<string>();
        foreach (var key in new[] { Key.Up, Key.Up, Key.Up, Key.Down, Key.Down, Key.Down })
        {
            keys.TapKey(key);
            seen.Add(console.Line);
        }

        // Up starts at the newest line and stops at the oldest, so the third Up repeats "t-add 1".
        // Down past the newest gives an empty line and stays there.
        Assert.Equal(["t-add 2", "t-add 1", "t-add 1", "t-add 2", "", ""], seen);
    }

    [Fact]
    public void While_the_line_has_the_keyboard_lane_keys_type_instead_of_tapping()
    {
        var console = Installed();
        Backquote();

        Device.Type("d");
        Device.Press(Key.D);
        world.Step();
        Assert.Equal(0, Input.TouchCount);
        Assert.Equal("d", console.Line);
        // The key is let go before the console closes, so the later press is a new one and not the
        // same key still held.
        Device.Release(Key.D);
        world.Step();

        keys.TapKey(Key.Escape);
        Device.Press(Key.D);
        world.Step();
        Assert.Equal(Input.LaneFingerId(0), Assert.Single(Enumerable.Range(0, Input.TouchCount).Select(i => Input.GetTouch(i).FingerId)));
    }
}
