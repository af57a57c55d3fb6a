using System.Numerics;
using BeatDuel.Ads;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The mode screen: home at the top left, the difficulty picker under it (always in view, since every way into a
/// match copies its choice), the story and free-play cards, the optional panel with the boost items, and the week panel over them.
/// </summary>
public static class ModeSelectScene
{
    const float CardStagger = 0.08f;

    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas().GameObject.RectTransform!;
        Ui.Image(Ui.Fill(canvas, "Background"), Color.White, Backdrops.NightGradient);
        Ui.Image(Ui.Rect(canvas, "Glow", Ui.Centre, Ui.Centre, new Vector2(0, 60), new Vector2(900, 900)), Ui.Accent.WithAlpha(0.22f), Backdrops.Glow);
        var root = Ui.SafeArea(canvas);

        var controller = new GameObject("Mode Select").AddComponent<ModeSelectController>();
        controller.AddComponent<ScreenBack>().onBack += controller.OnClickHome;
        PromoSlots.Requester(root, "mode");
        MenuUi.PictureButton(root, "Home", "ui/buttons/home", Ui.Top, new Vector2(-262, -62), new Vector2(88, 88), controller.OnClickHome)
            .Sounding(ButtonSoundType.se_bt_cancel);
        Ui.Text(Ui.Rect(root, "Title", Ui.Top, Ui.Centre, new Vector2(30, -62), new Vector2(440, 60)), "CHOOSE A MODE", 40, Ui.Ink);

        controller.selectMode = DifficultyPicker(root);
        // The two cards sweep in from either side each time the screen shows them.
        var story = ModeCard(root, "Story", "ui/menu/card-story", "STORY", "one week of songs\nafter another", -420, controller.OnClickStoryMode);
        MenuUi.Entering(story, ShowAnimationType.MOVE_FROM_LEFT);
        var freePlay = ModeCard(root, "Free Play", "ui/menu/card-free", "FREE PLAY", "any song you\nhave opened", -670, controller.OnClickFreePlay);
        MenuUi.Entering(freePlay, ShowAnimationType.MOVE_FROM_RIGHT, CardStagger);
        var optionalPanel = Ui.Rect(root, "Optional Panel", Ui.Top, Ui.Top, new Vector2(0, -820), new Vector2(560, 200));
        BoostItemsUi.Place(optionalPanel);
        MenuUi.Entering(optionalPanel, ShowAnimationType.ZOOM_OUT, 2 * CardStagger);
        controller.optionalPanel = optionalPanel.GameObject;

        controller.weekSelect = WeekPanel.Create(root, controller);
        controller.weekSelect.GameObject.SetActive(false);
        BannerArea.AddTo(root, controller.weekSelect.GameObject.RectTransform!);
        var toasts = MenuUi.ToastHolder(root);

        // The area shows the world through its middle: the backdrop goes too, and only the toasts stay.
        var covered = canvas.Children.Concat(root.Children).Select(child => child.GameObject)
            .Where(shown => shown.ActiveSelf && shown != root.GameObject && shown != toasts.GameObject);
        var customise = CustomiseAreaUi.Build(covered.ToArray());
        CustomiseAreaUi.OpenButton(optionalPanel, customise);
    }

    static SelectMode DifficultyPicker(RectTransform root)
    {
        var rect = Ui.Rect(root, "Difficulty", Ui.Top, Ui.Centre, new Vector2(0, -190), new Vector2(560, 124));
        Ui.Image(Ui.Rect(rect, "Plate", Ui.Centre, Ui.Centre, Vector2.Zero, new Vector2(400, 124)), Color.White, Resources.Load<Sprite>("ui/menu/difficulty-plate"));
        return MenuUi.DifficultyPicker(rect, new Vector2(340, 124), 230, new Vector2(96, 96));
    }

    static RectTransform ModeCard(RectTransform root, string name, string art, string title, string line, float y, Action onClick)
    {
        var card = MenuUi.PictureButton(root, name, art, Ui.Top, new Vector2(0, y), new Vector2(540, 220), onClick).GameObject.RectTransform!;
        Ui.Text(Ui.Rect(card, "Title", Ui.Centre, Ui.Centre, new Vector2(95, 38), new Vector2(320, 64)), title, 50, Ui.Ink);
        var words = Ui.Text(Ui.Rect(card, "Line", Ui.Centre, Ui.Centre, new Vector2(95, -36), new Vector2(320, 80)), line, 26, Ui.AccentCool);
        words.LineSpacing = 1.05f;
        return card;
    }
}
