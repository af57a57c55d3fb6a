using System.Collections;
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Menus;

/// <summary>
/// One picker of the customise area: a row of cells, a live preview of the tapped one, and the use and unlock
/// buttons. What it chooses is set by <see cref="keyPrefix"/>, put before every key it reads and writes; the match
/// reads the id in use from prefix + "InUseCharacter".
/// </summary>
public sealed class CharacterSelect : Component
{
    public const string InUseSuffix = "InUseCharacter";
    public const string UnlockSuffix = "UnlockCharacter";
    public const string NoAdsToast = "No ads or internet avaiable now! Please try later!";
    public const int PreviewBpm = 100;
    public const int PreviewSortingOrder = 1000;

    public string keyPrefix = "";
    public string resourceFolder = "chars";
    public bool resetPreviewPosition = true;
    public bool loadAsync = true;
    public float previewScale = 1f;
    public List<string> freeIds = new();
    public Transform? cellContainer;
    public Transform? previewHolder;
    public GameObject? useButton;
    public GameObject? unlockAdsButton;
    public GameObject? unlockCoinButton;
    public Text? costText;
    public Text? nameText;
    public Text? descriptionText;
    public HorizontalScroll? scrollRect;
    public TabHeader? tabHeader;
    public GameObject[] hideWhileOpen = [];
    public CharacterSelectCell? selectedCell;
    public bool isSetup;

    /// <summary>Raised when the item in use is about to change, before the new id is stored.</summary>
    public event Action? onInUseChanged;

    public Routine? previewRoutine;

    string InUseKey => keyPrefix + InUseSuffix;

    string UnlockKey(string id) => keyPrefix + UnlockSuffix + id;

    /// <summary>True while a tapped cell's preview is still loading; the action buttons wait for it.</summary>
    public bool IsPreviewLoading => previewRoutine is { IsRunning: true };

    protected override void OnEnable()
    {
        if (!isSetup) Setup();
    }

    public void Open()
    {
        tabHeader?.setActive(true);
        GameObject.SetActive(true);
        if (!isSetup) Setup();
        foreach (var hidden in hideWhileOpen) hidden?.SetActive(false);
    }

    public void Close()
    {
        GameObject.SetActive(false);
        Adverts.Current.ShowAdsAndLoading(false, null, null);
        foreach (var hidden in hideWhileOpen) hidden?.SetActive(true);
    }

    /// <summary>Forgets the item in use: the first cell shows as in use; the selection and its preview stay.</summary>
    public void Reset()
    {
        PlayerPrefs.DeleteKey(InUseKey);
        UpdateState();
    }

    void Setup()
    {
        // A row that is still being filled sets the picker up once its last cell is there.
        if (cellContainer?.GameObject.GetComponent<MapSelectListLoad>() is { isDone: false } list)
        {
            list.onLoaded -= Setup;
            list.onLoaded += Setup;
            return;
        }
        isSetup = true;
        foreach (var id in freeIds) PlayerPrefs.SetInt(UnlockKey(id), 1);
        UpdateState();
        if (selectedCell is { } inUse)
        {
            OnCellClick(inUse);
            UseCell(inUse);
        }
        scrollRect?.ScrollToNormalized(0f, 1f);
    }

