using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Scenes;

// The weapon tab: the player's default singer dancing with the chosen prop in hand, and a row of the props.
public static partial class CustomiseAreaUi
{
    /// <summary>Weapons free from the start; the first is the first cell.</summary>
    public static readonly string[] FreeWeapons = ["Mic-Stand"];

    /// <summary>Where the holding singer's hand is, from the feet, in the singer's own units.</summary>
    static readonly Vector3 HandAt = new(0.62f, 1.55f, 0);

    static WeaponSelect Weapons(RectTransform root, RectTransform tabs, Transform previewRoot, int index, int count, CustomiseArea area)
    {
        var rect = Ui.Fill(root, "Picker Weapon");
        rect.GameObject.SetActive(false);
        var name = Ui.Text(Ui.Rect(rect, "Name", Ui.Bottom, Ui.Centre, new Vector2(0, 440), new Vector2(600, 44)), "", 34, Ui.Ink);
        var use = MenuUi.WordButton(rect, "Use", "ui/menu/pill-start", "USE", Ui.Bottom, new Vector2(0, 335), new Vector2(260, 80), () => { }, 34);
        var ads = MenuUi.WordButton(rect, "Watch Ad", "ui/menu/pill-try", "UNLOCK", Ui.Bottom, new Vector2(0, 335), new Vector2(260, 80), () => { }, 30);
        var coin = MenuUi.WordButton(rect, "Buy", "ui/menu/pill-play", "BUY", Ui.Bottom, new Vector2(0, 335), new Vector2(260, 80), () => { }, 30);
        var cost = Ui.Text(Ui.Rect(coin.GameObject.RectTransform!, "Cost", Ui.Centre, Ui.Centre, new Vector2(90, 0), new Vector2(60, 40)), "", 24, MenuUi.Gold);
        var view = Ui.Rect(rect, "Cells", Ui.Bottom, Ui.Centre, new Vector2(0, 190), new Vector2(620, 170));
        view.GameObject.AddComponent<RectMask>();
        var content = Ui.Rect(view, "Row", Ui.Left, Ui.Left, Vector2.Zero, new Vector2(620, 170));
        content.GameObject.AddComponent<HorizontalLayout>(layout => (layout.spacing, layout.padding) = (12, 10));
        var scroll = view.GameObject.AddComponent<HorizontalScroll>(s => s.content = content);

        var holder = new GameObject("Preview Weapon", previewRoot);
        holder.Transform.Position = new Vector3(0, -0.9f, 0);
        HoldingSinger(holder.Transform);
        var tab = Tab(tabs, "Weapon", index, count, rect.GameObject, holder);

        var picker = rect.GameObject.AddComponent<WeaponSelect>(p =>
        {
            (p.freeIds, p.cellContainer, p.characterHolder, p.scrollRect) = (FreeWeapons.ToList(), content, holder.Transform, scroll);
            (p.useButton, p.unlockAdsButton, p.unlockCoinButton, p.costText, p.nameText) = (use.GameObject, ads.GameObject, coin.GameObject, cost, name);
        });
        use.onClick += picker.OnPreviewUse;
        ads.onClick += picker.OnPreviewUnlockWithAds;
        coin.onClick += picker.OnUnlockWithCoin;
        tab.GetComponent<Button>()!.onClick += area.ShowWeapons;
        area.weaponsTab = tab;
        foreach (var button in new[] { use, ads, coin }) button.GameObject.SetActive(false);
        foreach (var weapon in WeaponTemplate.Weapons) WeaponCell(content, picker, weapon.Name);
        return picker;
    }

    static void HoldingSinger(Transform holder)
    {
        if (Services.PackagedTemplates.Build(StageTemplate.DefaultPlayer, holder) is not { } singer) return;
        singer.Transform.LocalScale = Vector3.One * 1.1f * (singer.GetComponent<Character>()?.scaleFactor ?? 1f);
        singer.AddComponent<PlayerProperty>();
        new GameObject(WeaponTemplate.HolderName, singer.Transform).Transform.LocalPosition = HandAt;
        singer.AddComponent<BPMTick>(tick => (tick.bpm, tick.listeners) = (CharacterSelect.PreviewBpm, [singer]));
    }

    static void WeaponCell(RectTransform row, WeaponSelect picker, string weapon)
    {
        var frame = Frame(row, "Cell " + weapon, CellSize, new Vector2(96, 96));
        // The picture keeps its proportions inside the cell.
        if (Resources.Load<Sprite>("ui/weapons/" + weapon) is { } picture)
        {
            frame.Icon.Sprite = picture;
            float aspect = picture.Rect.Width / picture.Rect.Height;
            frame.Icon.GameObject.RectTransform!.SizeDelta = aspect < 1 ? new Vector2(96 * aspect, 96) : new Vector2(96, 96 / aspect);
        }
        var cell = frame.Rect.GameObject.AddComponent<WeaponSelectCell>(c =>
            (c.owner, c.weaponTemplate, c.lockMark, c.selectedMark, c.inUseMark) = (picker, Resources.Load<Template>("weapons/" + weapon), frame.Lock, frame.Selected, frame.InUse));
        frame.Rect.GameObject.AddComponent<Button>().onClick += cell.OnClick;
    }
}
