/*
 * Drives a SongUI built by hand, with bare labels, stars and buttons in place of the real row
 * prefab. The constructor wires the row under a canvas, then each test calls one setter and reads
 * back texts and active flags, so no catalogue or profile is involved.
 */
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Tests.Menus.FreePlay;

/// <summary>A song row filled from texts alone, and its vote count.</summary>
[Collection("Global state")]
public sealed class SongRowTextsTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SongUI row;

    public SongRowTextsTests()
    {
        var canvas = Canvas.Create();
        var go = GameObject.CreateUi("Row", canvas.Transform);
        Text Label(string name) => GameObject.CreateUi(name, go.Transform).AddComponent<Text>();
        GameObject Child(string name) => GameObject.CreateUi(name, go.Transform);
        row = go.AddComponent<SongUI>(r =>
        {
            r.numberText = Label("Number");
            r.songNameText = Label("Name");
            r.singerText = Label("Singer");
            r.voteText = Label("Votes");
            r.noVoteText = Label("No votes");
            r.adsCountText = Label("Ads");
            r.starObjects = [Child("Star 1"), Child("Star 2"), Child("Star 3")];
            r.playButton = Child("Play");
            r.adsButton = Child("Ads button");
        });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, "0 Yêu cầu")]
    [InlineData(1234, "1234 Yêu cầu")]
    public void A_vote_count_shows_the_count_and_hides_the_no_vote_text(int votes, string shown)
    {
        // Hidden beforehand, so that the later check proves SetVoteNumber turns the label on
        // itself, even for 0 votes.
        row.voteText!.GameObject.SetActive(false);

        row.SetVoteNumber(votes);

        Assert.Equal(shown, row.voteText.Value);
        Assert.True(row.voteText.GameObject.ActiveSelf);
        Assert.False(row.noVoteText!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 2, "Play")]
    [InlineData(false, 3, "Ads button")]
    public void A_row_given_as_texts_shows_them_with_its_stars_and_lock(bool unlocked, int adsLeft, string shownButton)
    {
        // The 2 is the star count and lights the first two of three stars. The last argument, 3,
        // is the full price and stays the same in both cases.
        row.SetInfo("7", "Name", "Singer", 2, "some-song", adsLeft, false, unlocked, 3);

        Assert.Equal(("7", "Name", "Singer", "some-song"), (row.numberText!.Value, row.songNameText!.Value, row.singerText!.Value, row.songID));
        Assert.Equal([true, true, false], row.starObjects.Select(star => star.ActiveSelf));
        // Single also fails when both buttons or neither are active, so the play and advert
        // buttons must exclude each other.
        Assert.Equal(shownButton, new[] { row.playButton!, row.adsButton! }.Single(button => button.ActiveSelf).Name);
        Assert.Equal(unlocked ? "" : "x3", row.adsCountText!.Value);
        // A row filled from texts has an id but no Song behind it, so code that reads row.song
        // must expect null here.
        Assert.Null(row.song);
    }
}
