using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// A match that cannot start (its chart or its audio is missing or broken) would leave an empty stage under a still
/// HUD; this panel takes the HUD's place, says why in words and offers the way back: to the song list in free play,
/// home in a story run. Escape and Enter take the way back too.
/// </summary>
public sealed class StartFailurePanel : Component
{
    public const string Title = "This song cannot be played";
    public const string BackToSongs = "Song list";
    public const string BackHome = "Home";

    public GameObject? panel;
    public Text? reasonText;
    public Text? backLabel;
    public Button? backButton;

    int shownInFrame = -1;

    protected override void Update()
    {
        if (panel is null || backButton is null) return;
        if (!panel.ActiveSelf)
        {
            if (GameController.instance is { startFailure.Length: > 0 } match) Show(match);
            return;
        }
        // The button answers Escape itself; Enter read in the frame the panel came was not aimed at it.
        if (shownInFrame != Time.FrameCount && Input.GetKeyDown(Key.Enter)) backButton.Click();
    }

    void Show(GameController match)
    {
        match.gameUI?.HidePlayingHud();
        if (reasonText is not null) reasonText.Value = Sentence(match.startFailure);
        if (backLabel is not null)
            backLabel.Value = LevelController.instance?.gameMode == GameMode.StoryMode ? BackHome : BackToSongs;
        panel!.SetActive(true);
        shownInFrame = Time.FrameCount;
    }

    /// <summary>Leaves the match once; the button goes dead so that a second press does not leave again.</summary>
    public void Back()
    {
        if (backButton is not null) backButton.interactable = false;
        GameController.instance?.GoToHome();
    }

    static string Sentence(string reason)
    {
        string text = reason.Trim();
        if (text.Length == 0) return text;
        text = char.ToUpperInvariant(text[0]) + text[1..];
        return text.EndsWith('.') ? text : text + ".";
    }
}
