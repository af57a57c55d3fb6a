using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Menus;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>
/// The match HUD's health bar: across the top of the canvas, the opponent's share on the left and the player's on
/// the right, each singer's icon at its own end and the health points beneath.
/// </summary>
public static class HealthBarUi
{
    static readonly Vector2 Size = new(520, 22);
    static readonly Vector2 IconSize = new(64, 64);
    static readonly Vector2 IconPulse = new(1.2f, 1.2f);
    const float IconPulseSeconds = 0.12f;
    static readonly Color Frame = new(0.05f, 0.04f, 0.1f, 0.85f);
    static readonly Color OpponentShare = new(0.92f, 0.27f, 0.36f);
    static readonly Color PlayerShare = new(0.3f, 0.88f, 0.45f);

    public static HealthBar Create(Transform canvas)
    {
        var root = Ui.Rect(canvas, "HealthBar", Ui.Top, Ui.Top, new Vector2(0, -96), Size);
        var frame = Ui.Rect(root, "Frame", Ui.Centre, Ui.Centre, Vector2.Zero, Size + new Vector2(8, 8));
        Ui.Image(frame, Frame);
        var missing = Share(root, "OpponentShare", OpponentShare, fromEnd: false);
        var remaining = Share(root, "PlayerShare", PlayerShare, fromEnd: true);
        var opponentIcon = Ui.Image(Ui.Rect(root, "OpponentIcon", Ui.Left, Ui.Centre, Vector2.Zero, IconSize), Color.White);
        var playerIcon = Ui.Image(Ui.Rect(root, "PlayerIcon", new Vector2(1, 0.5f), Ui.Centre, Vector2.Zero, IconSize), Color.White);
        Pulse(opponentIcon);
        Pulse(playerIcon);
        // A dark pill under the points keeps them readable over a light stage.
        var points = Ui.Rect(root, "Health", Ui.Bottom, Ui.Top, new Vector2(0, -6), new Vector2(64, 28));
        Ui.Image(points, Frame);
        var text = Ui.Text(Ui.Fill(points, "Points"), "", 22, Ui.Ink);
        return root.GameObject.AddComponent<HealthBar>(bar =>
        {
            (bar.fillImage, bar.slider) = (missing, remaining);
            (bar.playerIcon, bar.opponentIcon, bar.healthText) = (playerIcon, opponentIcon, text);
        });
    }

    /// <summary>The icon throbs on the song's beat; up and back fit in a beat of the fastest song (196 bpm).</summary>
    static void Pulse(Image icon) => icon.GameObject.AddComponent<ImageScaleTick>(t => (t.tickScale, t.tweenDuration) = (IconPulse, IconPulseSeconds));

    /// <summary>The beat listeners of the bar: its two icons.</summary>
    public static IEnumerable<GameObject> BeatListeners(HealthBar bar) =>
        new[] { bar.opponentIcon, bar.playerIcon }.Where(icon => icon is not null).Select(icon => icon!.GameObject);

    static Image Share(RectTransform parent, string name, Color color, bool fromEnd)
    {
        var image = Ui.Image(Ui.Fill(parent, name), color);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillFromEnd = fromEnd;
        image.FillAmount = 0.5f;
        return image;
    }
}
