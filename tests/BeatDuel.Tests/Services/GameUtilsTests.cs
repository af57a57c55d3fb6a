/*
 * Tests two helpers that need no game world: a list lookup that ignores case, and the text form of
 * a duration in seconds.
 */
using System.Globalization;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

public sealed class GameUtilsTests
{
    [Theory]
    [InlineData(new[] { "Tutorial" }, "tutorial", true)]
    [InlineData(new[] { "lumen-first-light", "TUTORIAL" }, "tutorial", true)]
    [InlineData(new[] { "tutorial" }, "TUTORIAL", true)]
    [InlineData(new[] { "tutorial" }, "tutorial2", false)]
    [InlineData(new string[0], "tutorial", false)]
    public void Membership_ignores_case_on_any_locale(string[] list, string value, bool expected)
    {
        // The culture outlives the test method's own work on its thread, so it is restored in
        // finally even when an assertion fails.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            foreach (var name in new[] { "en-US", "tr-TR" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                Assert.Equal(expected, GameUtils.ContainsIgnoreCase(list, value));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Days, hours and minutes are left out when zero, but seconds are shown even then: the last
    /// case has no hours and gives "2d 59m 0sec".
    /// </summary>
    [Theory]
    [InlineData(0, "0sec")]
    [InlineData(59, "59sec")]
    [InlineData(60, "1m 0sec")]
    [InlineData(3600, "1h 0sec")]
    [InlineData(3725, "1h 2m 5sec")]
    [InlineData(86399, "23h 59m 59sec")]
    [InlineData(86400, "1d 0sec")]
    [InlineData(90061, "1d 1h 1m 1sec")]
    [InlineData(2 * 86400 + 59 * 60, "2d 59m 0sec")]
    public void Durations_name_only_the_parts_that_are_there(int seconds, string expected)
    {
        Assert.Equal(expected, GameUtils.FormatTime(seconds));
    }
}
