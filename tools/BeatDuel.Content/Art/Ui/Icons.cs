/*
 * Supplies path strings for button symbols and builds the heart, star and lock pictures. The
 * strings are drawn by whichever button takes them, while the three methods return finished
 * documents on a 100-unit square. Full and empty hearts and stars share one outline, so swapping
 * them changes only the filling.
 */
using BeatDuel.Content.Build;

namespace BeatDuel.Content.Art.Ui;

/// <summary>Small pictograms: the buttons' symbols (on a 120-unit button) and the hearts, stars and lock.</summary>
public static class Icons
{
    /// <summary>
    /// The corners average (60, 60), so the triangle looks centred although its box lies to the
    /// right.
    /// </summary>
    public const string Play = "M48 36 L84 60 L48 84 Z";
    public const string Next = "M36 38 L62 60 L36 82 Z M62 38 L88 60 L62 82 Z";
    public const string Home = "M60 30 L92 58 L82 58 L82 88 L66 88 L66 70 L54 70 L54 88 L38 88 L38 58 L28 58 Z";
    /// <summary>
    /// The outer arc runs one way and the inner arc back, making one closed band that ends in the
    /// arrowhead.
    /// </summary>
    public const string Replay = "M60 32 A28 28 0 1 1 33 66 L46 64 A15 15 0 1 0 60 45 L60 56 L40 38 L60 20 Z";

    const string HeartPath = "M50 88 C20 66 8 50 8 34 C8 20 19 10 32 10 C40 10 46 14 50 21 C54 14 60 10 68 10 C81 10 92 20 92 34 C92 50 80 66 50 88 Z";

    public static SvgDoc Heart(bool full)
    {
        var svg = new SvgDoc(100, 100);
        if (full)
        {
            svg.Path(HeartPath, svg.Linear(["#ff8fb5", "#ff3f7a", "#d62a62"]), UiArt.Line, 7);
            svg.Path("M24 22 Q30 16 38 20 Q28 26 24 36 Q20 28 24 22 Z", "#ffffffa0");
        }
        else svg.Path(HeartPath, "#3a3058", UiArt.Line, 7);
        return svg;
    }

    public static SvgDoc Star(bool full)
    {
        var svg = new SvgDoc(100, 100);
        var d = new System.Text.StringBuilder();
        for (int i = 0; i < 10; i++)
        {
            // Outer and inner corners alternate every 36°, starting at the top with (50, 10). The
            // centre is at y = 54 because the lowest points reach only about 90, which leaves
            // equal space above and below.
            float r = i % 2 == 0 ? 44 : 20, a = i * MathF.PI / 5;
            d.Append(i == 0 ? "M" : " L").Append(SvgDoc.N(50 + r * MathF.Sin(a))).Append(' ').Append(SvgDoc.N(54 - r * MathF.Cos(a)));
        }
        d.Append(" Z");
        if (full)
        {
            svg.Path(d.ToString(), svg.Linear(["#fff3a0", UiArt.Gold, "#ff9a1f"]), UiArt.Line, 7);
            svg.Path("M50 20 L56 40 L44 40 Z", "#ffffffa0");
        }
        else svg.Path(d.ToString(), "#3a3058", UiArt.Line, 7);
        return svg;
    }

    public static SvgDoc Lock()
    {
        var svg = new SvgDoc(100, 100);
        svg.Path("M30 46 L30 32 A20 20 0 0 1 70 32 L70 46", null, UiArt.Line, 20);
        svg.Path("M30 46 L30 32 A20 20 0 0 1 70 32 L70 46", null, "#c8c8de", 9);
        // The body starts at y = 44 and covers the shackle's ends at 46, so it must be painted
        // after them.
        svg.Rect(18, 44, 64, 48, 12, svg.Linear(["#ffe07a", UiArt.Gold, "#e08a1f"]), UiArt.Line, 7);
        svg.Circle(new(50, 64), 7, UiArt.Line);
        svg.Rect(46.5f, 66, 7, 14, 3, UiArt.Line);
        return svg;
    }
}