    /// <summary>The cells of the row that count: each active child that carries one, in order.</summary>
    public IEnumerable<CharacterSelectCell> ActiveCells()
    {
        if (cellContainer is null) yield break;
        foreach (var child in cellContainer.Children.ToArray())
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<CharacterSelectCell>() is { } cell) yield return cell;
    }

    public void UpdateState()
    {
        foreach (var cell in ActiveCells()) UpdateStateCell(cell);
    }

    public void UpdateStateCell(CharacterSelectCell cell)
    {
        bool locked = IsLocked(cell.characterModel);
        bool inUse = InUseId() == cell.characterModel;
        bool selected = selectedCell is not null && selectedCell.characterModel == cell.characterModel;
        cell.UpdateStatus(locked, selected, inUse);
        if (inUse && selectedCell is null) selectedCell = cell;
    }

    public bool IsLocked(string id) => PlayerPrefs.GetInt(UnlockKey(id), 0) == 0;

    /// <summary>
    /// The id in use: the stored one, else the first cell's. The marks and the change test both read it, so a first
    /// use of the first cell raises no change.
    /// </summary>
    public string InUseId() => PlayerPrefs.GetString(InUseKey, DefaultId());

    string DefaultId() =>
        cellContainer is { ChildCount: > 0 } && cellContainer.GetChild(0).GameObject.GetComponent<CharacterSelectCell>() is { } first
            ? first.characterModel
            : "";

    void UseCell(CharacterSelectCell cell)
    {
        // A locked item is never put in use, whatever the row's order or the stored data.
        if (IsLocked(cell.characterModel)) return;
        if (InUseId() != cell.characterModel) onInUseChanged?.Invoke();
        PlayerPrefs.SetString(InUseKey, cell.characterModel);
        UpdateState();
        ShowButtons(selectedCell ?? cell);
    }

    void ShowButtons(CharacterSelectCell cell)
    {
        bool locked = IsLocked(cell.characterModel);
        unlockAdsButton?.SetActive(locked && cell.cost <= 0);
        unlockCoinButton?.SetActive(locked && cell.cost > 0);
        useButton?.SetActive(!locked && InUseId() != cell.characterModel);
    }

    public void OnCellClick(CharacterSelectCell cell)
    {
        if (previewHolder is not null)
            foreach (var child in previewHolder.Children.ToArray()) Destroy(child.GameObject);
        StopRoutine(previewRoutine);
        previewRoutine = StartRoutine(OnCellClickCor(cell));
    }

    IEnumerator OnCellClickCor(CharacterSelectCell cell)
    {
        // The packaged templates build at once; a background load finishes at the next frame.
        if (loadAsync) yield return null;
        string path = resourceFolder + "/" + cell.characterModel;
        var preview = PackagedTemplates.Build(path, previewHolder);
        if (preview is null)
        {
            Log.Error("Nhan vat da chon khong ton tai trong thu muc Resources/" + resourceFolder + " - hay kiem tra lai id \""
                + cell.characterModel + "\" gan cho characterModel cua CharacterSelectCell");
            yield break;
        }
        var transform = preview.Transform;
        if (!resetPreviewPosition) transform.Position = transform.LocalPosition;
        if (preview.GetComponent<Character>() is { } character)
        {
            AddBeatTicker(preview);
            transform.LocalScale = Vector3.One * character.scaleFactor;
            if (preview.GetComponentInChildren<SpriteRenderer>() is { } renderer) renderer.SortingOrder = PreviewSortingOrder;
        }
        if (preview.GetComponent<MapData>() is { } stage)
        {
            stage.player?.GameObject.SetActive(false);
            stage.companion?.GameObject.SetActive(false);
            stage.opponent?.GameObject.SetActive(false);
        }
        if (resetPreviewPosition) transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = 0f;
        transform.LocalScale *= previewScale;

        selectedCell = cell;
        UpdateState();
        ShowButtons(cell);
        if (costText is not null) costText.Value = cell.cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (nameText is not null) nameText.Value = cell.displayName;
        if (descriptionText is not null) descriptionText.Value = cell.description;
        previewRoutine = null;
    }

    /// <summary>The preview dances on a beat of its own.</summary>
    static void AddBeatTicker(GameObject preview) =>
        preview.AddComponent<BPMTick>(tick => (tick.bpm, tick.listeners) = (PreviewBpm, [preview]));

    public void OnPreviewUse()
    {
        if (IsPreviewLoading || selectedCell is not { } cell) return;
        UseCell(cell);
        Analytics.DesignEvent("Game:" + keyPrefix + "CharacterSelect:" + cell.characterModel, 1);
    }

    public void OnPreviewUnlockWithAds()
    {
        if (IsPreviewLoading || selectedCell is not { } cell || !IsLocked(cell.characterModel) || cell.cost > 0) return;
        // The reward unlocks the cell the button was pressed for, whatever is selected when it arrives.
        Adverts.Current.ShowRewardedAd(() => OnUnlockAdRewarded(cell), () => ToastManager.Instance?.showToast(NoAdsToast), null, true);
    }

    /// <summary>Unlocking with coins is not offered yet: the button shows for priced items and does nothing.</summary>
    public void OnUnlockWithCoin()
    {
    }

    void OnUnlockAdRewarded(CharacterSelectCell cell)
    {
        UnlockSelected(cell);
        LoadingOverlay.Current.EndLoading();
    }

    void UnlockSelected(CharacterSelectCell cell)
    {
        PlayerPrefs.SetInt(UnlockKey(cell.characterModel), 1);
        // Earned even when the player left the screen meanwhile; only the row is gone.
        if (this.IsAlive() && cell.IsAlive()) UseCell(cell);
        Analytics.DesignEvent("Game:" + keyPrefix + "CharacterUnlock:" + cell.characterModel, 1);
    }
}
