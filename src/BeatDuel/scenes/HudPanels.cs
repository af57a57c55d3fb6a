/*
 * Builds the match's modal panels and the buttons on them. Each panel starts in Panel, which makes
 * a dimmed layer with a body on it and leaves the layer inactive; the caller fills the body and
 * returns the layer, which GameHud.Create stores in GameUI. Picture buttons come from IconButton,
 * which passes the click to Bind, and GameHud uses both helpers for its own skip and pause
 * buttons. LeaveOnce goes last, as it looks up the Button components that Bind has added and
 * appends a second handler to them.
 */
using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The match's panels over a dimmed screen: pause, result, game over and the revive offer.</summary>
public static class HudPanels
{
    static readonly Color Dim = new(0.02f, 0.01f, 0.06f, 0.7f);
    static readonly Color TitleInk = new(0.1f, 0.07f, 0.2f);
    static readonly Vector2 IconSize = new(112, 112);
    /// <summary>
    /// Wider than the picture above it: the closest pairs of buttons stand 210 apart (at -105 and
    /// 105), so two labels of 180 keep 30 between them. A longer label needs both numbers checked.
    /// </summary>
    static readonly Vector2 LabelSize = new(180, 34);

    public static GameObject Pause(RectTransform parent, GameUI gameUI)
    {
        var (panel, body) = Panel(parent, "Pause Panel", "ui/panels/pause", new Vector2(500, 540), "PAUSED");
        // The handler hands the panel back to GameUI, which is given no other reference to it in
        // GameHud.Create. Escape is the key of the HUD's pause button too.
        var resume = IconButton(body, "Continue", "ui/buttons/resume", "Continue", Ui.Centre, new Vector2(-105, -10),
            () => gameUI.OnPauseScreenPlayButtonClick(panel), Key.Escape);
        var leave = IconButton(body, "Leave", "ui/buttons/home", "Leave", Ui.Centre, new Vector2(105, -10), gameUI.OnPauseScreenExitButtonClick);
        // Continue is among the buttons that go dead but not among those that cause it: the player
        // may pause and continue many times, while one click on Leave disables both.
        LeaveOnce([Of(resume), Of(leave)], Of(leave));
        return panel;
    }

    public static GameObject Result(RectTransform parent)
    {
        var (panel, body) = Panel(parent, "Result Panel", "ui/panels/result", new Vector2(560, 760), "RESULT");
        var text = Ui.Text(Ui.Rect(body, "Result Text", Ui.Centre, Ui.Centre, new Vector2(0, 60), new Vector2(510, 330)), "", 30, Ui.Ink);
        text.LineSpacing = 1.5f;
        var promotion = PromoSlots.ResultSlot(body);
        body.GameObject.AddComponent<RivoGameResult>(result =>
        {
            result.resultText = text;
            result.bannerAds = promotion;
        });
        // The controller is looked up at the click, not captured here: GameScene.Build creates the
        // HUD before it adds the GameController. The left arrow is the "next" picture mirrored.
        var previous = IconButton(body, "Previous", "ui/buttons/next", "Previous", Ui.Centre, new Vector2(-115, -215),
            () => GameController.instance?.PreviousLevel(), flip: true);
        var next = IconButton(body, "Next", "ui/buttons/next", "Next", Ui.Centre, new Vector2(115, -215),
            () => GameController.instance?.NextLevel(), Key.Enter);
        // Each choice reports the match score: the first one taken is the only one.
        Button[] choices = [Of(previous), Of(next)];
        // The same array serves as both arguments, so a click on either button disables the two of
        // them.
        LeaveOnce(choices, choices);
        return panel;
    }

    /// <summary>The panel's animator carries no controller: the "Confirm" trigger is asked for only when one has it.</summary>
    public static GameObject GameOver(RectTransform parent, GameUI gameUI)
    {
        var (panel, body) = Panel(parent, "Game Over Panel", "ui/panels/pause", new Vector2(500, 540), "GAME OVER");
        panel.AddComponent<Animator>();
        Ui.Text(Ui.Rect(body, "Message", Ui.Centre, Ui.Centre, new Vector2(0, 95), new Vector2(440, 60)), "Out of health!", 30, Ui.Ink);
        // The pair sits 50 lower than on the pause panel, which shares this size and picture, to
        // leave room for the message above it.
        IconButton(body, "Replay", "ui/buttons/replay", "Replay", Ui.Centre, new Vector2(-105, -60), gameUI.OnBtnReplayClick, Key.Enter);
        IconButton(body, "Home", "ui/buttons/home", "Home", Ui.Centre, new Vector2(105, -60), gameUI.OnBtnHomeClick);
        return panel;
    }

