/*
 * Covers the rating popup that each stage carries. A theory pairs each stage path with the file it
 * is built from and compares the popup's colours with that file; a second test plays one rating
 * and follows the streak text through drawing, hiding and destruction. Both go through Build,
 * which needs the templates registered in the current world.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Tests.Scenes;

[Collection("Global state")]
public sealed class StagePopupTests
{
    /// <summary>Every stage the game ships, "maps/&lt;id&gt;", with the stage file it is built from.</summary>
    public static TheoryData<string, string> ShippedStages()
    {
        var stages = new TheoryData<string, string>();
        var folders = ContentTemplates.Ids("maps", "stage");
        foreach (var id in folders) stages.Add("maps/" + id, $"maps/{id}/stage");
        // A song without a stage folder of its own is paired with its week's file: song "x" of
        // week 3 gives "maps/x" and "maps/week3/stage".
        foreach (var song in SongData.Packaged.listSong)
            if (!folders.Contains(song.id)) stages.Add("maps/" + song.id, $"maps/week{song.week}/stage");
        return stages;
    }

    [Theory]
    [MemberData(nameof(ShippedStages))]
    public void Every_shipped_stage_has_a_rating_popup_with_its_streak_text_and_its_rating_colours(string stagePath, string dataPath)
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var combo = ContentJson.Read<StageData>(dataPath).Popup.Combo;

        var stage = Build(stagePath);
        var popup = stage.GetComponent<MapData>()!.scoreTextEffect!;

        // The four rating pictures start hidden, as nothing has been rated yet.
        Assert.All(new[] { popup.gPerfect, popup.gGood, popup.gCool, popup.gBad }, picture => Assert.False(picture!.ActiveSelf));
        Assert.NotNull(popup.comboText);
        Assert.Equal(
            (Color.FromHex(combo.Perfect), Color.FromHex(combo.Good), Color.FromHex(combo.Cool), Color.FromHex(combo.Bad)),
            (popup.colorPerfect, popup.colorGood, popup.colorCool, popup.colorBad));
        // The comparison above would still pass if the file itself said white, so white is ruled
        // out separately.
        Assert.DoesNotContain(Color.White, new[] { popup.colorPerfect, popup.colorGood, popup.colorCool, popup.colorBad });
        Assert.DoesNotContain(world.Logs, l => l.Level != LogLevel.Info);
    }

    // The text is drawn at its point under the popup, on the screen, and only while the stage is shown.
    [Fact]
    public void The_streak_text_shows_at_the_popup_in_the_ratings_colour_and_goes_with_its_stage()
    {
        using var world = new TestWorld();
        ContentTemplates.Register();
        var camera = new GameObject("camera").AddComponent<Camera>(c => c.OrthographicSize = 5.6889f);
        var stage = Build("maps/default-map");
        var popup = stage.GetComponent<MapData>()!.scoreTextEffect!;
        var point = popup.Transform.Find("StreakPoint")!;

        // The text is passed with a leading space, which is why the drawn texts are trimmed before
        // they are compared.
        popup.PlayEffectByState(TextScoreBonusEffect.ScoreRating.GOOD, " x4");
        world.Step(12);

        var drawn = world.Backend.Graphics.TextsDrawn.Where(t => t.Text.Trim() == "x4").ToList();
        Assert.Equal(5, drawn.Count); // four outline copies, then the text on top
        Assert.Equal(popup.colorGood.WithAlpha(1), drawn[^1].Color);
        var screen = camera.WorldToScreenPoint(point.Position);
        // The camera measures y upwards from the bottom and drawn text measures it downwards from
        // the top, so y is flipped: 200 on a screen 960 high becomes 760.
        var (x, y) = (screen.X, world.Backend.Graphics.ScreenHeight - screen.Y);
        // The text may begin up to 40 pixels above or to the left of the point, but not below it
        // or to its right.
        Assert.All(drawn, t => Assert.InRange(t.Position.Y, y - 40, y));
        Assert.InRange(drawn[^1].Position.X, x - 40, x);

        stage.SetActive(false);
        world.Step();
        Assert.DoesNotContain(world.Backend.Graphics.TextsDrawn, t => t.Text.Trim() == "x4");
        stage.SetActive(true);
        EngineObject.Destroy(stage);
        world.Step(2);
        // The test makes no canvas of its own, so one found here, even inactive, would be a streak
        // text canvas that outlived its stage.
        Assert.Empty(EngineObject.FindObjectsOfType<Canvas>(includeInactive: true));
    }

    static GameObject Build(string path) =>
        Component.Instantiate(Resources.Load<Template>(path) ?? throw new Xunit.Sdk.XunitException(path + " is not registered"));
}
