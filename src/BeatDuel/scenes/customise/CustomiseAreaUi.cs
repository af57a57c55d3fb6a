/*
 * Builds the customise area in code and returns it closed. Build makes the canvas, the bands and
 * the preview camera, then has Picker make a panel, preview holder, tab and CharacterSelect for
 * each definition, and Weapons add the last tab. The panels and the preview holders live in two
 * separate trees, a canvas and a world root, which are shown and hidden together through
 * CustomiseArea. Cells are built on Frame and report clicks to the picker that owns them. The
 * stage cell's template must be registered before the pickers are made, because the stage row
 * loads it by path.
 */
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The customise area: a canvas of its own over the mode screen, with the title and close button and the tabs at
/// the top, the open picker's words, buttons and cell row at the bottom, and between them a clear window onto the
/// world, where the previews stand under their own camera.
/// </summary>
public static partial class CustomiseAreaUi
{
    public const string StageCellPath = "customise/stage-cell";
    static readonly Color Band = new(0.08f, 0.05f, 0.16f, 0.92f);
    static readonly Vector2 CellSize = new(120, 120);
    /// <summary>
    /// Larger than an item's cell to hold words above the picture, yet still within the row's
    /// height of 170.
    /// </summary>
    static readonly Vector2 StageCellSize = new(150, 150);

    /// <summary>Builds the area, closed; <paramref name="hideWhileOpen"/> are the mode screen's objects it covers.</summary>
    public static CustomiseArea Build(GameObject[] hideWhileOpen)
    {
        // Only the recipe is registered here; the stage picker loads it by the same path further
        // down, so this has to come first.
        Resources.RegisterTemplate(StageCellPath, parent => StageCell(parent).GameObject);
        var canvas = Ui.Canvas("Customise");
        // Puts this canvas above those with a lower sorting order, the mode screen's included if
        // it keeps below 10.
        canvas.SortingOrder = 10;
        var root = canvas.GameObject.RectTransform!;
        var area = canvas.GameObject.AddComponent<CustomiseArea>();

        var top = Ui.Band(root, "Top", Ui.Top, 190);
        Ui.Image(top, Band);
        Ui.Text(Ui.Rect(top, "Title", Ui.Top, Ui.Centre, new Vector2(0, -50), new Vector2(400, 60)), "CUSTOMISE", 40, Ui.Ink);
        MenuUi.PictureButton(top, "Close Customise", "ui/menu/close", Ui.Top, new Vector2(262, -50), new Vector2(80, 80), area.Close);
        var tabs = Ui.Rect(top, "Tabs", Ui.Top, Ui.Centre, new Vector2(0, -140), new Vector2(640, 64));
        // The tabs' parent carries the controller, so every TabHeader is made beneath it.
        tabs.GameObject.AddComponent<TabController>();
        Ui.Image(Ui.Band(root, "Bottom", Ui.Bottom, 470), Band);

        var previewRoot = new GameObject("Customise Previews");
        var camera = new GameObject("Preview Camera", previewRoot.Transform).AddComponent<Camera>();
        // The size is worked out from the aspect at build time, by the same rule as
        // GameController's, and is set once here.
        camera.OrthographicSize = GameController.CameraSize(camera.Aspect);
        camera.Transform.Position = new Vector3(0, 0, -10);

        var definitions = PickerItems.All();
        // The count is one more than the definitions because the weapon tab shares the row: five
        // definitions give six tabs, with the weapons at index 5.
        area.pickers = definitions.Select((definition, i) =>
            Picker(root, tabs, previewRoot.Transform, definition, i, definitions.Count + 1, area, hideWhileOpen)).ToArray();
        area.weapons = Weapons(root, tabs, previewRoot.Transform, definitions.Count, definitions.Count + 1, area);
        (area.previewRoot, area.hideWhileOpen) = (previewRoot, hideWhileOpen);
        // The previews are not children of the canvas, so each root has to be switched off by
        // itself; hiding the canvas alone would leave the previews and their camera active.
        previewRoot.SetActive(false);
        canvas.GameObject.SetActive(false);
        return area;
    }

