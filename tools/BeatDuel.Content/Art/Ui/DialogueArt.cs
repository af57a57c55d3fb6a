using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>
/// The story dialogue box in the look of the match's panels: a dark rounded box with a light rim and a small arrow
/// that says a tap goes on, and the ring that frames a speaker's portrait (its middle left clear).
/// </summary>
public static class DialogueArt
{
    public static void Write()
    {
        UiArt.Save("ui/dialogue/box", Box(600, 250));
        UiArt.Save("ui/dialogue/frame", Frame(180));
    }

    static SvgDoc Box(float w, float h)
    {
        var svg = new SvgDoc(w, h);
        svg.Rect(8, 14, w - 16, h - 16, 30, "#00000055");
        svg.Rect(6, 6, w - 12, h - 16, 28, svg.Linear(["#2e2456", "#1f1840"]), UiArt.Line, 8);
        svg.Rect(18, 14, w - 36, 10, 5, "#ffffff40");
        svg.Rect(6, 6, w - 12, h - 16, 28, null, UiArt.Cool + "80", 3);
        svg.Path($"M{w - 52} {h - 46} L{w - 28} {h - 46} L{w - 40} {h - 30} Z", UiArt.Accent, UiArt.Line, 3);
        return svg;
    }

    static SvgDoc Frame(float size)
    {
        var svg = new SvgDoc(size, size);
        svg.Rect(5, 5, size - 10, size - 10, 26, null, UiArt.Line, 9);
        svg.Rect(5, 5, size - 10, size - 10, 26, null, "#ffffff", 3.5f);
        svg.Rect(14, 14, size - 28, size - 28, 18, null, UiArt.Accent + "90", 2.5f);
        return svg;
    }
}
