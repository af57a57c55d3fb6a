using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using static BeatDuel.Tests.Window.WindowFrames;

namespace BeatDuel.Tests.Window;

[Collection("Global state")]
public sealed class MatchWindowTests
{
    static readonly Color PlayerShare = new(0.3f, 0.88f, 0.45f);
    static readonly Color HighScore = Html("#FBEF73");
    static readonly Color Misses = Html("#FF5F5F");
    static readonly Color Rank = Html("#4BCEFF");

    static Color Html(string text) => HtmlColor.TryParse(text, out var color) ? color : throw new ArgumentException(text);

    // The packaged first song on its stage, then its result panel, whose lines mix colours through colour tags.
    [DisplayFact]
    public void A_match_draws_its_health_bar_and_then_a_result_in_the_colours_of_its_tags()
    {
        using var window = new GameWindow();
        var level = new GameObject("LevelController").AddComponent<LevelController>(l => l.songData = SongData.Packaged);
        Assert.True(level.StartGame(GameMode.FreePlay, "lumen-first-light", false));
        SceneManager.LoadScene(SceneNames.Game);
        window.Step(3);
        var match = GameController.instance!;
        Assert.True(match.stageLoaded);
        // The stage opens with its dialogue, which keeps the playing HUD hidden; skip it as a player would.
        match.SkipAnimation();
        window.Step(3);

        var play = window.Capture();
        Assert.True(Count(play, PlayerShare, 0, play.Height / 5) > 500, "no health bar at the top");
        // The score line carries no rank colour (the countdown's numbers below it may).
        Assert.Equal(0, Count(play, Rank, 0, play.Height / 5));

        match.ShowResult();
        window.Step(2);
        var result = window.Capture();
        Assert.True(Count(result, HighScore, 0, result.Height) > 100, "the high score is not in its colour");
        Assert.True(Count(result, Misses, 0, result.Height) > 50, "the misses are not in their colour");
        Assert.True(Count(result, Rank, 0, result.Height) > 100, "the rank is not in its colour");
    }
}