    /// <summary>
    /// The revive offer: a heart with the seconds left before the advert plays, and a button to decline. Escape
    /// declines too, as the pause button's key has nothing to pause under the offer.
    /// </summary>
    public static GameObject Revive(RectTransform parent)
    {
        var (panel, body) = Panel(parent, "Revive Panel", "ui/panels/revive", new Vector2(500, 600), "REVIVE?");
        var heart = Ui.Rect(body, "Heart", Ui.Centre, Ui.Centre, new Vector2(0, 95), new Vector2(190, 190));
        Ui.Image(heart, Color.White, Resources.Load<Sprite>("ui/revive/heart"));
        var seconds = Ui.Text(Ui.Rect(heart, "Count Down", Ui.Centre, Ui.Centre, new Vector2(0, 6), new Vector2(150, 120)), "", 84, Ui.Ink);
        var countDown = seconds.GameObject.AddComponent<TimeCountDown>(c => c.text = seconds);
        Ui.Text(Ui.Rect(body, "Message", Ui.Centre, Ui.Centre, new Vector2(0, -45), new Vector2(440, 80)),
            "Watch an advert to play on\nwith full health!", 26, Ui.Ink).LineSpacing = 1.3f;
        // Made before the Skip button, because the button's handler is bound to this very
        // instance. It sits on the panel itself and receives the countdown that runs on the
        // heart's text.
        var offer = panel.AddComponent<ReplayGame>(replay => replay.timeCountDown = countDown);
        IconButton(body, "Skip", "ui/buttons/close", "No thanks", Ui.Centre, new Vector2(0, -150), offer.Skip, Key.Escape);
        return panel;
    }

    /// <summary>A round picture button with its label beneath; the picture alone takes the clicks.</summary>
    public static GameObject IconButton(RectTransform parent, string name, string art, string label, Vector2 anchor, Vector2 position,
        Action onClick, Key? key = null, bool flip = false)
    {
        // This square is the button's object and the one returned; the picture and the label are
        // its children.
        var rect = Ui.Rect(parent, name, anchor, Ui.Centre, position, IconSize);
        var icon = Ui.Fill(rect, "Icon");
        Ui.Image(icon, Color.White, Resources.Load<Sprite>(art));
        // Only the child picture is mirrored. Scaling the parent instead would turn the label's
        // letters round as well.
        if (flip) icon.LocalScale = new Vector3(-1, 1, 1);
        // Anchored at the bottom edge with its own top as pivot, so the label starts 4 units below
        // the picture and lies outside the 112-unit square.
        Ui.Text(Ui.Rect(rect, "Label", Ui.Bottom, Ui.Top, new Vector2(0, -4), LabelSize), label, 24, Ui.Ink);
        Bind(rect.GameObject, onClick, key);
        return rect.GameObject;
    }

    /// <summary>
    /// The action is the first handler on a newly added Button, so handlers appended later, as in
    /// LeaveOnce, run after it. A null key leaves the button without a shortcut.
    /// </summary>
    public static void Bind(GameObject obj, Action onClick, Key? key = null)
    {
        var button = obj.AddComponent<Button>();
        button.onClick += onClick;
        button.key = key;
    }

    /// <summary>
    /// Holds only for objects that have been through Bind; on others the lookup gives null and the
    /// caller fails when it uses the result.
    /// </summary>
    static Button Of(GameObject obj) => obj.GetComponent<Button>()!;

    /// <summary>A click on any of <paramref name="leaving"/> leaves the match, so every button of the panel goes dead.</summary>
    static void LeaveOnce(Button[] panelButtons, params Button[] leaving)
    {
        // Runs after the button's own action: on the result panel a click on Next first calls
        // NextLevel and then sets both buttons to not interactable. Nothing in this class turns
        // them on again.
        foreach (var button in leaving)
            button.onClick += () =>
            {
                foreach (var other in panelButtons) other.interactable = false;
            };
    }

    /// <summary>
    /// Returns two objects with different uses: Panel is the full layer to show and hide, Body is
    /// the parent for the content. Content put on the layer instead would not follow the body's
    /// centre and size.
    /// </summary>
    internal static (GameObject Panel, RectTransform Body) Panel(RectTransform parent, string name, string art, Vector2 size, string title)
    {
        var panel = Ui.Fill(parent, name);
        Ui.Image(panel, Dim);
        var body = Ui.Rect(panel, "Body", Ui.Centre, Ui.Centre, Vector2.Zero, size);
        Ui.Image(body, Color.White, Resources.Load<Sprite>(art));
        // The title keeps 30 free on each side of the body: 440 wide on a body of 500, 500 wide on
        // one of 560.
        Ui.Text(Ui.Rect(body, "Title", Ui.Top, Ui.Top, new Vector2(0, -18), new Vector2(size.X - 60, 76)), title, 40, TitleInk);
        panel.GameObject.SetActive(false);
        return (panel.GameObject, body);
    }
}
