/*
 * Builds the settings panel once in code, then only shows and hides it. The constructor lays out a
 * dimmed cover, root, with the body on it, hands the text fields to a SettingController, and ties
 * each switch and step button to one of that controller's methods. Open activates root, brings
 * toggles and texts up to date, and slides the body in. Close only starts the slide out; root is
 * switched off later, by the body's onHidden event. The toggles are just a view: the static
 * settings of SettingController are the source and are read again on each Open.
 */
using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The settings panel over a dimmed screen: the four switches, the note delay with its two steps, and a close
/// button. It slides up from below the screen; the back key, Enter and the close button close it.
/// </summary>
public sealed class SettingsPanel
{
    static readonly Color Dim = new(0.02f, 0.01f, 0.06f, 0.7f);
    static readonly Color TitleInk = new(0.1f, 0.07f, 0.2f);
    static readonly Vector2 BodySize = new(560, 820);
    /// <summary>
    /// Measured from the cover's centre. The body is 820 high, so its top edge rests at -1400 + 410
    /// = -990; a taller body needs a lower hidden place.
    /// </summary>
    static readonly Vector2 Hidden = new(0, -1400);
    static readonly Vector2 SwitchSize = new(128, 68);
    static readonly Vector2 StepSize = new(88, 88);
    static readonly Vector2 PillSize = new(240, 92);
    const float LabelFontSize = 28;

    readonly GameObject root;
    readonly PopupPanel body;
    /// <summary>
    /// Holds a reader for each setting, not its value, so that Open sees the setting as it is at
    /// that moment. Switch adds the entries while the panel is built.
    /// </summary>
    readonly List<(Toggle Toggle, Func<bool> IsOn)> switches = new();

    public SettingController Controller { get; }

    /// <summary>True from <see cref="Open"/> until <see cref="Close"/>.</summary>
    public bool IsOpen => body.IsShown;

    public Button CloseButton { get; }

    /// <summary>
    /// The order matters: the texts exist before the controller and the close button before the
    /// popup, because the AddComponent callbacks hand them over.
    /// </summary>
    SettingsPanel(RectTransform parent)
    {
        var cover = InputBlocker.Cover(parent, Dim, name: "Settings Panel");
        root = cover.GameObject;
        var rect = Ui.Rect(root.RectTransform!, "Body", Ui.Centre, Ui.Centre, Hidden, BodySize);
        Ui.Image(rect, Color.White, Resources.Load<Sprite>("ui/panels/settings"));
        Ui.Text(Ui.Rect(rect, "Title", Ui.Top, Ui.Top, new Vector2(0, -18), new Vector2(BodySize.X - 60, 76)), "SETTINGS", 40, TitleInk);

        // A label and its switch form one row only by having the same y, so move both together.
        // The label spans x -250 to 110 and the switch starts at 190 - 64 = 126, which leaves 16
        // units between them.
        Text Label(string name, float y) =>
            Ui.Text(Ui.Rect(rect, name, Ui.Centre, Ui.Centre, new Vector2(-70, y), new Vector2(360, 60)), "", LabelFontSize, Ui.Ink, TextAnchor.MiddleLeft);
        var opponentNote = Label("Opponent Note", 250);
        var vibration = Label("Vibration", 160);
        var soundEffect = Label("Sound Effect", 70);
        var bgMusic = Label("BG Music", -20);
        Ui.Text(Ui.Rect(rect, "Note Delay Caption", Ui.Centre, Ui.Centre, new Vector2(0, -110), new Vector2(480, 50)), "NOTE DELAY", LabelFontSize, Ui.Ink);
        var noteDelay = Ui.Text(Ui.Rect(rect, "Note Delay", Ui.Centre, Ui.Centre, new Vector2(0, -180), new Vector2(200, 60)), "", 36, Ui.Ink);

        Controller = rect.GameObject.AddComponent<SettingController>(c =>
        {
            c.opponentNoteText = opponentNote;
            c.vibrationText = vibration;
            c.noteDelayText = noteDelay;
            c.soundEffectText = soundEffect;
            c.bgMusicText = bgMusic;
        });
        var controller = Controller;
        Switch(rect, "Opponent Note Switch", 250, controller.OnDisPlayOpNoteClick, () => SettingController.isDisplayOpNote);
        Switch(rect, "Vibration Switch", 160, controller.OnVibrationClick, () => SettingController.isVibration);
        Switch(rect, "Sound Effect Switch", 70, controller.OnSfxClick, () => SettingController.isSfxOn);
        Switch(rect, "BG Music Switch", -20, controller.OnBgMusicClick, () => SettingController.isBgMusicOn);
        Step(rect, "Minus Delay", "ui/buttons/minus", -160, controller.OnMinusDelayTime);
        Step(rect, "Add Delay", "ui/buttons/plus", 160, controller.OnAddDelayTime);

        var close = Ui.Rect(rect, "Close", Ui.Centre, Ui.Centre, new Vector2(0, -300), PillSize);
        Ui.Image(close, Color.White, Resources.Load<Sprite>("ui/buttons/pill-close"));
        Ui.Text(Ui.Rect(close, "Label", Ui.Centre, Ui.Centre, new Vector2(0, 4), PillSize), "CLOSE", 32, Ui.Ink);
        CloseButton = close.GameObject.AddComponent<Button>().Sounding(ButtonSoundType.se_bt_cancel);
        // Close reads body only when the button is clicked, so it can be attached before body is
        // assigned below.
        CloseButton.onClick += Close;

        body = rect.GameObject.AddComponent<PopupPanel>(p =>
        {
            p.hiddenPosition = Hidden;
            p.shownPosition = Vector2.Zero;
            p.moveSeconds = 0.25f;
            p.mainButton = CloseButton;
        });
        // Root holds both the dim and the body, so switching it off any earlier would cut the
        // slide out short.
        body.onHidden += () => root.SetActive(false);
        root.SetActive(false);
    }

