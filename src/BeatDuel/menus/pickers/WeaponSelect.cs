/*
 * Splits choosing a weapon into two steps: a tap previews and selects a cell, and a use stores its
 * id in PlayerPrefs. Setup runs once, on the first enable or open; it unlocks the free ids, lets
 * UpdateState pick the cell in use as the selection, then previews it. Later taps and uses both go
 * through UpdateState, which rewrites the cells' marks from the stored keys, and then ShowButtons,
 * which reads those marks, so that order matters. The use and unlock buttons act on selectedCell,
 * which a failed preview leaves unchanged.
 */
using System.Numerics;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// The weapon picker: a row of props, the chosen one shown in the hand of the character under
/// <see cref="characterHolder"/>, and the use and unlock buttons. The choice is kept under "InUseWeapon".
/// </summary>
public sealed class WeaponSelect : Component
{
    public const string InUseKey = "InUseWeapon";
    /// <summary>
    /// Put before a weapon id to form its unlock key; a missing key or 0 means locked, and
    /// unlocking writes 1.
    /// </summary>
    public const string UnlockPrefix = "UnlockWeapon";
    public const string NoPlayerPropertyError = "Khong tim thay PlayerProperty cho nhan vat ";
    public const string NoHolderError = "Load weapon fail. Please check LightSaber holder name : ";

    public List<string> freeIds = new();
    public Transform? cellContainer;
    public Transform? characterHolder;
    public GameObject? useButton;
    public GameObject? unlockAdsButton;
    public GameObject? unlockCoinButton;
    public Text? costText;
    public Text? nameText;
    public HorizontalScroll? scrollRect;
    public WeaponSelectCell? selectedCell;
    public bool isSetup;

    /// <summary>The weapon in the character's hand; none before the first preview.</summary>
    public GameObject? shownWeapon;

    protected override void OnEnable()
    {
        if (!isSetup) Setup();
    }

    public void Open()
    {
        GameObject.SetActive(true);
        // Activating the object may already have run Setup through OnEnable; the flag keeps it
        // from running twice.
        if (!isSetup) Setup();
    }

    public void Close()
    {
        GameObject.SetActive(false);
        Adverts.Current.ShowAdsAndLoading(false, null, null);
    }

    void Setup()
    {
        isSetup = true;
        // Must come before UpdateState, which reads these keys to set the lock marks.
        foreach (var id in freeIds) PlayerPrefs.SetInt(UnlockPrefix + id, 1);
        UpdateState();
        // Stays null when no active cell carries the id in use; then nothing is previewed until a
        // tap.
        if (selectedCell is { } inUse)
        {
            OnCellClick(inUse);
            // A locked default is shown but never put in use.
            if (!IsLocked(inUse)) OnWeaponUse(inUse);
        }
        scrollRect?.ScrollToNormalized(0f, 1f);
    }

