/*
 * Checks that ConsoleCommands turns a typed line into a call of a registered static method, or
 * into a message that says what is wrong. The constructor registers commands that point at
 * ConsoleTargets, whose methods note their calls in a shared list, and the tests compare that list
 * with the text Run returns. A null result from Run means that there was no problem to report.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.PlatformLayer;

/// <summary>Operations for the console to call; each records how it was called.</summary>
public static class ConsoleTargets
{
    public static readonly List<string> Calls = new();

    public static void Add(int value) => Calls.Add("Add " + value);

    /// <summary>
    /// The invariant culture keeps the recorded text at "1.5" on machines that write decimals with
    /// a comma.
    /// </summary>
    public static void Scale(float factor, bool loud) => Calls.Add("Scale " + factor.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + loud);

    public static void Name(string id) => Calls.Add("Name " + id);

    public static void Ping() => Calls.Add("Ping");

    public static void Fail() => throw new InvalidOperationException("broken on purpose");

    public static void Other() => Calls.Add("Other");

    /// <summary>
    /// Its DateTime parameter is a type that Register refuses, so it serves as the rejected case.
    /// </summary>
    public static void Takes(DateTime when) => Calls.Add("Takes " + when);
}

[Collection("Global state")]
public sealed class ConsoleCommandsTests : IDisposable
{
    readonly TestWorld world = new();

    public ConsoleCommandsTests()
    {
        // The list is static and keeps the calls of earlier tests. Registering the same names
        // before every test does no harm, because a repeated name replaces its command.
        ConsoleTargets.Calls.Clear();
        ConsoleCommands.Register("t-add", "Adds", typeof(ConsoleTargets), nameof(ConsoleTargets.Add));
        ConsoleCommands.Register("t-scale", "Scales", typeof(ConsoleTargets), nameof(ConsoleTargets.Scale));
        ConsoleCommands.Register("t-name", "Names", typeof(ConsoleTargets), nameof(ConsoleTargets.Name));
        ConsoleCommands.Register("t-ping", "Pings", typeof(ConsoleTargets), nameof(ConsoleTargets.Ping));
        ConsoleCommands.Register("t-fail", "Fails", typeof(ConsoleTargets), nameof(ConsoleTargets.Fail));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Spaces around and between the words are ignored, and names are case-sensitive. A number too
    /// large for an int gets the same message as one that is no number, and a blank line does
    /// nothing and reports nothing.
    /// </summary>
    public static TheoryData<string, string?, string?> Lines => new()
    {
        // line, the call it makes, the problem it reports
        { "t-add 3", "Add 3", null },
        { "  t-add   -4  ", "Add -4", null },
        { "t-add x", null, "value: \"x\" is not a whole number." },
        { "t-add 2.5", null, "value: \"2.5\" is not a whole number." },
        { "t-add 99999999999", null, "value: \"99999999999\" is not a whole number." },
        { "t-add", null, "\"t-add\" takes 1 argument." },
        { "t-add 1 2", null, "\"t-add\" takes 1 argument." },
        { "t-scale 1.5 true", "Scale 1.5 True", null },
        { "t-scale 1,5 true", null, "factor: \"1,5\" is not a number." },
        { "t-scale 2 yes", null, "loud: \"yes\" is not true or false." },
        { "t-scale 2", null, "\"t-scale\" takes 2 arguments." },
        { "t-name Week-3", "Name Week-3", null },
        { "t-ping", "Ping", null },
        { "t-ping now", null, "\"t-ping\" takes no arguments." },
        { "T-PING", null, "Unknown command \"T-PING\"." },
        { "nothing-here 1", null, "Unknown command \"nothing-here\"." },
        { "   ", null, null },
    };

    [Theory, MemberData(nameof(Lines))]
    public void A_line_calls_its_operation_with_converted_arguments_or_says_what_is_wrong(string line, string? call, string? problem)
    {
        Assert.Equal(problem, ConsoleCommands.Run(line));
        // A rejected line must leave the list empty, so arguments are checked before the operation
        // runs.
        Assert.Equal(call is null ? [] : [call], ConsoleTargets.Calls);
    }

    /// <summary>
    /// The exception stays inside Run: its message comes back as the result and also goes to the
    /// log as an error.
    /// </summary>
    [Fact]
    public void A_failing_operation_is_reported_and_logged_not_thrown()
    {
        Assert.Equal("\"t-fail\" failed: broken on purpose", ConsoleCommands.Run("t-fail"));
        Assert.Contains(world.Logs, l => l.Level == LogLevel.Error && l.Message.Contains("broken on purpose"));
    }

    [Fact]
    public void Registering_a_name_again_replaces_the_command()
    {
        ConsoleCommands.Register("t-again", "First", typeof(ConsoleTargets), nameof(ConsoleTargets.Ping));
        ConsoleCommands.Register("t-again", "Second", typeof(ConsoleTargets), nameof(ConsoleTargets.Other));

        Assert.Null(ConsoleCommands.Run("t-again"));
        Assert.Equal(["Other"], ConsoleTargets.Calls);
        // Single also fails on two entries, so the old command must be gone and not merely hidden
        // behind the new one.
        var command = Assert.Single(ConsoleCommands.All, c => c.Name == "t-again");
        Assert.Equal("Second", command.Description);
        Assert.Equal("t-scale factor:float loud:bool", ConsoleCommands.Usage(ConsoleCommands.All.Single(c => c.Name == "t-scale")));
    }

    /// <summary>
    /// One name matches no method and the other has a parameter type that cannot be typed in. Both
    /// are refused at registration, before anything is added to the list of commands.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData(nameof(ConsoleTargets.Takes))]
    public void An_operation_that_is_missing_or_cannot_be_typed_is_refused_when_registered(string operation)
    {
        Assert.Throws<ArgumentException>(() => ConsoleCommands.Register("t-bad", "Bad", typeof(ConsoleTargets), operation));
        Assert.DoesNotContain(ConsoleCommands.All, c => c.Name == "t-bad");
    }
}
