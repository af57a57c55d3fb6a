/*
 * Assembles the song-choosing screen and wires its widgets to two controllers: ListSongController,
 * which owns the list, the search field and the slider, and FreePlayController, which owns the
 * tabs, the difficulty and the unlock popup. Build makes the controllers first, and the helpers
 * then fill in their fields. The order matters: the picker must exist before the list, whose row
 * template takes it. Later children of the root are drawn over earlier ones, so the popup follows
 * the list and the toast holder comes last.
 */
using System.Numerics;
using BeatDuel.Ads;
using BeatDuel.Data;
using BeatDuel.Menus;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Scenes;

/// <summary>
/// The free-play screen: Back, the title and the difficulty picker along the top, the four list tabs, the search
/// field, and the song list with its side slider filling the rest. The rows' hearts sit outside the tabs' group,
/// so a heart never switches the tabs; the list ends above the advert banner. The development build adds a button that opens every song.
/// </summary>
public static class LevelSelectScene
{
    /// <summary>
    /// Distances from the top and bottom of the safe area. The search field is centred 214 down and
    /// is 66 high, so it ends at 247 and leaves 35 above the list.
    /// </summary>
    const float ListTop = -282, ListBottomMargin = 16;

    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas().GameObject.RectTransform!;
        // The background and the glow hang on the canvas itself, so they reach past the safe area;
        // the controls hang on the root made from it below.
        Ui.Image(Ui.Fill(canvas, "Background"), Color.White, Backdrops.NightGradient);
        Ui.Image(Ui.Rect(canvas, "Glow", Ui.Centre, Ui.Centre, new Vector2(0, 200), new Vector2(900, 900)), Ui.AccentCool.WithAlpha(0.16f), Backdrops.Glow);
        var root = Ui.SafeArea(canvas);

        var profile = new GameObject("GameStatic").AddComponent<GameStatic>(g => g.songData = SongData.Packaged);

        // The list takes its songs from the profile object, so both start from the same song data,
        // and the profile is then given the list in return.
        var list = new GameObject("List Song").AddComponent<ListSongController>(l => l.songData = profile.songData);
        profile.listSongController = list;
        var screen = new GameObject("Free Play").AddComponent<FreePlayController>();
        screen.listSongController = list;
        // The platform's back action and the Back button below run the same handler, so a change
        // to leaving the screen belongs in OnBackButtonClick.
        screen.AddComponent<ScreenBack>().onBack += screen.OnBackButtonClick;

        MenuUi.PictureButton(root, "Back", "ui/menu/arrow", Ui.Top, new Vector2(-266, -58), new Vector2(84, 84), screen.OnBackButtonClick, flip: true)
            .Sounding(ButtonSoundType.se_bt_cancel);
        Ui.Text(Ui.Rect(root, "Title", Ui.Top, Ui.Centre, new Vector2(-118, -58), new Vector2(200, 60)), "FREE PLAY", 34, Ui.Ink);
        // Must be set before SongList runs, which passes it on to the row template with a
        // null-forgiving "!".
        screen.selectMode = DifficultyPicker(root);

