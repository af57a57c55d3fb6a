/*
 * Builds the rows of the free-play song list in code, with their texts still blank apart from
 * fixed words such as PLAY and the hint. SongRow creates the pictures, texts and buttons and
 * stores them in the fields of a SongUI, so that component can fill and switch them without
 * searching; Star, Heart, SideChooser and Portrait each build one part of it. HintRow returns the
 * same component type but sets none of those fields. Objects that exclude each other are stacked
 * in the same spot, so whatever drives the row must keep just one of them active.
 */
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The free-play list's row templates. A song row: the number badge and names at the top, the favourite heart at
/// the top right, "Difficult" with the best stars and the high score under the names, the side chooser at the
/// bottom left and Play, or the lock with the adverts-left button, at the bottom right. The hint row is a plain
/// note in front of the song the player is steered to open.
/// </summary>
public static class SongRowTemplate
{
    public const float Width = 596;
    /// <summary>
    /// The line break is placed by hand to suit the 470 wide text box in HintRow; check the fit
    /// there when the words change.
    /// </summary>
    public const string HintWords = "The songs below open with adverts,\nor with 3 stars on the song before them";

    static readonly Color LockedTint = new(0.62f, 0.6f, 0.72f);

    public static SongUI SongRow(Transform holder, SelectMode picker, FreePlayController screen)
    {
        // The row's height comes from SongListRows, while the background and info heights below
        // are fixed numbers, so a change to one calls for a look at the others.
        var rect = Ui.Rect(holder, "Song Row", Ui.Top, Ui.Top, Vector2.Zero, new Vector2(Width, SongListRows.SongRowHeight));
        var row = rect.GameObject.AddComponent<SongUI>();
        row.selectMode = picker;
        row.freePlay = screen;
        // Order counts: index 0 is the locked tint and index 1 is plain white, which leaves the
        // background picture's colours as they are.
        row.stateColors = [LockedTint, Color.White];
        row.background = Ui.Image(Ui.Rect(rect, "Background", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(Width, 388)), Color.White, Art("row"));

        // Only the badge, names, difficulty label and stars sit under this object. The high score,
        // heart, side chooser and buttons hang on the row itself, so hiding infoRoot leaves them
        // showing.
        var info = Ui.Rect(rect, "Info", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(Width, 400));
        row.infoRoot = info.GameObject;
        var badge = Ui.Rect(info, "Number", Ui.Centre, Ui.Centre, new Vector2(-238, 128), new Vector2(76, 76));
        Ui.Image(badge, Color.White, Art("number"));
        row.numberText = Ui.Text(Ui.Fill(badge, "Text"), "", 32, MenuUi.TitleInk);
        row.songNameText = Ui.Text(Ui.Rect(info, "Song Name", Ui.Centre, Ui.Centre, new Vector2(-10, 146), new Vector2(360, 52)), "", 38, Ui.Ink, TextAnchor.MiddleLeft);
        // Name and singer stand close together, so a wrapped second line would run out of the 52
        // high box into the singer's line.
        row.songNameText.Wrap = false;
        row.singerText = Ui.Text(Ui.Rect(info, "Singer", Ui.Centre, Ui.Centre, new Vector2(-10, 104), new Vector2(360, 38)), "", 28, Ui.AccentCool, TextAnchor.MiddleLeft);
        row.singerText.Wrap = false;

        row.difficultyLabel = Ui.Rect(info, "Difficulty", Ui.Centre, Ui.Centre, new Vector2(-140, 52), new Vector2(150, 40)).GameObject;
        Ui.Text(Ui.Fill(row.difficultyLabel.RectTransform!, "Text"), "", 26, Ui.Ink.WithAlpha(0.75f), TextAnchor.MiddleLeft);
        row.starObjects = Enumerable.Range(0, 3).Select(i => Star(info, i)).ToArray();

        // No field of the row receives this object; the shared constant for its name is the only
        // link to SongUI, so keep using the constant here.
        var best = Ui.Rect(rect, SongUI.HighScoreChild, Ui.Centre, Ui.Centre, new Vector2(-10, 8), new Vector2(360, 36));
        Ui.Text(Ui.Fill(best, "Text"), "", 26, MenuUi.Gold, TextAnchor.MiddleLeft);
        best.GameObject.AddComponent<HighScore>();

        row.likeTab = Heart(rect);
        row.swapCharacterSelect = SideChooser(rect);

        // Play and Unlock share one position and size, so only one may be active at a time. Their
        // actions are empty because WordButton demands one; the row gets the objects through its
        // fields. The word offset of 18 clears the sign on the picture and narrows the word's box
        // to 210 - 40 - 36 = 134.
        var play = MenuUi.WordButton(rect, "Play", "ui/freeplay/play", "PLAY", Ui.Centre, new Vector2(168, -110), new Vector2(210, 96), () => { }, 38, 18);
        row.playButton = play.GameObject;
        var ads = MenuUi.WordButton(rect, "Unlock", "ui/freeplay/unlock", "", Ui.Centre, new Vector2(168, -110), new Vector2(210, 96), () => { });
        row.adsButton = ads.GameObject;
        row.adsCountText = Ui.Text(Ui.Rect(ads.GameObject.RectTransform!, "Count", Ui.Centre, Ui.Centre, new Vector2(30, 2), new Vector2(110, 80)), "", 40, Ui.Ink);
        // Sits just above the shared button spot: its lower edge is at -20 - 32 = -52 and the
        // buttons' top edge at -110 + 48 = -62.
        row.lockIcon = Ui.Rect(rect, "Lock", Ui.Centre, Ui.Centre, new Vector2(168, -20), new Vector2(64, 64)).GameObject;
        Ui.Image(row.lockIcon.RectTransform!, Color.White, Resources.Load<Sprite>("ui/icons/lock"));
        return row;
    }

