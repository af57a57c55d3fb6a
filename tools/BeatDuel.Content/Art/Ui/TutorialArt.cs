using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>The tutorial's hint pictures: a hand pointing down at a note, and a warning sign.</summary>
public static class TutorialArt
{
    public const string Hand = "ui/tutorial/hand";
    public const string Warning = "ui/tutorial/warning";

    public static void Write()
    {
        UiArt.Save(Hand, PointingHand());
        UiArt.Save(Warning, WarningSign());
    }

    /// <summary>The fingertip is at the bottom centre, so the picture stands on the point it shows.</summary>
    static SvgDoc PointingHand()
    {
        var svg = new SvgDoc(120, 170);
        string skin = "#ffe2c6", shade = "#f2b98f";
        // Every part outlined first, then filled, so the hand reads as one shape.
        void Parts(string? fill, float stroke)
        {
            string? line = stroke > 0 ? UiArt.Line : null;
            svg.Rect(44, 58, 32, 106, 16, fill ?? skin, line, stroke);
            svg.Rect(20, 34, 84, 74, 28, fill ?? skin, line, stroke);
            svg.Ellipse(new(18, 70), 13, 22, fill ?? skin, line, stroke);
            svg.Rect(26, 4, 72, 36, 10, fill ?? UiArt.Cool, line, stroke);
        }
        Parts(UiArt.Line, 14);
        Parts(null, 0);
        svg.Path("M78 66 Q92 70 96 84 M78 82 Q92 86 94 98", null, shade, 5);
        svg.Rect(50, 140, 20, 14, 7, "#ffffff90");
        svg.Rect(32, 10, 60, 8, 4, "#ffffff70");
        return svg;
    }

    static SvgDoc WarningSign()
    {
        var svg = new SvgDoc(150, 136);
        const string sign = "M75 10 Q82 10 86 17 L140 112 Q144 124 131 126 L19 126 Q6 124 10 112 L64 17 Q68 10 75 10 Z";
        svg.Begin("translate(4 6)").Path(sign, "#00000055").End();
        svg.Path(sign, svg.Linear(["#fff3a0", UiArt.Gold, "#ff9a1f"]), UiArt.Line, 8);
        svg.Rect(67, 44, 16, 50, 8, UiArt.Line);
        svg.Circle(new(75, 108), 9, UiArt.Line);
        svg.Path("M70 24 L78 24 L52 70 L46 66 Z", "#ffffff80");
        return svg;
    }
}
