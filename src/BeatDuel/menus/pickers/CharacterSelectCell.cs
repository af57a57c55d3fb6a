using BeatDuel.Platform;

namespace BeatDuel.Menus;

/// <summary>One item of a picker's row: its id, picture, price, name and description, and the three marks.</summary>
public sealed class CharacterSelectCell : Component
{
    public CharacterSelect? owner;
    public Image? iconImage;
    public GameObject? lockMark;
    public GameObject? selectedMark;
    public GameObject? inUseMark;

    /// <summary>The item id: the suffix of its keys and the name of its template in the picker's folder.</summary>
    public string characterModel = "";

    public Sprite? icon;

    /// <summary>Above 0 a locked item offers the coin button, else the advert button.</summary>
    public int cost;

    public string displayName = "";
    public string description = "";
    public bool isLocked, isSelected, isInUse;

    protected override void Start()
    {
        if (icon is not null && iconImage is not null) iconImage.Sprite = icon;
    }

    public void UpdateStatus(bool locked, bool selected, bool inUse)
    {
        lockMark?.SetActive(locked);
        selectedMark?.SetActive(selected);
        inUseMark?.SetActive(inUse);
        (isLocked, isSelected, isInUse) = (locked, selected, inUse);
    }

    public void OnClick() => owner?.OnCellClick(this);

    public void Init(CharacterSelect owner, Sprite? icon, string id)
    {
        (this.owner, this.icon, characterModel) = (owner, icon, id);
        if (iconImage is not null) iconImage.Sprite = icon;
    }

    public string GetName() => characterModel;
}