    /// <summary>The panel under <paramref name="parent"/>, closed.</summary>
    public static SettingsPanel Build(RectTransform parent) => new(parent);

    /// <summary>Shows the stored settings and slides the panel in; it is the topmost open panel until it closes.</summary>
    public void Open()
    {
        root.SetActive(true);
        // A notifying set would run the click handlers attached in Switch, and merely opening the
        // panel would then act on the settings.
        foreach (var (toggle, isOn) in switches) toggle.SetWithoutNotify(isOn());
        Controller.RefreshTexts();
        body.Show();
    }

    /// <summary>Slides the panel out; the dimmed cover goes when it is out of sight.</summary>
    public void Close() => body.Hide();

    void Switch(RectTransform parent, string name, float y, Action onClick, Func<bool> isOn)
    {
        var rect = Ui.Rect(parent, name, Ui.Centre, Ui.Centre, new Vector2(190, y), SwitchSize);
        var on = Ui.Fill(rect, "On");
        Ui.Image(on, Color.White, Resources.Load<Sprite>("ui/toggles/on"));
        var off = Ui.Fill(rect, "Off");
        Ui.Image(off, Color.White, Resources.Load<Sprite>("ui/toggles/off"));
        rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<ButtonController>();
        var toggle = rect.GameObject.AddComponent<Toggle>(t =>
        {
            t.onMark = on.GameObject;
            t.offMark = off.GameObject;
        });
        // The new value is dropped and the controller hears only that a change took place. Toggle
        // and setting therefore agree only if they agreed before the click, which Open sees to.
        toggle.onValueChanged += _ => onClick();
        switches.Add((toggle, isOn));
    }

    static void Step(RectTransform parent, string name, string art, float x, Action onClick)
    {
        // The y of -180 matches the note delay value built in the constructor. That text reaches x
        // 100 on either side, and a step at 160 begins at 160 - 44 = 116.
        var rect = Ui.Rect(parent, name, Ui.Centre, Ui.Centre, new Vector2(x, -180), StepSize);
        Ui.Image(rect, Color.White, Resources.Load<Sprite>(art));
        rect.GameObject.AddComponent<Button>().Sounding(ButtonSoundType.se_bt).onClick += onClick;
    }
}