    /// <summary>The round button that opens the area, at the screen's top right.</summary>
    public static Button OpenButton(RectTransform panel, CustomiseArea area)
    {
        // The panel hangs from the top of the screen: its top edge is the reference for the corner.
        float y = -panel.AnchoredPosition.Y - 62;
        // The offset cancels the panel's own: a panel hung at -100 gives y = 38, above the panel's
        // top edge but 62 units below the screen's.
        return MenuUi.PictureButton(panel, "Customise", "ui/customise/open", Ui.Top, new Vector2(262, y), new Vector2(88, 88), area.Open);
    }

    /// <summary>
    /// Makes one tab from its definition. The panel comes first, as the picker component sits on it
    /// and takes its buttons, texts and row; the holder comes before the tab, which switches it
    /// along with the panel.
    /// </summary>
    static CharacterSelect Picker(RectTransform root, RectTransform tabs, Transform previewRoot, PickerDefinition definition, int index,
        int count, CustomiseArea area, GameObject[] hideWhileOpen)
    {
        var panel = Panel(root, definition.Tab);
        var description = Ui.Text(Ui.Rect(panel.Rect, "Description", Ui.Bottom, Ui.Centre, new Vector2(0, 400), new Vector2(600, 32)), "", 22, Ui.AccentCool);

        var holder = new GameObject("Preview " + definition.Tab, previewRoot);
        holder.Transform.Position = new Vector3(definition.PreviewAt, 0);
        var tab = Tab(tabs, definition.Tab, index, count, panel.Rect.GameObject, holder);

        var picker = panel.Rect.GameObject.AddComponent<CharacterSelect>(p =>
        {
            (p.keyPrefix, p.resourceFolder, p.previewScale, p.freeIds) = (definition.Choice.Prefix, definition.Folder, definition.PreviewScale, definition.FreeIds.ToList());
            (p.cellContainer, p.previewHolder, p.scrollRect, p.tabHeader) = (panel.Row, holder.Transform, panel.Scroll, tab);
            (p.useButton, p.unlockAdsButton, p.unlockCoinButton) = (panel.Use.GameObject, panel.Ads.GameObject, panel.Coin.GameObject);
            (p.costText, p.nameText, p.descriptionText, p.hideWhileOpen) = (panel.Cost, panel.Name, description, hideWhileOpen);
        });
        // The buttons call methods of the picker, which itself needs the buttons, so they are made
        // with empty actions and wired only once the picker exists.
        panel.Bind(picker.OnPreviewUse, picker.OnPreviewUnlockWithAds, picker.OnUnlockWithCoin);
        tab.GetComponent<Button>()!.onClick += () => area.Show(picker);

        // A definition without items gets a loader that fills the row from the stage cell
        // template; the loop below then adds nothing.
        if (definition.Items.Count == 0)
            panel.Row.GameObject.AddComponent<MapSelectListLoad>(list => (list.owner, list.cellTemplate) = (picker, Resources.Load<Template>(StageCellPath)));
        foreach (var item in definition.Items) ItemCell(panel.Row, picker, definition.Folder, item);
        return picker;
    }

    /// <summary>What every tab shows: the selected item's name, the use and unlock buttons with the price, and the cell row.</summary>
    internal sealed record PickerPanel(RectTransform Rect, Text Name, Button Use, Button Ads, Button Coin, Text Cost, RectTransform Row, HorizontalScroll Scroll)
    {
        /// <summary>Wires the three buttons, hidden until the picker shows the one its selection needs.</summary>
        public void Bind(Action use, Action ads, Action coin)
        {
            Use.onClick += use;
            Ads.onClick += ads;
            Coin.onClick += coin;
            // The three buttons lie on the same spot, so more than one left active would cover
            // another.
            foreach (var button in new[] { Use, Ads, Coin }) button.GameObject.SetActive(false);
        }
    }

