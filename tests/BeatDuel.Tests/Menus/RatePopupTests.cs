/*
 * Drives the rate popup through its methods, its buttons and the keyboard, and judges it by card
 * position, page texts, the stored Rated setting, opened links and the log. The constructor builds
 * the popup and steps one frame, so each test starts from the hidden question page. Changing page
 * hides the card for a moment, so tests step 13 frames before they use the next page. Dispose puts
 * back the store address, which is static and would otherwise carry over into later tests.
 */
using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;

namespace BeatDuel.Tests.Menus;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because settings, the
/// store address and the panel stack are reached through statics.
/// </summary>
[Collection("Global state")]
public sealed class RatePopupTests : IDisposable
{
    readonly TestWorld world = new();
    readonly RatePopup popup;
    /// <summary>
    /// Captured when the test object is made, before a test body can overwrite the address.
    /// </summary>
    readonly string storeUrl = GameConstants.STORE_URL;

    public RatePopupTests()
    {
        popup = MenuPopups.Rate(Ui.Canvas().GameObject.RectTransform!);
        world.Step();
    }

    public void Dispose()
    {
        GameConstants.STORE_URL = storeUrl;
        world.Dispose();
    }

    Vector2 Place => popup.GameObject.RectTransform!.AnchoredPosition;
    Vector2 Shown => popup.showPosition!.AnchoredPosition;
    Vector2 Hidden => popup.hidePosition!.AnchoredPosition;

    (string Message, string Yes, string No) Page() => (popup.messageText!.Value,
        popup.yesButton!.GetComponentInChildren<Text>()!.Value, popup.noButton!.GetComponentInChildren<Text>()!.Value);

    /// <summary>
    /// Press and release each get a frame of their own, so the popup can see the key go down and a
    /// later tap counts as a new press. A tap therefore moves time on by two frames.
    /// </summary>
    void TapKey(Key key)
    {
        world.Backend.Input.Press(key);
        world.Step();
        world.Backend.Input.Release(key);
        world.Step();
    }

    /// <summary>
    /// Only a draw of 0 on an unrated profile shows the card; the row with rated true and draw 0
    /// proves that the rating overrides a winning draw. The log line is expected in all the rows,
    /// shown or not.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 2, false)]
    public void RandomShow_offers_the_question_on_a_draw_of_0_unless_the_player_rated(bool rated, int draw, bool shown)
    {
        if (rated) Settings.Rated.Value = 1;
        popup.random = new ScriptedRandom(draw);

        popup.RandomShow();

        Assert.Equal(shown, popup.isShow());
        Assert.Equal(shown ? Shown : Hidden, Place);
        Assert.Contains((LogLevel.Info, " Is rate " + (rated ? "True" : "False")), world.Logs);
    }

    [Fact]
    public void It_starts_hidden_with_the_question_page_ready()
    {
        Assert.False(popup.isShow());
        Assert.Equal(Hidden, Place);
        Assert.Equal((RatePopup.likeQuestionText, "Có chứ <3", "Ghét vãi"), Page());
    }

    /// <summary>
    /// The two checks bracket the delay: at 60 frames a second, 11 frames are about 0.183 s and 13
    /// are about 0.217 s, either side of 0.2 s. The last 30 frames prove that no pending re-show
    /// brings the card back after No.
    /// </summary>
    [Fact]
    public void Yes_on_the_question_hides_the_card_for_a_fifth_of_a_second_and_brings_it_back_with_the_rate_request()
    {
        popup.showPopup();
        popup.yesButton!.Click();

        Assert.Equal((RatePopup.rateRequestText, "Ngay và luôn", "Biến !!!"), Page());
        Assert.Equal(Hidden, Place);
        world.Step(11);
        Assert.Equal(Hidden, Place);
        world.Step(2);
        Assert.Equal(Shown, Place);
        Assert.True(popup.isShow());

        popup.noButton!.Click();
        Assert.Equal(Hidden, Place);
        Assert.Equal(0, Settings.Rated.Value);
        world.Step(30);
        Assert.Equal(Hidden, Place);
    }

