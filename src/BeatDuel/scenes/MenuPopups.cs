using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The menus' two small dialogs: the rate question and the quit question, each a card with a yes and a no pill.</summary>
public static class MenuPopups
{
    static readonly Color Dim = new(0.02f, 0.01f, 0.06f, 0.7f);
    static readonly Color TitleInk = new(0.1f, 0.07f, 0.2f);
    static readonly Vector2 CardSize = new(560, 460);
    static readonly Vector2 PillSize = new(240, 92);
    static readonly Vector2 DimSize = new(6000, 6000);

    // Far enough below the screen that the card's dim, which moves with it, is out of sight too.
    static readonly Vector2 RateHidden = new(0, -8000);

    /// <summary>The rate popup, parked at its hidden place; it shows on <see cref="RatePopup.RandomShow"/>.</summary>
    public static RatePopup Rate(RectTransform parent)
    {
        var hide = Ui.Rect(parent, "Rate Popup Hidden Place", Ui.Centre, Ui.Centre, RateHidden, Vector2.Zero);
        var show = Ui.Rect(parent, "Rate Popup Shown Place", Ui.Centre, Ui.Centre, Vector2.Zero, Vector2.Zero);
        var popup = Ui.Rect(parent, "Rate Popup", Ui.Centre, Ui.Centre, RateHidden, CardSize);
        // The dim moves with the popup, under its card, and keeps the pointer off the screen below.
        var dim = InputBlocker.Cover(popup, Dim, name: "Dim").GameObject.RectTransform!;
        dim.AnchorMin = dim.AnchorMax = Ui.Centre;
        dim.SizeDelta = DimSize;
        var card = Ui.Fill(popup, "Card");
        var (message, yes, no) = Card(card, "Rate");
        Ui.Image(Ui.Rect(card, "Heart", Ui.Top, Ui.Top, new Vector2(0, -14), new Vector2(80, 80)), Color.White, Resources.Load<Sprite>("ui/icons/heart"));
        return popup.GameObject.AddComponent<RatePopup>(p =>
        {
            p.hidePosition = hide;
            p.showPosition = show;
            p.messageText = message;
            p.yesButton = yes;
            p.noButton = no;
        });
    }

    /// <summary>The quit question, hidden; the back key on the screen with it shows it.</summary>
    public static ExitGamePopup Exit(RectTransform parent)
    {
        var holder = Ui.Fill(parent, "Exit Game Popup");
        var panel = InputBlocker.Cover(holder, Dim, name: "Panel").GameObject;
        var card = Ui.Rect(panel.RectTransform!, "Card", Ui.Centre, Ui.Centre, Vector2.Zero, CardSize);
        var (message, yes, no) = Card(card, "Quit");
        message.Value = "Do you want to leave the game?";
        yes.GetComponentInChildren<Text>()!.Value = "YES";
        no.GetComponentInChildren<Text>()!.Value = "NO";
        Ui.Text(Ui.Rect(card, "Title", Ui.Top, Ui.Top, new Vector2(0, -18), new Vector2(CardSize.X - 60, 76)), "QUIT", 40, TitleInk);
        MenuUi.Entering(card, ShowAnimationType.ZOOM_OUT);
        panel.SetActive(false);
        return holder.GameObject.AddComponent<ExitGamePopup>(p =>
        {
            p.yesButton = yes;
            p.noButton = no;
            p.panel = panel;
        });
    }

    static (Text Message, Button Yes, Button No) Card(RectTransform card, string dialog)
    {
        Ui.Image(card, Color.White, Resources.Load<Sprite>("ui/panels/popup"));
        var message = Ui.Text(Ui.Rect(card, "Message", Ui.Centre, Ui.Centre, new Vector2(0, 30), new Vector2(480, 170)), "", 30, Ui.Ink);
        message.Wrap = true;
        message.LineSpacing = 1.3f;
        return (message, Pill(card, dialog + " Yes", "ui/buttons/pill-yes", -130).Sounding(ButtonSoundType.se_bt_ok),
            Pill(card, dialog + " No", "ui/buttons/pill-no", 130).Sounding(ButtonSoundType.se_bt_cancel));
    }

    static Button Pill(RectTransform card, string name, string art, float x)
    {
        var rect = Ui.Rect(card, name, Ui.Centre, Ui.Centre, new Vector2(x, -140), PillSize);
        Ui.Image(rect, Color.White, Resources.Load<Sprite>(art));
        Ui.Text(Ui.Rect(rect, "Label", Ui.Centre, Ui.Centre, new Vector2(0, 4), PillSize), "", 28, Ui.Ink);
        return rect.GameObject.AddComponent<Button>();
    }
}
