/*
 * Clicks through the mode screen's difficulty picker, which takes its start from the level, and
 * checks that it wraps at both ends while the level keeps its own value.
 */
using BeatDuel.Data;
using BeatDuel.Menus;

namespace BeatDuel.Tests.Menus;

/// <summary>
/// Tests in one xUnit collection run one after another, which these need because they share static
/// game state.
/// </summary>
[Collection("Global state")]
public sealed class DifficultyPickerTests : IDisposable
{
    readonly MenuFixture menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(Difficulty.easy, +1, Difficulty.normal)]
    [InlineData(Difficulty.normal, +1, Difficulty.hard)]
    [InlineData(Difficulty.hard, +1, Difficulty.easy)]
    [InlineData(Difficulty.easy, -1, Difficulty.hard)]
    [InlineData(Difficulty.hard, -1, Difficulty.normal)]
    [InlineData(Difficulty.hard, +4, Difficulty.easy)]
    [InlineData(Difficulty.easy, -3, Difficulty.easy)]
    public void Each_step_wraps_shows_one_label_and_asks_for_a_menu_interstitial(Difficulty start, int steps, Difficulty expected)
    {
        var level = menu.Level(Tests.Data.ProfileFixtures.Catalogue(("a", 0)));
        level.difficulty = start;
        menu.Open(SceneNames.ModeSelect);
        var picker = MenuFixture.Find<SelectMode>();
        Assert.Equal(start, picker.currentDifficulty);

        // The sign picks the button and the size gives the number of clicks: +4 from hard goes
        // easy, normal, hard, easy.
        for (int i = 0; i < Math.Abs(steps); i++) MenuFixture.Click(steps > 0 ? "Next" : "Previous");

        Assert.Equal(expected, picker.currentDifficulty);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == (int)expected), picker.modeObjects.Select(label => label.ActiveSelf));
        // One request per click, each with both values false.
        Assert.Equal(Enumerable.Repeat((false, false), Math.Abs(steps)), menu.adverts.interstitialRequests);
        Assert.Equal(start, level.difficulty);
    }
}
