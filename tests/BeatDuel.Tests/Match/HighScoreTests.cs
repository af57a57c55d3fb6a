/*
 * Checks the label that shows a saved best score under a key and hides itself when that key has
 * none. A score is saved first, then a label with a child text is built and the world stepped once
 * so it fills in; later changes go through RefreshInfo.
 */
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Match;

/// <summary>The menus' best-score label.</summary>
[Collection("Global state")]
public sealed class HighScoreTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static (HighScore Label, Text Text) Label(string id)
    {
        var obj = GameObject.CreateUi("High Score");
        var label = obj.AddComponent<HighScore>(h => h.id = id);
        var text = GameObject.CreateUi("Text", obj.Transform).AddComponent<Text>();
        return (label, text);
    }

    [Fact]
    public void A_label_shows_the_grouped_best_and_hides_for_a_key_without_one()
    {
        GameStatic.saveHighScore("week-2", 1234567);
        var (label, text) = Label("week-2");
        world.Step();

        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal("Highscore: 1,234,567", text.Value);

        label.RefreshInfo("song-never-played");

        Assert.False(label.GameObject.ActiveSelf);
        Assert.Equal("song-never-played", label.id);

        // RefreshInfo has to work on a label that is currently hidden, or it could not come back.
        label.RefreshInfo("week-2");

        Assert.True(label.GameObject.ActiveSelf);
    }
}
