using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Scenes;

/// <summary>
/// The free-play song list a match returns to; for now a plain screen that lowers the loading overlay it is
/// entered under, and goes back to the mode screen on the back key.
/// </summary>
public static class LevelSelectScene
{

    public static void Build(Scene scene)
    {
        var root = Ui.Canvas().GameObject.RectTransform!;
        BootScene.Backdrop(root, Ui.AccentCool);
        var screen = new GameObject("Level Select");
        screen.AddComponent<EndOverlay>();
        screen.AddComponent<ScreenBack>().onBack += () => SceneManager.LoadScene(SceneNames.ModeSelect);
    }

    sealed class EndOverlay : Component
    {
        protected override void Start() => LoadingOverlay.Current.EndLoading();
    }
}
