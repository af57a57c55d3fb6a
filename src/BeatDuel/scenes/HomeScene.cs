using System.Numerics;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The home screen; for now it shows the game's name.</summary>
public static class HomeScene
{
    public const string Name = "Home";

    public static void Build(Scene scene)
    {
        var root = Ui.Canvas().GameObject.RectTransform!;
        Ui.Image(Ui.Fill(root, "Background"), Ui.Night);
        Ui.Image(Ui.Rect(root, "Glow", Ui.Centre, Ui.Centre, new Vector2(0, 120), new Vector2(560, 560)), Ui.AccentCool.WithAlpha(0.08f));
        BootScene.TitleBlock(root);
    }
}