    public IEnumerable<WeaponSelectCell> ActiveCells()
    {
        if (cellContainer is null) yield break;
        // Walks a copy of the children, so the row may change while a caller is still enumerating.
        foreach (var child in cellContainer.Children.ToArray())
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<WeaponSelectCell>() is { } cell) yield return cell;
    }

    public void UpdateState()
    {
        // With nothing stored, the first child's id counts as in use, even if that child is
        // inactive; an empty row gives "".
        string first = cellContainer is { ChildCount: > 0 } && cellContainer.GetChild(0).GameObject.GetComponent<WeaponSelectCell>() is { } head
            ? head.GetId() : "";
        string inUseId = PlayerPrefs.GetString(InUseKey, first);
        foreach (var cell in ActiveCells())
        {
            bool inUse = inUseId == cell.GetId();
            cell.UpdateStatus(IsLocked(cell), selectedCell is not null && selectedCell.GetId() == cell.GetId(), inUse);
            // Adopted after its marks were set, so this cell's selected mark comes on at the next
            // pass.
            if (inUse && selectedCell is null) selectedCell = cell;
        }
    }

    static bool IsLocked(WeaponSelectCell cell) => PlayerPrefs.GetInt(UnlockPrefix + cell.GetId(), 0) == 0;

    /// <summary>
    /// Does not test the lock itself: Setup and OnPreviewUse check it first, and OnCellUnlock
    /// writes the unlock key before calling.
    /// </summary>
    public void OnWeaponUse(WeaponSelectCell cell)
    {
        selectedCell = cell;
        PlayerPrefs.SetString(InUseKey, cell.GetId());
        UpdateState();
        ShowButtons(cell);
    }

    /// <summary>
    /// Shows at most one button. Locked at cost 0 gives the advert button, locked at cost 50 the
    /// coin button, unlocked but not in use the use button, and unlocked and in use none. It relies
    /// on isInUse, so UpdateState has to run first.
    /// </summary>
    void ShowButtons(WeaponSelectCell cell)
    {
        bool locked = IsLocked(cell);
        unlockAdsButton?.SetActive(locked && cell.cost <= 0);
        unlockCoinButton?.SetActive(locked && cell.cost > 0);
        useButton?.SetActive(!locked && !cell.isInUse);
    }

    public void OnPreviewUse()
    {
        if (selectedCell is not { } cell || IsLocked(cell)) return;
        OnWeaponUse(cell);
        Analytics.DesignEvent("Game:WeaponSelect:" + cell.GetId(), 1);
    }

    public void OnPreviewUnlockWithAds()
    {
        if (selectedCell is not { } cell) return;
        // The callback holds the cell selected at the press, so a later tap does not change which
        // weapon the reward unlocks.
        Adverts.Current.ShowRewardedAd(() => OnCellUnlock(cell, true), () => ToastManager.Instance?.showToast(CharacterSelect.NoAdsToast), null, true);
    }

    /// <summary>Unlocking with coins is not offered yet: the button shows for priced weapons and does nothing.</summary>
    public void OnUnlockWithCoin()
    {
    }

    /// <summary>Unlocks <paramref name="cell"/>, else the selected weapon; a press with nothing selected is ignored.</summary>
    public void OnCellUnlock(WeaponSelectCell? cell, bool use)
    {
        cell ??= selectedCell;
        if (cell is null) return;
        PlayerPrefs.SetInt(UnlockPrefix + cell.GetId(), 1);
        // The unlock is already stored here, so it is kept even if the picker or cell was
        // destroyed while the advert ran; just the use is skipped.
        if (use && this.IsAlive() && cell.IsAlive()) OnWeaponUse(cell);
        Analytics.DesignEvent("Game:WeaponUnlock:" + cell.GetId(), 1);
    }

    /// <summary>The selected weapon's template, else the one in use among the active cells.</summary>
    public Template? GetWeapon() => selectedCell?.weaponTemplate ?? ActiveCells().FirstOrDefault(c => c.isInUse)?.weaponTemplate;

    /// <summary>Puts the tapped weapon in the character's hand, placed by the two props' values, and selects it.</summary>
    public void OnCellClick(WeaponSelectCell cell)
    {
        var character = characterHolder?.GameObject.GetComponentInChildren<Match.Character>();
        if (character is null || cell.weaponTemplate is null) return;
        if (character.GetComponent<PlayerProperty>() is not { } player)
        {
            Log.Error(NoPlayerPropertyError + character.Name);
            return;
        }
        // The offsets and holder name sit on the weapon's own component, so a copy is made before
        // they can be checked, and destroyed again if either is missing.
        var weapon = Instantiate(cell.weaponTemplate);
        var property = weapon.GetComponent<WeaponProperty>();
        var holder = property is null ? null : FindHolder(character.Transform, property.holderName);
        if (property is null || holder is null)
        {
            Log.Error(NoHolderError + (property?.holderName ?? ""));
            DestroyImmediate(weapon);
            return;
        }
        // The old weapon goes once the new one has a holder, so a failed preview leaves the hand
        // as it was.
        if (shownWeapon.IsAlive()) DestroyImmediate(shownWeapon);
        shownWeapon = weapon;
        weapon.Transform.SetParent(holder, false);
        weapon.Transform.LocalPosition = property.offset + player.offset;
        weapon.Transform.LocalRotation = property.rotation.Z;
        // Both scales multiply: a weapon scale of 2 on a character scale of 0.5, with scaleVector
        // at one, gives 1.
        weapon.Transform.LocalScale = property.scaleVector * property.scale * player.scale;

        selectedCell = cell;
        UpdateState();
        ShowButtons(cell);
        if (costText is not null) costText.Value = cell.cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (nameText is not null) nameText.Value = cell.GetDisplayName();
    }

    /// <summary>
    /// Depth-first search from the root itself, by exact name; the first match wins, and null means
    /// none was found.
    /// </summary>
    static Transform? FindHolder(Transform root, string name)
    {
        if (root.GameObject.Name == name) return root;
        foreach (var child in root.Children)
            if (FindHolder(child, name) is { } found) return found;
        return null;
    }
}