    // Built closed: a picker sets itself up when first shown, by then over its whole row.
    internal static PickerPanel Panel(RectTransform root, string tab)
    {
        // Heights are measured up from the screen's bottom and stack without overlap inside the
        // 470-unit band: cells 105 to 275, buttons 295 to 375, a picker's description 384 to 416,
        // the name 418 to 462. Moving or enlarging one means checking its neighbours.
        var rect = Ui.Fill(root, "Picker " + tab);
        rect.GameObject.SetActive(false);
        var name = Ui.Text(Ui.Rect(rect, "Name", Ui.Bottom, Ui.Centre, new Vector2(0, 440), new Vector2(600, 44)), "", 34, Ui.Ink);
        var use = MenuUi.WordButton(rect, "Use", "ui/menu/pill-start", "USE", Ui.Bottom, new Vector2(0, 335), new Vector2(260, 80), () => { }, 34);
        var ads = MenuUi.WordButton(rect, "Watch Ad", "ui/menu/pill-try", "UNLOCK", Ui.Bottom, new Vector2(0, 335), new Vector2(260, 80), () => { }, 30);
        var coin = MenuUi.WordButton(rect, "Buy", "ui/menu/pill-play", "BUY", Ui.Bottom, new Vector2(0, 335), new Vector2(260, 80), () => { }, 30);
        // The price is a child of the buy button, so it hides and shows with it.
        var cost = Ui.Text(Ui.Rect(coin.GameObject.RectTransform!, "Cost", Ui.Centre, Ui.Centre, new Vector2(90, 0), new Vector2(60, 40)), "", 24, MenuUi.Gold);

        // The row runs to the screen's sides however wide the window makes the canvas.
        var view = Ui.Band(rect, "Cells", Ui.Bottom, 170);
        (view.AnchoredPosition, view.SizeDelta) = (new Vector2(0, 105), new Vector2(-20, 170));
        view.GameObject.AddComponent<RectMask>();
        // Anchor and pivot are both at the left, so the row starts at the view's left edge and any
        // extra width runs off to the right, where the mask cuts it and the scroll reaches it.
        var row = Ui.Rect(view, "Row", Ui.Left, Ui.Left, Vector2.Zero, new Vector2(620, 170));
        row.GameObject.AddComponent<HorizontalLayout>(layout => (layout.spacing, layout.padding) = (12, 10));
        var scroll = view.GameObject.AddComponent<HorizontalScroll>(s => s.content = row);
        return new PickerPanel(rect, name, use, ads, coin, cost, row, scroll);
    }

    // The preview's holder is shown before the picker, which sets itself up on being shown.
    internal static TabHeader Tab(RectTransform tabs, string title, int index, int count, GameObject picker, GameObject holder)
    {
        const float Width = 102, Gap = 2;
        // Centres the tabs about the middle of their parent: with six, index 0 gives -2.5 * 104 =
        // -260 and index 5 gives 260. Six tabs take 622 of the 640 units; a seventh would need
        // 726, so Width would have to shrink.
        float x = (index - (count - 1) / 2f) * (Width + Gap);
        var rect = Ui.Rect(tabs, "Tab " + title, Ui.Centre, Ui.Centre, new Vector2(x, 0), new Vector2(Width, 60));
        var on = Ui.Fill(rect, "On");
        Ui.Image(on, Color.White, Resources.Load<Sprite>("ui/freeplay/tab-on"));
        var off = Ui.Fill(rect, "Off");
        Ui.Image(off, Color.White, Resources.Load<Sprite>("ui/freeplay/tab-off"));
        var label = Ui.Text(Ui.Fill(rect, "Label"), title, 19, Color.White);
        // Callers fetch this button from the returned header to attach their own action, and rely
        // on it being there.
        rect.GameObject.AddComponent<Button>();
        return rect.GameObject.AddComponent<TabHeader>(header =>
            (header.activeObjects, header.inactiveObject, header.text) = ([on.GameObject, holder, picker], off.GameObject, label));
    }

