using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>One weapon of the weapon picker's row: its template, price and the three marks.</summary>
public sealed class WeaponSelectCell : Component
{
    public WeaponSelect? owner;
    public GameObject? lockMark;
    public GameObject? selectedMark;
    public GameObject? inUseMark;

    /// <summary>The weapon; its name (the last part of its path) is the weapon's id.</summary>
    public Template? weaponTemplate;

    public int cost;
    public bool isLocked, isSelected, isInUse;

    /// <summary>A weapon's name shown to the player: its id with blanks for hyphens.</summary>
    public static string DisplayNameOf(string id) => id.Replace('-', ' ');

    public void UpdateStatus(bool locked, bool selected, bool inUse)
    {
        lockMark?.SetActive(locked);
        selectedMark?.SetActive(selected);
        inUseMark?.SetActive(inUse);
        (isLocked, isSelected, isInUse) = (locked, selected, inUse);
    }

    public void OnClick() => owner?.OnCellClick(this);

    public string GetId() => weaponTemplate is null ? "" : weaponTemplate.Path[(weaponTemplate.Path.LastIndexOf('/') + 1)..];

    public string GetDisplayName() => DisplayNameOf(GetId());

    public void Init(WeaponSelect owner, Template weaponTemplate) => (this.owner, this.weaponTemplate) = (owner, weaponTemplate);
}
