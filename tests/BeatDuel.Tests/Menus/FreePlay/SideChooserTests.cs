/*
 * Checks the side chooser of a song row on its own, without the list around it. The constructor
 * puts a SwapCharacterSelect together from images, marks and a lock; a test then gives it a song
 * with Init, taps a side, ends the advert through menu.adverts and compares State. Two things are
 * kept apart: the unlock belongs to the song and is stored in the profile, while the chosen side
 * belongs to the chooser and goes back to side 1 at Init.
 */
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using static BeatDuel.Tests.Data.ProfileFixtures;

namespace BeatDuel.Tests.Menus.FreePlay;

[Collection("Global state")]
public sealed class SideChooserTests : IDisposable
{
    readonly MenuFixture menu = new();
    readonly SwapCharacterSelect chooser;

    /// <summary>
    /// Locked and Other both have pictures and a locked side 2, so either can be put on the chooser
    /// in place of the other.
    /// </summary>
    static readonly Song Locked = new() { id = "locked", myCharacterIconPath = "chars/default-player/sheet#icon", opCharacterIconPath = "chars/vee/sheet#icon" };
    static readonly Song Other = new() { id = "other", myCharacterIconPath = "chars/default-player/sheet#icon", opCharacterIconPath = "chars/sol/sheet#icon" };
    /// <summary>
    /// Takes its id from the chooser's own list of free songs. It has no picture paths, which the
    /// last test depends on.
    /// </summary>
    static readonly Song Free = new() { id = SwapCharacterSelect.freeSwapSongIds[1] };

    public SideChooserTests()
    {
        WakeGameStatic(Catalogue(("locked", 0), ("other", 0)));
        var root = Ui.Canvas().GameObject.RectTransform!;
        // Missed adverts are reported as toasts, and this gives them a place on the canvas.
        MenuUi.ToastHolder(root);
        chooser = Ui.Rect(root, "Sides", Ui.Centre, Ui.Centre, default, new(300, 150)).GameObject.AddComponent<SwapCharacterSelect>();
        chooser.char1Image = Ui.Image(Ui.Rect(chooser.Transform, "Side 1", Ui.Centre, Ui.Centre, default, new(120, 77)), Color.White);
        chooser.char2Image = Ui.Image(Ui.Rect(chooser.Transform, "Side 2", Ui.Centre, Ui.Centre, default, new(120, 77)), Color.White);
        chooser.char1Highlight = new GameObject("Mark 1", chooser.Transform);
        chooser.char2Highlight = new GameObject("Mark 2", chooser.Transform);
        chooser.char2Lock = new GameObject("Lock", chooser.Transform);
    }

    public void Dispose() => menu.Dispose();

    static string AnalyticsFile => Path.Join(DataFolder.Root, "analytics.log");

    /// <summary>
    /// The log may not exist before the first event is written, which counts as zero.
    /// </summary>
    static int UnlockEvents(string id) =>
        File.Exists(AnalyticsFile) ? File.ReadAllLines(AnalyticsFile).Count(line => line.EndsWith("\tSwapCharacter:Unlock:" + id)) : 0;

    (bool Swap, bool Mark1, bool Mark2, bool Lock, Color Tint) State() =>
        (chooser.isSwapCharacter, chooser.char1Highlight!.ActiveSelf, chooser.char2Highlight!.ActiveSelf, chooser.char2Lock!.ActiveSelf, chooser.char2Image!.Color);

    [Fact]
    public void A_free_side_is_chosen_at_the_first_tap_without_an_advert()
    {
        chooser.Init(Free);
        Assert.Equal((false, true, false, false, Color.White), State());

        chooser.SelectChar2();
        Assert.Equal((true, false, true, false, Color.White), State());
        Assert.Equal(0, menu.adverts.rewardedRequests);

        chooser.SelectChar1();
        Assert.Equal((false, true, false, false, Color.White), State());
    }

    [Fact]
    public void A_locked_side_opens_for_good_after_one_advert_kept_on_disk_at_once()
    {
        chooser.Init(Locked);
        // A locked side 2 shows its lock and a black picture; unlocking takes the lock away and
        // turns the tint white.
        Assert.Equal((false, true, false, true, Color.Black), State());

        chooser.SelectChar2();
        // The tap has only asked for the advert, so side 1 stays chosen until the success callback
        // runs.
        Assert.False(chooser.isSwapCharacter);
        menu.adverts.rewardedSuccess!();

        Assert.Equal((true, false, true, false, Color.White), State());
        Assert.Equal(1, UnlockEvents("locked"));
        // Drops whatever was held only in memory, so the unlock is found again only if the
        // callback wrote it to disk.
        PlayerPrefs.Reload();
        Assert.True(Locked.IsCharacter2Unlocked());

        chooser.Init(Locked); // drawn again: side 1, and side 2 needs no more adverts
        Assert.Equal((false, true, false, false, Color.White), State());
        chooser.SelectChar2();
        Assert.True(chooser.isSwapCharacter);
        // Still the one request from the first tap; the tap after the unlock asked for none.
        Assert.Equal(1, menu.adverts.rewardedRequests);
    }

    [Theory]
    [InlineData("fail", SwapCharacterSelect.NoAdsToast)]
    [InlineData("skip", SwapCharacterSelect.SkippedAdToast)]
    public void A_missed_advert_tells_why_and_keeps_side_1(string outcome, string toast)
    {
        chooser.Init(Locked);
        chooser.SelectChar2();
        (outcome == "fail" ? menu.adverts.rewardedFail : menu.adverts.rewardedSkip)!();

        // A failed and a skipped advert leave the same state behind and differ only in the toast.
        Assert.Equal((false, true, false, true, Color.Black), State());
        Assert.Equal(toast, MenuFixture.Find<Toast>().message);
        Assert.False(Locked.IsCharacter2Unlocked());
    }

    [Fact]
    public void The_advert_unlocks_the_song_tapped_even_when_the_row_shows_another_by_then()
    {
        chooser.Init(Locked);
        chooser.SelectChar2();
        // Comes between the tap and the end of the advert, so the callback returns to a chooser
        // that already shows another song.
        chooser.Init(Other); // the row was scrolled out and reused

        menu.adverts.rewardedSuccess!();

        Assert.True(Locked.IsCharacter2Unlocked());
        Assert.False(Other.IsCharacter2Unlocked());
        // This is the state of Other as just drawn: the late success must neither choose its side
        // 2 nor take its lock away.
        Assert.Equal((false, true, false, true, Color.Black), State());
    }

    [Fact]
    public void A_song_without_pictures_shows_no_faces_of_the_song_before_and_keeps_a_real_height()
    {
        // Fills the images first, so that there are pictures for the next Init to clear.
        chooser.Init(Locked);
        Assert.NotNull(chooser.char2Image!.Sprite);
        Assert.True(chooser.char2Image.Enabled);

        chooser.Init(Free);

        foreach (var image in new[] { chooser.char1Image!, chooser.char2Image })
        {
            Assert.Null(image.Sprite);
            Assert.False(image.Enabled);
            // With no picture there are no proportions to work a height from; IsFinite fails on
            // both NaN and infinity.
            Assert.True(float.IsFinite(image.RectTransform.Height));
        }
    }
}