    static GameObject Star(RectTransform info, int index)
    {
        // Indexes 0, 1 and 2 land at x -30, 18 and 66; with 44 wide slots that leaves gaps of 4.
        var slot = Ui.Rect(info, "Star Slot " + (index + 1), Ui.Centre, Ui.Centre, new Vector2(-30 + index * 48, 52), new Vector2(44, 44));
        Ui.Image(slot, Color.White, Resources.Load<Sprite>("ui/icons/star-empty"));
        var star = Ui.Fill(slot, "Star");
        Ui.Image(star, Color.White, Resources.Load<Sprite>("ui/icons/star"));
        // Returns the filled star, not its slot, so switching it off uncovers the empty star
        // beneath and the row keeps its shape.
        return star.GameObject;
    }

    static TabHeader Heart(RectTransform rect)
    {
        var heart = Ui.Rect(rect, "Heart", Ui.Centre, Ui.Centre, new Vector2(240, 136), new Vector2(80, 80));
        heart.GameObject.AddComponent<Button>();
        var full = Ui.Fill(heart, "Full");
        Ui.Image(full, Color.White, Resources.Load<Sprite>("ui/icons/heart"));
        var empty = Ui.Fill(heart, "Empty");
        Ui.Image(empty, Color.White, Resources.Load<Sprite>("ui/icons/heart-empty"));
        // Both hearts fill the same square, and the tab is given one for each state to swap
        // between them.
        var tab = heart.GameObject.AddComponent<TabHeader>();
        tab.activeObjects = [full.GameObject];
        tab.inactiveObject = empty.GameObject;
        return tab;
    }

    static SwapCharacterSelect SideChooser(RectTransform rect)
    {
        var area = Ui.Rect(rect, "Sides", Ui.Centre, Ui.Centre, new Vector2(-140, -110), new Vector2(280, 140));
        var chooser = area.GameObject.AddComponent<SwapCharacterSelect>();
        // The portraits reach from -132 to -4 and from 4 to 132. The first one's frame is
        // discarded because only side 2 carries a lock.
        chooser.char1Image = Portrait(area, "Side 1", -68, out chooser.char1Highlight, out _);
        chooser.char2Image = Portrait(area, "Side 2", 68, out chooser.char2Highlight, out var lockSpot);
        // Added to the frame after Portrait has finished, so the lock comes later than the face
        // among the frame's children and lies over its lower right corner.
        chooser.char2Lock = Ui.Rect(lockSpot, "Side 2 Lock", Ui.Centre, Ui.Centre, new Vector2(34, -34), new Vector2(54, 54)).GameObject;
        Ui.Image(chooser.char2Lock.RectTransform!, Color.White, Resources.Load<Sprite>("ui/icons/lock"));
        return chooser;
    }

    static Image Portrait(RectTransform area, string name, float x, out GameObject highlight, out RectTransform frame)
    {
        frame = Ui.Rect(area, name, Ui.Centre, Ui.Centre, new Vector2(x, 0), new Vector2(128, 128));
        // Built before the frame and 12 units larger, so when active it shows as a rim 6 wide
        // around it.
        highlight = Ui.Rect(frame, "Chosen", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(140, 140)).GameObject;
        Ui.Image(highlight.RectTransform!, Color.White, Art("portrait-chosen"));
        Ui.Image(Ui.Rect(frame, "Frame", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(128, 128)), Color.White, Art("portrait-frame"));
        var face = Ui.Image(Ui.Rect(frame, "Face", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(112, 112)), Color.White);
        face.GameObject.AddComponent<Button>();
        // The label is the last character of the object's name, so "Side 1" shows "1". Renaming a
        // side changes what the player reads.
        Ui.Text(Ui.Rect(frame, "Side", Ui.Centre, Ui.Centre, new Vector2(-44, -46), new Vector2(40, 40)), name[^1..], 26, Ui.Ink);
        return face;
    }

    public static SongUI HintRow(Transform holder)
    {
        var rect = Ui.Rect(holder, "Hint Row", Ui.Top, Ui.Top, Vector2.Zero, new Vector2(Width, SongListRows.NoticeRowHeight));
        // The fields that SongRow fills stay unset here, so code that handles both kinds of row
        // must not count on them.
        var row = rect.GameObject.AddComponent<SongUI>();
        Ui.Image(Ui.Rect(rect, "Plate", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(Width, 108)), Color.White, Art("hint"));
        var words = Ui.Text(Ui.Rect(rect, "Words", Ui.Centre, Ui.Centre, new Vector2(30, 0), new Vector2(470, 100)), HintWords, 25, Ui.Ink);
        words.LineSpacing = 1.1f;
        return row;
    }

    /// <summary>
    /// The result may be null, and the callers here pass it straight on to Ui.Image. The name is
    /// relative to the free-play folder, so "row" loads "ui/freeplay/row".
    /// </summary>
    public static Sprite? Art(string name) => Resources.Load<Sprite>("ui/freeplay/" + name);
}
