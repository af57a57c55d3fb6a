using System.Numerics;
using BeatDuel.Ads;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The match HUD on the match canvas: the score text under the health bar, the pause button in the top corner, the
/// start countdown in the middle, the skip button for cut-scenes and the panels over them all. Escape pauses and
/// continues; Enter takes the first choice of the result and game-over panels.
/// </summary>
public static class GameHud
{
    static readonly Color Backing = new(0.05f, 0.04f, 0.1f, 0.55f);
    static readonly Vector2 CountDownSize = new(360, 264);
    const float CountDownZoom = 1.6f, CountDownZoomSeconds = 0.3f;

    /// <summary>The countdown's art, in <see cref="GameUI.listCountDown"/> order: the last shown first.</summary>
    static readonly string[] CountDownArt = ["go", "1", "2", "3"];

    public static GameUI Create(Transform canvas, HealthBar healthBar)
    {
        var root = Ui.Fill(canvas, "Game UI");
        var gameUI = root.GameObject.AddComponent<GameUI>();

        var score = Ui.Rect(root, "Score", Ui.Top, Ui.Top, new Vector2(0, -158), new Vector2(610, 66));
        Ui.Image(score, Backing);
        var textInfo = Ui.Text(Ui.Fill(score, "Text"), "", 23, Ui.Ink);

        GameObject pausePanel = null!;
        var pause = PauseButton(root, () => gameUI.OnPauseButtonClick(pausePanel));

        // The advert banner may show during a cut-scene: the skip button and its label stay above it.
        var aboveBanner = Ui.Fill(root, "Above Banner");
        var skip = HudPanels.IconButton(aboveBanner, "Skip", "ui/buttons/next", "Skip", new Vector2(1, 0), new Vector2(-84, 100),
            () => GameController.instance?.SkipAnimation());
        skip.SetActive(false);
        BannerArea.AddTo(root, aboveBanner);

        var countDown = Ui.Rect(root, "Count Down", Ui.Centre, Ui.Centre, new Vector2(0, 80), CountDownSize).GameObject;
        var steps = new GameObject[CountDownArt.Length];
        for (int k = 0; k < steps.Length; k++)
        {
            var step = Ui.Rect(countDown.Transform, "Step " + CountDownArt[k], Ui.Centre, Ui.Centre, Vector2.Zero, CountDownSize);
            Ui.Image(step, Color.White, Resources.Load<Sprite>("ui/countdown/" + CountDownArt[k]));
            // Each step lands from a little larger, well inside its half second.
            step.GameObject.AddComponent<ShowAnimation>(a =>
                (a.type, a.zoomInFromScale, a.duration) = (ShowAnimationType.ZOOM_IN, CountDownZoom, CountDownZoomSeconds));
            step.GameObject.SetActive(false);
            steps[k] = step.GameObject;
        }
        countDown.SetActive(false);

        // The panels come last, over the HUD.
        pausePanel = HudPanels.Pause(root, gameUI);
        var result = HudPanels.Result(root);
        var gameOver = HudPanels.GameOver(root, gameUI);
        var revive = HudPanels.Revive(root);
        StartFailurePanelUi.Create(root);

        (gameUI.textInfo, gameUI.gButtonSkip, gameUI.gStartGameCountDown, gameUI.listCountDown) = (textInfo, skip, countDown, steps);
        (gameUI.gResultScreen, gameUI.gGameOver, gameUI.gReplayScreen) = (result, gameOver, revive);
        gameUI.listStartGame = [healthBar.GameObject, score.GameObject, pause];
        return gameUI;
    }

    // Two bars on a dark disc: there is no picture for it.
    static GameObject PauseButton(RectTransform parent, Action onClick)
    {
        var rect = Ui.Rect(parent, "Pause", Vector2.One, Vector2.One, new Vector2(-12, -10), new Vector2(52, 52));
        Ui.Image(rect, Backing);
        foreach (float x in new[] { -8f, 8f })
            Ui.Image(Ui.Rect(rect, "Bar", Ui.Centre, Ui.Centre, new Vector2(x, 0), new Vector2(8, 26)), Ui.Ink);
        HudPanels.Bind(rect.GameObject, onClick, Key.Escape);
        return rect.GameObject;
    }
}
