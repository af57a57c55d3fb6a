using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// The customise area over the mode screen: one tab per picker, the open picker's row, buttons and preview. The
/// back key closes it; closing closes the open picker, which brings the mode screen back.
/// </summary>
public sealed class CustomiseArea : Component
{
    public CharacterSelect[] pickers = [];

    /// <summary>The world objects the previews stand in, shown while the area is.</summary>
    public GameObject? previewRoot;

    public CharacterSelect? current;

    public void Open()
    {
        GameObject.SetActive(true);
        previewRoot?.SetActive(true);
        PanelStack.Open(this, Close);
        if ((current ?? pickers.FirstOrDefault()) is { } picker) Show(picker);
    }

    /// <summary>Switches to <paramref name="picker"/>'s tab.</summary>
    public void Show(CharacterSelect picker)
    {
        current = picker;
        picker.Open();
    }

    public void Close()
    {
        PanelStack.Close(this);
        current?.Close();
        previewRoot?.SetActive(false);
        GameObject.SetActive(false);
    }
}
