using System.Numerics;
using BeatDuel.Ads;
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
    const float GearTurnSeconds = 12;
    const float TitleSway = 6, TitleSwaySpeed = 1.2f;

    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas().GameObject.RectTransform!;
        BootScene.Backdrop(canvas, Ui.AccentCool, TitleHeight);
        var root = Ui.SafeArea(canvas);
        var home = new GameObject("Home").AddComponent<HomeController>();
        PromoSlots.Requester(root, "home");

        // Under everything else, so that the screen's other buttons keep their own taps.
        MenuUi.Bind(Ui.Fill(root, "Tap Anywhere"), home.EnterGame);
        Ui.Image(Ui.Rect(root, "Stage", Ui.Bottom, new Vector2(0.5f, 0), new Vector2(0, 262), new Vector2(640, 620)), Color.White,
            Resources.Load<Sprite>("ui/menu/home-stage"));
        // Play and its hint rise above the advert banner; the stage stays where it is.
        var lower = Ui.Fill(root, "Lower");
        MenuUi.WordButton(lower, "Play", "ui/menu/pill-play", "PLAY", Ui.Bottom, new Vector2(0, 160), new Vector2(400, 124), home.EnterGame, 52);
        Ui.Text(Ui.Rect(lower, "Hint", Ui.Bottom, Ui.Centre, new Vector2(0, 72), new Vector2(600, 40)), "or tap anywhere", 26, Ui.AccentCool);
        BannerArea.AddTo(root, lower);
        // The button under the panel's dim, so that it goes dark and dead while the panel is open.
        SettingsPanel? settings = null;
        var gear = MenuUi.PictureButton(root, "Settings", "ui/buttons/settings", Vector2.One, new Vector2(-64, -64), new Vector2(96, 96), () => settings!.Open())
            .Sounding(ButtonSoundType.se_bt);
        // The picture turns, not the button, so that the hit area stays square.
        gear.Transform.Find("Picture")!.GameObject.AddComponent<RotationLoop>(r => r.turnDuration = GearTurnSeconds);
        canvas.Find("Title")!.GameObject.AddComponent<MovingLopUI>(s => (s.amplitude, s.speed) = (TitleSway, TitleSwaySpeed));
        settings = SettingsPanel.Build(root);
        home.ratePopup = MenuPopups.Rate(root);
        MenuPopups.Exit(root);
        MenuUi.ToastHolder(root);
    }
}
