using System.Numerics;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The first scene: the game's name over a progress bar while "Main" loads.</summary>
public static class BootScene
{
    const float BarHeight = 22f;

    public static readonly Color TrackColor = new(1, 1, 1, 0.12f);

    public static void Build(Scene scene)
    {
        var canvas = Ui.Canvas();
        var root = canvas.GameObject.RectTransform!;
        Backdrop(root, Ui.Accent);

        var screen = new GameObject("Loading Screen").AddComponent<LoadingScreen>();
        float minWidth = screen.minBarWidth, maxWidth = screen.maxBarWidth;
        // The empty bar is already minWidth long: that part stands left of the track under a cap of another colour,
        // so that the share of the track the bar covers is the percentage that the label shows.
        var progress = Ui.Rect(root, "Progress", Ui.Bottom, new Vector2(0, 0.5f), new Vector2(-maxWidth / 2, 170), new Vector2(maxWidth, BarHeight));
        var track = Ui.Rect(progress, "Progress Track", Ui.Left, new Vector2(0, 0.5f), new Vector2(minWidth, 0), new Vector2(maxWidth - minWidth, BarHeight));
        Ui.Image(track, TrackColor);
        var bar = Ui.Rect(progress, "Progress Bar", Ui.Left, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(minWidth, BarHeight));
        var barImage = Ui.Image(bar, Ui.Accent);
        Ui.Image(Ui.Rect(progress, "Progress Cap", Ui.Left, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(minWidth, BarHeight)), Ui.AccentCool);

        var label = Ui.Text(Ui.Rect(root, "Progress Label", Ui.Bottom, Ui.Centre, new Vector2(0, 215), new Vector2(620, 44)), "0%", 26, Ui.Ink);

        screen.progressBar = barImage;
        screen.progressLabel = label;
    }

    /// <summary>
    /// The gradient, a glow behind the game's name, and the name <paramref name="titleHeight"/> above the centre:
    /// shared by the boot and home screens.
    /// </summary>
    public static void Backdrop(RectTransform root, Color glow, float titleHeight = 140)
    {
        Ui.Image(Ui.Fill(root, "Background"), Color.White, Backdrops.NightGradient);
        Ui.Image(Ui.Rect(root, "Glow", Ui.Centre, Ui.Centre, new Vector2(0, titleHeight - 30), new Vector2(760, 760)), glow.WithAlpha(0.35f), Backdrops.Glow);
        Ui.Text(Ui.Rect(root, "Title", Ui.Centre, Ui.Centre, new Vector2(0, titleHeight), new Vector2(620, 140)), "BeatDuel", 104, Ui.Ink);
        Ui.Text(Ui.Rect(root, "Tagline", Ui.Centre, Ui.Centre, new Vector2(0, titleHeight - 90), new Vector2(620, 50)), "sing it back, beat for beat", 30, Ui.AccentCool);
    }
}