        Tabs(root, screen);
        Search(root, list);
        SongList(root, list, screen);
        UnlockPopup(root, screen);
        if (DevelopmentBuild.IsOn)
            MenuUi.WordButton(root, "Unlock All", "ui/freeplay/tab-off", "OPEN ALL", Ui.Top, new Vector2(264, -214), new Vector2(104, 56), list.unlockAllSong, 18);
        MenuUi.ToastHolder(root);
    }

    /// <summary>
    /// Shares the top line with the title: the title spans -218 to -18 and this box -14 to 306, so
    /// there are only 4 units between them.
    /// </summary>
    static SelectMode DifficultyPicker(RectTransform root) =>
        MenuUi.DifficultyPicker(Ui.Rect(root, "Difficulty", Ui.Top, Ui.Centre, new Vector2(146, -58), new Vector2(320, 90)),
            new Vector2(190, 72), 128, new Vector2(66, 66));

    static void Tabs(RectTransform root, FreePlayController screen)
    {
        var bar = Ui.Rect(root, "Tabs", Ui.Top, Ui.Top, new Vector2(0, -118), new Vector2(620, 66));
        bar.GameObject.AddComponent<TabController>();
        (string Word, int Type)[] tabs = [("ALL", 1), ("NEW", 5), ("FAVOURITES", 2), ("ONLINE", 4)];
        // One width per tab, in the order of the table above. They add up to 610 and start at
        // -310, the left edge of the 620-wide bar; a new tab needs a width here and room in the
        // bar.
        float[] widths = [120, 120, 220, 150];
        float x = -310;
        for (int i = 0; i < tabs.Length; i++)
        {
            var (word, type) = tabs[i];
            // Tab wants a centre, while x is the slot's left edge. The first slot runs from -310
            // to -190: its centre is -250 and its width 114, so it shows from -307 to -193, and
            // the second starts at -187, a gap of 6.
            var header = Tab(bar, word, x + widths[i] / 2, widths[i] - 6);
            x += widths[i];
            // The header and the type are declared inside the loop, so each handler keeps its own
            // pair. Declared outside, all the tabs would act as the last one.
            header.GameObject.GetComponent<Button>()!.onClick += () =>
            {
                header.setActive(true);
                screen.selectListSong(type);
            };
            switch (type)
            {
                case 1: screen.allTab = header; break;
                case 5: screen.newTab = header; break;
                case 2: screen.favoriteTab = header; break;
                // Takes the one type left, 4. A tab added to the table without its own case would
                // overwrite onlineTab.
                default: screen.onlineTab = header; break;
            }
        }
        // Lights the header only; the matching selectListSong call is made by a click, not here.
        // The "!" relies on the table having an entry of type 1.
        screen.allTab!.setActive(true);
    }

    static TabHeader Tab(RectTransform bar, string word, float x, float width)
    {
        var rect = Ui.Rect(bar, word, Ui.Centre, Ui.Centre, new Vector2(x, 0), new Vector2(width, 62));
        // Added here because Tabs fetches this Button to attach the click.
        rect.GameObject.AddComponent<Button>();
        var on = Ui.Fill(rect, "On");
        Ui.Image(on, Color.White, SongRowTemplate.Art("tab-on"));
        var off = Ui.Fill(rect, "Off");
        Ui.Image(off, Color.White, SongRowTemplate.Art("tab-off"));
        var tab = rect.GameObject.AddComponent<TabHeader>();
        tab.activeObjects = [on.GameObject];
        tab.inactiveObject = off.GameObject;
        tab.text = Ui.Text(Ui.Fill(rect, "Word"), word, 26, Color.White);
        // Comes after the pictures and the word are assigned, so that the header has something to
        // switch. Each header therefore starts in its off state, and Tabs lights the first one
        // afterwards.
        tab.setActive(false);
        return tab;
    }

    static void Search(RectTransform root, ListSongController list)
    {
        var box = Ui.Rect(root, "Search", Ui.Top, Ui.Centre, new Vector2(-92, -214), new Vector2(440, 66));
        Ui.Image(box, Color.White, SongRowTemplate.Art("search"));
        var field = box.GameObject.AddComponent<TextField>();
        // The typed text and the placeholder share one position and size, so the words appear
        // where the hint stood. Shifted 26 to the right in a 440-wide box, they leave 71 free on
        // the left and 19 on the right.
        field.textLabel = Ui.Text(Ui.Rect(box, "Text", Ui.Centre, Ui.Centre, new Vector2(26, 0), new Vector2(350, 56)), "", 30, Ui.Ink, TextAnchor.MiddleLeft);
        // Keeps a long search on one line, as the field is only one line high.
        field.textLabel.Wrap = false;
        field.placeholder = Ui.Text(Ui.Rect(box, "Placeholder", Ui.Centre, Ui.Centre, new Vector2(26, 0), new Vector2(350, 56)), "Search a song or a singer", 28, Ui.Ink.WithAlpha(0.45f), TextAnchor.MiddleLeft);
        // The list gets the field itself, because the search button's handler passes no text
        // along.
        list.searchInput = field;
        MenuUi.PictureButton(root, "Search Button", "ui/freeplay/search-button", Ui.Top, new Vector2(170, -214), new Vector2(70, 70), list.searchSong).Sounding(ButtonSoundType.se_bt);
    }

    static void SongList(RectTransform root, ListSongController list, FreePlayController screen)
    {
        // Anchored to the full height of the root, so it grows with the screen, but with a fixed
        // width about the centre line.
        var area = GameObject.CreateUi("Song List", root).RectTransform!;
        area.AnchorMin = new Vector2(0.5f, 0);
        area.AnchorMax = new Vector2(0.5f, 1);
        area.Pivot = new Vector2(0.5f, 1);
        area.AnchoredPosition = new Vector2(-14, ListTop);
        // With stretched anchors the height is an offset to the parent's: -282 - 16 = -298. On a
        // root 1280 high the list is 982 high, starts 282 down and ends 16 above the bottom.
        area.SizeDelta = new Vector2(SongRowTemplate.Width, ListTop - ListBottomMargin);
        list.scroller = area.GameObject.AddComponent<RecyclingList>();

        // An inactive parent keeps the row templates out of sight while the list holds references
        // to them.
        var templates = new GameObject("Row Templates", root);
        templates.SetActive(false);
        list.songCellTemplate = SongRowTemplate.SongRow(templates.Transform, screen.selectMode!, screen);
        list.noticeCellTemplate = SongRowTemplate.HintRow(templates.Transform);

        var track = GameObject.CreateUi("Slider", root).RectTransform!;
        track.AnchorMin = new Vector2(0.5f, 0);
        track.AnchorMax = new Vector2(0.5f, 1);
        track.Pivot = new Vector2(0.5f, 1);
        track.AnchoredPosition = new Vector2(300, ListTop - 8);
        // Inset by 8 at each end against the list: it starts 8 lower and is 16 shorter, so on a
        // root 1280 high it is 966 high and ends 24 above the bottom.
        track.SizeDelta = new Vector2(22, ListTop - ListBottomMargin - 16);
        Ui.Image(track, Color.White, SongRowTemplate.Art("slider-track"));
        var handle = Ui.Rect(track, "Handle", Ui.Top, Ui.Top, Vector2.Zero, new Vector2(22, 120));
        Ui.Image(handle, Color.White, SongRowTemplate.Art("slider-handle"));
        var slider = track.GameObject.AddComponent<VerticalSlider>(s => s.handle = handle);
        list.scrollSlider = slider;
        // The list and its slider are passed together, so that both make way for the banner and
        // stay aligned.
        BannerArea.AddTo(root, area, track);

        // Centred on the list's own axis, -14, and covering 340 to 500 below the top, so it lies
        // inside the list's area. It is made after the list in order to be drawn over it.
        var nothing = Ui.Rect(root, "No Result", Ui.Top, Ui.Centre, new Vector2(-14, -420), new Vector2(500, 160));
        Ui.Image(nothing, Color.White, SongRowTemplate.Art("hint"));
        list.noResultPanel = nothing.GameObject;
        list.noResultText = Ui.Text(Ui.Rect(nothing, "Words", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(440, 120)), "No song found", 32, Ui.Ink);
        nothing.GameObject.SetActive(false);
    }

    /// <summary>The song-unlocked popup: the song's disc, name and singer, and a close button; hidden until asked for.</summary>
    static void UnlockPopup(RectTransform root, FreePlayController screen)
    {
        var discs = root.GameObject.AddComponent<SongDiscAvatar>();
        discs.avatarKeys = ["tutorial", "lumen", "suong", "frostwick"];
        // Runs parallel to avatarKeys: the same count in the same order, so a new singer needs an
        // entry in both. Only the first pair differs in name, the "tutorial" key going with the
        // "default" disc.
        discs.avatars = new[] { "default", "lumen", "suong", "frostwick" }.Select(name => SongRowTemplate.Art("disc-" + name)).ToArray();

        var popup = Ui.Fill(root, "Unlock Popup");
        InputBlocker.Cover(popup, new Color(0.02f, 0.01f, 0.06f, 0.6f));
        var body = Ui.Rect(popup, "Body", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(520, 560));
        Ui.Image(body, Color.White, Resources.Load<Sprite>("ui/panels/popup"));
        // The disc, the name and the singer are children of this cell, and the controller receives
        // the cell as one piece. The two texts start empty, as the song is known only when the
        // popup is asked for.
        var cell = Ui.Rect(body, "Song", Ui.Centre, Ui.Centre, new Vector2(0, 20), new Vector2(460, 380)).GameObject.AddComponent<SongUI>();
        Ui.Text(Ui.Rect(body, "Title", Ui.Centre, Ui.Centre, new Vector2(0, 226), new Vector2(440, 60)), "NEW SONG OPEN", 36, MenuUi.TitleInk);
        cell.avatarImage = Ui.Image(Ui.Rect(cell.GameObject.RectTransform!, "Disc", Ui.Centre, Ui.Centre, new Vector2(0, 60), new Vector2(220, 220)), Color.White);
        cell.songNameText = Ui.Text(Ui.Rect(cell.GameObject.RectTransform!, "Song Name", Ui.Centre, Ui.Centre, new Vector2(0, -84), new Vector2(440, 52)), "", 38, Ui.Ink);
        cell.singerText = Ui.Text(Ui.Rect(cell.GameObject.RectTransform!, "Singer", Ui.Centre, Ui.Centre, new Vector2(0, -130), new Vector2(440, 40)), "", 28, Ui.AccentCool);
        // OK clicks as it closes the popup; when it brings the next opened song, that song's chime is its one sound.
        MenuUi.WordButton(body, "Close Popup", "ui/buttons/pill-close", "OK", Ui.Centre, new Vector2(0, -214), new Vector2(240, 90), () =>
        {
            screen.hideUnlockSongScreen();
            // The state is read after the hide call on purpose: before it, the popup would still
            // be active and the click would stay silent.
            if (!popup.GameObject.ActiveSelf) AudioManager2.Instance.PlaySFX(nameof(ButtonSoundType.se_bt));
        }, 36);
        // The screen's ShowPopup grows the whole popup in; a grow-in of the body as well would double it.
        screen.unlockPopup = popup.GameObject;
        screen.unlockPopupCell = cell;
        popup.GameObject.SetActive(false);
        // Added once hidden, so that it chimes when a song has opened, not as the screen is built.
        popup.GameObject.AddComponent<PlayOnShow>(p => p.soundName = nameof(ButtonSoundType.se_bt_ok));
    }
}
