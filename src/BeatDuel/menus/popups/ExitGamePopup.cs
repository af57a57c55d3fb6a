using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// The quit question that the back key opens on its screen. While it is shown the back key leaves it shown; yes
/// quits the application (the preferences saved first), no hides it.
/// </summary>
public sealed class ExitGamePopup : Component
{
    public Button? yesButton;
    public Button? noButton;
    public GameObject? panel;

    protected override void Awake()
    {
        if (yesButton is not null) yesButton.onClick += Engine.Quit;
        if (noButton is not null) noButton.onClick += Hide;
        var screenBack = GetComponent<ScreenBack>() ?? AddComponent<ScreenBack>();
        screenBack.onBack += Show;
    }

    public void Show()
    {
        panel?.SetActive(true);
        PanelStack.Open(this, Show, yesButton);
    }

    public void Hide()
    {
        panel?.SetActive(false);
        PanelStack.Close(this);
    }
}