    /// <summary>
    /// No leaves Rated at 0, so the page can be opened a second time to show that Yes stores 1.
    /// </summary>
    [Fact]
    public void The_unlike_page_rates_on_yes_and_closes_on_no_after_its_re_show()
    {
        popup.showPopup();
        popup.showUnlike();

        Assert.Equal((RatePopup.unlikeText, "Ok, sure", "No, thanks"), Page());
        // Pins the wording itself, since the page check above compares the text with the same
        // constant and would pass whatever it said.
        Assert.Equal("Méo thích thì thôi :))", RatePopup.unlikeText);
        Assert.Equal(Hidden, Place);
        world.Step(13);
        Assert.Equal(Shown, Place);

        popup.noButton!.Click();
        Assert.Equal(Hidden, Place);
        Assert.Equal(0, Settings.Rated.Value);

        popup.showUnlike();
        world.Step(13);
        popup.yesButton!.Click();
        Assert.Equal(1, Settings.Rated.Value);
    }

    [Fact]
    public void MoveGuiElement_puts_the_popup_at_the_place_given()
    {
        popup.MoveGuiElement(12.5f, -40f);

        Assert.Equal(new Vector2(12.5f, -40f), Place);
    }

    [Fact]
    public void No_on_the_question_closes_it()
    {
        popup.showPopup();
        popup.noButton!.Click();

        Assert.False(popup.isShow());
        Assert.Equal(Hidden, Place);
    }

    /// <summary>
    /// The first Yes leads to the rate request and the second one rates. With an empty address no
    /// link opens and a warning is logged, yet Rated still becomes 1 and the card hides, so later
    /// offers stop in both cases.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/app/beatduel", true)]
    [InlineData("", false)]
    public void Rating_now_opens_the_store_page_and_stops_every_later_offer(string url, bool opened)
    {
        GameConstants.STORE_URL = url;
        popup.random = new ScriptedRandom(0);
        popup.RandomShow();
        popup.yesButton!.Click();
        world.Step(13);
        popup.yesButton.Click();

        Assert.Equal(opened ? [new Uri(url)] : [], world.Backend.LinkOpener.Opened);
        Assert.Equal(!opened, world.Logs.Exists(l => l.Level == LogLevel.Warning && l.Message.Contains("not a web address")));
        Assert.Equal(1, Settings.Rated.Value);
        Assert.Equal(Hidden, Place);

        popup.RandomShow();
        Assert.False(popup.isShow());
        Assert.Contains((LogLevel.Info, " Is rate True"), world.Logs);
    }

    /// <summary>
    /// Enter has to act as the Yes button, hence the rate request page. After Escape the panel
    /// stack must be empty too, or the hidden popup would still be its top entry.
    /// </summary>
    [Fact]
    public void While_shown_the_back_key_hides_it_and_Enter_answers_yes()
    {
        popup.showPopup();
        TapKey(Key.Enter);
        Assert.Equal(RatePopup.rateRequestText, popup.messageText!.Value);
        world.Step(13);

        TapKey(Key.Escape);
        Assert.False(popup.isShow());
        Assert.Equal(Hidden, Place);
        Assert.Null(PanelStack.Top);
    }

    /// <summary>
    /// Builds a second popup because the shared one has already had its frame in the constructor.
    /// The offer comes first and the frame after it, so first-frame setup that hid the card would
    /// fail here.
    /// </summary>
    [Fact]
    public void Offered_by_its_screen_before_its_own_first_frame_it_stays_shown()
    {
        var early = MenuPopups.Rate(Ui.Canvas().GameObject.RectTransform!);
        early.random = new ScriptedRandom(0);
        early.RandomShow();
        world.Step();

        Assert.True(early.isShow());
        Assert.Equal(early.showPosition!.AnchoredPosition, early.GameObject.RectTransform!.AnchoredPosition);
        Assert.Equal(RatePopup.likeQuestionText, early.messageText!.Value);
    }

    /// <summary>
    /// Here root is the popup's own object, so showing has to activate it as well as move the card;
    /// moving alone would leave it inactive.
    /// </summary>
    [Fact]
    public void A_popup_built_without_a_root_switches_its_own_object_on_when_shown()
    {
        popup.GameObject.SetActive(false);
        Assert.Same(popup.GameObject, popup.root);

        popup.showPopup();

        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal(Shown, Place);
    }
}
