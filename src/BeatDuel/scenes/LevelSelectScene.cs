using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The free-play song list a match returns to; for now a plain screen.</summary>
public static class LevelSelectScene
{

    public static void Build(Scene scene)
    {
        var root = Ui.Canvas().GameObject.RectTransform!;
        BootScene.Backdrop(root, Ui.AccentCool);
    }
}
