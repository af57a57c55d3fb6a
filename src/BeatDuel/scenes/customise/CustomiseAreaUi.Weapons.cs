/*
 * Builds the customise area's weapon tab. Weapons makes the panel, the preview holder and the tab,
 * ties them to a WeaponSelect picker, then adds a cell for each entry of WeaponTemplate.Weapons.
 * HoldingSinger fills the holder with a singer that carries a named hand point, and each cell
 * passes its click to the picker.
 */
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
        var panel = Panel(root, "Weapon");

        var holder = new GameObject("Preview Weapon", previewRoot);
        holder.Transform.Position = new Vector3(0, -0.9f, 0);
        HoldingSinger(holder.Transform);
        var tab = Tab(tabs, "Weapon", index, count, panel.Rect.GameObject, holder);

        var picker = panel.Rect.GameObject.AddComponent<WeaponSelect>(p =>
        {
            (p.freeIds, p.cellContainer, p.characterHolder, p.scrollRect) = (FreeWeapons.ToList(), panel.Row, holder.Transform, panel.Scroll);
            (p.useButton, p.unlockAdsButton, p.unlockCoinButton, p.costText, p.nameText) =
                (panel.Use.GameObject, panel.Ads.GameObject, panel.Coin.GameObject, panel.Cost, panel.Name);
        });
        panel.Bind(picker.OnPreviewUse, picker.OnPreviewUnlockWithAds, picker.OnUnlockWithCoin);
        tab.GetComponent<Button>()!.onClick += area.ShowWeapons;
        area.weaponsTab = tab;
        foreach (var weapon in WeaponTemplate.Weapons) WeaponCell(panel.Row, picker, weapon.Name);
        return picker;
    }

    /// <summary>
    /// When the default singer's template cannot be built, the holder stays empty and the tab is
    /// still made.
    /// </summary>
    static void HoldingSinger(Transform holder)
    {
        if (Services.PackagedTemplates.Build(StageTemplate.DefaultPlayer, holder) is not { } singer) return;
        // A singer without a Character counts as factor 1 and ends at scale 1.1; a factor of 0.5
        // gives 0.55.
        singer.Transform.LocalScale = Vector3.One * 1.1f * (singer.GetComponent<Character>()?.scaleFactor ?? 1f);
        singer.AddComponent<PlayerProperty>();
        // As a child of the singer the hand point scales with it: at 1.1 it stands about 0.68 to
        // the side and 1.7 up.
        new GameObject(WeaponTemplate.HolderName, singer.Transform).Transform.LocalPosition = HandAt;
        singer.AddComponent<BPMTick>(tick => (tick.bpm, tick.listeners) = (CharacterSelect.PreviewBpm, [singer]));
    }

    /// <summary>
    /// The one weapon name finds both the picture and the template, so the two resources must share
    /// it.
    /// </summary>
    static void WeaponCell(RectTransform row, WeaponSelect picker, string weapon)
    {
        var frame = Frame(row, "Cell " + weapon, CellSize, new Vector2(96, 96));
        // The picture keeps its proportions inside the cell.
        if (Resources.Load<Sprite>("ui/weapons/" + weapon) is { } picture)
        {
            frame.Icon.Sprite = picture;
            float aspect = picture.Rect.Width / picture.Rect.Height;
            // The longer side is held at 96: a picture of 200 by 100 has aspect 2 and becomes 96
            // by 48, one of 50 by 100 becomes 48 by 96.
            frame.Icon.GameObject.RectTransform!.SizeDelta = aspect < 1 ? new Vector2(96 * aspect, 96) : new Vector2(96, 96 / aspect);
        }
        var cell = frame.Rect.GameObject.AddComponent<WeaponSelectCell>(c =>
            (c.owner, c.weaponTemplate, c.lockMark, c.selectedMark, c.inUseMark) = (picker, Resources.Load<Template>("weapons/" + weapon), frame.Lock, frame.Selected, frame.InUse));
        frame.Rect.GameObject.AddComponent<Button>().onClick += cell.OnClick;
    }
}
