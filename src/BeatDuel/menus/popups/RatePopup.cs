using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// Asks whether the player likes the game, then whether they will rate it on the store. Offered on one call in
/// three, and never again once the player went to the store.
/// </summary>
public sealed class RatePopup : Popup
{
    public static readonly string likeQuestionText = "Bạn yêu quí có thích trò chơi này hay cần thêm bài hát không?";
    public static readonly string rateRequestText = "Hãy bình luận trên trang ứng dụng giúp mình nhé?";
    public static readonly string unlikeText = "Méo thích thì thôi :))";

    public Text? messageText;
    public Button? yesButton;
    public Button? noButton;

    /// <summary>The draw that decides whether <see cref="RandomShow"/> offers the popup.</summary>
    public Random random = Random.Shared;

    // The answers of the page set up last; the buttons run whichever is current.
    Action? yesAnswer, noAnswer;

    protected override void Awake()
    {
        if (yesButton is not null) yesButton.onClick += () => yesAnswer?.Invoke();
        if (noButton is not null) noButton.onClick += () => noAnswer?.Invoke();
        Panel.mainButton = yesButton;
    }

    protected override void Start()
    {
        base.Start();
        ShowLikeQuestion();
    }

    public void RandomShow()
    {
        bool rated = Settings.Rated.Value == 1;
        Log.Info(" Is rate " + rated);
        if (rated || random.Next(3) != 0) return;
        ShowLikeQuestion();
        showPopup();
    }

    public void ShowLikeQuestion() => SetPage(likeQuestionText, "Có chứ <3", ShowLike, "Ghét vãi", NotRate);

    public void ShowLike()
    {
        SetPage(rateRequestText, "Ngay và luôn", RateNow, "Biến !!!", RemindLater);
        ReShow();
    }

    /// <summary>A page no answer leads to; kept for a screen that wants to put it up.</summary>
    public void showUnlike()
    {
        SetPage(unlikeText, "Ok, sure", RateNow, "No, thanks", RemindLater);
        ReShow();
    }

    public void RateNow()
    {
        hidePopup();
        Links.Open(GameConstants.STORE_URL);
        Settings.Rated.Value = 1;
    }

    public void NotRate() => hidePopup();

    public void RemindLater() => hidePopup();

    void SetPage(string message, string yesLabel, Action yes, string noLabel, Action no)
    {
        SetLabel(yesButton, yesLabel);
        SetLabel(noButton, noLabel);
        if (messageText is not null) messageText.Value = message;
        (yesAnswer, noAnswer) = (yes, no);
    }

    static void SetLabel(Button? button, string label)
    {
        if (button?.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Value = label;
    }
}
