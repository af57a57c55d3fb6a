/*
 * Lets the picker tests drive one CharacterSelect without a screen and read back what it did. The
 * constructor registers a preview template per cell id, then wires cells, buttons and picker under
 * an inactive root, so a test can still change the picker before Open. Open and Click act on the
 * picker, and the properties read the outcome from PlayerPrefs, the buttons and the preview
 * holder. The change handler records what the in-use key held when the event was raised.
 */
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes;
using BeatDuel.Services;

namespace BeatDuel.Tests.Menus.Pickers;

/// <summary>
/// A headless world with one picker over a row of cells, preview templates under "pick/&lt;id&gt;" (a dancer, or a
/// stage with its three singers for ids that start with "stage"), scripted adverts and a counting overlay.
/// </summary>
public sealed class PickerFixture : IDisposable
{
    public const string Folder = "pick";

    public readonly TestWorld world = new();
    public readonly ScriptedAdverts adverts = new();
    public readonly CountingOverlay overlay = new();
    public readonly CharacterSelect picker;
    /// <summary>
    /// Tests compare Values with lists in cellIds order, which holds while entries are only added;
    /// a repeated id would replace the earlier entry.
    /// </summary>
    public readonly Dictionary<string, CharacterSelectCell> cells = new();
    public readonly GameObject useButton, adsButton, coinButton;
    public int changes;
    public readonly List<string> idsSeenAtChange = new();

    public PickerFixture(string prefix, string[] cellIds, string[] freeIds, int[]? costs = null, bool listen = true)
    {
        Adverts.Current = adverts;
        LoadingOverlay.Current = overlay;
        foreach (var id in cellIds) RegisterTemplate(id);
        var root = new GameObject("Picker");
        root.SetActive(false);
        var container = new GameObject("Cells", root.Transform).Transform;
        for (int i = 0; i < cellIds.Length; i++)
        {
            var cellObject = new GameObject("Cell " + cellIds[i], container);
            // The callback reads the loop variable i, so it depends on running inside
            // AddComponent, before i moves on.
            cells[cellIds[i]] = cellObject.AddComponent<CharacterSelectCell>(cell =>
            {
                cell.characterModel = cellIds[i];
                // A given costs array needs an entry for each cell: [0, 5] over a and b prices b
                // at 5.
                cell.cost = costs?[i] ?? 0;
                cell.displayName = "Name " + cellIds[i];
                cell.lockMark = new GameObject("Lock", cellObject.Transform);
                cell.selectedMark = new GameObject("Selected", cellObject.Transform);
                cell.inUseMark = new GameObject("In Use", cellObject.Transform);
            });
        }
        (useButton, adsButton, coinButton) = (new GameObject("Use"), new GameObject("Ads"), new GameObject("Coin"));
        picker = root.AddComponent<CharacterSelect>(p =>
        {
            (p.keyPrefix, p.resourceFolder, p.freeIds) = (prefix, Folder, freeIds.ToList());
            (p.cellContainer, p.previewHolder) = (container, new GameObject("Preview Holder").Transform);
            (p.useButton, p.unlockAdsButton, p.unlockCoinButton) = (useButton, adsButton, coinButton);
            p.nameText = Ui.Text(Ui.Rect(Ui.Canvas().Transform, "Name", Ui.Centre, Ui.Centre, default, new(100, 20)), "", 10, Color.White);
        });
        // The cells are made before the picker exists, so their owner can only be set here.
        foreach (var cell in cells.Values) cell.owner = picker;
        if (listen) picker.onInUseChanged += Changed;
    }

    void Changed()
    {
        changes++;
        // Read during the event, so a switch from a to b records "a" as long as the key is written
        // after the event.
        idsSeenAtChange.Add(PlayerPrefs.GetString(picker.keyPrefix + CharacterSelect.InUseSuffix, "(none)"));
    }

    public static void RegisterTemplate(string id) => Resources.RegisterTemplate(Folder + "/" + id, parent =>
    {
        if (!id.StartsWith("stage")) return Dancer(id, parent);
        var stage = new GameObject(id, parent);
        stage.AddComponent<MapData>(map =>
            (map.player, map.opponent, map.companion) = (Dancer("p", stage.Transform).GetComponent<Character>(),
                Dancer("o", stage.Transform).GetComponent<Character>(), Dancer("c", stage.Transform).GetComponent<Character>()));
        return stage;
    });

    /// <summary>
    /// The place and factor are chosen to show in results: factor 2 with a picker scale of 0.5
    /// gives a preview scale of 1, and (1, 2, 0) differs from the zero of a reset position.
    /// </summary>
    static GameObject Dancer(string id, Transform? parent)
    {
        var dancer = new GameObject(id, parent);
        dancer.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 0);
        dancer.AddComponent<SpriteRenderer>();
        dancer.AddComponent<Character>(c => c.scaleFactor = 2f);
        return dancer;
    }

    /// <summary>Opens the picker and steps until its first preview is up.</summary>
    public void Open()
    {
        picker.Open();
        world.Step(3);
    }

    /// <summary>
    /// Steps no frames, so a test can tap again or press a button while the preview still loads; an
    /// id without a cell throws.
    /// </summary>
    public void Click(string id)
    {
        cells[id].OnClick();
    }

    /// <summary>
    /// Null means the key was never written or was deleted, which a plain read with a default would
    /// hide.
    /// </summary>
    public string? InUseKey => PlayerPrefs.HasKey(picker.keyPrefix + CharacterSelect.InUseSuffix)
        ? PlayerPrefs.GetString(picker.keyPrefix + CharacterSelect.InUseSuffix) : null;

    /// <summary>
    /// A missing key reads as 0, locked; other values count as unlocked, such as the 2 one test
    /// stores.
    /// </summary>
    public bool Unlocked(string id) => PlayerPrefs.GetInt(picker.keyPrefix + CharacterSelect.UnlockSuffix + id, 0) != 0;

    /// <summary>The one action button shown: "use", "ads", "coin", or "none".</summary>
    public string ShownButton =>
        useButton.ActiveSelf ? "use" : adsButton.ActiveSelf ? "ads" : coinButton.ActiveSelf ? "coin" : "none";

    /// <summary>
    /// Destroyed objects are left out so that a replaced preview is not counted beside its
    /// successor.
    /// </summary>
    public GameObject[] Previews => picker.previewHolder!.Children.Select(c => c.GameObject).Where(g => !g.IsDestroyed).ToArray();

    public void Dispose() => world.Dispose();
}
