using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The home screen; for now it shows the game's name.</summary>
public static class HomeScene
{

    public static void Build(Scene scene)
    {
        var root = Ui.Canvas().GameObject.RectTransform!;
        BootScene.Backdrop(root, Ui.AccentCool);
    }
}
