using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The story week panel over the mode screen: the week's title between the paging arrows, its song lines and best
/// score, and under them either Start or the lock with the try-with-an-advert button; a coming week shows its
/// promotion page instead. It sits low enough to leave the difficulty picker in view, and rises with the banner.
/// Places are measured from the body's top (header and songs) or bottom (score and buttons).
/// </summary>
public static class WeekPanel
{
    const int SongSlots = 5;
    const float PlateSignWidth = 72;
    public static readonly Vector2 Size = new(580, 760);
    static readonly Color Dim = new(0.02f, 0.01f, 0.06f, 0.6f);

    public static WeekSelect Create(RectTransform root, ModeSelectController controller)
    {
        var panel = Ui.Fill(root, "Week Panel");
        InputBlocker.Cover(panel, Dim);
        var body = Ui.Rect(panel, "Body", Ui.Centre, Ui.Centre, new Vector2(0, -110), Size);
        Ui.Image(body, Color.White, Resources.Load<Sprite>("ui/menu/week-panel"));
        var week = panel.GameObject.AddComponent<WeekSelect>();

        week.weekTitleText = Ui.Text(Ui.Rect(body, "Week Title", Ui.Top, Ui.Centre, new Vector2(0, -78), new Vector2(330, 90)), "", 40, MenuUi.TitleInk);
        week.prevButton = MenuUi.PictureButton(body, "Previous Week", "ui/menu/arrow", Ui.Top, new Vector2(-215, -78), new Vector2(84, 84), week.PrevWeek, flip: true)
            .Sounding(ButtonSoundType.se_bt).GameObject;
        week.nextButton = MenuUi.PictureButton(body, "Next Week", "ui/menu/arrow", Ui.Top, new Vector2(215, -78), new Vector2(84, 84), week.NextWeek)
            .Sounding(ButtonSoundType.se_bt).GameObject;
        MenuUi.PictureButton(body, "Close", "ui/menu/close", Ui.Top, new Vector2(272, -4), new Vector2(76, 76), controller.OnClickCloseWeek)
            .Sounding(ButtonSoundType.se_bt_cancel);

        week.songNameTexts = Enumerable.Range(0, SongSlots).Select(i => SongLine(body, i)).ToArray();
        week.weekHighScore = HighScoreLabel(body);
        week.weekBanner = PromoSlots.WeekPage(body);
        week.playPanel = PlayPanel(body, controller);
        week.lockedPanel = LockedPanel(body, controller);
        MenuUi.Entering(body, ShowAnimationType.ZOOM_OUT);
        return week;
    }

    /// <summary>
    /// One song's line: the name, with its plate as a child so that an unused line hides whole. The plate is drawn
    /// over the name, faint enough to leave it clear, and reaches left past it to hold the note sign.
    /// </summary>
    static Text SongLine(RectTransform body, int slot)
    {
        var line = Ui.Rect(body, "Song " + (slot + 1), Ui.Top, Ui.Centre, new Vector2(PlateSignWidth / 2, -180 - slot * 68), new Vector2(480 - PlateSignWidth, 62));
        var name = Ui.Text(line, "", 30, Ui.Ink, TextAnchor.MiddleLeft);
        Ui.Image(Ui.Rect(line, "Plate", Ui.Centre, Ui.Centre, new Vector2(-PlateSignWidth / 2, 0), new Vector2(480, 62)), Color.White,
            Resources.Load<Sprite>("ui/menu/song-line"));
        return name;
    }

    static HighScore HighScoreLabel(RectTransform body)
    {
        var rect = Ui.Rect(body, "Week High Score", Ui.Bottom, Ui.Centre, new Vector2(0, 252), new Vector2(480, 44));
        Ui.Text(Ui.Fill(rect, "Text"), "", 30, MenuUi.Gold);
        return rect.GameObject.AddComponent<HighScore>();
    }

    static GameObject PlayPanel(RectTransform body, ModeSelectController controller)
    {
        var panel = Ui.Rect(body, "Play Panel", Ui.Bottom, Ui.Centre, new Vector2(0, 118), new Vector2(480, 150));
        MenuUi.WordButton(panel, "Start", "ui/menu/pill-start", "START", Ui.Centre, Vector2.Zero, new Vector2(340, 112), controller.OnClickStartStoryMode, 46);
        return panel.GameObject;
    }

    static GameObject LockedPanel(RectTransform body, ModeSelectController controller)
    {
        var panel = Ui.Rect(body, "Locked Panel", Ui.Bottom, Ui.Centre, new Vector2(0, 124), new Vector2(480, 210));
        var plate = Ui.Rect(panel, "Plate", Ui.Centre, Ui.Centre, new Vector2(0, 52), new Vector2(480, 96));
        Ui.Image(plate, Color.White, Resources.Load<Sprite>("ui/menu/locked-plate"));
        Ui.Image(Ui.Rect(plate, "Lock", Ui.Left, Ui.Centre, new Vector2(62, 0), new Vector2(64, 64)), Color.White, Resources.Load<Sprite>("ui/icons/lock"));
        Ui.Text(Ui.Rect(plate, "Words", Ui.Centre, Ui.Centre, new Vector2(40, 0), new Vector2(360, 70)), "LOCKED: finish the week before", 26, Ui.Ink);
        MenuUi.WordButton(panel, "Try Week", "ui/menu/pill-try", "TRY WITH AN ADVERT", Ui.Centre, new Vector2(0, -52), new Vector2(400, 100),
            controller.OnClickTryWeekWithAds, 28, 36, MenuUi.TitleInk).Sounding(ButtonSoundType.se_bt_ok);
        return panel.GameObject;
    }
}