    /// <summary>
    /// Fills a plain cell from the item. The id goes in as characterModel, and together with the
    /// folder it also finds the picture.
    /// </summary>
    static void ItemCell(RectTransform row, CharacterSelect picker, string folder, PickerItem item)
    {
        var cell = Cell(row, "Cell " + item.Id, CellSize, new Vector2(96, 96));
        cell.owner = picker;
        (cell.characterModel, cell.displayName, cell.description, cell.cost) = (item.Id, item.DisplayName, item.Description, item.Cost);
        // Icon gives null for missing or unreadable content and for folders other than chars and
        // notes, so a cell can be left without a picture.
        cell.icon = PickerItems.Icon(folder, item.Id);
    }

    /// <summary>
    /// A null parent is allowed: Frame then makes a canvas to hold the cell. The cell has no owner
    /// yet, unlike those from ItemCell.
    /// </summary>
    static RectTransform StageCell(Transform? parent)
    {
        var cell = Cell(parent, "Stage Cell", StageCellSize, new Vector2(90, 90));
        var rect = cell.GameObject.RectTransform!;
        // Lowers the picture to make room for the words: in the 150-unit cell it spans 46 to 136
        // from the top, and the words' box spans 6 to 54.
        cell.iconImage!.GameObject.RectTransform!.AnchoredPosition = new Vector2(0, -16);
        var words = Ui.Text(Ui.Rect(rect, "Words", Ui.Top, Ui.Top, new Vector2(0, -6), new Vector2(140, 48)), "", 13, Ui.Ink);
        words.LineSpacing = 0.9f;
        (cell.displayName, cell.description) = ("A song's stage", "Played on for one match");
        return rect;
    }

    /// <summary>
    /// Joins the look from Frame to a CharacterSelectCell and wires the click. The owner and the
    /// item's data are left to the caller, and belong in place before the cell is clicked.
    /// </summary>
    internal static CharacterSelectCell Cell(Transform? parent, string name, Vector2 size, Vector2 iconSize)
    {
        var frame = Frame(parent, name, size, iconSize);
        var cell = frame.Rect.GameObject.AddComponent<CharacterSelectCell>(c =>
            (c.iconImage, c.lockMark, c.selectedMark, c.inUseMark) = (frame.Icon, frame.Lock, frame.Selected, frame.InUse));
        frame.Rect.GameObject.AddComponent<Button>().onClick += cell.OnClick;
        return cell;
    }

    /// <summary>A cell's look: its frame, picture, selection ring, lock and in-use tick.</summary>
    internal static (RectTransform Rect, Image Icon, GameObject Lock, GameObject Selected, GameObject InUse) Frame(Transform? parent, string name,
        Vector2 size, Vector2 iconSize)
    {
        // Each call without a parent creates a new canvas. All cells start at the same place, the
        // middle of the parent's left edge, and count on the row's layout to spread them out.
        var rect = Ui.Rect(parent ?? Ui.Canvas().Transform, name, Ui.Left, Ui.Centre, Vector2.Zero, size);
        Ui.Image(rect, Color.White, Resources.Load<Sprite>("ui/customise/cell"));
        var icon = Ui.Image(Ui.Rect(rect, "Icon", Ui.Centre, Ui.Centre, Vector2.Zero, iconSize), Color.White);
        var selected = Ui.Fill(rect, "Selected");
        Ui.Image(selected, Color.White, Resources.Load<Sprite>("ui/customise/selected"));
        var locked = Ui.Rect(rect, "Lock", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(56, 56));
        Ui.Image(locked, Color.White, Resources.Load<Sprite>("ui/icons/lock"));
        // Anchored to the top right corner and centred 16 units in, so the 40-unit tick sticks out
        // 4 units past both edges.
        var inUse = Ui.Rect(rect, "In Use", new Vector2(1, 1), Ui.Centre, new Vector2(-16, -16), new Vector2(40, 40));
        Ui.Image(inUse, Color.White, Resources.Load<Sprite>("ui/customise/in-use"));
        return (rect, icon, locked.GameObject, selected.GameObject, inUse.GameObject);
    }
}
