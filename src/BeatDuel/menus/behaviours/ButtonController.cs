using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>Clicks with the text-click effect whenever its button is clicked.</summary>
public sealed class ButtonController : Component
{
    const string ClickSound = "clickText";

    public Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button is not null) button.onClick += () => AudioManager2.Instance.PlaySFX(ClickSound);
    }
}
