using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes;

/// <summary>The panel of a match that cannot start: a title, the reason beneath it and one button back.</summary>
public static class StartFailurePanelUi
{
    static readonly Vector2 Size = new(600, 620);

    public static StartFailurePanel Create(RectTransform parent)
    {
        var holder = Ui.Fill(parent, "Start Failure");
        var failure = holder.GameObject.AddComponent<StartFailurePanel>();
        var (panel, body) = HudPanels.Panel(holder, "Start Failure Panel", "ui/panels/pause", Size, StartFailurePanel.Title);
        var reason = Ui.Text(Ui.Rect(body, "Reason", Ui.Centre, Ui.Centre, new Vector2(0, 50), new Vector2(520, 220)), "", 24, Ui.Ink);
        reason.Wrap = true;
        // The reason may name files: it is shown as written.
        reason.RichText = false;
        var back = HudPanels.IconButton(body, "Back", "ui/buttons/home", StartFailurePanel.BackToSongs, Ui.Centre, new Vector2(0, -150),
            failure.Back, Key.Escape);
        (failure.panel, failure.reasonText, failure.backButton) = (panel, reason, back.GetComponent<Button>());
        failure.backLabel = back.Transform.Find("Label")!.GameObject.GetComponent<Text>();
        return failure;
    }
}
