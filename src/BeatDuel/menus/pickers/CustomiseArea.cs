using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>
/// The customise area over the mode screen: one tab per picker and one for the weapons, the open tab's row,
/// buttons and preview. The back key closes it; closing closes the open picker and brings the mode screen back.
/// </summary>
public sealed class CustomiseArea : Component
{
    public CharacterSelect[] pickers = [];
    public WeaponSelect? weapons;
    public TabHeader? weaponsTab;

    /// <summary>The world objects the previews stand in, shown while the area is.</summary>
    public GameObject? previewRoot;

    /// <summary>The mode screen's objects that the area covers.</summary>
    public GameObject[] hideWhileOpen = [];

    public CharacterSelect? current;
    bool weaponsOpen;

    public void Open()
    {
        GameObject.SetActive(true);
        previewRoot?.SetActive(true);
        PanelStack.Open(this, Close);
        if (weaponsOpen) ShowWeapons();
        else if ((current ?? pickers.FirstOrDefault()) is { } picker) Show(picker);
    }

    /// <summary>Switches to <paramref name="picker"/>'s tab.</summary>
    public void Show(CharacterSelect picker)
    {
        (current, weaponsOpen) = (picker, false);
        picker.Open();
    }

    public void ShowWeapons()
    {
        weaponsOpen = true;
        weaponsTab?.setActive(true);
        foreach (var hidden in hideWhileOpen) hidden?.SetActive(false);
        weapons?.Open();
    }

    public void Close()
    {
        PanelStack.Close(this);
        if (weaponsOpen) weapons?.Close();
        else current?.Close();
        foreach (var hidden in hideWhileOpen) hidden?.SetActive(true);
        previewRoot?.SetActive(false);
        GameObject.SetActive(false);
    }
}
