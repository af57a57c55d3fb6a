/*
 * Checks that taking a switch removes each exact match, reports whether there was one, and leaves
 * the other arguments in their order, including a longer one that merely starts the same.
 */
using BeatDuel.Platform;

namespace BeatDuel.Tests.Core;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--play", "a", "--test-mode" }, true, new[] { "--play", "a" })]
    [InlineData(new[] { "--test-mode", "--test-mode" }, true, new string[0])]
    [InlineData(new[] { "--test-modes", "x" }, false, new[] { "--test-modes", "x" })]
    public void A_switch_is_taken_out_wherever_it_stands(string[] args, bool present, string[] rest)
    {
        Assert.Equal(rest, CommandLine.TakeSwitch(args, "--test-mode", out bool found));
        Assert.Equal(present, found);
    }
}
