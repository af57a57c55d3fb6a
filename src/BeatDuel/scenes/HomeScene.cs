using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The home screen: the game's name over a lit stage, and Play. A tap anywhere plays too. It carries no profile
/// component, so a fresh profile's first start leaves the play counter at 1 for the first tap.
/// </summary>
public static class HomeScene
{
    const float TitleHeight = 400;

    public static void Build(Scene scene)
    {
        var root = Ui.Canvas().GameObject.RectTransform!;
        BootScene.Backdrop(root, Ui.AccentCool, TitleHeight);
        var home = new GameObject("Home").AddComponent<HomeController>();

        // Under everything else, so that the screen's other buttons keep their own taps.
        MenuUi.Bind(Ui.Fill(root, "Tap Anywhere"), home.EnterGame);
        Ui.Image(Ui.Rect(root, "Stage", Ui.Bottom, new Vector2(0.5f, 0), new Vector2(0, 230), new Vector2(640, 620)), Color.White,
            Resources.Load<Sprite>("ui/menu/home-stage"));
        MenuUi.WordButton(root, "Play", "ui/menu/pill-play", "PLAY", Ui.Bottom, new Vector2(0, 160), new Vector2(400, 124), home.EnterGame, 52);
        Ui.Text(Ui.Rect(root, "Hint", Ui.Bottom, Ui.Centre, new Vector2(0, 72), new Vector2(600, 40)), "or tap anywhere", 26, Ui.AccentCool);
        // The button under the panel's dim, so that it goes dark and dead while the panel is open.
        SettingsPanel? settings = null;
        MenuUi.PictureButton(root, "Settings", "ui/buttons/settings", Vector2.One, new Vector2(-64, -64), new Vector2(96, 96), () => settings!.Open());
        settings = SettingsPanel.Build(root);
        home.ratePopup = MenuPopups.Rate(root);
        MenuPopups.Exit(root);
        MenuUi.ToastHolder(root);
    }
}
